/*
 * Lays out the energy dialog, with the ad offer on the left, the jewel offer on the right and the
 * way to the shop below. Each offer has a coloured and a grey button on the same spot; RefreshUI
 * shows one of them, and the grey one has no click handler. The offers themselves are bound as
 * anchors, since the energy pickups start from their positions.
 */
using static Vessik.Game.ShopUi;

namespace Vessik.Game;

public sealed partial class PopupEnergyShop
{
    private const float ButtonWidth = 240;

    public static PopupEnergyShop Template(PopupShop shop) => Dialog.Frame<PopupEnergyShop>(720, 560, "EnergyShop_Title", popup =>
    [
        Offer(Tone.Blue, Prop("currency/energy", 130), out popup.textAddEnergyForAd).At(-166, 22).Bind(out popup.trAdAnchor).With(
            popup.textAdCount = Ui.Text(null, 19, 270).At(0, -96),
            Ui.Area(0, 0,
                AdButton(Tone.Green, "PopupShop_Free", popup.OnClickBuyForAd, ButtonWidth)
                    .Named("EnergyForAd").Bind(out popup.goActiveAdBtn),
                AdButton(Tone.Grey, "PopupShop_Free", null, ButtonWidth).Bind(out popup.goDeactiveAdBtn)).At(0, -150)),
        Offer(Tone.Gold, Prop("currency/energy_pile", 170, 0, 10), out popup.textAddEnergyForToken).At(166, 22).Bind(out popup.trTokenAnchor).With(
            Ui.Text("EnergyShop_NoLimit", 19, 270).At(0, -96),
            Ui.Area(0, 0,
                JewelButton(popup.OnClickBuyForToken, out popup.textActiveTokenPrice, ButtonWidth, Tone.Green)
                    .Named("EnergyForJewels").Bind(out popup.goActiveTokenBtn),
                JewelButton(null, out popup.textDeactiveTokenPrice, ButtonWidth, Tone.Grey).Bind(out popup.goDeactiveTokenBtn)).At(0, -150)),
        Ui.IconButton(Tone.Blue, "menu/shop", "EnergyShop_GotoShop", popup.OnClickGotoShop, out _, 300, 56).Pin(Anchor.Bottom, 0, 54),
    ]).Set(popup => popup.shop = shop);

    /// <summary>
    /// The amount is left empty here and handed out, for Init to fill from the shop data.
    /// </summary>
    private static Image Offer(Tone tone, Image picture, out Label amount) => Showcase(tone, 316, 404).With(
        Display(180, picture).At(0, 84),
        amount = Ui.Text(null, 46, 200).Golden().At(0, -48));
}
