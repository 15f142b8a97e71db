/*
 * Checks what a single blow does to a unit: damage, shields, death, floating numbers, knockback
 * and lasting effects, along with the reach areas and camera shake around it. Most tests build a
 * HitInfo by hand and pass it to BeHit or AddCCSkill, then let time run and read the unit's Hits,
 * health and state. The hero's fire is held from the start, so his own shots don't mix with the
 * hits under test. Table rows a test depends on are changed before the blow is dealt.
 */
namespace Vessik.Game.Tests;

public sealed class HitResolutionTests : IDisposable
{
    private readonly Arena _arena = new Arena().HoldFire();

    private UnitHero Hero => _arena.Hero;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// A chance of 1000 is certain, and gives 100 × 1.5 + 20 = 170. With 10 percent damage the
    /// result is a tenth of the 1234 health, cut to 123, and the critical no longer counts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(1000, 0, 170)]
    [InlineData(1000, 10, 123)]
    public void CriticalsMultiplyAndPercentDamageReplacesThem(int criticalPer, float perDamage, int taken)
    {
        var dummy = _arena.AddDummy(3, hp: 1234);
        dummy.BeHit(new HitInfo { _damage = 100, _criticalPer = criticalPer, _criticalDmg = 1.5f, _criticalAddDmg = 20, _perDamage = perDamage });
        Assert.Equal([taken], dummy.Hits);
    }

    [Fact]
    public void TheHeroTakesNoMoreThanTheCapAndIsThenBrieflyInvulnerable()
    {
        // The cap turns 900 into 150, leaving 850. A hit after 0.5 seconds is ignored, and one
        // after 0.65 seconds lands.
        VessikSpecData.Instance.GameBalance[0].heroHitMaxDamage = 150;
        Hero.BeHit(new HitInfo { _damage = 900 });
        _arena.Game.Wait(0.5f).Do(() => Hero.BeHit(new HitInfo { _damage = 50 }));
        Assert.Equal(850, Hero._hp);
        _arena.Game.Wait(0.15f).Do(() => Hero.BeHit(new HitInfo { _damage = 50 }));
        Assert.Equal(800, Hero._hp);
    }

    [Fact]
    public void AShieldedUnitIgnoresEverythingAndAKillingHitBringsNoEffects()
    {
        var (dummy, calls) = (_arena.AddDummy(3, hp: 50), 0);
        // The blow carries a callback, a knockback and a stun, so one record shows which of them
        // run. Under the shield none does; on a kill only the callback may.
        var hit = new HitInfo { _damage = 60, _hitCallBack = () => calls++, _knockBackData = new() { jumpPower = 1, duration = 1 } };
        hit._ccData!.Add(new CCData().InitData(1, eCCType.Stun));
        dummy._isProtect = true;
        Assert.False(dummy.BeHit(hit));
        Assert.Equal((50, 0), (dummy._hp, calls));

        dummy._isProtect = false;
        Assert.True(dummy.BeHit(hit));
        // Health stops at 0 although 60 was dealt to 50.
        Assert.Equal((0, 1, eState.Death), (dummy._hp, calls, dummy._myState));
        Assert.False(dummy.IsKnockedBack || dummy._isMoveStop || dummy._hpBar!.IsShown);
    }

    [Fact]
    public void InstantKillSparesBosses()
    {
        var hit = new HitInfo { _damage = 1, _killPercent = 100 };
        // BeHit returns true for the dummy that dies and false for the boss, who takes the plain 1
        // and lives. Sorting the texts keeps the check free of the order in the scene.
        Assert.True(_arena.AddDummy(3).BeHit(hit));
        Assert.False(_arena.AddDummy(4, type: eUnitType.Boss).BeHit(hit));
        Assert.Equal([" 1", "KILL"], Scene.FindAll<DamageText>().Select(number => number.Text).Order());
    }

    [Fact]
    public void NumbersAreCappedAndLeaveTheCountEvenWhenCutShort()
    {
        var dummy = _arena.AddDummy(3);
        for (var i = 0; i < 25; i++)
            dummy.BeHit(new HitInfo { _damage = 1, _fontSize = 30 });
        Assert.Equal(20, Scene.FindAll<DamageText>().Count());
        // This number goes before its time. The count reaches 0 only if it gives its place back on
        // that path too; otherwise places would be lost for good under the limit of 20.
        _arena.Game.Find<DamageText>().GameObject.Destroy();
        _arena.Game.Wait(0.7f);
        Assert.Equal(0, Manager.instance._damageFontCnt);
    }

