namespace Vessik.Game;

/// <summary>The black cover of the battle scene. It lifts when both the lobby and the account's data have reported in.</summary>
public sealed class CvsLoginFadeInOut : Component
{
    private const int _maxCnt = 2;
    private const float FadeSeconds = 0.3f;

    private Image _panel = null!;
    private int _cnt;

    public static CvsLoginFadeInOut Template()
    {
        var screen = Ui.Screen(nameof(CvsLoginFadeInOut), Layers.Cover).Plus(out CvsLoginFadeInOut cover);
        screen.With(Ui.Wash(Color.Black).Blocking().Bind(out cover._panel));
        return cover;
    }

    public void FadeOut(int cnt)
    {
        _cnt += cnt;
        if (_cnt < _maxCnt)
            return;
        LogArrival();
        ZvData.instance._cvsBattle?.SetActive(true);
        _panel.TweenColor(Color.Clear, FadeSeconds).InRealTime().OnComplete(() => GameObject.SetActive(false));
    }

    protected override void OnShown() => _panel.Color = Color.Black;

    /// <summary>Tells that the player can act, and what the account held as it was loaded.</summary>
    private static void LogArrival()
    {
        var account = UserData.Instance;
        var stages = ZvNetwork.instance?._item2._userStageData;
        Log.Info($"The account is in: level {account._level}, {account._exp} experience, {account._token} jewels, {account._powder} powder, "
            + $"{account._cStone} hero stones, {account._itemData.inventory_cnt} pieces in the bag, best wave {stages?._bestStage ?? 0}.");
    }
}
