using System.CommandLine;
using Vessik.Desktop;
using Vessik.Game;

var data = new Option<string>("--data")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Surroundings.UsualDataFolder,
};
var language = new Option<string>("--language") { Description = "Stands for the system language." }
    .AcceptOnlyFromAmong("en", "ko", "zh-Hans", "zh-Hant", "ja", "ru");
var scene = new Option<string>("--scene") { Description = "For developers: opens this scene in place of the intro.", HelpName = "NAME" };

var command = new RootCommand($"{VessikGame.Title}, a side-view action roguelite.") { data, language, scene };
command.SetAction(given => Launcher.Run(given.GetRequiredValue(data), given.GetValue(language) ?? Surroundings.Language, given.GetValue(scene)));
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
