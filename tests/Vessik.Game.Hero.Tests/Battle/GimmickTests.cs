/*
 * Checks the random hazards of an infinite run. WithHazard presets the next hazard and leaves one
 * passive monster alive, so that the wave stays open and only the hazard can hurt the hero. The
 * tests then wait for the hazard to appear and watch the hero's position, his hit points or the
 * battle's timer.
 */
namespace Vessik.Game.Tests;

public sealed class GimmickTests
{
    [Theory]
    [InlineData(0, typeof(BlackHole))]
    [InlineData(1, typeof(ChargeShot))]
    [InlineData(2, typeof(Mine))]
    [InlineData(3, typeof(OrcBomb))]
    [InlineData(4, typeof(FX_MageSkill))]
    public void TheReelStopsOnItsPresetAndTheHazardAppearsHurtsAndRestartsTheTimer(int number, Type hazard)
    {
        using var game = WithHazard(number);
        Assert.Equal((number, 1f), (game.Battle._selectObjIdx, Time.Scale));
        Component? Seen() => Scene.FindAll<Component>().FirstOrDefault(hazard.IsInstanceOfType);
        game.Until(() => Seen() != null, seconds: 20);

        // The hero walks into it, and has nothing to throw.
        var seen = Seen()!;
        game.Hero._damage = 0;
        // The condition also moves the hero each time it is tested, keeping him on a moving
        // hazard. A charge shot is met at the middle instead, and once the hazard is gone he stays
        // where he is.
        game.Until(() =>
        {
            game.Hero.GameObject.X = seen is ChargeShot ? 0 : (seen.OrNull() ?? game.Hero).GameObject.X;
            return game.Hero._hp < game.Hero._maxHp;
        });
        game.Until(() => game.Battle._objTimer > 0, seconds: 5);
    }

    [Fact]
    public void TheVortexPullsByTheFrameButNotDuringAPause()
    {
        using var game = WithHazard(0);
        game.Until<BlackHole>(seconds: 20);
        var start = game.Hero.GameObject.X = game.Find<BlackHole>().GameObject.X + 2;
        // Ten steps pull him half a unit towards the vortex, 0.05 a step.
        Assert.Equal(start - 0.5f, game.Step(10).Hero.GameObject.X, 0.01f);
        var held = game.Press(Key.Escape).Until<PopupBattleExit>().Hero.GameObject.X;
        Assert.Equal(held, game.Wait(1).Hero.GameObject.X);
    }

    [Fact]
    public void BombsStopFallingOnceTheWaveIsCleared()
    {
        using var game = WithHazard(3);
        game.Battle._myExp = game.Battle.GetNeedExp();
        game.Battle.ShowObj();
        // Removing the only enemy clears the wave just after the hazard was started, so bombs
        // still to come must be dropped.
        game.Battle.RemoveEnemy(game.Battle._enemyList.Single());
        game.Wait(8);
        Assert.Equal((2, false), (game.Battle._infiStageNo, game.Shows<OrcBomb>()));
    }

    /// <summary>An infinite run whose wave is one harmless, tough monster out of the hero's reach.</summary>
    private static Scenario WithHazard(int number)
    {
        var game = Scenario.AtFirstOffer(new() { Mode = BattleKind.Infinite });
        // These must be set before the wave begins, since it is built from them.
        VessikSpecData.Instance.Balance.infiMaxMobCnt = 1;
        (game.Battle._nextRandomObj, game.Battle._infiMonsterList) = (number, ["Skeletone"]);
        var monster = game.Click("Skip").UntilWave().Battle._enemyList.Single();
        monster._hp = monster._maxHp = 1_000_000;
        // Without updates the monster does not act, yet it stays in the battle's list and keeps
        // the wave going.
        ZvEnemyUpdate.instance!.RemoveUnitEnemy((UnitEnemy)monster);
        return game;
    }
}