    /// <summary>
    /// The last value is the sign of the sideways drift, 1 for right and −1 for left; 0 means no
    /// striker, so either side will do. The first value only names the case in a failure.
    /// </summary>
    [Theory]
    [InlineData("a crowd struck from the left", new[] { 2f, 2.1f, 2.2f }, 20, false, 1)]
    [InlineData("criticals on one", new[] { 3f }, 12, true, 1)]
    [InlineData("a crowd struck from the right", new[] { -2.2f, -2.1f }, 14, false, -1)]
    [InlineData("beyond the view", new[] { 40f, 40.1f }, 10, false, 1)]
    [InlineData("no one striking", new[] { 2f }, 6, false, 0)]
    public void EveryNumberStartsOverItsBarAndHopsToTheSideOfTheBlow(string blows, float[] xs, int hits, bool critical, int side)
    {
        var targets = xs.Select(x => _arena.AddDummy(x)).ToList();
        _arena.Game.Step();
        for (var i = 0; i < hits; i++)
        {
            // Blows go round the targets in turn, so the hits per target differ by one at most.
            targets[i % targets.Count].BeHit(new HitInfo
            {
                _unitEntity = side == 0 ? null : Hero, _damage = 1000 + i, _fontSize = 40, _criticalPer = critical ? 1000 : 0, _criticalDmg = 2,
            });
        }

        // Each starts where its bar is, raised as its kind is; none stands elsewhere or is left out while fewer than 20 show.
        var numbers = Scene.FindAll<DamageText>().Where(number => number.GameObject.IsActive).ToList();
        var lift = new Vector2(0, critical ? 0.6f + 0.62f : 0.6f);
        foreach (var target in targets)
        {
            var start = target._hpBar!.GameObject.Position + lift;
            var over = numbers.Count(number => Vector2.Distance(number.GameObject.Position, start) < 1e-3f);
            // This is the target's share of the round, rounded up for the first ones. 20 hits on 3
            // targets give 22 / 3 = 7, 21 / 3 = 7 and 20 / 3 = 6.
            Assert.True(over == (hits + targets.Count - 1 - targets.IndexOf(target)) / targets.Count, $"{blows}: {over} of {hits} start at {start}, "
                + string.Join(", ", numbers.Select(number => number.GameObject.Position)));
        }
        Assert.Equal(hits, numbers.Count);

        // Once the hop is done, each stands 0.6 to 0.7 to one side: away from the blow, or either side without a striker.
        _arena.Game.Wait(0.55f);
        // The hop moves the child, not the number's own object, so the drift is read from the
        // child's local position.
        var drifts = numbers.Select(number => number.GameObject.Children[0].LocalPosition.X).ToList();
        Assert.All(drifts, drift => Assert.InRange(MathF.Abs(drift), 0.6f - 1e-3f, 0.7f + 1e-3f));
        if (side != 0)
            Assert.All(drifts, drift => Assert.Equal(side, MathF.Sign(drift)));
    }

    [Fact]
    public void ABlowHitsTheOtherSideOnceEvenInSlowMotion()
    {
        var (near, far) = (_arena.AddDummy(1), _arena.AddDummy(5));
        // At this scale 0.3 seconds of waiting are only 0.015 seconds of game time, yet the blow
        // must land once and not repeat. Its box is 4 wide, so the dummy at 1 is in it and the one
        // at 5 is not.
        Time.Scale = 0.05f;
        Util.OnColliderAttack(Hero, new Vector2(4), Hero.GetPosition());
        _arena.Game.Wait(0.3f);
        Assert.Equal([100], near.Hits);
        Assert.Empty(far.Hits);
        Assert.Equal(Hero._maxHp, Hero._hp);
    }

    [Fact]
    public void AUnitSpawnedLateInAFrameStillFindsWhoeverIsInReach()
    {
        Arena.Dummy? dummy = null;
        // Adding the dummy from a tween puts its arrival inside a running frame instead of between
        // two frames.
        Tween.After(0, () => dummy = _arena.AddDummy(0.6f));
        _arena.Game.Step(3);
        Assert.True(dummy!._attackRangeColl.IsAttackRange(Hero));
    }

    [Fact]
    public void TheDragonLeavesAnAreaWithItsLastPartWhateverLeftInBetween()
    {
        var (area, dragon, other) = (AttackRangeColl.Template(Vector2.One), _arena.AddDummy(3), _arena.AddDummy(4));
        // Under this name the area counts entries: two pushes need two pops. The pop of a unit
        // that never entered must not use one up.
        dragon._name = "Boss_AdultDragonRed";
        area.PushTargetList(dragon);
        area.PushTargetList(dragon);
        area.PopTargetList(dragon);
        Assert.True(area.IsAttackRange(dragon));
        area.PopTargetList(other);
        area.PopTargetList(dragon);
        Assert.False(area.IsAttackRange(dragon));
    }

