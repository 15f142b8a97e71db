/*
 * Stores preferences in a temporary folder and reads them back through a new world, as a restarted
 * game would. Launch drops the running world without quitting it, which stands for a kill: what
 * was not yet written is lost. Quit, going to the background and SaveNow write, and so does the
 * passing of a few seconds. Some tests go to PrefFile directly, to see what is on disk rather than
 * in memory.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Vessik.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vessik-").FullName;
    private World? _world;

    private string FilePath => Path.Combine(_folder, PrefFile.Name);

    public void Dispose()
    {
        _world?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void EntriesKeepTheirTypesAcrossAQuit()
    {
        var world = Launch();
        Prefs.SetInt("level", 7);
        Prefs.SetFloat("share", 0.1f);
        Prefs.SetString("name", "\"영웅\"\n");
        // A key has one type at a time: setting the text must remove the number, so GetInt falls
        // back to its default below.
        Prefs.SetInt("changed", 1);
        Prefs.SetString("changed", "1");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");
        world.Quit();

        Launch();
        Assert.Equal((7, 0.1f, "\"영웅\"\n"), (Prefs.GetInt("level"), Prefs.GetFloat("share"), Prefs.GetString("name")));
        Assert.Equal((-1, "1", ""), (Prefs.GetInt("changed", -1), Prefs.GetString("changed"), Prefs.GetString("level")));
        Assert.False(Prefs.HasKey("gone"));
        // The current file and the previous copy, with no temporary file left behind.
        Assert.Equal([FilePath, PrefFile.PreviousOf(FilePath)], Directory.GetFiles(_folder).Order());
    }

    [Fact]
    public void ALongTextIsKeptWholeWithoutAPooledBufferOfItsSize()
    {
        // Quotes to escape all through it, and a surrogate pair across a boundary of the pieces it is written in.
        var text = string.Concat(Enumerable.Repeat("{\"row\":\"값\"}\n", 20_000)).Insert(4095, "😀");
        // Listens during the save alone; what loading rents is not counted.
        using (var rentals = new PoolRentals())
        {
            PrefFile.Save(FilePath, [new("document", text), new("level", 3)]);
            // The text has 240,002 characters, so a rented buffer must stay under 60,000.
            Assert.All(rentals.Sizes, size => Assert.True(size < text.Length / 4, $"A pooled buffer of {size} was rented."));
        }
        Assert.Equal(text, PrefFile.Load(FilePath)["document"]);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(4, false, true)]
    public void AChangeSurvivesAKillOnceAFewSecondsHavePassedOrTheWindowWasMinimised(int seconds, bool minimises, bool survives)
    {
        var world = Launch();
        // The wait before a write must run in real time, or a paused game would not be stored.
        Time.Scale = 0;
        for (var step = 0; step < seconds * World.StepsPerSecond; step++)
        {
            // Changing all the time must not put the write off for ever.
            Prefs.SetInt("step", step);
            world.Step();
        }
        // False leaves the world as it was, so those cases depend on the time passed alone.
        world.SetBackground(minimises);

        Launch();
        Assert.Equal(survives, Prefs.HasKey("step"));
    }

    [Fact]
    public void EachDamagedFileIsSetAsideAndThePreviousCopyTakesItsPlace()
    {
        // Cut short, empty, a bare null, a section that is null, and the sections missing: valid
        // JSON of the wrong shape counts as damaged too.
        string[] damaged = ["{\"ints\":{\"a\":1", "", "null", "{\"ints\":null,\"floats\":{},\"texts\":{}}", "{\"other\":1}"];
        foreach (var text in damaged)
        {
            // Asked before the launch. Without a previous copy the game starts empty; with one,
            // that copy brings back the key stored in an earlier round.
            var first = !File.Exists(PrefFile.PreviousOf(FilePath));
            File.WriteAllText(FilePath, text);
            var world = Launch();
            Assert.Equal(first ? [] : ["fresh"], Prefs.Keys);
            Prefs.SetInt("fresh", 1);
            world.Quit();
        }
        // The set-aside files keep their contents and are numbered in the order of the damage.
        Assert.Equal(damaged, Directory.GetFiles(_folder, "*.damaged-*").Order().Select(File.ReadAllText));

        // With the previous copy damaged too, the game starts with none.
        File.WriteAllText(FilePath, "{");
        File.WriteAllText(PrefFile.PreviousOf(FilePath), "{");
        Launch();
        Assert.Empty(Prefs.Keys);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        var world = Launch();
        Prefs.SetInt("level", 1);
        world.Quit();
        var before = File.ReadAllText(FilePath);
        // A folder in the place of the temporary file makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Prefs.SetInt("level", 2);
        world.SetBackground(true);
        Assert.Equal(before, File.ReadAllText(FilePath));

        obstacle.Delete();
        // Nothing was set since the failure, so this write happens just because the failed change
        // is still pending.
        world.Quit();
        Launch();
        Assert.Equal(2, Prefs.GetInt("level"));
    }

    /// <summary>What must be stored before anything may say that it is done: on disk when the call returns, or it says not.</summary>
    [Fact]
    public void SavingNowIsOnDiskWhenItReturnsOrSaysThatItIsNot()
    {
        Launch();
        Prefs.SetInt("level", 1);
        Prefs.Save();
        // Set while the write asked for by Save may still be under way; SaveNow has to put this
        // later value on disk.
        Prefs.SetInt("level", 2);
        Assert.True(Prefs.SaveNow());
        Assert.Equal(2, PrefFile.Load(FilePath)["level"]);

        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Prefs.SetInt("level", 3);
        Assert.False(Prefs.SaveNow());
        // After the failure the disk has the old value and memory the new one, which the next
        // SaveNow stores without another Set.
        Assert.Equal((2, 3), (PrefFile.Load(FilePath)["level"], Prefs.GetInt("level")));

        obstacle.Delete();
        Assert.True(Prefs.SaveNow());
        Assert.Equal(3, PrefFile.Load(FilePath)["level"]);
    }

    [Fact]
    public void PreferencesThatAreAFolderAreSetAsideWithOneLine()
    {
        Directory.CreateDirectory(FilePath);
        File.WriteAllText(Path.Combine(FilePath, "inside"), "kept");
        var lines = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning && message.Contains("preferences"))
            {
                // Messages may come from another thread.
                lock (lines)
                    lines.Add(message);
            }
        }
        Log.Written += Listen;
        try
        {
            var world = Launch();
            Prefs.SetInt("age", 30);
            // Long enough for writes during play as well as the one at the end; together they must
            // give a single line.
            for (var step = 0; step < 10 * World.StepsPerSecond; step++)
                world.Step();
            world.Quit();
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing the worlds of other
            // tests.
            Log.Written -= Listen;
        }

        Assert.Contains("kept as " + FilePath + ".damaged-1", Assert.Single(lines));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(FilePath + ".damaged-1", "inside")));
        Launch();
        Assert.Equal(30, Prefs.GetInt("age"));
    }

    private World Launch()
    {
        // Disposed of without Quit, so pending changes are not written. Callers that want them
        // kept must quit first.
        _world?.Dispose();
        _world = new World();
        _world.Provide(new DataFolder(_folder));
        return _world;
    }

    /// <summary>The sizes of the buffers that this thread rents from the shared pools while it listens.</summary>
    private sealed class PoolRentals : EventListener
    {
        /// <summary>
        /// Field initialisers run before the base constructor, which already calls
        /// OnEventSourceCreated for existing sources, so this and Sizes are ready by then.
        /// </summary>
        private readonly int _thread = Environment.CurrentManagedThreadId;

        public ConcurrentQueue<int> Sizes { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "System.Buffers.ArrayPoolEventSource")
                EnableEvents(source, EventLevel.Verbose);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Events are delivered on the thread that raised them, so comparing threads leaves out
            // the rentals of tests that run beside this one.
            if (written.EventName == "BufferRented" && Environment.CurrentManagedThreadId == _thread)
                Sizes.Enqueue((int)written.Payload![written.PayloadNames!.IndexOf("bufferSize")]!);
        }
    }
}
