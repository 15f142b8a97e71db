using System.Globalization;

namespace Vessik.Game;

/// <summary>
/// Says that the saved game on this machine is damaged, and lets the player choose what comes next. Until then the damaged file
/// stays as it is; whatever the choice, it is kept.
/// </summary>
public sealed partial class CvsSavedGame : Component
{
    private GameObject _goWithCopy = null!;
    private GameObject _goWithoutCopy = null!;
    private Label _txtWithCopy = null!;
    private Action<BackendRestart>? _chosen;

    public static CvsSavedGame? instance { get => field.OrNull(); private set; }

    /// <param name="copyTime">When the last good copy was taken, if there is one.</param>
    /// <param name="keptCopyPath">Where a new game keeps that copy.</param>
    public static void Show(DateTimeOffset? copyTime, string? keptCopyPath, Action<BackendRestart> chosen)
    {
        if (instance is not { } dialog)
            return;
        dialog._chosen = chosen;
        dialog._goWithCopy.SetActive(copyTime != null);
        dialog._goWithoutCopy.SetActive(copyTime == null);
        if (copyTime is { } time)
        {
            var local = TimeZoneInfo.ConvertTime(time, Time.Calendar.LocalTimeZone);
            dialog._txtWithCopy.Text = ZvLocalized.instance.Format(
                "CvsSavedGame_DescCopy", local.ToString("yyyy-MM-dd\u00A0HH:mm", CultureInfo.InvariantCulture), Shortened(keptCopyPath ?? ""));
        }
        dialog.GameObject.SetActive(true);
    }

    /// <summary>A path in the player's home folder is written from "~", as a shell would, so that it takes one line.</summary>
    private static string Shortened(string path)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? "~" + path[home.Length..] : path;
    }

    public void OnClickRestore() => Choose(BackendRestart.FromLastGoodCopy);

    public void OnClickNewGame() => Choose(BackendRestart.WithANewGame);

    public void OnClickQuit() => World.Current.RequestQuit();

    protected override void OnCreated()
    {
        instance = this;
        GameObject.SetActive(false);
    }

    private void Choose(BackendRestart how)
    {
        GameObject.SetActive(false);
        var chosen = _chosen;
        _chosen = null;
        chosen?.Invoke(how);
    }
}
