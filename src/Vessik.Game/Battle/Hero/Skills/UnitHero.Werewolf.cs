/*
 * Switches Lupus between two forms and deals the claw attacks of the second. OnSkill leads to
 * BecomeWerewolf and OffSkill to BecomeMan, and the two must mirror each other in speed, range,
 * size and bar height. IsWerewolf follows from _skillOn, and clip names, damage and the choice
 * between claws and shots hang on it. Attack and AttackCopy call LupusAttack, for the hero and for
 * its shadow.
 */
namespace Vessik.Game;

// Lupus: bigger, faster and tougher for a while, with claws in place of shots.
public sealed partial class UnitHero
{
    private const float WerewolfScale = 1.3f;
    private const float WerewolfBarY = 2;
    private const float WerewolfRangeWidth = 12;
    private const float ClawBoxSize = 6;
    private const float TurnBackSeconds = 0.35f;

    /// <summary>
    /// One id for the size and bar tweens, so a change of form can stop those of the last one and
    /// leave the hero's other tweens alone.
    /// </summary>
    private readonly object _growthId = new();

    /// <summary>The centre of the claws' box.</summary>
    private GameObject _tsLupusAttackPos = null!;

    /// <summary>The two swipes alternate for as long as one attack follows another.</summary>
    private int _attackNumber;

    public bool IsWerewolf => _skillOn && Kind == HeroKind.Lupus;

    protected override string ClipOf(eState state) => IsWerewolf ? HeroRigs.WerewolfPrefix + base.ClipOf(state) : base.ClipOf(state);

    protected override void OnAttacksEnded() => _attackNumber = 0;

    /// <summary>The form has no shots, so each shot card strengthens it instead.</summary>
    private static float WerewolfDamageFactor(ZvBattle battle) =>
        1 + Tuning._lupusAd
        + battle._multiLv switch { 1 => Tuning._lupusMultiAd, 2 => Tuning._lupusMultiAdLv2, _ => 0 }
        + battle._enhanceProjectileLv switch { 1 => Tuning._lupusEnhanceProjectileAdLv1, 2 => Tuning._lupusEnhanceProjectileAdLv2, _ => 0 }
        + (battle._backAttackLv > 0 ? Tuning._lupusBackAd : 0)
        + (battle._guideProjectileLv > 0 ? Tuning._lupusGuidAd : 0)
        + (battle._doubleAttackLv > 0 ? Tuning._lupusDoubleAd : 0)
        + (battle._spearLv > 0 ? Tuning._lupusSpearAd : 0);

    private void BecomeWerewolf()
    {
        // A second start would add the speed twice, while BecomeMan takes it off once.
        if (_skillOn)
            return;
        Tween.Kill(_growthId);
        Grow(_skel.GameObject.TweenScale(WerewolfScale, 1)).InRealTime();
        Grow(_hpBar!.GameObject.TweenLocalY(WerewolfBarY, 0.5f)).InRealTime().OnComplete(static () => Util.NewEarthQuake(0.25f, 0.2f, 0.15f));
        _moveSpeed += Tuning._lupusMoveSpeed;
        _moveSpeedtemp += Tuning._lupusMoveSpeed;
        _attackRangeColl.SetColliderSizeX(WerewolfRangeWidth);
        SetAnimation(eState.Skill, loop: false, force: true);
        Util.StartFX(Vector2.Zero, HeroFx.Transformation, parent: GameObject);
        // Set after the animation call, so ClipOf still gives the plain Skill clip; the prefixed
        // name would be B_Skill, and the wolf's rig defines no skill clip.
        _skillOn = true;
    }

    /// <summary>
    /// OffSkill clears _skillOn beforehand, so clips chosen from here on belong to the man.
    /// </summary>
    private void BecomeMan()
    {
        _moveSpeed -= Tuning._lupusMoveSpeed;
        _moveSpeedtemp -= Tuning._lupusMoveSpeed;
        _attackRangeColl.SetColliderSizeX(RangeWidth);
        _heroRigSetting.RefreshRig();
        Tween.Kill(_growthId);
        Grow(_hpBar!.GameObject.TweenLocalY(BarY, TurnBackSeconds));
        Grow(_skel.GameObject.TweenScale(1, TurnBackSeconds));
        if (!IsDeath())
            Util.StartFX(GetPosition(), HeroFx.Hide);
        StandUp();
    }

    private Tween Grow(Tween change) => change.Eased(Ease.Linear).WithId(_growthId);

    private void LupusAttack(bool copy)
    {
        if (_myState == eState.Skill)
            return;
        // isCopy is false even for the shadow, which therefore keeps the crowd-control effects and
        // is halved below, 200 becoming 100, instead of scaled by the shadow card.
        var hit = GetBaseHitInfo(false, false);
        var centre = _tsLupusAttackPos.Position;
        if (copy)
        {
            (hit._fontSize, hit._fontColor) = (48, ShadowNumberColor);
            hit.ScaleDamage(0.5f);
        }
        else
        {
            hit._fontSize = 51;
            PlayAttackSound(1, "qzt_sfx_skill_werewolf_atk");
            if (_attackNumber == 0)
                Util.NewEarthQuake(0.25f, 0, 0.1f);
            Util.StartFX(centre, _attackNumber == 0 ? "FX_LupusAttack_1" : "FX_LupusAttack_2", direction: GetDirection());
            // Runs 0, 1, 0, 1, and flips only after the quake and the effect have read the old
            // value.
            _attackNumber = 1 - _attackNumber;
        }
        Util.OnColliderAttack(this, new Vector2(ClawBoxSize), centre, hit);
    }
}
