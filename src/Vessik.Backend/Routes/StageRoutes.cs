namespace Vessik.Backend;

internal static class StageRoutes
{
    private const int LastWave = 50;
    private const int MaxInfiniteWave = 100_000;
    private const int HardMode = 1;

    public static object Start(Call call)
    {
        SpecStage stage = StageOf(call);
        if (BattleRewards.TryOpen(call, stage.Index, ref call.Account.Wallet.Energy, stage.UseEnergy))
        {
            // Counted here, not at the end, so that a first battle quit midway still leads on to the next tutorial.
            call.Account.PlayCount++;
            Timers.RefillEnergy(call);
        }
        return Call.Done;
    }

    public static object End(Call call)
    {
        SpecStage stage = StageOf(call);
        int wave = call.Body.Int("wave", 0, LastWave);
        int exp = BattleRewards.Experience(call.Balance, stage.Stage, stage.Mode == HardMode, wave);
        return BattleRewards.Close(call, stage.Index, wave, exp);
    }

    /// <summary>Pays nothing: the game grants an infinite run's rewards itself.</summary>
    public static object EndInfinite(Call call)
    {
        // A jump start that is given up at once counts -1 waves.
        int wave = call.Body.Int("wave", -1, MaxInfiniteWave);
        call.Account.Pass.BestWave = Math.Max(call.Account.Pass.BestWave, wave);
        return Call.Done;
    }

    private static SpecStage StageOf(Call call)
    {
        int index = call.Body.Int("index");
        return call.Tables.Stage.Find(row => row.Index == index) ?? throw RequestException.Invalid("index");
    }
}
