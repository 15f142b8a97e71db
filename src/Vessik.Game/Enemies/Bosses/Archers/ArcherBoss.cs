/*
 * Drives a bowman boss frame by frame. UpdateEnemy first tries the hide move, then the other
 * skills, and only then counts the cool-downs and runs the base step, which walks or starts an
 * attack. Attack looks at the shared state to decide what an attack clip fires: the next rain
 * arrow, a single rapid-fire arrow or a volley. A rain is therefore spread over several ordinary
 * attacks.
 */
namespace Vessik.Game;

/// <summary>
/// What the two bowmen share: they keep their distance by a back-dash, slip out of corners unseen, and break their plain
/// volleys with an arrow rain or a rapid fire.
/// </summary>
public abstract class ArcherBoss : RapidFireBoss
{
    /// <summary>
    /// Differs from 0, which is a rain that has begun but not yet shot.
    /// </summary>
    private const int NoRain = -1;
    private const int _arrowShotCntMax = 5;
    private const float RainSpacing = 2;
    private const float TooClose = 5;
    private const float HideDistance = 5;
    private const float HideSeconds = 0.75f;
    private const float _hideCoolTimeMax = 7;
    private const float ArrowScale = 0.45f;

    private readonly BossSkill _arrowShotCool = new(10);
    private readonly BossSkill _hideCoolTime = new(_hideCoolTimeMax);

    /// <summary>The arrows of the running rain that have been shot.</summary>
    private int _arrowShotCnt = NoRain;

    protected abstract string SkillEffect { get; }
    protected virtual string BackDashEffect => "";
    protected abstract float RainAttackSpeed { get; }
    protected abstract int VolleySize { get; }

    /// <summary>
    /// A volley takes the first VolleySize entries, so 2 gives the aimed arrow and one 3 units to
    /// the left. The size must lie between 0 and 3.
    /// </summary>
    private static ReadOnlySpan<float> VolleyShifts => [0, -3, 3];
    private bool IsRaining => _arrowShotCnt != NoRain;

    /// <summary>A hide move runs, through which no hit lands.</summary>
    private bool _isHideMove => _hideCoolTime.IsRunning;

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _isDash)
            return;
        // Tried even during a rain, which then pauses and carries on after the slide, since its
        // count is kept.
        HideMove();
        if (_isHideMove || (!IsRaining && StartsASkill()))
            return;
        // The cool-downs stand still in frames that returned above, such as during a dash, a hide
        // or the start of a skill.
        _arrowShotCool.Tick();
        _speedAttackCool.Tick();
        _hideCoolTime.Tick();
        _dashCoolTime += Time.Delta;
        base.UpdateEnemy();
    }

    /// <summary>
    /// A hit during the slide ends here, so it costs no health, shows no number and does not
    /// refresh the bar.
    /// </summary>
    public override bool BeHit(HitInfo hitInfo) => !_isHideMove && base.BeHit(hitInfo);

    public override void Attack()
    {
        if (IsDeath())
            return;
        TargetLookDirection();
        PlayAttackSound(1);
        if (IsRaining)
        {
            ShootRainArrow();
            return;
        }
        foreach (var shift in VolleyShifts[..(_isSppedAttakc ? 1 : VolleySize)])
            WarnOfFlight(Shoot(ArrowHit(new Vector2(AimX + shift, KneeHeight))));
    }

    protected virtual HitInfo ArrowHit(Vector2 end) => ShotHit(end, ArrowScale);

    protected override void OnCreated()
    {
        base.OnCreated();
        _dashMaxCoolTime = 2;
    }

    /// <summary>Returns whether the skill takes up the rest of the frame; a rain does not.</summary>
    private bool StartsASkill()
    {
        // A skill never cuts into an attack clip.
        if (IsInAttackState)
            return false;
        if (_arrowShotCool.IsReady && !_isSppedAttakc)
        {
            // Only changes state, so the frame goes on and the base step can start the attack that
            // shoots the first arrow.
            ArrowShot();
            return false;
        }
        if (_speedAttackCool.IsReady)
            SpeedAttack();
        else if (IsDashCoolTime() && TargetDistance < TooClose)
            BackDash();
        else
            return false;
        return true;
    }

    private void BackDash()
    {
        Util.StartFX(GetPosition(), BackDashEffect);
        SetAnimation(eState.Move, loop: true);
        Dash(-2.5f, 0.15f, GetDirection());
        _dashCoolTime = 0;
    }

    private void HideMove()
    {
        // Points back towards the middle when the boss is within 5 units of an end, and is 0
        // elsewhere, which rules the move out.
        var direction = GameObject.X > Util.END_POS_RIGHT - HideDistance ? -1 : GameObject.X < Util.END_POS_LEFT + HideDistance ? 1 : 0;
        if (!_hideCoolTime.IsReady || !Time.Reached(_dashCoolTime, 1) || direction == 0)
            return;
        _hideCoolTime.Begin();
        SetDirection(direction);
        Util.StartFX(GetPosition(), SkillEffect);
        SetUntouchable(true);
        SetAnimation(eState.Move, loop: true);
        DashEffect(Color.Black.WithAlpha(0.4f), 1, HideSeconds / 2);
        SlideTo(GameObject.X + direction * HideDistance, HideSeconds).OnComplete(() =>
        {
            // Starts the dash count afresh, which also delays a back-dash right after the slide.
            _dashCoolTime = 0;
            _hideCoolTime.End();
            SetUntouchable(false);
        });
    }

    private void ArrowShot()
    {
        _arrowShotCool.Begin();
        (_arrowShotCnt, _attackSpeed) = (0, RainAttackSpeed);
        Util.StartFX(GetPosition(), SkillEffect);
    }

    private void ShootRainArrow()
    {
        // The arrows land 2, 4, 6, 8 and 10 units ahead. Attack turns the boss before each shot,
        // so the rain changes sides if the target does.
        var end = new Vector2(GameObject.X + ++_arrowShotCnt * RainSpacing * GetDirection(), KneeHeight);
        var arrow = Shoot(ArrowHit(end));
        (arrow as DeathHunterProjectile)?.StartArrowShot();
        if (_arrowShotCnt < _arrowShotCntMax)
        {
            Warn(end.X, 1, ShotWarningWidth);
            return;
        }
        (_arrowShotCnt, _attackSpeed) = (NoRain, _tempAttackSpeed);
        // Starts the pause only now, after the fifth arrow, with a newly chosen length. The attack
        // speed returns to _tempAttackSpeed, which includes any bonus from anger.
        _arrowShotCool.End(NextPause());
        WarnOfFlight(arrow);
    }
}
