/*
 * Stages one hero at a time among standing dummies and pictures an attack, aura or skill in
 * mid-flight. Staged builds the arena, places the dummies, runs the entry's prepare action and
 * then lets the given seconds pass, so that number decides which instant of the effect is caught.
 * Skill is the same with OnSkill as its preparation.
 */
namespace Vessik.Playtest;

/// <summary>The heroes at work on standing targets: volleys, auras, crowd control and the active skills.</summary>
internal sealed class HeroShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Staged("volley", HeroKind.Assassin, 1.08f, arena =>
        {
            (arena.Battle._multiLv, arena.Battle._doubleAttackLv, arena.Battle._loopProjectileLv, arena.Hero._criticalPer) = (1, 1, 1, 400);
            arena.Hero.SetCopyRig(arena.Hero.ShadowRig);
            arena.Hero.SetLoopProjectile();
            // Starts 0.6 seconds in, which leaves the effect 0.48 seconds to unfold before the
            // picture at 1.08.
            Tween.After(0.6f, () => Util.FxEndPos(new Vector2(-4.6f, Util.GROUND_POS_Y), 1, 2.2f));
        }),
        Staged("fan", HeroKind.Assassin, 0.42f, arena =>
        {
            (arena.Battle._multiLv, arena.Battle._backAttackLv) = (2, 1);
            // Moves the first enemy to 4.2, between the dummies that Staged put at 3.4 and 5.2.
            arena.Battle._enemyList[0].GameObject.X = 4.2f;
        }),
        Staged("enhanced", HeroKind.Feles, 0.42f, arena => (arena.Battle._enhanceProjectileLv, arena.Hero._baseAttackCntMax) = (1, 1)),
        Staged("wheel", HeroKind.Feles, 2.3f, arena => (arena.Battle._wheelLv, arena.Hero._wheelDamage) = (2, 0.3f)),
        Staged("fire-ring", HeroKind.Astaroth, 0.9f, arena =>
        {
            arena.Battle._aroundFire = 1;
            arena.Hero.OnDemonPassiveSkill();
        }),
        Staged("thunder", HeroKind.Fragor, 1.27f, arena =>
        {
            arena.Battle._aroundThunder = 1;
            Util.StartFX(arena.Hero.GetPosition(), FX_AroundBuff.PoolName);
        }),
        Staged("crowd-control", HeroKind.Machina, 0.9f, arena =>
        {
            arena.HoldFire().Hero.AddCCSkill(new CCData().InitData(0, eCCType.Protect, 0, 5));
            arena.Hero.SetActiveZoom(true, 1);
            eCCType[] kinds = [eCCType.DotFire, eCCType.FreezingIce, eCCType.DotPoison, eCCType.Slow];
            // Zip pairs by position and stops at the shorter list, so at most four enemies get an
            // effect, one kind each.
            foreach (var (enemy, kind) in arena.Battle._enemyList.Zip(kinds))
                enemy.AddCCSkill(new CCData().InitData(5, kind, 100));
            // Added after the loop, so this dummy gets the knock-back and none of the four kinds.
            arena.AddDummy(-3.2f).KnockBack(new KnockBackData { duration = 2 }, animation: true);
        }),
        Staged("dash", HeroKind.Lupus, 0.16f, arena =>
        {
            (arena.Battle._dashAttackLv, arena.Hero._dashCoolTime) = (1, 99);
            // The level and the cooldown are set before the click, so the dash starts with them in
            // place.
            arena.Hero.OnClickDash();
        }),
        Skill("change", HeroKind.Lupus, 0.6f),
        Skill("claws", HeroKind.Lupus, 1.3f),
        Skill("decoy", HeroKind.Feles, 0.75f),
        Skill("marks", HeroKind.Machina, 1.4f),
        Skill("rise", HeroKind.Astaroth, 1.1f),
        Skill("slam", HeroKind.Astaroth, 1.7f),
        Skill("lightning", HeroKind.Fragor, 1.2f),
    ];

    private static Shot Skill(string name, HeroKind kind, float seconds) => Staged($"skill-{name}", kind, seconds, arena => arena.Hero.OnSkill());

    private static Shot Staged(string name, HeroKind kind, float seconds, Action<Arena> prepare) => new($"hero-{name}", () =>
    {
        var arena = new Arena(kind);
        arena.Hero.GameObject.X = -1;
        foreach (var x in new[] { 1.8f, 3.4f, 5.2f, -5.4f })
            arena.AddDummy(x, hp: 2500);
        // Runs after the dummies stand, because some entries index or walk the enemy list.
        prepare(arena);
        return arena.Game.Wait(seconds);
    });
}
