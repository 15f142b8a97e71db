namespace Vessik.Game;

// The wheel's tile, and the time of the daily packs' last ad gift.
public sealed partial class CvsLobby
{
    private const string LastDailyPackKey = "LastDailyPack";

    public DateTime lastRecvDailyPack;

    private GameObject _goSpinNormal = null!;
    private GameObject _goSpinHard = null!;

    /// <summary>Marks the tile as the free wheel or as the bonus wheel. The argument is not used.</summary>
    public void SetActiveSpin(int _)
    {
        var day = ZvNetwork.instance._item5._rewardList;
        var isFree = !day._spinFreeOpen || DayText.IsBeforeToday(day._spinTime);
        _goSpinNormal.SetActive(isFree);
        _goSpinHard.SetActive(!isFree);
    }

    public void SetDailyPackAds()
    {
        lastRecvDailyPack = Time.LocalNow;
        World.Current.Require<IObscuredPrefs>().SetString(LastDailyPackKey, DayText.Write(lastRecvDailyPack));
    }

    private void LoadLastDailyPackAds() => lastRecvDailyPack = DayText.Read(World.Current.Require<IObscuredPrefs>().GetString(LastDailyPackKey));

    private Button SpinTile(GameObject wheel) => Ui.TileButton("menu/wheel", "Lobby_Spin", () => wheel.SetActive(true)).With(
        Ui.Badge().Bind(out _goSpinNormal),
        Ui.Icon("menu/star", 34).Pin(Anchor.TopRight, -8, -8).Bind(out _goSpinHard));
}
