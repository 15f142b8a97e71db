/*
 * Stages single monsters against the hero and checks their attacks, hit damage, hazards and reuse
 * from the pool. StagedFight spawns and kills the units, and HarmWithin runs the game for the
 * given seconds and returns what the hero lost meanwhile. Successive calls therefore measure
 * successive stretches of time, and their order within a tuple matters. Several tests hold the
 * owner still at x 9, so that the harm measured comes from the hazard under test.
 */
namespace Vessik.Game.Tests;

public sealed class MonsterTests
{
    private const int Damage = 100;

    [Fact]
    public void EveryMonsterReachesTheHeroDiesAndFightsAgainWhenReused()
    {
        using var fight = StagedFight.Empty();
        foreach (var name in Monsters.Names)
        {
            var first = FightOnce(name);
            var pool = ZvMonsterPool.instance.ObjectPool.Single(pool => pool.poolItemName == name).poolList;
            // A pooled monster must be back in its list and still exist after death; one that
            // isn't pooled must be in no list and destroyed.
            Assert.Equal(first._isObjectPool, pool.Contains(first.GameObject));
            Assert.Equal(first._isObjectPool, first.Exists());

            // With the others removed, the next spawn can only reuse this one, so getting the same
            // instance back proves the reuse.
            pool.RemoveAll(other => other != first.GameObject);
            Assert.Equal(first._isObjectPool, FightOnce(name) == first);
        }
        Assert.Empty(fight.Leftovers());

        // Spawns a monster, waits up to 20 s for it to hurt the hero, then kills it. The two
        // seconds afterwards let the death finish and the monster return to its pool before the
        // caller looks there; the hero goes back to the middle for the next fight.
        UnitEnemy FightOnce(string name)
        {
            var monster = fight.Spawn(name, x: 8);
            var hp = fight.Game.Hero._hp;

            // The wyvern bombs wherever it happens to be, so the hero goes to meet it.
            Assert.True(fight.Game.TryUntil(() =>
            {
                if (monster is Wyvern)
                    fight.Game.Hero.GameObject.X = Math.Clamp(monster.GameObject.X - monster.GetDirection() * 0.6f, -9, 9);
                return fight.Game.Hero._hp < hp;
            }, 20), $"{name} never hurt the hero");
            fight.KillAll();
            fight.Game.Wait(2).Hero.GameObject.X = 0;
            return monster;
        }
    }

    [Theory]
    [InlineData("Guard")]
    [InlineData("TrollArcher")]
    public void AMonsterKilledInItsSpecialMoveForgetsItInItsNextLife(string name)
    {
        using var fight = StagedFight.Empty();
        var monster = fight.Spawn(name, x: 9);
        monster._jumpCool = 3;
        fight.Game.Until(IsInSpecialMove, 20);
        fight.KillAll();

        // Only a reused instance can carry state over from its last life, so the test first makes
        // sure that it got the same one.
        Assert.Same(monster, fight.Spawn(name, x: 9));
        Assert.False(IsInSpecialMove());
        monster._jumpCool += 3;
        fight.Game.Until(IsInSpecialMove, 20);

        // One check serves both monsters: a jump attack in progress or an attack speed of 2 counts
        // as the special move.
        bool IsInSpecialMove() => monster._jumpAttackIng || monster._attackSpeed == 2;
    }

    /// <summary>
    /// A critical chance of 1000 is certain. The critical gives 100 × 1.5 + 5 = 155; an enhancement
    /// of 2 doubles the product but not the added 5, so 100 × 1.5 × 2 + 5 = 305. Ten percent of the
    /// 10,000 hit points gives 1000, and the 305 is not added to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100)]
    [InlineData(1000, 0, 0, 155)]
    [InlineData(1000, 2, 0, 305)]
    [InlineData(1000, 2, 10, 1000)]
    public void TheHitFormula(int criticalPer, float enhance, float percent, int expected)
    {
        using var fight = StagedFight.Empty();
        var monster = fight.Spawn("Skeletone", x: 8, hp: 10_000);
        monster.BeHit(new HitInfo { _damage = 100, _criticalPer = criticalPer, _criticalDmg = 1.5f, _criticalAddDmg = 5, _enhanceProjectile = enhance, _perDamage = percent });
        Assert.Equal(expected, 10_000 - monster._hp);
    }

