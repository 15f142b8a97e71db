/*
 * Shows the hero on offer with a countdown, and opens the hero's package. Show stores the shop
 * index and picks the portrait; a press hands that index on to PopupHeroPackage. Show must
 * therefore come before the first press.
 */
namespace Vessik.Game;

/// <summary>The tile of the hero on offer, in the lobby and in the hero selection.</summary>
public sealed class UIHeroPackage : Component
{
    private int index;
    private Label textTimer = null!;
    private Image imagePortrait = null!;

    public static UIHeroPackage Template()
    {
        var icon = new UIHeroPackage();
        var tile = Ui.Pressable(ShopUi.Showcase(Tone.Gold, 88, 88), icon.OnClickShowPopup).Named("HeroPack").Plus(icon);
        tile.Plus(new Countdown(() => CvsNewLobby.instance?.CharacterPackageTime, seconds => icon.textTimer.Text = CvsNewLobby.ClockText(seconds)));
        return icon.With(
            icon.imagePortrait = Ui.Icon(null, 76).At(0, 8),
            icon.textTimer = Ui.Text(null, 18, 100).Pin(Anchor.Bottom, 0, 8));
    }

    public void Show(int shopIdx)
    {
        index = shopIdx;
        imagePortrait.Sprite = ZvRes.instance.GetCharacterIcon(HeroPackage.All[Util.GetHeroPackIndex(shopIdx)].Hero);
    }

    public void OnClickShowPopup()
    {
        ZvPopup.Show(ePopupType.HeroPackage);
        // Showing the popup does not tell it which hero is meant; Init does, and closes it again
        // if the offer has ended.
        ZvPopup.GetPopup<PopupHeroPackage>(ePopupType.HeroPackage)?.Init(index);
    }
}
