/*
 * Checks which units an attack area holds when a unit changes team. Two dummies stand 0.4 units
 * apart, well within reach, so only the team and the moment of entry decide what IsAttackRange
 * answers.
 */
namespace Vessik.Game.Tests;

public sealed class AttackAreaSidesTests : IDisposable
{
    private readonly Arena _arena = new Arena().HoldFire();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void AUnitThatChangesTeamIsTakenByTheAreasOfItsNewFoesFromItsNextEntry()
    {
        var (monster, other) = (_arena.AddDummy(3), _arena.AddDummy(2.6f));
        var area = monster._attackRangeColl;
        _arena.Game.Wait(0.2f);
        Assert.False(area.IsAttackRange(other));

        // As for any touch: a unit already inside is not taken anew.
        other._teamType = eTeamType.My;
        _arena.Game.Wait(0.2f);
        Assert.False(area.IsAttackRange(other));

        other.SetPosition(new Vector2(9, Util.GROUND_POS_Y));
        // The wait between the two moves lets the area notice the exit; without it there would be
        // no new entry.
        _arena.Game.Wait(0.2f).Do(() => other.SetPosition(new Vector2(2.6f, Util.GROUND_POS_Y))).Wait(0.2f);
        Assert.True(area.IsAttackRange(other));

        other._teamType = eTeamType.Enemy;
        other.SetPosition(new Vector2(9, Util.GROUND_POS_Y));
        _arena.Game.Wait(0.2f);
        Assert.False(area.IsAttackRange(other));
    }
}
