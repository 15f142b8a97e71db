namespace Vessik.Playtest;

/// <summary>
/// How the campaigns of many seeds spread over the stages, against the bands of a fair road: no stage cleared at once, none
/// that walls the player in, and winning battles that neither drag nor end early.
/// </summary>
internal sealed class Spread(IReadOnlyList<CampaignResult> results, int stages)
{
    public static readonly (int Least, int Most) FirstStageBattles = (2, 8);
    public static readonly (int Least, int Most) LaterStageBattles = (2, 15);
    public static readonly (int Least, int Most) ClearingSeconds = (8 * 60, 15 * 60);

    /// <summary>A stage that was given up on counts as one battle more than the bot would fight.</summary>
    private const int GivenUp = Campaign.MostBattlesForAStage + 1;

    public static (int Least, int Most) BattlesBand(int stage) => stage == 0 ? FirstStageBattles : LaterStageBattles;

    /// <summary>Inside the stage's band of battles and of clearing seconds, without errors.</summary>
    public static bool IsInBand(CampaignResult result, int stage) =>
        IsInBattlesBand(result, stage)
        && result.clearSeconds[stage] >= ClearingSeconds.Least && result.clearSeconds[stage] <= ClearingSeconds.Most;

    /// <summary>The battles alone, so that a stage that walls or falls at once is told apart from one whose win was quick or slow.</summary>
    public static bool IsInBattlesBand(CampaignResult result, int stage) =>
        result.errors == 0 && result.battlesToClear.ElementAtOrDefault(stage) is var battles and > 0
        && battles >= BattlesBand(stage).Least && battles <= BattlesBand(stage).Most;

    /// <summary>A seed's line of the table: battles for each stage (x where given up), and its clearing battles' range.</summary>
    public static string Line(CampaignResult result)
    {
        var battles = result.battlesToClear.Select(count => count == 0 ? "x" : $"{count}");
        var seconds = result.clearSeconds.Where(second => second > 0).DefaultIfEmpty().ToList();
        return $"seed {result.seed,3}: {string.Join(' ', battles.Select(count => $"{count,2}"))}"
            + $" | {seconds.Min()}-{seconds.Max()} s{(result.errors > 0 ? $" | {result.errors} errors" : "")}";
    }

    public JsonBody ToJson()
    {
        var perStage = Enumerable.Range(0, stages).Select(stage =>
        {
            var battles = results.Select(result => result.battlesToClear.ElementAtOrDefault(stage) is > 0 and var count ? count : GivenUp).ToList();
            var seconds = results.Select(result => result.clearSeconds.ElementAtOrDefault(stage)).Where(second => second > 0).ToList();
            return new JsonBody()
                .Add("stage", stage + 1)
                .Add("medianBattles", Median(battles))
                .Add("worstBattles", battles.DefaultIfEmpty().Max())
                .Add("givenUp", battles.Count(count => count == GivenUp))
                .Add("shortestClearSeconds", seconds.DefaultIfEmpty().Min())
                .Add("longestClearSeconds", seconds.DefaultIfEmpty().Max())
                .Add("seedsInBattlesBand", results.Count(result => IsInBattlesBand(result, stage)))
                .Add("seedsInBand", results.Count(result => IsInBand(result, stage)));
        });
        return new JsonBody()
            .Add("seeds", results.Count)
            .Add("seedsInsideEveryBand", results.Count(result => Enumerable.Range(0, stages).All(stage => IsInBand(result, stage))))
            .Add("errors", results.Sum(result => result.errors))
            .Add("stages", perStage.ToArray());
    }

    private static double Median(List<int> values)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0;
    }
}
