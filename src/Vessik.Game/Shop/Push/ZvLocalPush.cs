namespace Vessik.Game;

/// <summary>Gifts for opening the game at certain hours, and the notifications that announce them.</summary>
public sealed class ZvLocalPush : Component
{
    public const string REWARD_TIME_KEY = "REWARD_TIME_KEY";
    public const string REWARD_KEY = "REWARD_KEY";

    /// <summary>The start hour of a gift that has no window and no notification.</summary>
    private const int AnyHour = -1;

    private const int ScheduledDays = 7;
    private const int IdsPerRow = 1000;

    /// <summary>By the server's clock, so that changing the device's date gains little.</summary>
    private static readonly TimeSpan LeastGap = TimeSpan.FromHours(12);

    /// <summary>The gifts whose post the device refused, which wait for the storage overlay's Retry.</summary>
    private static readonly HashSet<int> Refused = [];

    public static ZvLocalPush? instance { get => field.OrNull(); private set; }

    private static List<PushReward> Rows => VessikSpecData.Instance.PushReward;

    public static ZvLocalPush Template() => new GameObject(nameof(ZvLocalPush)).Add<ZvLocalPush>();

    /// <summary>Schedules a week of notifications for each gift whose hour has come since the last schedule.</summary>
    public void LunchPushCheck()
    {
        var now = ClockSeconds(Time.LocalNow);
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].startHour != AnyHour && PlayerPrefEx.getInt(REWARD_TIME_KEY + Rows[i].pushType) < now)
                ScheduleWeek(Rows[i], IdsPerRow * i, now);
        }
    }

    /// <summary>Mails the gifts that are due.</summary>
    public void LunchPushRewardCheck()
    {
        if (!Rows.Exists(IsClaimable))
            return;

        GameServerConnector.Instance.Get("time", _ =>
        {
            var due = Rows.FindAll(IsClaimable);
            due.ForEach(Claim);
            if (due.Count > 0)
                ZvData.instance.SaveData(true);
        });
    }

    protected override void OnCreated() => instance = this;

    /// <summary>Since 1970 on the same clock, with no time zone applied.</summary>
    private static int ClockSeconds(DateTime moment) => (int)(moment - DateTime.UnixEpoch).TotalSeconds;

    private static void ScheduleWeek(PushReward row, int id, int now)
    {
        var first = Time.LocalNow.Date.AddHours(row.startHour);
        var (title, text) = (ZvLocalized.instance.GetText(row.titleType), ZvLocalized.instance.GetText(row.descType));
        PlayerPrefEx.setInt(REWARD_TIME_KEY + row.pushType, ClockSeconds(first));
        for (var day = 0; day < ScheduledDays; day++)
        {
            id += day;
            World.Current.Require<INotifications>().Schedule(id, ClockSeconds(first.AddDays(day)) - now, title, text, "lunch");
        }
    }

    private static bool IsClaimable(PushReward row)
    {
        var hour = Time.LocalNow.Hour;
        var isOpen = row.startHour == AnyHour || (row.startHour <= hour && hour <= row.endHour);
        return isOpen && DayText.IsBeforeToday(PlayerPrefEx.getString(REWARD_KEY + row.pushType));
    }

    private static void Claim(PushReward row)
    {
        if (Refused.Contains(row.pushType))
            return;
        var serverTime = UserData.Instance._serverTime;
        var claims = ZvNetwork.instance._item5._rewardList._rewardList;
        var claim = claims.Find(entry => entry.id == row.pushType);
        if (claim == null)
            claims.Add(claim = new RewardInfoData { id = row.pushType });
        else if (DayText.Read(serverTime) - DayText.Read(claim.time) < LeastGap)
            return;

        Give(row, claim);
    }

    /// <summary>
    /// The day first: the post goes to disk at once, and takes what is set by then with it. Refused, the gift was not given and
    /// stays to be claimed; the storage overlay's Retry gives it.
    /// </summary>
    private static void Give(PushReward row, RewardInfoData claim)
    {
        var (time, day) = (claim.time, PlayerPrefEx.getString(REWARD_KEY + row.pushType));
        claim.time = UserData.Instance._serverTime;
        PlayerPrefEx.setString(REWARD_KEY + row.pushType, DayText.Today);
        if (Util.TryMailGoods([Util.PostOf(row)], "", once: false, out var fault))
            return;
        claim.time = time;
        PlayerPrefEx.setString(REWARD_KEY + row.pushType, day);
        Refused.Add(row.pushType);
        CvsNetworkCheck.RefuseToStore(fault, () =>
        {
            Refused.Remove(row.pushType);
            Give(row, claim);
        });
    }
}
