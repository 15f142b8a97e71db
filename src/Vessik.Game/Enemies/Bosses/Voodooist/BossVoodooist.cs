/*
 * UpdateEnemy is the gate for all behaviour: it does nothing during a dance or the pause after an
 * attack, starts a dance when the cooldown is up, and otherwise leaves the frame to the base
 * class. Attack only marks the ground and lays a VoodooistAttack there after a delay. Dance ends
 * by placing a VayneZeolite, which then sends the ghosts by itself.
 */
namespace Vessik.Game;

/// <summary>Lays curses under its target, pausing after each, and dances up totems that send ghosts.</summary>
public sealed class BossVoodooist : UnitBoss
{
    private const float CurseDelay = 0.5f;
    private const float CurseSeconds = 2;
    private const float DanceSeconds = 2;
    private const float TotemDistance = 3.5f;

    private static readonly Rig Figure = Rig.Of("bosses/voodooist")
        .Attack("Attack", Motion.CastDown, 1.4f, 0.75f)
        .Clip("Attack2_loop", Motion.Channel + Motion.Hop * 0.6f, 0.5f)
        .Clip("Attack2_end", Motion.CastRaised.Recover, 0.4f);

    private readonly BossSkill _vayneZeoliteCool = new(6, count: 5);
    private bool _isAttackDelay;

    [BossTemplate("Boss_Voodooist")]
    public static BossVoodooist Template() =>
        new UnitBuild("Boss_Voodooist", Figure) { MoveSpeed = 1.3f, Reach = 6, Voice = Voices.HumanMale }.MakeBoss(new BossVoodooist(), Palette.Venom);

    public override void UpdateEnemy()
    {
        if (!CanFight || _isAttackDelay || _vayneZeoliteCool.IsRunning)
            return;
        // Ticked only past the gate, so the cooldown stands still during pauses.
        if (_vayneZeoliteCool.Tick())
            Dance();
        else
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        // Read once, so that the warning and the curse share one spot even if the target walks off
        // in between.
        var place = TargetPosition;
        Util.FxEndPos(place, CurseDelay, VoodooistAttack.Width);
        PlaySound("enemy_cast");
        After(CurseDelay, () => Util.TakeFromPool<VoodooistAttack>(nameof(VoodooistAttack), place)?.Init(CurseSeconds, this, place));
    }

    public override void AttackEnd()
    {
        base.AttackEnd();
        _isAttackDelay = true;
        After(_isAngerMode ? 0.9f : 1.2f, () => _isAttackDelay = false);
    }

    private void Dance()
    {
        _vayneZeoliteCool.Begin();
        FxSkillOn();
        Loop(eState.Attack2_loop);
        WhileAlive(DanceSeconds, () =>
        {
            // Ended before the check, because a boss that cannot fight at this moment would
            // otherwise keep the skill running and never pass the gate again.
            _vayneZeoliteCool.End();
            if (CanFight)
                SummonZeolite();
            Play(eState.Attack2_end);
        });
    }

    /// <summary>
    /// The totem stands in front of the boss: at X 4 and facing left, it rises at X 0.5.
    /// </summary>
    private void SummonZeolite() =>
        Util.TakeFromPool<VayneZeolite>(nameof(VayneZeolite), GetPosition() + new Vector2(TotemDistance * GetDirection(), 0))?.Init(this, _targetEntity!);
}
