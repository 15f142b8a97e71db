using System.CommandLine;

namespace Vessik.Playtest;

internal sealed class CampaignVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var stages = new Option<int>("--stages")
        {
            Description = "Stops once so many stages are cleared.",
            DefaultValueFactory = _ => UserStageData.StageCount,
        };
        var command = new Command("campaign", "A bot plays a new account through the stages. The last line is its result as JSON.")
        {
            seed, stages,
        };
        command.SetAction(given => Play(given.GetValue(seed), Math.Clamp(given.GetValue(stages), 1, UserStageData.StageCount)));
        return command;
    }

    private static int Play(int seed, int stages)
    {
        var (campaign, errors) = (new Campaign(Console.Out), 0);
        try
        {
            campaign.Play(seed, stages);
        }
        catch (ScenarioException failure)
        {
            errors++;
            Console.Error.WriteLine(failure.Message);
        }

        Console.WriteLine(Json.Write(new Result
        {
            battlesToClear = campaign.BattlesToClear,
            clearSeconds = campaign.ClearSeconds,
            firstBattleWave = campaign.FirstBattleWave,
            errors = errors,
        }));
        return errors;
    }

    private sealed class Result
    {
        public int[] battlesToClear = [];
        public int[] clearSeconds = [];
        public int firstBattleWave;
        public int errors;
    }
}
