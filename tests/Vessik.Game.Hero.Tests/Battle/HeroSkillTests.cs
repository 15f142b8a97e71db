/*
 * Checks each hero's special skill for its damage, its effect on enemies and a clean return to
 * normal. An Arena holds the chosen hero and dummies that record the hits they take. HoldFire
 * keeps ordinary shots out of those records where a test counts hits or needs quiet. Casts that
 * change the time scale or protect the hero end in AssertBackToNormal, which catches any state
 * left behind.
 */
namespace Vessik.Game.Tests;

public sealed class HeroSkillTests
{
    [Fact]
    public void TheWerewolfClawsHarderTakesLessAndTurnsBack()
    {
        using var arena = new Arena(HeroKind.Lupus);
        var (hero, near, far) = (arena.Hero, arena.AddDummy(2.5f), arena.AddDummy(5.5f));
        hero.OnSkill();
        arena.Game.Until(() => near.Hits.Count == 2);
        Assert.Equal([230, 230], near.Hits);
        Assert.Empty(far.Hits);
        Assert.Equal(("B_Attack", 5), (hero._skel.ClipName, hero.GetMoveSpeed()));
        // In wolf form a hit of 130 costs only 30.
        hero.BeHit(new HitInfo { _damage = 130 });
        Assert.Equal(hero._maxHp - 30, hero._hp);

        hero.OffSkill();
        // Ending the skill twice must not take the speed bonus off twice: it goes from 5 to 4 and
        // no lower.
        hero.OffSkill();
        arena.Game.Until<AssassinProjectile>();
        Assert.Equal(4, hero.GetMoveSpeed());
    }

    [Fact]
    public void TheDecoyDrawsEveryEnemyUntilItsTimeIsUp()
    {
        using var arena = new Arena(HeroKind.Feles).HoldFire();
        var (hero, enemy) = (arena.Hero, arena.AddDummy(4));
        hero.OnSkill();
        arena.Game.Wait(1);
        var decoy = Assert.Single(arena.Battle._scarecrow);
        Assert.False(decoy.BeHit(new HitInfo { _perDamage = 100 }));
        // Recolouring the hero must not undo his fade, so his alpha is still expected to be 0.5
        // below.
        hero.SetRigColor(Color.White);
        Assert.Equal((decoy, 0, -3, 0.5f), (enemy.Target, decoy.GameObject.X, hero.GameObject.X, hero._skel.Color.A));

        // With the second already waited, this ends 0.1 s past the decoy's duration.
        arena.Game.Wait(BattleTables.Skill(HeroSkillRow.Decoy).Duration - 0.9f);
        Assert.Empty(arena.Battle._scarecrow);
        Assert.Equal((hero, 1), (enemy.Target, hero._skel.Color.A));
    }

    [Fact]
    public void TheAndroidDodgesOnlyThoseWhoWereThereToBeMarked()
    {
        using var arena = new Arena(HeroKind.Machina).HoldFire();
        // A dodge chance of 1000 is certain, so whether a hit lands depends only on the attacker's
        // mark.
        Manager.instance._macinaDodgePer = 1000;
        var (hero, marked) = (arena.Hero, arena.AddDummy(4));
        hero.OnSkill();
        arena.Game.Wait(1.1f);
        hero.BeHit(new HitInfo { _damage = 50, _unitEntity = marked, _isCCSkill = true });
        Assert.Equal("Dodge", arena.Game.Find<DamageText>().Text);
        // This dummy joins after the marking, so its hit lands in full.
        hero.BeHit(new HitInfo { _damage = 70, _unitEntity = arena.AddDummy(5) });
        Assert.Equal(hero._maxHp - 70, hero._hp);

        arena.Game.Wait(BattleTables.Skill(HeroSkillRow.AndroidMark).Duration);
        Assert.False(marked.IsMarked || hero._skillOn);
    }

    [Fact]
    public void TheDemonRisesUnharmedAndSlamsEveryEnemyOnce()
    {
        using var arena = new Arena(HeroKind.Astaroth).HoldFire();
        var (hero, weak, strong) = (arena.Hero, arena.AddDummy(2, hp: 10), arena.AddDummy(-8.5f));
        hero.OnSkill();
        // The hit arrives while he is in the air; the full hit points checked at the end show that
        // it did nothing.
        arena.Game.Wait(1.2f).Do(() => hero.BeHit(new HitInfo { _damage = 50 }));
        Assert.Equal(0.1f, Time.Scale, tolerance: 0.001f);
        Assert.True(hero.GameObject.Y > Util.GROUND_POS_Y + 0.7f);

        arena.Game.Wait(2);
        // One entry for each dummy means one slam each. The weak one records only the 10 hit
        // points it had, the strong one four times the attack of 130.
        Assert.Equal([10, 520], weak.Hits.Concat(strong.Hits));
        AssertBackToNormal(hero);
    }

    [Fact]
    public void LightningStrikesEveryEnemyWithThreeCriticals()
    {
        using var arena = new Arena(HeroKind.Fragor).HoldFire();
        var (hero, behind) = (arena.Hero, arena.AddDummy(-8));
        hero.OnSkill();
        arena.Game.Wait(3);

        // 125 attack × 4, then × 1.6 and the passive's 80.
        Assert.Equal([880, 880, 880], behind.Hits);
        AssertBackToNormal(hero);
    }

    [Theory]
    [InlineData(HeroKind.Astaroth)]
    [InlineData(HeroKind.Fragor)]
    public void ACastBegunInAStaggerStillEnds(HeroKind kind)
    {
        using var arena = new Arena(kind);
        // The skill is cast at once, while the stagger still runs. If the stagger's end broke off
        // the cast, slow motion or protection could stay on.
        arena.Hero.KnockBack(new KnockBackData { duration = 0.1f }, animation: true);
        arena.Game.Do(arena.Hero.OnSkill).Wait(4);
        AssertBackToNormal(arena.Hero);
    }

    [Fact]
    public void ASkillsSlowMotionDoesNotLiftAPause()
    {
        using var arena = new Arena(HeroKind.Astaroth);
        var enemy = arena.AddDummy(4);
        // The pause falls inside the cast. The skill must neither set the scale back nor land its
        // blow while time stands still.
        arena.Game.Do(arena.Hero.OnSkill).Wait(0.2f).Do(() => Time.Scale = 0).Wait(3);
        Assert.Equal((0, 0), (Time.Scale, enemy.Hits.Count));
    }

    [Fact]
    public void TheDemonsPassiveCannotRestartWhileItLasts()
    {
        using var arena = new Arena(HeroKind.Astaroth);
        var hero = arena.Hero;
        hero._hp = 100;
        hero.OnDemonPassiveSkill();
        hero.OnDemonPassiveSkill();
        // One start heals 34 and raises the attack from 130 to 156, a fifth more; a second would
        // heal again.
        Assert.Equal((100 + 34, 156), (hero._hp, hero.GetDamage()));
        arena.Game.Wait(BattleTables.Skill(HeroSkillRow.DemonPassive).Duration + 0.1f);
        Assert.Equal(130, hero.GetDamage());
    }

    /// <summary>
    /// Expects full hit points, so it suits only tests in which the hero has lost none.
    /// </summary>
    private static void AssertBackToNormal(UnitHero hero)
    {
        Assert.Equal((1, eState.Idle, hero._maxHp), (Time.Scale, hero._myState, hero._hp));
        Assert.False(hero._isProtect || hero._skillOn || hero._skel.RealTime);
        Assert.Equal(Util.GROUND_POS_Y, hero.GameObject.Y, tolerance: 0.01f);
    }
}
