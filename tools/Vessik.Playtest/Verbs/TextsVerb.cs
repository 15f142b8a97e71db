/*
 * Gathers findings of five kinds and prints them line by line, with their counts in a closing JSON
 * line. The visits come first, because they supply the overflows, the unreached shots and further
 * texts for the glyph check. TextTableCheck then examines the table, and Report prints and counts
 * each kind. --language narrows the visits only; the table is checked in all its languages.
 */
using System.CommandLine;

namespace Vessik.Playtest;

/// <summary>Checks the text table, then visits every shot in every language and measures the labels on screen.</summary>
internal sealed class TextsVerb : IVerb
{
    public Command Build()
    {
        var name = new Argument<string>("NAME") { Description = "Only the shots whose name contains this.", DefaultValueFactory = _ => "" };
        var language = Languages.Option("Visit the shots in this language only.");
        var command = new Command("texts", "Finds missing translations and glyphs, and labels that overflow. Ends with a JSON line.") { name, language };
        command.SetAction(given => Check(
            [.. Discover.All<IShots>().SelectMany(area => area.All).Where(shot => shot.Matches(given.GetRequiredValue(name)))],
            given.GetValue(language) is { } only ? [only] : [.. Languages.ByTag.Keys]));
        return command;
    }

    private static int Check(List<Shot> shots, List<string> tags)
    {
        var rows = LocalizedList.Load()._localList;
        // Starts with each text of the table and grows by those seen on screen, so that the glyph
        // check also covers texts put together at run time.
        var texts = rows.SelectMany(row => Languages.ByTag.Values.Select(row.In)).ToHashSet();
        List<string> overflows = [], unreached = [];
        foreach (var tag in tags)
        {
            // Set before Reach, so that the game starts in this language.
            Languages.Default = tag;
            foreach (var shot in shots)
            {
                try
                {
                    using var game = shot.Reach();
                    texts.UnionWith(game.Texts);
                    // The labels are measured while the game is still open, and AddRange runs the
                    // query at once, before the using disposes it.
                    overflows.AddRange(LabelFit.Faults().Select(fault => $"{tag} {shot.Name}: {fault}"));
                }
                catch (ScenarioException failure)
                {
                    unreached.Add($"{tag} {shot.Name}: {failure.Message}");
                }
            }
        }

        var summary = new JsonBody().Add("keys", rows.Count).Add("shots", shots.Count).Add("languages", tags.Count);
        var faults = Report("missing", TextTableCheck.MissingCells(rows))
            + Report("placeholders", TextTableCheck.DifferingPlaceholders(rows))
            + Report("glyphs", TextTableCheck.MissingGlyphs(texts))
            + Report("overflows", overflows)
            + Report("unreached", unreached);
        Console.WriteLine(summary);
        // A name that matches no shot fails, even if the table has no faults.
        return faults == 0 && shots.Count > 0 ? 0 : 1;

        // Equal findings count once. The table checks are lazy queries that first run at ToList
        // here, after the visits have filled texts.
        int Report(string kind, IEnumerable<string> findings)
        {
            var lines = findings.Distinct().ToList();
            lines.ForEach(line => Console.WriteLine($"{kind}: {line}"));
            summary.Add(kind, lines.Count);
            return lines.Count;
        }
    }
}
