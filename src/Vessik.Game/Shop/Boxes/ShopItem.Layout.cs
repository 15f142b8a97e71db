/*
 * Builds the shop cell of one equipment box, rare or epic by the given key type. The component is
 * created first, because the widgets take its click handlers and fill its private fields as they
 * are made. RefreshUI in the class's other half writes to those fields, so a cell has to come from
 * Template before it is refreshed.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class ShopItem
{
    /// <summary>Where whichever of the three buttons is shown.</summary>
    public GameObject BuySpot { get; private set; } = null!;

    public static ShopItem Template(eKeyType kind, float width, float height)
    {
        var isRare = kind == eKeyType.Rare;
        var cell = Showcase(isRare ? Tone.Blue : Tone.Violet, width, height).Named($"{kind}Box").GameObject.Add(new ShopItem { keyType = kind });
        var (key, box) = isRare ? ("currency/key_rare", "boxes/equip_box_rare") : ("currency/key_epic", "boxes/equip_box_epic");
        var buttonWidth = width - 70;
        var adMark = Ui.Icon("menu/ad", 38);

        // The three buttons lie on one spot and share OnClickBuy; RefreshUI shows just one of
        // them, and the stored buyType tells the handler which.
        cell.BuySpot = Ui.Area(buttonWidth, 64).Named($"Open{kind}Box").Pin(Anchor.Bottom, 0, 52).With(
            Ui.Button(Tone.Green, cell.OnClickBuy, buttonWidth, 64, adMark, Ui.Heading("PopupShop_Free")).Bind(out cell.goFreeRoot),
            IconButton(Tone.Green, key, null, cell.OnClickBuy, buttonWidth, out cell.txtKeyCnt).Bind(out cell.goKeyRoot),
            JewelButton(cell.OnClickBuy, out cell.txtPrice, buttonWidth).Bind(out cell.goBuyRoot));

        cell.With(
            Display(200,
                Prop(isRare ? "items/item_2" : "items/item_3", 92, -84, 50, 18),
                Prop(isRare ? "items/item_5" : "items/item_6", 92, 84, 50, -14),
                Prop(box, 176, 0, 0)).At(0, 62),
            Ui.Heading($"PopupShop_{kind}Box", width - 40).Pin(Anchor.Top, 0, -38),
            Ui.Inset(width - 32, 46).At(0, -84).With(Ui.Text($"PopupShop_{kind}BoxDesc", 19, width - 56)),
            cell.txtTime = Ui.Text(null, 20, width - 60).Tinted(Theme.Gold).At(0, -132),
            Ui.Counter(key, 96, out cell.txtSideKeyCnt).At(8, -130).Scaled(0.8f).Bind(out cell.goSideKey),
            cell.BuySpot);

        // Only the rare cell keeps its ad mark, for RefreshUI to switch; in the epic cell the
        // field stays null.
        if (isRare)
        {
            cell._goAdsIcon = adMark;
            return cell;
        }

        // The epic box's free opening needs no ad.
        adMark.Hidden();
        return cell.With(Ui.AdButton(Tone.Gold, "PopupShop_Sooner", cell.OnClickEpicTimeAds, 150, 46)
            .At(width / 2 - 92, -36).Bind(out cell._goEpicAdsRoot));
    }
}
