/*
 * Plays short scenes in which the hero fights dummies, and checks the exact damage, health or
 * position that results. The arena is set up in a field, so each test case starts with a new one
 * and Dispose closes it. A test first writes levels, table rows or places straight into the
 * running game, then moves time on through Game, and last reads a dummy's Hits or the hero's
 * state. Wear must come before the attack it is to change, as it rewrites table rows and then
 * restarts the hero's stats.
 */
namespace Vessik.Game.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly Arena _arena = new();

    private UnitHero Hero => _arena.Hero;

    private Scenario Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(0, new[] { 100, 0, 0 })]
    [InlineData(2, new[] { 100, 90, 90 })]
    public void OnlyASpearShotGoesOnPastItsFirstUnit(int spearLv, int[] taken)
    {
        // At level 2 the share is 0.8 + 0.1 × (2 − 1) = 0.9, so the units behind the first take 90
        // of 100. At level 0 the shot ends at the first.
        var spear = BattleTables.Card(eSkill.Spear);
        (spear.value1, spear.value2, _arena.Battle._spearLv) = (0.8f, 0.1f, spearLv);
        // ToList places the dummies once; a lazy query would add new ones each time it is read.
        var row = new[] { 2f, 3.5f, 5 }.Select(x => _arena.AddDummy(x)).ToList();
        // Fire stops at the first hit, so the sums belong to a single shot, and two more seconds
        // let it reach the units behind.
        Game.Until(() => row[0].Hits.Count > 0).Do(() => _arena.HoldFire()).Wait(2);
        Assert.Equal(taken, row.Select(dummy => dummy.Hits.Sum()));
        Assert.False(Game.Shows<AssassinProjectile>());
    }

    /// <summary>A slime that walked into a hero at the field's end stands between his middle and his hand.</summary>
    [Theory]
    [InlineData(-0.03f)]
    [InlineData(0.23f)]
    public void AFoeThatStandsOnTheHeroAtTheFieldsEndIsHit(float apart)
    {
        Hero.GameObject.X = Util.END_POS_LEFT;
        var slime = _arena.AddDummy(Util.END_POS_LEFT + apart);
        slime.GameObject.Get<BoxCollider>()!.Size = new Vector2(0.33f, 0.47f);
        Game.Until(() => slime.Hits.Count > 0, seconds: 2);
        Assert.Equal(100, slime.Hits[0]);
    }

    [Fact]
    public void TheHeroThrowsOnlyWhileStandingAndTheShadowRepeatsIt()
    {
        var dummy = _arena.AddDummy(-4);
        // The shadow is handed over directly, so no card has to be picked.
        Hero.SetCopyRig(Hero.ShadowRig);
        Game.Hold(Key.D).Wait(0.4f);
        Assert.False(Game.Shows<AssassinProjectile>());
        // Two hits are needed: the hero's own and then the shadow's, whose share is read from the
        // card's row.
        Game.Release(Key.D).Until(() => dummy.Hits.Count == 2, seconds: 1);
        Assert.Equal([100, (int)(100 * BattleTables.Card(eSkill.Shadow).value1)], dummy.Hits);
    }

    [Fact]
    public void TheBonusOfEveryNthAttackReachesAPlainVolley()
    {
        // The third hit gains a flat 240, giving 340, and the fourth is back at 100 because the
        // count starts anew.
        Wear(HeroOption.EveryNthAttack, value1: 240, value2: 3);
        var dummy = _arena.AddDummy(3);
        Game.Until(() => dummy.Hits.Count == 4);
        Assert.Equal([100, 100, 340, 100], dummy.Hits);
    }

    [Fact]
    public void CirclingShotsHitAgainAndAgainWithoutAnEffectList()
    {
        var dummy = _arena.HoldFire().AddDummy(2.8f);
        _arena.Battle._loopProjectileLv = 1;
        // The level was written straight to its field, so the circling shots have to be set out by
        // this call.
        Hero.SetLoopProjectile();
        Game.Wait(4);
        Assert.True(dummy.Hits.Count > 6);
    }

    [Fact]
    public void AShotWithoutAimEndsOutsideTheFieldAndAGuidedOneWaitsOutAPause()
    {
        var dummy = _arena.HoldFire().AddDummy(6);
        // No target is passed here, so the shot has nothing to end on and must vanish by leaving
        // the field.
        Projectile.Launch(AssassinProjectile.PoolName, Vector2.One, Hero, new HitInfo { _projectileType = eProjectileType.Homing });
        Game.UntilGone<AssassinProjectile>(seconds: 2);

        var guided = Projectile.Launch(AssassinProjectile.PoolName, Vector2.One, Hero, new HitInfo { _projectileType = eProjectileType.Guide }, dummy)!;
        // The extra step lets the pause take hold before the place is read. Wait goes on at a time
        // scale of 0, so the second that follows is a real test of standing still.
        Game.Wait(0.42f).Do(() => Time.Scale = 0).Step();
        var held = guided.GameObject.Position;
        Game.Wait(1);
        Assert.Equal(held, guided.GameObject.Position);
        Game.Do(() => Time.Scale = 1).Until(() => dummy.Hits.Count == 1, seconds: 1);
    }

    [Fact]
    public void DefenceDoesNotWearDownARecordThatIsUsedAgain()
    {
        Wear(HeroOption.FlatDefence, value1: 30);
        // One record serves both hits, 0.7 seconds apart so that the second is not lost to the
        // brief invulnerability. Each costs 100 − 30 = 70, in all 140; a defence that wrote its
        // result back would make the second cost 40.
        var zone = new HitInfo { _damage = 100, _unitEntity = _arena.HoldFire().AddDummy(8) };
        Game.Do(() => Hero.BeHit(zone)).Wait(0.7f).Do(() => Hero.BeHit(zone));
        Assert.Equal((100, Hero._maxHp - 140), (zone._damage, Hero._hp));
    }

    [Fact]
    public void ThornsCountTheDamageBeforeTheFirstHitsDiscount()
    {
        Wear(HeroOption.Thorns, value1: 0.5f);
        Wear(HeroOption.FirstHitDefence, value1: 60);
        var dummy = _arena.HoldFire().AddDummy(8);
        var hit = new HitInfo { _damage = 100, _unitEntity = dummy };
        // The hero loses 40, 100 and 40: WaveStart makes the next hit a first one again. Thorns
        // return half of the full 100 each time, not half of the 40 that got through.
        Game.Do(() => Hero.BeHit(hit)).Wait(0.7f).Do(() => Hero.BeHit(hit)).Wait(0.7f).Do(Hero.WaveStart).Do(() => Hero.BeHit(hit));
        Assert.Equal([50, 50, 50], dummy.Hits);
        Assert.Equal(Hero._maxHp - 40 - 100 - 40, Hero._hp);
    }

    [Fact]
    public void AHeroWhoDiedInAForcedHopActsAgainWhenRevived()
    {
        Hero.OnJump();
        Hero.BeHit(new HitInfo { _perDamage = 100 });
        Game.Wait(1);
        // Health and the forced Idle are set by hand in place of a revive; a hop still counted as
        // running would keep him from walking.
        Hero._hp = 10;
        Hero.SetAnimation(eState.Idle, loop: true, force: true);
        Game.Hold(Key.D).Wait(0.5f);
        Assert.True(Hero.GameObject.X > 1);
    }

    /// <summary>
    /// He walks about 4 units a second. From 8 he stops at 9 without the lock; with it, 8 is
    /// already outside, so D leaves him there while A takes him to 4.
    /// </summary>
    [Theory]
    [InlineData(8, true, Key.A, 4)]
    [InlineData(8, true, Key.D, 8)]
    [InlineData(-10, false, Key.D, -6)]
    [InlineData(8, false, Key.D, 9)]
    public void OutOfBoundsTheHeroCanOnlyWalkBack(float start, bool towerLock, Key key, float end)
    {
        (Hero.GameObject.X, Hero._garonTowerMoveLock) = (start, towerLock);
        Game.Hold(key).Wait(1);
        Assert.Equal(end, Hero.GameObject.X, tolerance: 0.1f);
    }

    [Fact]
    public void ADashOfNegativeLengthTakesItsTime()
    {
        var dummy = _arena.HoldFire().AddDummy(5);
        dummy.Dash(-2, 0.5f, 1);
        // Half of the 0.5 seconds covers half of the −2, from 5 to 4. A dash that finished at once
        // would show 3.
        Game.Wait(0.25f);
        Assert.Equal(4, dummy.GameObject.X, tolerance: 0.1f);
    }

    [Fact]
    public void TheKeysDoNothingWhileTheGameIsPaused()
    {
        Game.Wait(2).Do(() => Time.Scale = 0).Press(Key.W).Press(Key.A);
        // Neither key got through: W began no dash and A did not turn him round.
        Assert.Equal((false, 1), (Hero._isDash, Hero.GetDirection()));
        Game.Do(() => Time.Scale = 1).Press(Key.W).Wait(0.3f);
        Assert.Equal(2.75f, Hero.GameObject.X, tolerance: 0.001f);
    }

    [Fact]
    public void AurasReachAsFarAsTheySayAndTheBuffZoneCountsOnlyWhileItLasts()
    {
        // The places lie on both sides of each aura's edge: fire reaches 4.4 but not 4.9, thunder
        // reaches 4.9 but not 5.1. The factor of 2 on the hero leaves these hits alone, since no
        // buff zone is up yet.
        var row = new[] { 4.4f, 4.9f, 5.1f }.Select(x => _arena.HoldFire().AddDummy(x)).ToList();
        (_arena.Battle._aroundFire, _arena.Battle._aroundThunder, Hero._aroundAtkPer) = (1, 1, 2);
        Game.Wait(1.4f);
        Assert.Equal([5 * 100 + 350, 350, 0], row.Select(dummy => dummy.Hits.Sum()));

        Util.StartFX(Hero.GetPosition(), FX_AroundBuff.PoolName);
        Game.Step(2);
        Assert.Equal(200, Hero.GetDamage());
        Game.UntilGone<FX_AroundBuff>(seconds: 10);
        Assert.Equal(100, Hero.GetDamage());
    }

    /// <summary>Equips the first weapon, with one of its options turned into the wanted one.</summary>
    private void Wear(HeroOption option, float value1, float value2 = 0)
    {
        var tables = VessikSpecData.Instance;
        var info = tables.GetSpecItemInfo(1, 1)!;
        // The first call takes subOption1 if it is 0, and a second then finds it filled and uses
        // subOption2, so two calls in one test leave both options worn.
        var row = tables.GetSpecItemOption(info.subOption1 == 0 ? info.subOption1 = 20 : info.subOption2 = 22)!;
        (row.optionIndex, row.targetType, row.value1, row.value2) = ((int)option, "", value1, value2);
        (info.MOValue1, info.MOValue2) = (0, 0);
        // The rows must hold their new values by now, as the stats are worked out from them;
        // StartGame then brings them to the hero.
        ZvEquipment.instance.StatsApply([new Equipment { _index = 1, _grade = 1, _level = 1 }]);
        Hero.StartGame();
    }
}
