namespace Vessik.Backend;

/// <summary>The one open run of an account: opened by a start that was paid for, closed by the end report that it pays.</summary>
internal static class BattleRewards
{
    private const int MaxPowder = 1_000_000;
    private const int MaxStones = 10_000;
    private const string NoLevelUp = "N";
    private const string LevelUp = "Y";

    /// <summary>Takes the entry price and opens the run. False when the price cannot be paid or this start was seen before.</summary>
    public static bool TryOpen(Call call, int run, ref int balance, int price)
    {
        Battles battles = call.Account.Battles;
        bool isRepeat = battles.OpenRun == run && battles.OpenedByLogin == call.LoginId;
        if (isRepeat || !Wallet.TrySpend(ref balance, price))
        {
            return false;
        }
        battles.OpenRun = run;
        battles.OpenedByLogin = call.LoginId;
        return true;
    }

    /// <summary>Pays the run if it is the open one. The same report again gets the same answer, any other an empty reward.</summary>
    public static ResponseStageEnd Close(Call call, int run, int wave, int exp, Action? payMore = null)
    {
        int powder = call.Body.Int("add_powder", 0, MaxPowder);
        int stones = call.Body.Int("add_cstone", 0, MaxStones);
        Account account = call.Account;
        Battles battles = account.Battles;
        if (battles.OpenRun == run)
        {
            battles.OpenRun = Battles.NoRun;
            battles.LastReport = call.Request.Body;
            battles.LastReward = Pay(call, powder, stones, exp);
            account.Pass.BestWave = Math.Max(account.Pass.BestWave, wave);
            payMore?.Invoke();
        }
        return new ResponseStageEnd
        {
            serverTime = call.Now,
            stage_reward =
                battles.LastReport == call.Request.Body ? battles.LastReward : new() { level_up = NoLevelUp, level = account.Level },
        };
    }

    public static int Experience(GameBalance balance, int stage, bool isHard, int waves) =>
        (int)(waves * (isHard ? balance.ExpDiffValue2 : balance.ExpDiffValue1) * (1 + balance.ExpStgValue1 * (stage - 1)));

    private static ResponseStageEndReward Pay(Call call, int powder, int stones, int exp)
    {
        Account account = call.Account;
        Wallet.Add(ref account.Exp, exp);
        int levelsGained = Math.Max(0, call.Tables.AccountExp.Last(row => row.NeedExp <= account.Exp).Level - account.Level);
        int jewels = levelsGained * call.Balance.ALvRwd;
        account.Level += levelsGained;
        account.Wallet.Grant(ePostItemType.Jewel, jewels);
        account.Wallet.Grant(ePostItemType.Powd, powder);
        account.Wallet.Grant(ePostItemType.HeroEnhanceStone, stones);
        return new ResponseStageEndReward
        {
            level_up = levelsGained > 0 ? LevelUp : NoLevelUp,
            level = account.Level,
            add_exp = exp,
            add_powder = powder,
            add_token = jewels,
        };
    }
}
