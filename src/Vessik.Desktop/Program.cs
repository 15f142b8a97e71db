/*
 * Turns the command line into one call of Launcher.Run, whose result becomes the exit code.
 * Options are declared first, then parsed; validators and the language parser only record errors,
 * and any error ends the process with 1 before the launcher runs.
 */
using System.CommandLine;
using Vessik.Desktop;
using Vessik.Game;

string[] languages = ["en", "ko", "zh-Hans", "zh-Hant", "ja", "ru"];

var data = new Option<string>("--data")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Surroundings.UsualDataFolder,
};
data.Validators.Add(given =>
{
    // A folder that doesn't exist yet passes, since Surroundings.ClaimDataFolder makes it later.
    var folder = given.GetValueOrDefault<string>();
    if (string.IsNullOrWhiteSpace(folder))
        given.AddError("--data needs the name of a folder.");
    else if (File.Exists(folder))
        given.AddError($"--data names a file, not a folder: {folder}");
});

var language = new Option<string>("--language")
{
    Description = $"Stands for the system language: {string.Join(", ", languages)}.",
    HelpName = "LANGUAGE",
    CustomParser = given =>
    {
        var tag = given.Tokens.Count == 1 ? given.Tokens[0].Value : "";
        // Returns the list's own spelling, so "ZH-hans" becomes "zh-Hans".
        var known = languages.FirstOrDefault(name => name.Equals(tag, StringComparison.OrdinalIgnoreCase));
        if (known == null)
            given.AddError($"--language must be one of {string.Join(", ", languages)}; \"{tag}\" is not.");
        return known;
    },
};
var scene = new Option<string>("--scene") { Description = "For developers: opens this scene in place of the intro.", HelpName = "NAME" };

var command = new RootCommand($"{VessikGame.Title}, a side-view action roguelite.") { data, language, scene };
// The system's language is asked only when --language is absent, and its tag isn't checked against
// the list.
command.SetAction(given => Launcher.Run(given.GetRequiredValue(data), given.GetValue(language) ?? Surroundings.Language, given.GetValue(scene)));
var parsed = command.Parse(args);

// A refusal is one line, without the whole help after it; words it doesn't know are named together.
if (parsed.Errors.Count > 0)
{
    // Unknown words take precedence: other errors are then left out of the line.
    var unknown = parsed.UnmatchedTokens;
    var reason = unknown.Count > 0
        ? $"unknown {(unknown.Count == 1 ? "argument" : "arguments")} {string.Join(" ", unknown)} (--help lists the options)."
        : string.Join(" ", parsed.Errors.Select(error => error.Message));
    Console.Error.WriteLine($"{VessikGame.Title}: {reason}");
    return 1;
}
// With the library's exception handler and termination handling off, crashes reach LogFile's
// unhandled-exception hook, and SIGINT and SIGTERM are left to the launcher's own handlers.
return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
