/*
 * Tests the ZvData facade without a lobby or a server refresh: currency counters, stored
 * difficulties, battle mode, infinite waves and gem rewards. CoreScene.WithFacade runs the given
 * preparation before the facade is created, so preferences and save data set there are what it
 * starts from. Mode selection needs no scene and is tested on a bare object.
 */
namespace Vessik.Game.Tests;

public class FacadeTests
{
    [Fact]
    public void ARefreshEndsARunningCounter()
    {
        using var game = CoreScene.WithFacade();
        var data = ZvData.instance;
        data.AddJewel(2000, true, eTokenSynk.None);
        game.Wait(1);
        // Halfway through the count to 2000 the label shows 1,000, so the counter is still running
        // when the jewels are spent.
        Assert.Equal("1,000", data._txtJewel!.Text);

        // More than is owned and an amount of zero are both refused; spending 300 then leaves
        // 1700, and the old counter must not write over that.
        Assert.False(data.UseJewel(2001, false, eTokenSynk.None));
        Assert.False(data.UseJewel(0, false, eTokenSynk.None));
        Assert.True(data.UseJewel(300, false, eTokenSynk.None));
        game.Wait(2);
        Assert.Equal(("1,700", 1700), (data._txtJewel.Text, UserData.Instance._token));
    }

    [Fact]
    public void OnlyAClearedStageKeepsItsStoredDifficulty()
    {
        using var game = CoreScene.WithFacade(() =>
        {
            Prefs.SetInt("_stage1Diff", 1);
            Prefs.SetInt("_stage3Diff", 1);
            // Both difficulties are stored as 1, but a best of 50 keeps it for the first stage
            // while 30 resets it to 0 for the third.
            ZvNetwork.instance._item2._userStageData = new UserStageData { _bestStage = 50, _bestStage3 = 30, _bestStage3Hard = 4 };
        });
        var data = ZvData.instance;
        Assert.Equal((1, 0, 3), (data._stage1Diff, data._stage3Diff, data.GetStageClearIdx()));
    }

    /// <summary>
    /// At stage -1 the boss number decides: 0 gives the boss mode and -1 the infinite stage. Stages
    /// count from 0, so 6 is Stage7 and 7 has no mode.
    /// </summary>
    [Theory]
    [InlineData(-2, 3, eBattleMode.DailyStage)]
    [InlineData(-1, 0, eBattleMode.BossMode)]
    [InlineData(-1, -1, eBattleMode.InfiStage)]
    [InlineData(6, -1, eBattleMode.Stage7)]
    [InlineData(7, -1, eBattleMode.None)]
    public void TheSelectionDecidesTheMode(int stage, int boss, eBattleMode mode) =>
        Assert.Equal(mode, new ZvData { _selectStage = stage, _bossMode = boss }.GetBattleMode());

    [Theory]
    [InlineData(50, 132)]
    [InlineData(49, 27)]
    public void AnInfiniteWaveCollectsPowderAndRaisesTheBest(int wave, int powder)
    {
        using var game = CoreScene.WithFacade();
        VessikSpecData.Instance.InfiReward[0] = new()
        {
            PRwdValue1 = 10, PRwdValue2 = 5, PRwdValue3 = 20, PRwdValue4 = 3, PRwdValue5 = 50, PRwdValue6 = 2,
        };
        ZvData.instance._selectStage = ZvData.InfiniteStage;
        ZvData.instance.SetInfiStageWaveData(wave, addPwd: true);
        // The second call reports a lower wave without powder, so neither the collected powder nor
        // the best wave may change.
        ZvData.instance.SetInfiStageWaveData(3, addPwd: false);
        Assert.Equal((powder, wave), (Manager.instance._infiWaveClearPwdCnt, ZvNetwork.instance._item2._userStageData._infiStage));
    }

    [Fact]
    public void GemRewardsFillTheFreeSlotsAndLoseTheRest()
    {
        using var game = CoreScene.WithFacade();
        var post = new PostData { reward_type = (int)ePostItemType.GemGreen, reward_key = 5, reward_cnt = 68 };
        var grant = new Grant(GrantLedger.NewKey(PendingGrant.Mail));
        Util.GetReward(post, false, eTokenSynk.None, ePowderSynk.None, grant);
        Assert.Equal(2, ZvData.instance.GetNullSlotCnt());

        // The first reward left 2 of 70 slots free, so this one stores 2 gems and the other 66 are
        // lost.
        Util.GetReward(post, false, eTokenSynk.None, ePowderSynk.None, grant);
        Assert.Equal(70, ZvNetwork.instance._gemData._myItemSlotList.Count(gem => gem is { _color: 4, _rate: 5, _noti: true }));
    }
}
