/*
 * Builds the start pack's dialog from its shop rows, with the purchase itself passed in as an
 * action. Template keeps the button's price label, OnShown fills it, and Update watches the
 * account's purchase flag to close the dialog.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

/// <summary>The start pack in detail. It closes itself once the pack is bought.</summary>
public sealed class PopupStartPack : UICommon
{
    private Label _txtPrice = null!;

    /// <summary>
    /// Follows the key type in the shop row, so the icon matches the row's key; any type but
    /// KeyEpic gets the rare icon.
    /// </summary>
    public static string KeyIcon => ShopRow.Get(ShopRow.StartPackKeys).Type == (int)ePostItemType.KeyEpic ? "currency/key_epic" : "currency/key_rare";

    public static UiRect Picture() => Display(210,
        Prop(KeyIcon, 108, 78, 58, -6), Prop("boxes/chest_open", 176, 0, 14),
        Prop("currency/jewel_pile_2", 108, -78, -42), Prop("currency/powder", 88, 82, -48));

    public static PopupStartPack Template(Action buy) => Dialog.Frame<PopupStartPack>(820, 480, "PopupShop_StartPack", popup =>
    [
        Showcase(Tone.Gold, 340, 390).At(-210, -16).With(Picture().Scaled(1.2f).At(0, 10)),
        Ui.Note("PopupShop_StartPackDesc", 400, 130, out _).At(178, 108),
        Ui.Row(12,
            Contents("currency/jewel", ShopRow.StartPackJewels),
            Contents("currency/powder", ShopRow.StartPackPowder),
            Contents(KeyIcon, ShopRow.StartPackKeys)).At(178, -34),
        PriceButton(buy, out popup._txtPrice, 300, 84, Tone.Gold).Named("BuyStartPack").At(178, -164),
    ]);

    protected override void OnShown()
    {
        base.OnShown();
        // Read at each showing, because the store may have supplied its price since the last one.
        _txtPrice.Text = PopupShop.StartPackPrice;
    }

    protected override void Update()
    {
        // Polling the flag closes the dialog however the purchase was completed.
        if (ZvNetwork.instance._item1._userEtcData._startBuy == 1)
            GameObject.SetActive(false);
    }

    private static Image Contents(string icon, int rno) => Goods(icon, 122, out var count).Set(_ => count.Text = ZvLocalized.Count(ShopRow.Count(rno)));
}
