/*
 * Offers the ad removal at a sale price next to the usual one, with a countdown. The deadline
 * lives in the account's _saleAdsBuy, which is zero until OnShown first sets it and holds Unix
 * seconds afterwards. Update closes the popup once the deadline has passed or the ads are removed,
 * and has the shop check its pack cells again.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

/// <summary>The sale of the ad removal. It runs for a day from the moment the account first sees it.</summary>
public sealed class PopupAdFreeBuy : UICommon
{
    private const int SaleSeconds = 86400;

    private Label _txtBeforePrice = null!;
    private Label _txtSalePrice = null!;
    private Label _txtTime = null!;

    /// <summary>
    /// Without the zero check a sale that has not started would count as over, since 0 - Now is far
    /// below zero. At exactly zero seconds left the sale still runs.
    /// </summary>
    public static bool IsSaleOver => Etc._saleAdsBuy != 0 && SecondsLeft < 0;

    private static UserEtcData Etc => ZvNetwork.instance._item1._userEtcData;

    private static long Now => Time.Calendar.GetUtcNow().ToUnixTimeSeconds();

    private static long SecondsLeft => Etc._saleAdsBuy - Now;

    public static UiRect Picture() => Display(210,
        Prop("menu/no_ads", 170, 0, 8), Prop("menu/wheel", 76, -88, -54, 10), Prop("menu/heart", 66, 88, -58, -12));

    /// <summary>
    /// The turned bar is a child of the old price's label and strikes it through.
    /// </summary>
    public static PopupAdFreeBuy Template(Action buy) => Dialog.Frame<PopupAdFreeBuy>(820, 480, "PopupShop_txtTitle1", popup =>
    [
        Showcase(Tone.Violet, 340, 390).At(-210, -16).With(
            Picture().Scaled(1.2f).At(0, 10),
            SaleBurst("PopupShop_Sale", 120, out _).Pin(Anchor.TopLeft, 44, -44)),
        Ui.Note("PopupShop_AdsDesc", 400, 150, out _).At(178, 98),
        Timer(300, out popup._txtTime).At(178, -16).Plus(new Countdown(() => SecondsLeft, popup.ShowTime)),
        Ui.Text(null, 32, 160).Tinted(Theme.Lilac).At(178, -82).Bind(out popup._txtBeforePrice)
            .With(Ui.Shape("ui/rounded", 124, 5, Theme.Bad).Turned(8)),
        PriceButton(buy, out popup._txtSalePrice, 300, 84, Tone.Gold).Named("BuyOnSale").At(178, -164),
    ]);

    protected override void OnShown()
    {
        base.OnShown();
        _txtBeforePrice.Text = Checkout.PriceOf(Util.AD_REMOVE, "$ 2.99");
        _txtSalePrice.Text = Checkout.PriceOf(Util.AD_REMOVE_SALE, "$ 1.99");
        // Later showings keep the first deadline. First opened at 1000000, the sale ends at
        // 1086400; opened again at 1050000, it has 36400 seconds left.
        if (Etc._saleAdsBuy != 0)
            return;

        Etc._saleAdsBuy = Now + SaleSeconds;
        ZvData.instance.SaveData(true);
    }

    protected override void Update()
    {
        if (!IsSaleOver && !Checkout.IsAdFree)
            return;

        GameObject.SetActive(false);
        PopupShop.instance?.PackageCellCheck();
    }

    private void ShowTime(long seconds) => _txtTime.Text = ZvLocalized.instance.CaptionedText("PopupAdFreeBuy_time", Util.GetReplaceTime3(seconds));
}
