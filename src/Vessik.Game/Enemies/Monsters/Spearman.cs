/*
 * Turns one attack into a pause and two thrusts. BeginAttack raises doubleAttackIng and, after
 * 0.25 s of idling, starts the attack clip. The first Attack strikes, replays the clip and lowers
 * the flag, so the second strikes and replays nothing. While the flag is up, UpdateMove keeps the
 * spearman from walking.
 */
namespace Vessik.Game;

/// <summary>Pauses, then thrusts twice.</summary>
public sealed class Spearman : UnitEnemy
{
    private const float PauseSeconds = 0.25f;

    private bool doubleAttackIng;

    /// <summary>It keeps its template's skin.</summary>
    public override void EnemySkinSetting()
    {
    }

    public override void ResetObject()
    {
        doubleAttackIng = false;
        base.ResetObject();
    }

    public override void UpdateMove()
    {
        // A stun that cuts the first thrust short takes its events with it.
        if (_myState == eState.Stun)
            doubleAttackIng = false;
        if (!doubleAttackIng)
            base.UpdateMove();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        base.Attack();
        if (doubleAttackIng && !IsDeath())
            SetAnimation(_attackState, loop: false, force: true);
        doubleAttackIng = false;
    }

    public override void AttackEnd()
    {
        SetAnimation(eState.Idle, loop: true);
        doubleAttackIng = false;
    }

    protected override void BeginAttack()
    {
        doubleAttackIng = true;
        SetAnimation(eState.Idle, loop: true);
        WhileAlive(PauseSeconds, () =>
        {
            // A stun or a reset may have lowered the flag during the pause, and then no thrust
            // starts.
            if (doubleAttackIng)
                SetAnimation(_attackState, loop: false);
        });
    }
}