    [Fact]
    public void ZonesAndStrikesHurtWhereAndWhenTheyShould()
    {
        using var fight = StagedFight.Empty();
        var owner = fight.Spawn("Skeletone", x: 9, damage: Damage);
        owner._isMoveStop = true;
        var here = fight.Game.Hero.GetPosition();

        // The ticks are counted on a monster, because the hero is safe for a moment after each hit.
        FX_PoisonDot.Lay(owner.GetPosition(), fight.Game.Hero, new HitInfo { _damage = Damage }, 1, 1, eFxDotType.Fire);
        // HarmWithin must come first, as it makes the two seconds pass in which the owner takes
        // its five ticks.
        Assert.Equal((0, 5), (fight.HarmWithin(2), (owner._maxHp - owner._hp) / Damage));
        Lay(here + new Vector2(2, 0), seconds: 1);
        Assert.Equal(0, fight.HarmWithin(2));

        FX_MageSkill.Cast(owner, here, FX_MageSkill.Thunder);
        // The strike does nothing for its first 0.6 s and then hits once.
        Assert.Equal((0, Damage), (fight.HarmWithin(0.6f), fight.HarmWithin(3)));

        var start = here + new Vector2(4, 0);
        Util.TakeFromPool<WaveAttack>(WaveAttack.Wave, start)!.StartAttack(owner, start, here.X - 4, 2, scale: false);
        Assert.Equal((0, Damage), (fight.HarmWithin(0.7f), fight.HarmWithin(2)));

        // A zone ends with its owner, and its ticks do not follow it into its next use.
        Lay(here, seconds: 5);
        fight.Wound(owner, 1);
        Assert.Equal(0, fight.HarmWithin(0.1f));
        owner = fight.Spawn("Skeletone", x: 9, damage: Damage);
        owner._isMoveStop = true;
        Lay(here, seconds: 0.4f);
        // One hit is all that the short zone may deal. Ticks left over from the 5 s zone would
        // hurt the hero again within these six seconds.
        Assert.Equal(Damage, fight.HarmWithin(6));

        // Reads the variable owner at each call, so zones laid after the respawn belong to the new
        // monster.
        void Lay(Vector2 place, float seconds) => FX_PoisonDot.Lay(place, owner, owner.GetHitInfo(), 1, seconds, eFxDotType.Fire);
    }

    [Fact]
    public void TheBoltAndTheMeteorOfAStrikeAppearWithItsBlowAndAreGoneAfterIt()
    {
        using var fight = StagedFight.Empty();
        var owner = fight.Spawn("Skeletone", x: 9, damage: Damage);
        owner._isMoveStop = true;
        var thunder = Cast(FX_MageSkill.Thunder, -6);
        var meteor = Cast(FX_MageSkill.Meteor, -3);
        // The parts are fetched before they show, so that the same objects can be followed through
        // the whole strike. The waits below add up to 0.45, 0.55, 0.8, 1.15 and 1.45 s after the
        // casts.
        var (bolt, rock, ground) = (thunder._thunderRig, meteor._tsMeteor, meteor.GameObject.Position);

        fight.Game.Wait(0.45f);
        Assert.False(bolt.GameObject.IsActive || rock.IsActive);
        fight.Game.Wait(0.1f);
        Assert.Equal(("lightng", false), (bolt.ClipName, bolt.IsLooping));
        Assert.True(rock.IsActive);
        Assert.InRange(rock.Position.Y - ground.Y, 5, 8);

        // Halfway down at 0.8 s, on the ground at 1.1 s, and its picture gone 0.3 s later.
        fight.Game.Wait(0.25f);
        Assert.InRange(rock.Position.Y - ground.Y, 2.5f, 4.5f);
        fight.Game.Wait(0.35f);
        Assert.Equal(ground, rock.Position);
        Assert.True(rock.IsActive && bolt.IsFinished);
        fight.Game.Wait(0.3f);
        Assert.False(rock.IsActive);

        // Finds the strike by its exact position, so each cast in a test needs a place of its own.
        FX_MageSkill Cast(int kind, float x)
        {
            var place = new Vector2(x, Util.GROUND_POS_Y);
            FX_MageSkill.Cast(owner, place, kind);
            return Scene.FindAll<FX_MageSkill>().Single(strike => strike.GameObject.Position == place);
        }
    }

    [Fact]
    public void ABossBombLeavesItsFireAndTheNextHazardBombDoesNot()
    {
        using var fight = StagedFight.Empty();
        var thrower = fight.Spawn("Skeletone", x: 9, damage: Damage);
        thrower._isMoveStop = fight.Game.Battle._stop = true;

        Drop(bomb => bomb.Init(thrower, dotTime: 1));
        Assert.True(fight.HarmWithin(8) > Damage, "only the blast hurt");
        Drop(bomb => bomb.Init(perDamage: 1));
        // One percent of the hero's hit points is the blast alone; a fire kept from the boss's
        // bomb would push the loss past the tolerance.
        Assert.Equal(fight.Game.Hero._maxHp / 100, fight.HarmWithin(8), tolerance: 1f);

        // Arms the bomb before it is switched on, one unit above the hero.
        void Drop(Action<OrcBomb> arm)
        {
            var bomb = Util.TakeFromPool<OrcBomb>(OrcBomb.PoolName, fight.Game.Hero.GetPosition() + Vector2.UnitY)!;
            arm(bomb);
            bomb.GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// With shooter and target both at x 6 the distance between them is zero. The shot must still
    /// end at 6; a fallback to the origin would give 0.
    /// </summary>
    [Fact]
    public void AShooterStandingRightOnItsTargetAimsAtItAndNotAtTheOrigin()
    {
        using var fight = StagedFight.Empty();
        fight.Game.Hero.GameObject.X = 6;
        foreach (var name in (string[])["TrollArcher", "BeastHunter"])
        {
            fight.Spawn(name, x: 6);
            fight.Game.Until<ArcProjectile>();
            Assert.Equal(6, fight.Game.Find<ArcProjectile>()._hitInfo._endPos.X, 0.01f);
            fight.KillAll();
        }
    }
}
