/*
 * Keeps the battle tab's timed offers in step with the account data and the clock. A refresh
 * method copies the seconds left from the account and starts a named countdown in
 * LocalTimeCheckManager; ticks then update the fields that the dialogs read. When a countdown
 * ends, the server is asked for new data, and a successful answer runs the matching update, which
 * can start the next countdown. StartOffers must run before ticks arrive here, and StopOffers must
 * undo its subscriptions.
 */
using System.Globalization;

namespace Vessik.Game;

// The tiles of the timed offers, and their countdowns. The offers' dialogs read the seconds left from here.
public sealed partial class CvsNewLobby
{
    /// <summary>
    /// These names are the keys under which LocalTimeCheckManager keeps the countdowns, and both
    /// event handlers tell the offers apart by them.
    /// </summary>
    public const string LOCAL_TIME_VESSIK_PASS_END = "LocalTimeVessikPassEnd";
    public const string LOCAL_TIME_VESSIK_PASS_STAY = "LocalTimeVessikPassStay";
    public const string LOCAL_TIME_DAILY_PACK_END = "LocalTimeDailyPackEnd";
    public const string LOCAL_TIME_DAILY_DUNGEON = "LocalTimeDailyDungeon";
    public const string LOCAL_TIME_CHARACTER_PACKAGE = "LocalTimeCharacterPackage";
    public const string LOCAL_TIME_CHARACTER_PACKAGE_REFRESH = "LocalTimeCharacterPackageRefresh";
    public const string LOCAL_TIME_EVENT_PACKAGE = "LocalTimeEventPackage";

    /// <summary>
    /// StartOffers registers each name listed here. A new countdown also needs its cases in
    /// OnTimeTick and OnTimeComplete.
    /// </summary>
    private static readonly string[] Countdowns =
    [
        LOCAL_TIME_VESSIK_PASS_END, LOCAL_TIME_VESSIK_PASS_STAY, LOCAL_TIME_DAILY_PACK_END, LOCAL_TIME_DAILY_DUNGEON,
        LOCAL_TIME_CHARACTER_PACKAGE, LOCAL_TIME_CHARACTER_PACKAGE_REFRESH, LOCAL_TIME_EVENT_PACKAGE,
    ];

    // Each has one listener at most: the dialog that is open.
    public Action? UpdateVessikPass;
    public Action? UpdateDailyPack;
    public Action? UpdateCharacterPackage;

    // Bound by the scene.
    public PopupStagePack? _popupStagePack;
    public PopupDailyPack? _popupDailyPack;
    public GameObject? _goSeasonPassPopup;
    public GameObject? _goWeekRewardPopup;

    public GameObject _goStagePack = null!;
    public GameObject _goDailyPack = null!;
    /// <summary>
    /// Despite the names, these hold seconds left and not points in time.
    /// </summary>
    public int _vessikPassEndTime;
    public int _vessikPassStayTime;
    public int _dailyPackEndTime;
    public long _dailyDungeonTime;
    public long _characterPackageTime;
    public long _characterPackageRefreshTime;
    public long _eventPackageTime;

    private GameObject _goWeekRewardNoti = null!;
    private GameObject _goVessikPassReward = null!;
    private Label _txtVessikPassSeason = null!;
    private Label _txtVessikPassWave = null!;
    private Label _txtDailyPackRemain = null!;
    private UIHeroPackage _uiHeroPack = null!;
    private UIEventPack _uiEventPack = null!;

    public int VessikPassEndTime => _vessikPassEndTime;

    public int VessikPassStayTime => _vessikPassStayTime;

    public int DailyPackEndTime => _dailyPackEndTime;

    public long DailyDungeonTime => _dailyDungeonTime;

    public long CharacterPackageTime => _characterPackageTime;

    public long EventPackageTime => _eventPackageTime;

    /// <summary>
    /// Tells whether a reward that has been reached is still marked 0. Steps at waves 5, 10 and 15
    /// with the pass at wave 12 give a count of 2, so free rewards 1, 0, 0 return true because of
    /// the second entry. The rows must be in order of wave, or the count would not match the reward
    /// lists. The second list counts only when pass_state is 1.
    /// </summary>
    public static bool CheckVessikPassReward()
    {
        var pass = Account._seasonPass.season_pass;
        var reached = VessikSpecData.Instance.GetSeasonPassList(pass.pass_type).Count(row => row.Wave <= pass.wave);
        return pass.reward_free.Take(reached).Contains(0) || (pass.pass_state == 1 && pass.reward_pass.Take(reached).Contains(0));
    }

    /// <summary>After a resynchronisation with the server.</summary>
    public void UpdateOffers()
    {
        UpdateSeaonInfoUI();
        UpdateDailyPackUI();
        UpdateCharacterPackageUI();
        UpdateDailyDungeonUI();
        RefreshEventPackTimer();
    }

