namespace Vessik.Game;

/// <summary>The figures that the infinite waves' dialogs work out from the design tables.</summary>
public static class InfiniteRules
{
    /// <summary>A paid start lies this many waves below the best.</summary>
    private const int JumpSetback = 20;
    private const double BestRank = 0.1;

    public static (int Wave, int Powder, int Jewels) Jump(int bestWave)
    {
        var wave = bestWave - JumpSetback;
        if (wave <= 1)
            return (1, 0, 0);
        var cost = VessikSpecData.Instance.InfiCost[0];
        var powder = (int)(Math.Floor(wave / cost.Value2) * cost.Value3 + cost.Value1 * wave);
        return (wave, powder, (int)(powder / cost.Value4));
    }

    /// <summary>The estimated share of players, in per cent, who get as far as this wave.</summary>
    public static string TopRank(int wave)
    {
        var balance = VessikSpecData.Instance.Balance;
        var share = 1 - (Math.Pow(wave / balance.RankValue1, balance.RankValue2) + balance.RankValue3 * wave) / 10000;
        return ZvLocalized.Decimal(share > 0 ? share * 100 : BestRank, "0.00");
    }
}
