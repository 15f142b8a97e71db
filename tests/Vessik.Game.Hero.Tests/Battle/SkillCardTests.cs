/*
 * Tests the skill cards one by one from a table: each entry gives the card's values, a way to
 * observe the effect and the numbers expected. The test writes the values into the card's row,
 * sets the hero's stats, picks the card and runs the observation. The helpers that change
 * something return the test itself, so they can be chained before one that measures. Those that
 * measure give back plain numbers, which are compared in order.
 */
namespace Vessik.Game.Tests;

/// <summary>Every card, with values of its own, on a hero with 100 damage, 500 of 1000 hit points and attack speed 1.</summary>
public sealed class SkillCardTests : IDisposable
{
    /// <summary>
    /// Values fill value1 to value4 in order and missing ones become 0. Where an entry picks its
    /// card again, it tests level 2: Attack1 at 0.25 then gives 100 + 2 × 25 = 150.
    /// </summary>
    private static readonly Dictionary<eSkill, Case> Cases = new()
    {
        [eSkill.Multi] = new([0.5f], it => it.Thrown(), [50, 50, 100]),
        [eSkill.Spear] = new([0.5f, 0.1f], it => it.Taken(1, 2, 4), [100, 50]),
        [eSkill.Shadow] = new([0.4f], it => it.TakenStanding(hits: 2), [100, 40]),
        [eSkill.LoopProjectile] = new([0.6f], it => it.TakenIdle(2, x: 2.5f).Distinct(), [100]),
        [eSkill.AttackSpeed1] = new([0.25f], it => [it.Hero.GetAttackSpeed()], [1.25f]),
        [eSkill.Attack1] = new([0.25f], it => it.Pick(eSkill.Attack1).Thrown(), [150]),
        [eSkill.HpUp1] = new([0.25f], it => it.Pick(eSkill.HpUp1).Health(), [1000, 1500]),
        [eSkill.Blood] = new([0.125f], it => it.KillAMonster().Health(), [625, 1000]),
        [eSkill.GuideShot] = new([0.25f], it => it.Taken(2, -4), [25]),
        [eSkill.DoubleShot] = new([0.75f], it => it.Thrown(), [75, 100]),
        [eSkill.FireDot] = new([0.5f, 1, 0.25f], it => it.Taken(3, 2), [150]),
        [eSkill.PoisonDot] = new([1, 3, 0.125f], it => it.Taken(5, 2), [136]),
        [eSkill.Freeze] = new([1, 1], it => it.AfterAHit(dummy => dummy._isMoveStop ? 1 : 0, 0.9f, 0.4f), [1, 0]),
        [eSkill.HpHeal] = new([0.25f], it => it.Health(), [750, 1000]),
        [eSkill.DashAttack] = new([0.5f, 3], it => it.Dash().TakenIdle(1, x: 1.5f), [50, 50, 50]),
        [eSkill.DeathBoom] = new([0.75f], it => it.KillAMonster().TakenIdle(1, x: 4), [75]),
        [eSkill.BackShot] = new([0.5f], it => it.Taken(1, 3, -3), [100, 50]),
        [eSkill.Protected] = new([2, 1], it => [it.Harm(after: 1), it.Harm(after: 1.4f), it.Harm(after: 1)], [10, 0, 10]),
        [eSkill.Critical1] = new([1, 3], it => it.Taken(1, 2), [300]),
        [eSkill.Kill] = new([0.5f, 1], it => it.AfterAHit(dummy => dummy._hp, 0), [0]),
        [eSkill.Slow] = new([0, 0.5f], it => it.AfterAHit(dummy => dummy._moveSpeedPercent, 0.2f, 0.5f), [0.5f, 1]),
        [eSkill.AttackSpeed2] = new([0.5f], it => [it.Hero.GetAttackSpeed()], [1.5f]),
        [eSkill.Attack2] = new([0.5f], it => it.Thrown(), [150]),
        [eSkill.HpUp2] = new([0.5f], it => it.Health(), [1000, 1500]),
        [eSkill.Critical2] = new([0.25f, 9], it => [it.Hero.GetCriticalPercent(), it.Hero.GetCriticalDamage()], [250, 2]),
        [eSkill.AroundBuff] = new([12, 0.25f, 5, 1.5f], it => it.Pick(eSkill.AroundBuff).InTheCircle(), [175, 2]),
        [eSkill.Skill27] = new([0.5f, 0.75f], it => [.. it.Thrown(), .. it.Heal().Thrown()], [175, 100]),
        [eSkill.EnhanceProjectile] = new([2, 1.5f, 0.5f], it => [it.Boost(), it.Boost(), it.Boost()], [0, 1.5f, 0]),
        [eSkill.Skill29] = new([0.75f, 0.5f], it => [.. it.Health(), .. it.Thrown()], [250, 250, 150]),
        [eSkill.AroundThunder] = new([1, 1.5f], it => it.TakenIdle(1.9f, x: 4.9f), [150]),
        [eSkill.Wheel] = new([0.5f, 0.25f, 0.125f], it => it.Pick(eSkill.Wheel).TakenIdle(1.2f, x: 3.7f), [37, 37]),
        [eSkill.AroundFire] = new([0.5f, 0.25f], it => it.TakenIdle(1.7f, x: -4.4f), [25, 25, 25]),
    };

    /// <summary>
    /// The hero doesn't throw by himself, so a volley comes only when a helper calls Attack.
    /// </summary>
    private readonly Arena _arena = new Arena().HoldFire();

    /// <summary>
    /// The cases come from the enum, so a card without an entry in the table fails instead of being
    /// passed over.
    /// </summary>
    public static TheoryData<eSkill> Cards => [.. Enum.GetValues<eSkill>()];

