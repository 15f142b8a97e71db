/*
 * Runs the local countdowns for the two free boxes and keeps both cells and the badges in step
 * with the account. RefreshTimer replaces the countdowns and redraws everything, ticks write the
 * time into the matching cell, and a finished wait asks the server before restarting. Both cells
 * must be assigned before OnCreated, which refreshes them at once.
 */
namespace Vessik.Game;

/// <summary>Runs the waits for the two free equipment boxes, and counts on the badges what can be opened without jewels.</summary>
public sealed class ShopItemTimeCheck : Component
{
    /// <summary>
    /// The name that the timer events hand back, by which OnTimeTick finds the cell.
    /// </summary>
    public const string RARE_BOX_TIME = "RARE_BOX_TIME";
    public const string EPIC_BOX_TIME = "EPIC_BOX_TIME";

    public ShopItem rareBox = null!;
    public ShopItem epicBox = null!;

    // On the shop's own top button.
    public GameObject _goItemTapNoti = null!;
    public Label _txtTapNotiCnt = null!;

    // On the lobby's tab; bound by the scene.
    public GameObject? _goItemNoti;
    public Label? _txtNotiCnt;

    public static ShopItemTimeCheck? instance { get => field.OrNull(); private set; }

    private static UserData Account => UserData.Instance;

    /// <summary>Restarts both countdowns from the waits that the server last sent.</summary>
    public void RefreshTimer()
    {
        // A wait of 0 adds no timer below, so an old countdown left in place would keep running.
        TimeClear();
        if (Account.key_normal_refresh_time > 0)
            LocalTimeCheckManager.AddTimer(RARE_BOX_TIME, Account.key_normal_refresh_time);
        if (Account.key_epic_refresh_time > 0)
            LocalTimeCheckManager.AddTimer(EPIC_BOX_TIME, Account.key_epic_refresh_time);
        RefreshCells();
    }

    public void RefreshCells()
    {
        rareBox.RefreshUI();
        epicBox.RefreshUI();
        RefreshItemNoti();
    }

    public void RefreshItemNoti()
    {
        // With the rare wait over, the epic one running, 2 epic keys and 1 rare key, the badge
        // shows 1 + 2 + 1 = 4.
        var freeBoxes = (Account.key_normal_refresh_time == 0 ? 1 : 0) + (Account.key_epic_refresh_time == 0 ? 1 : 0);
        var count = freeBoxes + Account.key_epic + Account.key_normal;
        _goItemTapNoti.SetActive(count != 0);
        _goItemNoti?.SetActive(count != 0);
        _txtTapNotiCnt.Text = count.ToString();
        _txtNotiCnt?.Text = count.ToString();
    }

    public void TimeClear()
    {
        LocalTimeCheckManager.TimeClear(RARE_BOX_TIME);
        LocalTimeCheckManager.TimeClear(EPIC_BOX_TIME);
    }

    protected override void OnCreated()
    {
        instance = this;
        LocalTimeCheckManager.InitType(RARE_BOX_TIME);
        LocalTimeCheckManager.InitType(EPIC_BOX_TIME);
        // Subscribed before RefreshTimer starts the countdowns. The events are static, so
        // OnDestroyed has to unsubscribe, or they would keep calling a destroyed component.
        LocalTimeCheckManager.OnTimeTick += OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete += OnTimeComplete;
        RefreshTimer();
    }

    protected override void OnDestroyed()
    {
        TimeClear();
        LocalTimeCheckManager.OnTimeTick -= OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete -= OnTimeComplete;
    }

    private void OnTimeTick(string name, int seconds)
    {
        // Timers under other names match no cell and are ignored.
        var cell = name switch { RARE_BOX_TIME => rareBox, EPIC_BOX_TIME => epicBox, _ => null };
        cell?.txtTime.Text = ZvLocalized.instance.CaptionedText("EnergyFree", Util.GetReplaceTime3(seconds));
    }

    /// <summary>
    /// The server's waits decide whether a box is free, not the local clock. The component may be
    /// gone by the time the answer comes, hence OrNull.
    /// </summary>
    private void OnTimeComplete(string name) => GameServerConnector.Instance.ReqResume(_ => this.OrNull()?.RefreshTimer());
}
