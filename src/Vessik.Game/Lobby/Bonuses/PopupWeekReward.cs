/*
 * Shows the seven days of the login bonus and claims today's. ShowDays reads the account's bonus
 * state, fills the cards and shows either the claim buttons or the grey notice for tomorrow. A
 * claim goes to the server with or without doubling. On success the balances are refreshed first,
 * then the reward is reported and shown, and last ShowDays runs again so that the cards match the
 * new state.
 */
namespace Vessik.Game;

/// <summary>The login bonus: seven days, of which today's can be claimed once.</summary>
public sealed class PopupWeekReward : UICommon
{
    public const int Days = 7;
    /// <summary>
    /// The state in which today's bonus is still open. Any other value shows the day as taken.
    /// </summary>
    public const int Claimable = 1;

    private CellWeekReward[] listRewardCell = [];
    private GameObject goClaimBtns = null!;
    private GameObject goDisenabledBtn = null!;
    /// <summary>
    /// Replaced at each ShowDays, which must therefore have run before Claim uses it.
    /// </summary>
    private ResponseDailyBonus todayRewardData = null!;

    public static PopupWeekReward Template() => Dialog.Frame<PopupWeekReward>(920, 600, "WeekReward_Title", popup =>
    {
        // The last card is as tall as the two rows beside it: twice 190 plus a gap of 12 makes
        // 392. That shape also gives it the grand look.
        popup.listRewardCell = [.. Enumerable.Range(1, Days).Select(day => day < Days ? CellWeekReward.Template(186, 190) : CellWeekReward.Template(250, 392))];
        return
        [
            Ui.Row(12, Ui.Grid(3, 12, [.. popup.listRewardCell[..^1]]), popup.listRewardCell[^1]).At(0, 38),
            BonusClaim.Buttons(popup.OnClickConfirm, popup.OnClickAds).Pin(Anchor.Bottom, 0, 72).Bind(out popup.goClaimBtns),
            Ui.Frame(Theme.Toned("button", Tone.Grey), 420, 78).Pin(Anchor.Bottom, 0, 72).Bind(out popup.goDisenabledBtn)
                .With(Ui.Text("WeekReward_Tomorrow", 28, 380).At(0, 5)),
        ];
    });

    public void OnClickConfirm() => Claim(eRewardAdType.None);

    public void OnClickAds() => BonusClaim.AfterAd("12. WeekRewardX2", Claim);

    protected override void OnShown()
    {
        base.OnShown();
        ShowDays();
    }

    /// <summary>The currencies come as heaps that grow with the row's icon type, and are biggest on the last day.</summary>
    private static Sprite? IconOf(SpecDailyBonus row)
    {
        // Ordered from small to large, as the icon type picks by position and the last day takes
        // the final entry.
        string[] heaps = (ePostItemType)row.rwdType switch
        {
            ePostItemType.Jewel => ["jewel_pile_0", "jewel_pile_1", "jewel_pile_2", "jewel_pile_4"],
            ePostItemType.Powd => ["powder_pile_0", "powder_pile_1", "powder_pile_2"],
            ePostItemType.Energy => ["energy", "energy_pile"],
            _ => [],
        };
        // Items that are not currencies have no heaps and use their usual reward icon.
        if (heaps.Length == 0)
            return ZvRes.instance.GetRewardIcon((ePostItemType)row.rwdType, 0);
        // Icon types count from one: powder with type 2 gives "powder_pile_1". A type outside the
        // list, such as 0 or 9, falls back to the first heap, and on day 7 the type is ignored.
        return Sprites.Get("icons/currency/" + (row.Day == Days ? heaps[^1] : heaps.ElementAtOrDefault(row.iconType - 1) ?? heaps[0]));
    }

    /// <summary>
    /// Takes the amount after any doubling. Each kind of item has its own way into the reward
    /// dialog, and a type matched by no case is reported without opening one.
    /// </summary>
    private static void ShowReward(ePostItemType type, int count)
    {
        BonusClaim.Report(type, count, eTokenSynk.DailyReward, ePowderSynk.DailyReward, eEnergySynk.DailyReward);
        var dialog = PopupReward.instance!;
        switch (type)
        {
            case ePostItemType.Jewel:
                dialog.InitJewel(count, -1);
                break;
            case ePostItemType.Powd:
                dialog.InitPowder(count);
                break;
            case ePostItemType.Energy:
                dialog.InitEnergy(count);
                break;
            case ePostItemType.KeyRare or ePostItemType.KeyEpic:
                dialog.InitKey((int)type, count);
                break;
            // Covers a run of enum values, so it depends on the fusion items staying next to each
            // other in ePostItemType.
            case >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing:
                dialog.InitFusionReward(type, count, 0);
                break;
        }
    }

    private void ShowDays()
    {
        todayRewardData = Singleton<UserData>.Instance._dailyBonus;
        goClaimBtns.SetActive(todayRewardData.state == Claimable);
        goDisenabledBtn.SetActive(todayRewardData.state != Claimable);
        foreach (var (index, cell) in listRewardCell.Index())
        {
            // The array counts from zero and the days from one. A day without a row in the data
            // leaves its card as it was.
            if (VessikSpecData.Instance.GetDailyBonus(todayRewardData.type, index + 1) is { } row)
                cell.Init(row, todayRewardData.day, todayRewardData.state, IconOf(row));
        }
        // The lobby's notice depends on the same state, so it is updated along with the cards.
        CvsNewLobby.instance?.UpdateWeekRewardNoti();
    }

    private void Claim(eRewardAdType kind)
    {
        // Looked up before the request, so that the reward shown is that of the day claimed, even
        // if the account's bonus data has moved on by the time the answer comes.
        var today = VessikSpecData.Instance.GetDailyBonus(todayRewardData.type, todayRewardData.day);
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqSetDailyBonus((int)kind, success =>
        {
            if (!success)
                return;
            BonusClaim.ShowNewBalances();
            // The row holds the plain amount, so the doubling is applied here: 50 becomes 100
            // after an ad. Without a row, the claim still counts but no reward is shown.
            if (today != null)
                ShowReward((ePostItemType)today.rwdType, today.rwdCnt * (kind == eRewardAdType.Ad ? 2 : 1));
            ShowDays();
        });
    }
}
