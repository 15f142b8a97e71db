/*
 * Makes Attack_start its attack state and Attack_loop its walk, and calls AttackEnd itself when a
 * living spiker's Attack_start clip ends.
 */
namespace Vessik.Game;

/// <summary>Rolls towards its target and uncurls to strike.</summary>
public sealed class Spiker : UnitEnemy
{
    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        if (clip == nameof(eState.Attack_start) && !IsDeath())
            AttackEnd();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_attackState, _moveState) = (eState.Attack_start, eState.Attack_loop);
    }
}
