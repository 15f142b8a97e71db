/*
 * Makes a second pass before the server answers, and checks that a piece's level-up keeps the
 * screen blocked until its answer is in, whether the upgrade is refused once and retried or waits
 * alongside an item save.
 */
using Vessik.Backend;

namespace Vessik.Game.Tests;

public sealed class SlowNetworkTests
{
    private const int Axe = 1;

    /// <summary>A piece that is taken off in that gap is asked for at a place where it no longer is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScreenStaysBlockedUntilALevelUpIsAnswered(bool needsRetry)
    {
        using var game = Scenario.InLobby(new()
        {
            PrepareAccount = (account, tables) =>
            {
                account.Gear.Wear(tables, Axe, 1, 1);
                (account.Wallet.Powder, account.Wallet.Scrolls[0]) = (1000, 10);
            },
        });
        game.OpenTab(eMenuType.Soul).Inspect(Axe);
        Http.Current.Latency = _ => World.StepsPerSecond;
        if (needsRetry)
            game.Requests.Spoil("item/set_upgrade", Fault.Refuse);
        else
            ZvNetwork.instance.SaveItem();

        game.Click("LevelUpPiece");
        if (needsRetry)
            game.Click("CvsNetworkCheck_Retry");
        // The unequip button becoming clickable marks the end of the block, so the new level must
        // already show then.
        game.Until(() => game.CanClick("EqInfo_Unequip"));
        Assert.True(game.ShowsText("LV 2/10"));
    }
}
