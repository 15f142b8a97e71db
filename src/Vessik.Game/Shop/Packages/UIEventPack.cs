/*
 * Shows the running event in the lobby and opens its dialog when pressed. On being shown, the tile
 * hides itself if PopupEventPack reports no running event, and otherwise loads the picture. A
 * Countdown beside it reads the lobby's remaining time and calls ShowTime when the number changes.
 */
namespace Vessik.Game;

/// <summary>The lobby's tile of the running event, with its picture from the server and its countdown.</summary>
public sealed class UIEventPack : Component
{
    private Label textDay = null!;
    private Label textTimer = null!;
    private Image imageIcon = null!;

    public static UIEventPack Template()
    {
        var icon = new UIEventPack();
        var tile = Ui.Pressable(Ui.Card(88, 88), icon.OnClickShowPopup).Named("EventPack").Plus(icon);
        // Without a lobby the function returns null, which Countdown skips, so the last text
        // stays.
        tile.Plus(new Countdown(() => CvsNewLobby.instance?.EventPackageTime, icon.ShowTime));
        return icon.With(
            icon.imageIcon = Ui.Picture(null, 70, 70).At(0, 7),
            icon.textDay = Ui.Text(null, 18, 70).AlignRight().Tinted(Theme.Gold).Pin(Anchor.TopRight, -36, -10),
            icon.textTimer = Ui.Text(null, 18, 100).Pin(Anchor.Bottom, 0, 8));
    }

    public void OnClickShowPopup() => ZvPopup.Show(ePopupType.EvnetPackage);

    protected override void OnShown() => ShowIcon();

    private void ShowIcon()
    {
        if (PopupEventPack.RunningEvent is not { shop_info: [var package, ..] })
        {
            GameObject.SetActive(false);
            return;
        }

        // Cleared first, so that an earlier event's picture is not seen while the new one loads.
        imageIcon.Sprite = null;
        ImageDownloadManager.LoadSprite(package.Pid + "_Icon", package.Icon, (sprite, _) => imageIcon.Sprite = sprite);
    }

    private void ShowTime(long seconds)
    {
        // Whole days only: 200000 seconds give 2, and anything under 86400 gives 0, which leaves
        // the day label empty.
        var days = TimeSpan.FromSeconds(seconds).Days;
        textTimer.Text = CvsNewLobby.ClockText(seconds);
        textDay.Text = days > 0 ? ZvLocalized.instance.DaysText(days) : "";
    }
}