    private UnitHero Hero => _arena.Hero;

    private Scenario Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [MemberData(nameof(Cards))]
    public void ACardHasItsStatedEffect(eSkill skill)
    {
        var (values, observe, expected) = Cases[skill];
        // This must come before the card's own values are written. It gives Critical2 its expected
        // factor of 2, while Critical1 overwrites it with its own 3 and so deals 300.
        BattleTables.Card(eSkill.Critical1).value2 = 2;
        var card = BattleTables.Card(skill);
        (card.value1, card.value2) = (values[0], values.ElementAtOrDefault(1));
        (card.value3, card.value4) = (values.ElementAtOrDefault(2), values.ElementAtOrDefault(3));
        (Hero._damage, Hero._noSkillDamage, Hero._attackSpeed) = (100, 100, 1);
        (Hero._hp, Hero._maxHp, Hero._noSkillHp, _arena.Battle._copyRig) = (500, 1000, 1000, Hero.ShadowRig);

        // The card is picked only now, as its effect is worked out from the row and the stats set
        // above.
        Assert.Equal(expected, observe(Pick(skill)));
    }

    private SkillCardTests Pick(eSkill skill) => After(() => _arena.Battle.SetSkill((int)skill));

    /// <summary>
    /// Full health is what Skill27 reacts to: its volley deals 175 at half health and 100 after
    /// this.
    /// </summary>
    private SkillCardTests Heal() => After(() => _arena.Battle.FullHp(1, 0));

    private SkillCardTests Dash() => After(() =>
    {
        // Filling the cooldown makes the dash ready at once.
        Hero._dashCoolTime = Hero._dashMaxCoolTime;
        Hero.OnClickDash();
    });

    private SkillCardTests KillAMonster() => After(() =>
    {
        // A real monster is used here, not a dummy, and the damage equals its health, so one blow
        // kills it. DeathBoom's target is added after that and still takes 75.
        var monster = Scene.Add(Monsters.Build("Skeletone", pooled: false)).Require<UnitEnemy>();
        monster._isNotDropCurruncy = true;
        monster.SetPosition(new Vector2(3, Util.GROUND_POS_Y));
        monster.BeHit(new HitInfo { _damage = monster._hp });
    });

    private SkillCardTests After(Action action)
    {
        Game.Do(action);
        return this;
    }

    private float[] Health() => [Hero._hp, Hero._maxHp];

    private List<HitInfo> Volley()
    {
        // New shots are added at the end of this list, so those past the old count are the volley.
        // Their records are read at once, with no flight and no target needed.
        var shots = ZvProjectile.instance!._prjList;
        var before = shots.Count;
        Hero.Attack();
        return [.. shots.Skip(before).Select(shot => shot._hitInfo)];
    }

    /// <summary>The damage of each shot of one volley, least first.</summary>
    private IEnumerable<float> Thrown() => Volley().Select(hit => (float)hit._damage).Order();

    /// <summary>
    /// Each call throws one volley, so three calls show the rhythm: with a value1 of 2, only the
    /// second carries the 1.5.
    /// </summary>
    private float Boost() => Volley()[0]._enhanceProjectile;

    /// <summary>What one volley to the right takes, in all, from a target at each place.</summary>
    private IEnumerable<float> Taken(float seconds, params float[] places)
    {
        // The dummies are all placed before the attack, so one volley meets the whole row.
        var targets = Array.ConvertAll(places, x => _arena.AddDummy(x));
        // The wait has to cover the flight and later ticks. PoisonDot adds three ticks of 12, cut
        // from 12.5, to the 100 of the shot and so gives 136.
        Game.Step(2).Do(Hero.Attack).Wait(seconds);
        return targets.Select(target => (float)target.Hits.Sum());
    }

    /// <summary>The hits on a target while the hero throws nothing.</summary>
    private IEnumerable<float> TakenIdle(float seconds, float x)
    {
        var target = _arena.AddDummy(x);
        Game.Wait(seconds);
        return target.Hits.Select(hit => (float)hit);
    }

    private IEnumerable<float> TakenStanding(int hits)
    {
        var target = _arena.AddDummy(3);
        // This ends the held fire: here the hero must throw by himself for the shadow to repeat
        // it.
        _arena.Battle._stop = false;
        Game.Until(() => target.Hits.Count == hits);
        return target.Hits.Select(hit => (float)hit);
    }

    private List<float> AfterAHit(Func<UnitEntity, float> read, params float[] waits)
    {
        var target = _arena.AddDummy(2);
        Game.Step(2).Do(Hero.Attack).Until(() => target.Hits.Count > 0);
        // The waits follow one another. Freeze is read 0.9 and 1.3 seconds after the hit, on
        // either side of its 1 second.
        return [.. waits.Select(seconds =>
        {
            Game.Wait(seconds);
            return read(target);
        })];
    }

    private float Harm(float after)
    {
        // The waits add up over several calls. Protected is struck at 1, 2.4 and 3.4 seconds, and
        // only the middle blow meets the shield.
        var before = Game.Wait(after).Hero._hp;
        Hero.BeHit(new HitInfo { _damage = 10 });
        return before - Hero._hp;
    }

    private float[] InTheCircle()
    {
        // The zone is asked for directly, and half a second lets it take effect on the hero before
        // he is measured.
        Game.Do(_arena.Battle.UpdateAroundBuffSkill).Wait(0.5f);
        return [.. Thrown(), Hero.GetAttackSpeed()];
    }

    /// <summary>
    /// The order of the parts matters, as the test takes a case apart by position.
    /// </summary>
    private sealed record Case(float[] Values, Func<SkillCardTests, IEnumerable<float>> Observe, float[] Expected);
}
