/*
 * Rehearses the fight of each boss whose name matches and sums skills and faults over them. Each
 * boss gets a BossRehearsal of its own, disposed before the next begins. Skill names and a closing
 * JSON line go to standard output, faults to the error stream.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vessik.Playtest;

internal sealed class BossVerb : IVerb
{
    public Command Build()
    {
        var name = new Argument<string>("NAME") { Description = "A part of a boss's name, or \"all\"." };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Where to put pictures of each skill." };
        var command = new Command("boss", "Stages a boss's whole fight and checks it.") { name, shots };
        command.SetAction(given => Rehearse(given.GetRequiredValue(name), given.GetValue(shots)));
        return command;
    }

    private static int Rehearse(string wanted, DirectoryInfo? shots)
    {
        shots?.Create();
        // "all" counts only in lower case; another word, "ALL" included, is sought inside the
        // names without regard to case.
        var names = BossRehearsal.Names.Where(name => wanted == "all" || name.Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
        var (skillsSeen, skillsDeclared, errors) = (0, 0, 0);
        foreach (var name in names)
        {
            try
            {
                using var rehearsal = new BossRehearsal(name, shots == null ? null : Save);
                rehearsal.Run(killInEverySkill: true);
                skillsSeen += rehearsal.Seen.Count;
                skillsDeclared += rehearsal.Declared.Count;
                errors += rehearsal.Problems.Count;
                Console.WriteLine($"{name}: {string.Join(", ", rehearsal.Seen)}");
                rehearsal.Problems.ForEach(problem => Console.Error.WriteLine($"{name}: FAULT: {problem}"));
            }
            catch (ScenarioException error)
            {
                // A rehearsal that breaks off counts as one error. Its skills and problems so far
                // are left out, since the sums are reached only after Run returns.
                errors++;
                Console.Error.WriteLine($"{name}: FAULT: {error.Message}");
            }
        }
        Console.WriteLine(JsonSerializer.Serialize(new { bosses = names.Count, skillsSeen, skillsDeclared, errors }));
        // Without the check on the count, a name that matches no boss would leave errors at 0 and
        // pass.
        return errors == 0 && names.Count > 0 ? 0 : 1;

        void Save(string picture, byte[] png) => File.WriteAllBytes(Path.Combine(shots!.FullName, picture + ".png"), png);
    }
}
