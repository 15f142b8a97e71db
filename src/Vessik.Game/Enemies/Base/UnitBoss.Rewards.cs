namespace Vessik.Game;

public partial class UnitBoss
{
    private const int NotBossMode = -1;
    private const int TopGemGrade = 13;
    private const int BossModeGems = 3;
    private const int TopBossModeGems = 5;
    private const float LobbyReturnDelay = 1;
    private const float GemPopScale = 1.5f;

    /// <summary>The kind of mail that grants a gem of each colour, for a gem that has to be granted again.</summary>
    private static readonly ePostItemType[] GemTypes = [ePostItemType.GemRed, ePostItemType.GemBlue, ePostItemType.GemGreen, ePostItemType.GemYellow];

    /// <summary>Pays the rewards of the kill; in boss mode that also ends the battle.</summary>
    public void GetItem()
    {
        if (BattleTables.Mode == eBattleMode.DailyStage || BattleTables.IsTryOut || _isNotGem || !ZvData.instance.Exists())
            return;
        if (BattleTables.Mode == eBattleMode.InfiStage)
        {
            if (Manager.instance._infiBestWaveTemp < ZvBattle.instance._infiStageNo - 1)
                Manager.instance._infiFirstBossKillJewelCnt += (int)VessikSpecData.Instance.InfiReward[0].NewTRwdValue;
            return;
        }
        if (ZvData.instance._bossMode == NotBossMode)
            GetGemItem();
        else
            WinBossMode(ZvData.instance._bossMode);
        PlaySound("kfo_sfx_lobby_reward_legend");
    }

    private static int RandomGemColor() => Rand.Range(1, 5);

    private void GetGemItem()
    {
        if (ZvBattle.instance is not { _specStage: { } stage } battle || battle.HasBossPaid)
            return;
        var count = Rand.Range(stage.Boss_DICntMin, stage.Boss_DICntMax + 1);
        var color = (ePostItemType)stage.Boss_DIType switch
        {
            ePostItemType.GemRandom => RandomGemColor(),
            ePostItemType.GemBlue => 2,
            ePostItemType.GemYellow => 3,
            ePostItemType.GemGreen => 4,
            _ => 1,
        };

        // The record, under a key of this battle's wave, is itself the mark that the boss has paid: the gems are then kept on the
        // server or granted again at the next launch, never lost nor paid again by a battle that is resumed after them, whether
        // or not the stored battle's own mark reached the disk. A record that can't be written holds the battle, with the boss
        // not yet paid, until the player's retry stores it; quitting instead leaves the stored battle from before the boss.
        var wave = battle._stageNo;
        DeliverGems(count, stage.Boss_DIIdx, () => color, battle.BossGrantKey, () => battle.KeepBossLoot(wave));
    }

    private void WinBossMode(int level)
    {
        DeliverGems(level < TopGemGrade ? BossModeGems : TopBossModeGems, Math.Min(level + 1, TopGemGrade), RandomGemColor);
        CvsLoading.instance?.SetActive(true, false);

        // Not tied to the boss, which is gone by then.
        ZvNetwork.instance.ReqInfiEnd(1, _ => Tween.After(LobbyReturnDelay, static () =>
        {
            CvsLoading.instance?.SetActive(false, false);
            CvsBattle.instance?.GoLobby();
        }));
    }

    /// <param name="key">The grant's key, for gems that go up as a grant; null for those that a later request stores.</param>
    /// <param name="paid">Runs once the gems are given.</param>
    private void DeliverGems(int count, int grade, Func<int> color, string? key = null, Action? paid = null)
    {
        var gems = Enumerable.Range(0, count).Select(_ => new Item { _rate = grade, _color = color(), _noti = true }).ToList();
        var room = ZvData.instance.GetNullSlotCnt();
        if (gems.Count > room)
        {
            ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("CvsPost_NoGemArea"));
            gems.RemoveRange(room, gems.Count - room);
        }

        // The gems hop out where the boss fell, even when their record waited for the player's retry.
        var where = GetPosition();
        if (key == null)
        {
            Give(gems, where);
            ZvSaveProtocol.instance.SavePost(ePostItemType.GemBlue);
            paid?.Invoke();
            return;
        }

        var delivered = gems.ConvertAll(gem => new PostData { reward_type = (int)GemTypes.First(type => Util.GetPostTypeToGemColor(type) == gem._color), reward_key = gem._rate, reward_cnt = 1 });
        GrantLedger.Begin(key, PendingGrant.Boss, delivered, grant =>
        {
            Give(gems, where);
            grant.Upload();
            paid?.Invoke();
        });
    }

    private static void Give(List<Item> gems, Vector2 where)
    {
        foreach (var gem in gems)
        {
            if (!ZvData.instance.AddItem(gem))
                break;
            var pop = Util.TakeFromPool<GetItem>(nameof(Game.GetItem), where);
            pop?.GameObject.LocalScale = new Vector2(GemPopScale);
            pop?.Init(gem);
            ZvBattle.instance._stageGetItem.Add(gem);
        }
    }
}
