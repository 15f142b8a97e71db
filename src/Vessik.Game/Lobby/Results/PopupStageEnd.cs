namespace Vessik.Game;

/// <summary>The result of a stage or daily battle. It applies the server's reward to the account, and leads back to the lobby.</summary>
public sealed partial class PopupStageEnd : UICommon
{
    private const float FillUpSeconds = 0.25f;
    private const float GainSeconds = 0.4f;
    private const float DoublingSeconds = 2;

    private readonly List<CellGemItem> _cellGemList = [];
    private GameObject _goLootGrid = null!;
    private GameObject _goNoLoot = null!;
    private GameObject _goTouchClose = null!;
    private GameObject _goAdsBtn = null!;
    private Label _txtWave = null!;
    private Label _txtLevel = null!;
    private Label _txtExp = null!;
    private Label _textGetCurrency = null!;
    private Slider _sldExp = null!;
    private HeroFigure _hero = null!;
    private PopupLevelUp _popupLevelUp = null!;
    private bool _levelUp;
    private Grant? _loot;

    private static UserData Account => Singleton<UserData>.Instance;

    private static ResponseStageEndReward Reward => Account._stageEndData.stage_reward;

    /// <summary>Call once, when the server has answered the end report.</summary>
    /// <param name="loot">The grant of the battle's scrolls, begun before the report; null when it has none to give.</param>
    public void Init(Grant? loot)
    {
        _loot = loot;
        BattleContinueData.Forget();
        _goTouchClose.SetActive(false);
        _levelUp = Reward.level_up != "N";
        ShowLoot();

        var (texts, mode) = (ZvLocalized.instance, ZvData.instance.GetBattleMode());
        var stage = mode is >= eBattleMode.Stage1 and <= eBattleMode.Stage7 ? (int)mode : 0;
        _txtWave.Text = mode == eBattleMode.DailyStage
            ? texts.GetText("Dungeon_daily_title")
            : $"{texts.GetText("CvsBattle_NextStage")}{stage}  {texts.GetText("CvsBattle_Wave")} {ZvBattle.instance._stageNo}";
        _txtExp.Text = texts.Format("PopupStageEnd_Exp", Reward.add_exp);
        _textGetCurrency.Text = $"x{Reward.add_powder}";
        _goAdsBtn.SetActive(Reward.add_powder != 0);

        GameObject.SetActive(true);
        Log.Info($"The result shows: {Reward.add_powder} powder, {Reward.add_exp} experience.");
        ShowScene(stage);
        ShowExpBeforeReward();
    }

    public void OnClickClose()
    {
        CvsLoading.instance.SetActive(true);
        GameObject.SetActive(false);
        CvsBattle.instance.GoLobby();
    }

    public override void OnClickBackKey()
    {
        if (_goTouchClose.ActiveSelf)
            OnClickClose();
    }

    public void OnClickAds() => BusyAd.Show("10. StageEndPodwerX2", result =>
    {
        if (result == RewardedAdResult.Received)
            DoublePowder();
    });

    /// <summary>
    /// The watched ad pays the result's powder again, once: its button goes at once, whatever the upload meets, and the powder
    /// goes up in a grant of its own, whose record pays it at the next launch if the game ends before the server holds it.
    /// </summary>
    private void DoublePowder()
    {
        var won = Reward.add_powder;
        _goAdsBtn.SetActive(false);
        var powder = new PostData { reward_type = (int)ePostItemType.Powd, reward_cnt = won };
        GrantLedger.Begin(ZvBattle.instance.DoublingGrantKey, PendingGrant.Doubling, [powder], grant =>
        {
            Account._powder += won;
            grant.Upload(saved =>
            {
                if (saved)
                {
                    _textGetCurrency.DOTextInt(won, won * 2, DoublingSeconds, count => "x" + Util.GetThousandCommaText(count))
                        .Eased(Ease.Linear).InRealTime();
                }
            });
        });
    }

