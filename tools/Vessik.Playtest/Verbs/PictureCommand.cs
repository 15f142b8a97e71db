/*
 * Builds the command for a verb that writes pictures and does its work: it filters the shots by
 * name, reaches each one in a game of its own and saves a PNG named after it. The caller supplies
 * only the verb, its description and the shots. The paths written go to standard output and
 * failures to the error stream.
 */
using System.CommandLine;

namespace Vessik.Playtest;

/// <summary>The command line and the work that the verbs which write pictures have in common.</summary>
internal static class PictureCommand
{
    public static Command Build(string verb, string description, IEnumerable<Shot> shots)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var name = new Argument<string>("NAME") { Description = "Only those whose name contains this.", DefaultValueFactory = _ => "" };
        var scale = new Option<float>("--scale") { Description = "2 gives 2560 × 1440.", DefaultValueFactory = _ => 1 };
        var language = Languages.Option("The language of the texts; English unless given.");
        var command = new Command(verb, description) { folder, name, scale, language };
        command.SetAction(given =>
        {
            // Language and glyph test are static state that holds for the whole process, so they
            // are set before Write reaches the first shot. Without --language the default stays as
            // it was.
            Languages.Default = given.GetValue(language) ?? Languages.Default;
            Languages.Drawable = Font.Heavy.CanShow;
            return Write([.. shots.Where(shot => shot.Matches(given.GetRequiredValue(name)))], given.GetRequiredValue(folder), given.GetValue(scale));
        });
        return command;
    }

    private static int Write(List<Shot> shots, DirectoryInfo folder, float scale)
    {
        if (shots.Count == 0)
        {
            Console.Error.WriteLine("No picture has such a name.");
            return 1;
        }

        folder.Create();
        var failures = 0;
        foreach (var shot in shots)
        {
            // Each shot is tried by itself, so one that fails does not cost the others their
            // pictures. A failure to write the file is caught here as well.
            try
            {
                using var game = shot.Reach();
                var path = Path.Combine(folder.FullName, $"{shot.Name}.png");
                File.WriteAllBytes(path, game.Screenshot(scale));
                Console.WriteLine(path);
            }
            catch (Exception error)
            {
                failures++;
                // A ScenarioException is told by its message alone; any other exception is printed
                // whole, with its stack trace, because its message may not show where it arose.
                Console.Error.WriteLine($"{shot.Name}: {(error is ScenarioException ? error.Message : error)}");
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
