using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class StorageTroubleTests
{
    private const int BestStage = 17;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmptiedDatabaseIsNamedAndTheLastGoodCopyComesBackOnlyWhenChosen(bool copyKept)
    {
        var empty = false;
        using var game = Start(beforeLaunch: game =>
        {
            if (!empty)
                return;
            File.WriteAllBytes(DatabaseOf(game), []);
            if (!copyKept)
                File.Delete(DatabaseOf(game) + ".last-good");
        });
        var uid = User.UID;
        Blocks._item2._userStageData._bestStage = BestStage;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();
        game.Restart().UntilOnline();

        empty = true;
        game.Requests.Clear();
        using var warnings = new Warnings();
        game.Restart(kill: true).Until<CvsSavedGame>();
        empty = false;
        Assert.True(game.ShowsText(copyKept ? "you can go back to the copy from" : "there is no copy"));
        Assert.Empty(game.Requests.All("auth/login"));
        Assert.Contains(warnings, line => line.Contains(DatabaseOf(game)) && line.Contains("empty"));

        game.Click(copyKept ? "Use the Copy" : "New Game").UntilOnline();
        Assert.Equal(copyKept, User.UID == uid && Blocks._item2._userStageData._bestStage == BestStage);
        Assert.Equal(!copyKept, User.IsNewUser);
        Assert.Equal(0, new FileInfo(DatabaseOf(game) + ".damaged-1").Length);
        Assert.Contains(warnings, line => line.Contains($"kept as {DatabaseOf(game)}.damaged-1"));
    }

    [Fact]
    public void QuittingAtTheDamagedSaveLeavesItForTheNextLaunch()
    {
        var armed = false;
        byte[]? damaged = null;
        using var game = Start(beforeLaunch: game =>
        {
            if (!armed || damaged != null)
                return;
            using (var file = new FileStream(DatabaseOf(game), FileMode.Open))
            {
                file.Position = 4096;
                file.Write(new byte[4096].Select((_, i) => (byte)(i * 7)).ToArray());
            }
            File.Delete(DatabaseOf(game) + ".last-good");
            damaged = File.ReadAllBytes(DatabaseOf(game));
        });
        armed = true;

        game.Restart().Until<CvsSavedGame>().Click("Quit");
        Assert.True(game.World.QuitRequested);
        game.Restart().Until<CvsSavedGame>();
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseOf(game)));
    }

    [Fact]
    public void AFullDiskSaysSoAndItsRetryLosesNothingAndPaysOnce()
    {
        using var game = Idle(account => account.Wallet.Energy = 1000);
        const int Gift = 2;
        game.Backend.LimitGrowth(0);
        using var warnings = new Warnings();
        var granted = 0;
        while (granted < 500 && !game.Shows<CvsNetworkCheck>())
            game.Do(() => Server.ReqSetEnergy(Gift, 0, _ => granted++)).Wait(0.05f);
        Assert.True(game.ShowsText("The disk is full"));
        Assert.Contains(warnings, line => line.Contains("disk is full"));
        var acknowledged = granted;
        Blocks._item2._userStageData._bestStage = BestStage;
        Blocks.SaveAllData();

        game.Backend.LimitGrowth(null);
        game.Retry().UntilAnswered().Restart().UntilOnline();
        var stored = game.Backend.ReadAccount().Wallet.Energy;
        Assert.Equal((acknowledged + 1, BestStage, 1000 + (granted * Gift)), (granted, Blocks._item2._userStageData._bestStage, stored));
    }

    private static string DatabaseOf(Scenario game) => Path.Combine(game.Folder, "accounts.db");
}

/// <summary>The warnings logged while it lives, by the game and its backend alike.</summary>
internal sealed class Warnings : List<string>, IDisposable
{
    public Warnings() => Log.Written += Add;

    public void Dispose() => Log.Written -= Add;

    private void Add(LogLevel level, string message)
    {
        if (level != LogLevel.Warning)
            return;
        lock (this)
            Add(message);
    }
}