    private void ShowLoot()
    {
        var (battle, used) = (ZvBattle.instance, 0);
        foreach (var cell in _cellGemList)
            cell.GameObject.SetActive(false);
        foreach (var piece in battle.GetDropEqItemData())
            NextCell().Init(piece);
        foreach (var scroll in battle._stageGetScroll)
            NextCell().Init((int)scroll.type, scroll.cnt);
        foreach (var alike in battle._stageGetItem.GroupBy(gem => (gem._color, gem._rate)))
            NextCell().Init(alike.First(), alike.Count());
        _goNoLoot.SetActive(used == 0);

        CellGemItem NextCell()
        {
            if (used == _cellGemList.Count)
            {
                _cellGemList.Add(CellGemItem.Template(used));
                _goLootGrid.With(_cellGemList[^1]);
            }

            return _cellGemList[used++];
        }
    }

    /// <summary>
    /// The battle's scrolls, which the server's reward doesn't hold, go up as a grant of their own, whose record keeps them until
    /// the server holds them. It is written before the battle's end is reported, so that a launch finds either the stored battle
    /// or the record. A record that can't be written holds the report until the player's retry stores it.
    /// </summary>
    /// <param name="then">Given the grant to fill at the result; null when there are no scrolls, or the server holds them.</param>
    public static void BeginLoot(Action<Grant?> then)
    {
        var goods = BattleScrolls().ConvertAll(scroll => new PostData { reward_type = (int)scroll.type, reward_cnt = scroll.cnt });
        var key = ZvBattle.instance.LootGrantKey;
        if (goods.Count == 0 || GrantLedger.IsHeld(key))
        {
            // A battle taken up again after the server had its scrolls reports its end without them.
            GrantLedger.Clear(key);
            then(null);
            return;
        }
        GrantLedger.Begin(key, PendingGrant.Loot, goods, then);
    }

    private static List<DropScrollItem> BattleScrolls() =>
        ZvBattle.instance._stageGetScroll.FindAll(scroll => ZvNetwork.ScrollMember(scroll.type) != null);

    private void GrantScrolls(Action then)
    {
        if (_loot is { } grant)
        {
            ZvData.AddScrollsToGrant(BattleScrolls(), grant);
            grant.Upload();
        }
        then();
    }

    private void ShowExpBeforeReward()
    {
        var progress = AccountProgress.Current;
        _txtLevel.Text = progress.Level.ToString();
        _sldExp.Value = progress.Fill;
        if (_levelUp && !progress.IsMax)
        {
            _sldExp.TweenValue(1, FillUpSeconds).InRealTime().OnComplete(() =>
            {
                _sldExp.Value = 0;
                InputUserData();
            });
        }
        else
        {
            InputUserData();
        }
    }

    private void InputUserData()
    {
        ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(Account._powder, Reward.add_powder, ePowderSynk.InGameWaveClear);
        Account._lastServerTime = Account._stageEndData.serverTime;
        Account._exp += Reward.add_exp;
        Account._powder += Reward.add_powder;
        if (_levelUp)
        {
            // The server has paid these jewels, but a currency save uploads totals and would take them back.
            Account._level = Reward.level;
            ZvData.instance.AddJewel(Reward.add_token, false, eTokenSynk.AccountLevelUp);
        }

        // Only now: the scrolls' grant uploads the account's totals, which must already hold what the server's reward paid.
        GrantScrolls(ShowExpAfterReward);
    }

    private void ShowExpAfterReward()
    {
        var progress = AccountProgress.Current;
        _txtLevel.Text = progress.Level.ToString();
        if (progress.IsMax)
        {
            _sldExp.Value = 1;
            _goTouchClose.SetActive(true);
            return;
        }

        _sldExp.TweenValue(progress.Fill, GainSeconds).InRealTime().OnComplete(() =>
        {
            if (progress.Fill >= 1)
                _sldExp.Value = 0;
            if (_levelUp)
                _popupLevelUp.Init(Reward.add_token);
            _goTouchClose.SetActive(true);
        });
    }
}