    [Fact]
    public void ABurnTicksFourTimesAndARefreshDoesNotProlongIt()
    {
        // This is the time between ticks, so a burn of 2 seconds has four.
        BattleTables.Card(eSkill.FireDot).value1 = 0.5f;
        var dummy = _arena.AddDummy(3);
        dummy.AddCCSkill(new CCData().InitData(2, eCCType.DotFire, 30));
        // The refresh comes after two ticks of 30 and raises the other two to 45. The end stays
        // where it was: the burn is still on at 2.15 seconds and gone at 2.25, where a prolonged
        // one would run to about 3.
        _arena.Game.Wait(1).Do(() => dummy.AddCCSkill(new CCData().InitData(2, eCCType.DotFire, 45))).Wait(1.15f);
        Assert.True(dummy._ccEntity.Has(eCCType.DotFire));
        _arena.Game.Wait(0.1f);
        Assert.False(dummy._ccEntity.Has(eCCType.DotFire));
        Assert.Equal([30, 30, 45, 45], dummy.Hits);
        Assert.Null(dummy.GameObject.Find("CCDotFire"));
    }

    [Fact]
    public void AStunHoldsElevenTicksAndTheShieldComesAndGoes()
    {
        var dummy = _arena.AddDummy(3);
        dummy.AddCCSkill(new CCData().InitData(1, eCCType.Stun));
        // The first number is the wait for the shield and the second how long it stays. The waits
        // below add up: it is up at 1.15 seconds, down at 1.65 and up again at 2.85.
        Hero.AddCCSkill(new CCData().InitData(0, eCCType.Protect, 1.2f, 0.5f));
        // A stun of 1 second still holds at 1.05 and is over by 1.15, which fits eleven ticks of
        // 0.1.
        Assert.Equal((true, false), After(1.05f));
        Assert.Equal((false, true), After(0.1f));
        Assert.Equal((false, false), After(0.5f));
        Assert.Equal((false, true), After(1.2f));

        (bool Stunned, bool Shielded) After(float seconds)
        {
            _arena.Game.Wait(seconds);
            return (dummy._isMoveStop, Hero._isProtect);
        }
    }

    [Fact]
    public void AHopStopsAtTheFieldsEnd()
    {
        var dummy = _arena.AddDummy(8.5f);
        // Only half a unit is left before the end at 9, so the hop is cut short there. The wait
        // outlasts its 0.68 seconds, after which the unit walks again and the effect is gone.
        dummy.KnockBack(new KnockBackData { jumpPower = 1.3f, duration = 0.68f, direction = 1, fxName = BattleFx.Whirlwind }, animation: true);
        _arena.Game.Wait(0.8f);
        Assert.Equal((9, eState.Move), (dummy.GameObject.X, dummy._myState));
        Assert.Null(dummy.GameObject.Find(BattleFx.Whirlwind));
    }

    [Fact]
    public void SettingUpARigTwiceDoesNotDoubleItsBlows()
    {
        var dummy = _arena.AddDummy(0.6f);
        _arena.Game.Step(2);

        // A hit of 1 gives no invulnerability, which would hide a second one.
        dummy._damage = 1;
        // If setting up again added the blow a second time, one attack would cost the hero 2
        // instead of 1.
        dummy.RigSetting();
        dummy.SetAnimation(eState.Attack, loop: false);
        _arena.Game.Wait(1);
        Assert.Equal(Hero._maxHp - 1, Hero._hp);
    }

    [Fact]
    public void APooledSummonForgetsWhatItsSummonerChanged()
    {
        var dummy = _arena.AddDummy(3);
        (dummy._isObjectPool, dummy._isNotDropCurruncy, dummy._skinName, dummy._slimeColor) = (true, false, "03", 2);
        // Ending a pooled rig has to put these fields back, since the next summon gets the same
        // object.
        dummy.EndRig("Death");
        Assert.Equal((true, "", 0), (dummy._isNotDropCurruncy, dummy._skinName, dummy._slimeColor));
    }

    [Fact]
    public void AShakeThatIsCutShortDoesNotBlockTheNext()
    {
        var camera = Camera.Main!.GameObject;
        Util.NewEarthQuake(5, 0, 0.1f);
        Assert.True(Util.IsNewEarthQuakeRunning);
        // Switching the camera off and on cuts the 5 second shake short while it still counts as
        // running. The height is read after that, as the place the next shake must return to
        // exactly.
        camera.SetActive(false).SetActive(true);
        var restY = camera.Y;
        Util.NewEarthQuake(0.2f, 0, 0.1f);
        _arena.Game.Step(3);
        Assert.NotEqual(restY, camera.Y);
        _arena.Game.Wait(0.3f);
        Assert.Equal((restY, false), (camera.Y, Util.IsNewEarthQuakeRunning));
    }
}
