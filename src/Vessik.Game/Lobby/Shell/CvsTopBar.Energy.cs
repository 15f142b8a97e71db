/*
 * Shows the energy and keeps its countdown in step with the server. RefreshEnegyState draws the
 * account's figures and starts a timer in LocalTimeCheckManager, whose ticks come back to
 * OnTimeTick. When time runs out, OnTimeComplete calls CheckEnergyServerData, and a successful
 * answer refreshes again, which closes the loop. Going to the background stops the timers, and
 * returning asks the server anew.
 */
namespace Vessik.Game;

// The server refills the energy. The bar only counts down to the next refill and then asks for it.
public sealed partial class CvsTopBar
{
    public const string LOCAL_TIME_ENERGY = "EnrgyTime";

    private GameObject trEnergyIcon = null!;
    public ShopItemTimeCheck? shopItemTimeCheck;

    private Label textEnergy = null!;
    private Label textEnergyTime = null!;
    private Image imageEnergyGauge = null!;
    private GameObject goEnergyTime = null!;
    /// <summary>
    /// The figure on display. AddEnergyCount can put it ahead of the account's own until
    /// RefreshEnegyState sets it back.
    /// </summary>
    private int currentEnergy;

    /// <summary>After every resynchronisation with the server.</summary>
    public event Action? UpdateEnergyState;

    public Vector2 EnergyIconPos => trEnergyIcon.Position;

    private static UserData Account => Singleton<UserData>.Instance;

    public void RefreshEnegyState()
    {
        ShowEnergy(Account._energy);
        var isRefilling = Account._energy < Account._energy_max;
        goEnergyTime.SetActive(isRefilling);
        // Cleared even when the energy is full, so no earlier countdown runs on.
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_ENERGY);
        if (!isRefilling)
            return;
        var seconds = (int)(Account._energy_refresh_timestamp - Account._lastServerTime);
        // Writes the time at once instead of waiting for a tick. A refresh stamp 120 seconds after
        // the server time shows 02:00, and one already past shows 00:00.
        OnTimeTick(LOCAL_TIME_ENERGY, Math.Max(seconds, 0));
        LocalTimeCheckManager.AddTimer(LOCAL_TIME_ENERGY, seconds);
    }

    public void ClearEnergyState()
    {
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_ENERGY);
        LocalTimeCheckManager.OnTimeTick -= OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete -= OnTimeComplete;
    }

    /// <summary>One more on display only, for a pickup that has flown to the bar.</summary>
    public void AddEnergyCount() => ShowEnergy(currentEnergy + 1);

    /// <summary>
    /// The cast keeps the fraction: 3 of 20 fills 0.15, where whole numbers would give 0.
    /// </summary>
    public void UpdateEnergyGauge() => imageEnergyGauge.FillAmount = (float)currentEnergy / Account._energy_max;

    public void SetActiveEnergyRoot(bool active)
    {
        _goEnergyRoot.SetActive(active);
        // The timer was cleared on hiding, so showing has to start it again.
        if (active)
            RefreshEnegyState();
        else
            LocalTimeCheckManager.TimeClear(LOCAL_TIME_ENERGY);
    }

    /// <summary>Fetches the energy and the timed offers. During a battle it does nothing, and does not call back.</summary>
    public void CheckEnergyServerData(Action? callback)
    {
        if (ZvBattle.instance is { _isGameStarted: true })
            return;
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_ENERGY);
        GameServerConnector.Instance.ReqResume(success =>
        {
            // Runs on failure too, and before the check below, so the caller hears back even if
            // the bar was destroyed while the request was under way.
            callback?.Invoke();
            if (!this.Exists())
                return;
            if (success)
                RefreshEnegyState();
            UpdateEnergyState?.Invoke();
            shopItemTimeCheck.OrNull()?.RefreshTimer();
            CvsNewLobby.instance?.UpdateOffers();
        });
    }

    public void Pause()
    {
        shopItemTimeCheck.OrNull()?.TimeClear();
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_ENERGY);
    }

    public void Resume() => CheckEnergyServerData(null);

    protected override void OnBackground() => Pause();

    protected override void OnReturn() => Resume();

    private void ShowEnergy(int energy)
    {
        currentEnergy = energy;
        textEnergy.Text = $"{energy}/{Account._energy_max}";
        UpdateEnergyGauge();
    }

    private void OnTimeTick(string name, int seconds)
    {
        if (name == LOCAL_TIME_ENERGY)
            textEnergyTime.Text = $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }

    /// <summary>
    /// Does not look at the name: the end of any timer the manager reports leads to a fetch.
    /// </summary>
    private void OnTimeComplete(string name) => CheckEnergyServerData(null);
}
