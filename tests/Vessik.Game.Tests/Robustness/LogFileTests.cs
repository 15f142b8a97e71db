using System.Reflection;

namespace Vessik.Game.Tests;

public sealed class LogFileTests
{
    /// <summary>
    /// The log's file can't be written for a while, here because a folder has taken its place: once it can be again, the log
    /// goes on, and says how many lines it lost without them.
    /// </summary>
    [Fact]
    public void TheLogGoesOnOnceItsFileCanBeWrittenAgainAndCountsWhatItLost()
    {
        var folder = Directory.CreateTempSubdirectory("vessik-log-").FullName;
        try
        {
            var type = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Vessik.Desktop.dll")).GetType("Vessik.Desktop.LogFile")!;
            var path = Path.Combine(folder, "vessik.log");
            using (var log = (IDisposable)Activator.CreateInstance(type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, [folder], null)!)
            {
                Log.Info("before");
                File.Move(path, path + ".kept");
                Directory.CreateDirectory(path);
                Log.Info("lost one");
                Log.Warning("lost two");
                Directory.Delete(path);
                Log.Info("after");
            }

            var lines = File.ReadAllLines(path);
            Assert.Equal(["Warning: 2 lines of the log could not be written.", "Info: after"], lines.Select(line => line[13..]));
            Assert.Contains("Info: before", File.ReadAllText(path + ".kept"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
