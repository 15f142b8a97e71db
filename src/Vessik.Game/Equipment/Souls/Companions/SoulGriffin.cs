/*
 * Holds the soul in place for two seconds while a tween sequence strikes at 1, 1.5 and 2 seconds,
 * in squares with sides of 5, 7 and 9. The last step also runs the base attack and returns the
 * soul to following and idling.
 */
namespace Vessik.Game;

/// <summary>Stays where it is and lets off three widening thunderclaps.</summary>
public sealed class SoulGriffin : UnitSoul
{
    private const string ThunderEffect = "FX_GriffinSkill";

    public override void SoulAttack()
    {
        _follower._update = false;
        _isDelay = true;
        SetAnimationForce(eState.Stun, loop: true, 1);
        Tween.Sequence().Targeting(this)
            .At(1, () => Thunder(effectScale: 5, side: 5))
            .At(1.5f, () => Thunder(effectScale: 6, side: 7))
            .At(2, () =>
            {
                // The two flags set at the start are released only here, so this step has to stay
                // last.
                Thunder(effectScale: 7, side: 9);
                base.SoulAttack();
                _follower._update = true;
                SetAnimation(eState.Idle, loop: true);
                _isDelay = false;
            });
    }

    private void Thunder(float effectScale, float side)
    {
        ZwSound.instance.PlaySingleEff("FxBoom", 1, false);
        // Switching effects off drops the picture; the sound and the strike stay.
        if (ShowsEffects)
            Util.StartFX(GetPosition(), ThunderEffect, effectScale);
        Util.OnColliderAttack(this, new Vector2(side), GetPosition());
    }
}
