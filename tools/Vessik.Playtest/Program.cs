/*
 * Runs the verb given on the command line, and turns its success into exit code 1 if more errors
 * were logged than ErrorWatch tolerates.
 */
using System.CommandLine;
using Vessik.Playtest;

StaticState.Capture();

var errors = 0;
Log.Written += (level, _) => Interlocked.Add(ref errors, level == LogLevel.Error ? 1 : 0);

var root = new RootCommand("Plays, pictures and measures Vessik without a window. Every verb fails on any logged error.");
foreach (var verb in Discover.All<IVerb>())
    root.Add(verb.Build());
var result = root.Parse(args).Invoke();
return result == 0 && errors > ErrorWatch.ToleratedCount ? 1 : result;
