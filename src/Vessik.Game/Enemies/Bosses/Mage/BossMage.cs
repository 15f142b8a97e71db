/*
 * Drives a caster whose attacks take one of three forms, chosen in Attack. A ready black hole
 * comes first, then a ready salvo, and otherwise a single FX_MageSkill of a random kind is cast.
 * UpdateEnemy only ticks the two skills, so a ready one waits for the next attack. AttackStart
 * reads the same readiness beforehand to pick the matching wind-up effect, without using it up.
 */
namespace Vessik.Game;

/// <summary>Casts thunder, blizzards and meteors on its target; some casts become a whole salvo, or a black hole.</summary>
public sealed class BossMage : UnitBoss
{
    private const float HeightJitter = 0.051f;
    private const float BlackHoleSeconds = 4.5f;
    private const float BlackHoleRest = 3;

    /// <summary>By the kind of strike. The thunder's bolts follow the target instead of forming a row.</summary>
    private static readonly (float Spacing, float Step, int First, int Count)[] Salvos = [(0, 0.2f, -7, 14), (6.5f, 0.25f, -1, 3), (4, 0.2f, -2, 5)];

    private static readonly Rig Figure = Rig.Of("bosses/mage").Attack("Attack", Motion.CastRaised, 2.3f, 1);

    private readonly BossSkill _reinforceCool = new(4.7f);
    private readonly BossSkill _blackHoleCool = new(20);
    private readonly BlackHolePull _blackHole = new();
    private GameObject _goFxCharge = null!;

    [BossTemplate("Boss_Mage")]
    public static BossMage Template()
    {
        var boss = new UnitBuild("Boss_Mage", Figure) { MoveSpeed = 1.2f, Reach = BossBuild.ShooterReach, Voice = Voices.HumanFemale }.MakeBoss(new BossMage(), Palette.Water);
        boss._goFxCharge = Fx.Gather(Palette.Water, 0.9f, 0.8f).Following().On(boss._tsAttackPos);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        _blackHole.Drag(_targetEntity);
        _reinforceCool.Tick();
        _blackHoleCool.Tick();
        base.UpdateEnemy();
    }

    public override void AttackStart()
    {
        if (_blackHoleCool.IsReady)
            FxSkillOn();
        else
            _goFxCharge.SetActive(false).SetActive(true);
    }

    public override void Attack()
    {
        if (!CanFight)
            return;
        if (_blackHoleCool.IsReady)
        {
            _blackHoleCool.Fire();
            // Set after Fire. Counting from -3 puts 3 s on top of the usual 20 before the next
            // hole.
            _blackHoleCool.Count = -BlackHoleRest;
            _blackHole.Open(this, BlackHoleSeconds);
            return;
        }
        var kind = Rand.Range(0, Salvos.Length);
        if (_reinforceCool.IsReady)
            Salvo(kind, Jittered(TargetPosition));
        else
            FX_MageSkill.Cast(this, Jittered(TargetPosition), kind);
    }

    private static Vector2 Jittered(Vector2 point) => point + new Vector2(0, Rand.Range(-HeightJitter, HeightJitter));

    private void Salvo(int kind, Vector2 aim)
    {
        _reinforceCool.Fire();
        FxSkillOn();
        var (spacing, step, first, count) = Salvos[kind];
        for (var n = 0; n < count; n++)
        {
            // Row 2, for example, has spacing 4 and starts at -2, so its five strikes fall at -8,
            // -4, 0, 4 and 8 from the aim, after 0.2, 0.4, 0.6, 0.8 and 1 s.
            var inRow = aim + new Vector2(spacing * (first + n), 0);
            // TargetPosition is read when the timer runs, so thunder follows a moving target,
            // while inRow was fixed when the salvo began.
            WhileAlive((n + 1) * step, () => FX_MageSkill.Cast(this, Jittered(kind == FX_MageSkill.Thunder ? TargetPosition : inRow), kind));
        }
    }
}
