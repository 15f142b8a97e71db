/*
 * Puts companion souls into a test arena with a target dummy and checks their attacks, stats and
 * invulnerability. AddSoul creates the companion, and the game is then stepped until hits or
 * states can be read. In the combat tests the hero holds fire, so that the recorded hits come from
 * the soul.
 */
namespace Vessik.Game.Tests;

public sealed class SoulCompanionTests
{
    public static TheoryData<eSoulUnit> Kinds => [.. Enum.GetValues<eSoulUnit>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindKeepsHittingWithItsOwnDamageAndSparesTheHero(eSoulUnit kind)
    {
        using var arena = new Arena().HoldFire();
        var dummy = arena.AddDummy(3);
        var soul = arena.Game.AddSoul(kind, level: 11);

        arena.Game.Until(() => dummy.Hits.Count > 0).Wait(2.5f);
        Assert.Equal(soul.GetSoulData()!.GetSpecData()!.AttackAt(11), dummy.Hits[0]);
        // Clearing the list after the first volley means that the next hit has to come from a
        // further attack.
        dummy.Hits.Clear();
        arena.Game.Until(() => dummy.Hits.Count > 0);
        Assert.Equal(arena.Hero.GetMaxHp(), arena.Hero._hp);
    }

    [Fact]
    public void StatsFollowTheRecordInWholeSeconds()
    {
        using var arena = new Arena();
        var soul = arena.Game.AddSoul(eSoulUnit.Tauren);
        Assert.Equal((60, 5f), (soul.GetDamage(), soul._soulAttackCoolMax));

        soul.GetSoulData()!._lv = 2;
        // The level is changed in the record directly; the refresh carries it to the living soul.
        arena.Hero.RefreshSoulData();
        Assert.Equal((66, 4f), (soul.GetDamage(), soul._soulAttackCoolMax));
    }

    [Fact]
    public void ASoulCannotBeHitAndFacesAnEnemyBehindAtOnce()
    {
        using var arena = new Arena().HoldFire();
        var soul = arena.Game.AddSoul(eSoulUnit.Knight);
        arena.Game.Wait(0.2f);
        var dummy = arena.AddDummy(-1.5f);
        // The blow is aimed at the soul's own position, so unchanged health shows that it was
        // ignored.
        Util.OnColliderAttack(dummy, new Vector2(6), soul.GetPosition());

        arena.Game.Wait(0.2f);
        Assert.Equal((eState.Attack, -1, soul._maxHp), (soul.GetState(), soul.GetDirection(), soul._hp));
    }
}
