/*
 * Lets BattleBot play whole battles across heroes and modes, and checks that it gives up on a wave
 * that can't end. Play drives the scenario to the battle's end and returns the outcome, or throws
 * a ScenarioException when it stalls.
 */
using System.Runtime.InteropServices;

namespace Vessik.Game.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(HeroKind.Assassin, BattleKind.Stage)]
    [InlineData(HeroKind.Lupus, BattleKind.Daily)]
    [InlineData(HeroKind.Feles, BattleKind.Infinite)]
    [InlineData(HeroKind.Machina, BattleKind.Boss)]
    [InlineData(HeroKind.Astaroth, BattleKind.Stage)]
    [InlineData(HeroKind.Fragor, BattleKind.Daily)]
    public void TheBotPlaysABattleToItsEndAndIsBackInTheLobby(HeroKind hero, BattleKind mode)
    {
        using var game = Scenario.AtFirstOffer(new() { Hero = hero, Mode = mode, UnlocksSkill = true });

        // The bosses have tests of their own.
        var (battle, rosters) = (game.Battle, Manager.instance);
        foreach (var bosses in Enumerable.Range(1, 5).Select(rosters.BossesOf).Append(battle._infiBossList)
            .Append(battle._continueSaveData._dailyStageBossList))
        {
            // Overwrites the entries in place, so each list keeps its length and the game goes on
            // using the same list objects.
            CollectionsMarshal.AsSpan(bosses).Fill("Boss_Archer");
        }

        var outcome = new BattleBot(game).Play();
        Assert.True(outcome.Wave > 1);
        Assert.False(game.UntilLobby().Battle._isGameStarted);
    }

    [Fact]
    public void AWaveThatCannotBeWonIsAStall()
    {
        using var game = Scenario.InBattle();
        game.Battle._enemyList.ForEach(enemy => enemy.GameObject.SetActive(false));
        // The enemies are hidden and no longer updated, but the battle's own list still holds
        // them, so the wave can't be cleared.
        ZvEnemyUpdate.instance!._enemyList.Clear();
        Assert.Contains("stalled", Assert.Throws<ScenarioException>(() => new BattleBot(game).Play()).Message);
    }
}