    public void UpdateWeekRewardNoti() => _goWeekRewardNoti.SetActive(Account._dailyBonus.state == 1);

    /// <summary>
    /// A popup that is not bound counts as having no pack, so the tile stays hidden.
    /// </summary>
    public void RefreshStagePackIcon() => _goStagePack.SetActive(_popupStagePack is { PackState: true });

    public void RefreshDailyPackIcon() => _goDailyPack.SetActive(_popupDailyPack is { PackState: true });

    /// <summary>
    /// The timer is refreshed first, so that an open dialog reads the new seconds when it is
    /// called.
    /// </summary>
    public void UpdateSeaonInfoUI()
    {
        RefreshVessikPassTimer();
        UpdateVessikPass?.Invoke();
    }

    public void UpdateDailyPackUI()
    {
        RefreshDailyPackTimer();
        RefreshDailyPackIcon();
        UpdateDailyPack?.Invoke();
    }

    public void UpdateDailyDungeonUI()
    {
        RefreshDailyDungeonTimer();
        ZvPopup.Refresh(ePopupType.DailyDungeon);
    }

    /// <summary>
    /// Both the popup and the listener are told only after the fields hold the new package.
    /// </summary>
    public void UpdateCharacterPackageUI()
    {
        RefreshCharacterPackageTimer();
        ZvPopup.Refresh(ePopupType.HeroPackage);
        UpdateCharacterPackage?.Invoke();
    }

    public void RefreshVessikPassTimer()
    {
        var pass = Account._seasonPass.season_pass;
        _txtVessikPassWave.Text = pass.wave.ToString();
        _goVessikPassReward.SetActive(CheckVessikPassReward());
        // Both countdowns are dropped, because the season may have passed from running to ended
        // since the last call.
        ClearPassCountdowns();

        var title = Texts.GetText("SeasonPass_Charge");
        // Just one of the two countdowns runs. With no end time left and a stay time of 3600, the
        // label says that the season is over and the stay countdown starts at 3600; otherwise the
        // season's own end counts down.
        if (pass.season_endtime <= 0)
        {
            _txtVessikPassSeason.Text = $"{title}\n<color=red>{Texts.GetText("SeasonPass_SeasonEnd")}</color>";
            (_vessikPassEndTime, _vessikPassStayTime) = (0, pass.season_staytime);
            LocalTimeCheckManager.AddTimer(LOCAL_TIME_VESSIK_PASS_STAY, _vessikPassStayTime);
        }
        else
        {
            _txtVessikPassSeason.Text = $"{title}\n{pass.season}{Texts.GetText("SeasonPass_Season")}";
            (_vessikPassEndTime, _vessikPassStayTime) = (pass.season_endtime, 0);
            LocalTimeCheckManager.AddTimer(LOCAL_TIME_VESSIK_PASS_END, _vessikPassEndTime);
        }
    }

    public void RefreshDailyPackTimer()
    {
        // Goes through the tick handler to set both the field and the label, so the tile shows the
        // right time before the first tick. The next line relies on the field set here.
        OnTimeTick(LOCAL_TIME_DAILY_PACK_END, Account._packageInfo.package_daily.endTime);
        LocalTimeCheckManager.AddTimer(LOCAL_TIME_DAILY_PACK_END, _dailyPackEndTime);
    }

    public void RefreshDailyDungeonTimer() =>
        LocalTimeCheckManager.AddTimer(LOCAL_TIME_DAILY_DUNGEON, _dailyDungeonTime = Account._dailyDungeon.refresh_time);

    public void RefreshEventPackTimer()
    {
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_EVENT_PACKAGE);
        // Missing shop data, an end time of zero or an empty list all lead to the other branch,
        // which hides the tile and closes the popup.
        if (Account._eventShopInfo is { event_shop_end_time: > 0, shop_info.Length: > 0 })
        {
            _eventPackageTime = Account.EventShopSecondsLeft;
            _uiEventPack.GameObject.SetActive(true);
            LocalTimeCheckManager.AddTimer(LOCAL_TIME_EVENT_PACKAGE, _eventPackageTime);
        }
        else
        {
            _uiEventPack.GameObject.SetActive(false);
            ZvPopup.Hide(ePopupType.EvnetPackage);
        }
    }

    public void RefreshCharacterPackageTimer()
    {
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_CHARACTER_PACKAGE);
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_CHARACTER_PACKAGE_REFRESH);
        var package = Account._characterPackage;
        // Missing package data also gives false here, so the tile is hidden before the early
        // return.
        var isOnSale = package is { shop_index: > 0, active: 1, product_end_time: > 0 };
        _uiHeroPack.GameObject.SetActive(isOnSale);
        if (package == null)
            return;

        // Changes the shared account data, so other readers see the expired package as inactive
        // too.
        if (package.product_end_time == 0)
            package.active = 0;
        _uiHeroPack.Show(package.shop_index);
        // Either the sale counts down or the wait for the next package, never both. A package that
        // is neither on sale nor due for a refresh starts no countdown.
        if (isOnSale)
            LocalTimeCheckManager.AddTimer(LOCAL_TIME_CHARACTER_PACKAGE, _characterPackageTime = package.product_end_time);
        else if (package.product_refresh_time > 0)
            LocalTimeCheckManager.AddTimer(LOCAL_TIME_CHARACTER_PACKAGE_REFRESH, _characterPackageRefreshTime = package.product_refresh_time);
    }

    private static void ClearPassCountdowns()
    {
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_VESSIK_PASS_END);
        LocalTimeCheckManager.TimeClear(LOCAL_TIME_VESSIK_PASS_STAY);
    }

    private void StartOffers()
    {
        UpdateWeekRewardNoti();
        // The names are registered before the refresh methods below add timers under them.
        foreach (var name in Countdowns)
            LocalTimeCheckManager.InitType(name);
        LocalTimeCheckManager.OnTimeTick += OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete += OnTimeComplete;
        RefreshVessikPassTimer();
        RefreshDailyPackTimer();
        RefreshDailyDungeonTimer();
        RefreshEventPackTimer();
        RefreshStagePackIcon();
        RefreshDailyPackIcon();
    }

    private void StopOffers()
    {
        // The manager's events outlive this tab, and would go on calling a destroyed one if the
        // handlers stayed.
        LocalTimeCheckManager.OnTimeTick -= OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete -= OnTimeComplete;
        ClearPassCountdowns();
    }

    private void OnTimeTick(string name, int seconds)
    {
        switch (name)
        {
            case LOCAL_TIME_VESSIK_PASS_END:
                _vessikPassEndTime = seconds;
                break;
            case LOCAL_TIME_VESSIK_PASS_STAY:
                _vessikPassStayTime = seconds;
                break;
            case LOCAL_TIME_DAILY_PACK_END:
                _dailyPackEndTime = seconds;
                // The only countdown written on a tile by this handler; the others just store the
                // seconds for their readers.
                _txtDailyPackRemain.Text = ClockText(seconds);
                break;
            case LOCAL_TIME_DAILY_DUNGEON:
                _dailyDungeonTime = seconds;
                break;
            case LOCAL_TIME_CHARACTER_PACKAGE:
                _characterPackageTime = seconds;
                break;
            case LOCAL_TIME_EVENT_PACKAGE:
                _eventPackageTime = seconds;
                break;
        }
    }

    /// <summary>
    /// New data comes from the server instead of being worked out here. When the season's end runs
    /// out, for example, the answer leads to RefreshVessikPassTimer, which then chooses between the
    /// end and the stay countdown.
    /// </summary>
    private void OnTimeComplete(string name)
    {
        var server = GameServerConnector.Instance;
        switch (name)
        {
            case LOCAL_TIME_VESSIK_PASS_END or LOCAL_TIME_VESSIK_PASS_STAY:
                server.ReqSeasonPassInfo(Then(UpdateSeaonInfoUI));
                break;
            case LOCAL_TIME_DAILY_PACK_END:
                server.ReqPackageInfo(Then(UpdateDailyPackUI));
                break;
            case LOCAL_TIME_DAILY_DUNGEON:
                server.ReqUserInfo(Then(UpdateDailyDungeonUI));
                break;
            case LOCAL_TIME_CHARACTER_PACKAGE or LOCAL_TIME_CHARACTER_PACKAGE_REFRESH:
                server.ReqCharacterPackage(Then(UpdateCharacterPackageUI));
                break;
            case LOCAL_TIME_EVENT_PACKAGE:
                server.ReqEventShop(Then(RefreshEventPackTimer));
                break;
        }
    }

    /// <summary>A battle may have begun, and the tab be gone, by the time of the answer.</summary>
    private RequestCallback Then(Action update) => success =>
    {
        // A failed request changes nothing and is not repeated here.
        if (success && this.Exists())
            update();
    };

    /// <summary>The hours within the day, the minutes and the seconds, "02:00:00" for 26 hours: whole days are not shown.</summary>
    public static string ClockText(long seconds)
    {
        // A countdown past its end reads 00:00:00 instead of showing minus signs.
        var left = Math.Max(0, seconds);
        // 93784 seconds are 26 hours, 3 minutes and 4 seconds, and give "02:03:04". The invariant
        // culture keeps the format the same in every language.
        return string.Create(CultureInfo.InvariantCulture, $"{left / 3600 % 24:D2}:{left / 60 % 60:D2}:{left % 60:D2}");
    }
}
