/*
 * Steps the sniper through an aim that is driven by clip ends in EndRig. The end of Attack_start
 * marks the target and lights the laser, the end of Attack_loop starts the delay before Fire, and
 * the end of Attack_end lets it move again. _zooming is set throughout, and UpdateEnemy then only
 * checks the aim instead of running the base behaviour. An aim that is broken off goes through
 * ZoomCancel, which kills the pending shot and clears the laser and crosshair.
 */
namespace Vessik.Game;

/// <summary>Paints its target with a red dot and then cannot miss, unless the target gets behind it. It flees over mines when approached.</summary>
public sealed partial class BossSniper : UnitBoss
{
    private const float TooClose = 1.5f;
    private const float CornerWidth = 5;

    private readonly BossSkill _mineCool = new(4);
    private LineRenderer _redLaser = null!;
    private GameObject _goShotFx = null!;
    private bool _zooming;
    private Tween? _aim;

    /// <summary>Who wears the crosshair; the target can change under it.</summary>
    private UnitEntity? _marked;

    private float AimSeconds => _isAngerMode ? 0.3f : 0.6f;

    public override void UpdateEnemy()
    {
        // Comes before the CanFight return; otherwise a sniper that could no longer fight would
        // keep its laser lit and its shot pending.
        if (_zooming && !CanFight)
            ZoomCancel(ani: true);
        if (!CanFight || IsOpening)
            return;
        _mineCool.Tick();
        _dashCoolTime += Time.Delta;
        if (_zooming)
        {
            // The left side is read first, so this compares the facing before the turn with the
            // facing after it. They differ when the target has got behind, and that breaks the
            // aim.
            if (GetDirection() != TargetLookDirection() || !_attackRangeColl.IsAttackRange())
                ZoomCancel(ani: true);
            else
                _redLaser.Connect(_tsAttackPos.Position, _targetEntity!.GetZoomPosition());
            return;
        }
        if (IsDashCoolTime() && TargetDistance < TooClose)
            Flee();
        base.UpdateEnemy();
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        // A clip can still end after death, and must not light the laser again.
        if (IsDeath())
            return;
        switch (clip)
        {
            case nameof(eState.Attack_start):
                (_zooming, _marked) = (true, _targetEntity);
                _redLaser.Points.Clear();
                _redLaser.GameObject.SetActive(true);
                _marked.OrNull()?.SetActiveZoom(true, AimSeconds);
                // Played once, not looped, because its end is what starts the countdown to the
                // shot.
                SetAnimationForce(eState.Attack_loop, loop: false, timeScale: 2);
                break;
            case nameof(eState.Attack_loop):
                // Kept so that ZoomCancel can stop the shot. The delay is 0.6 s, or 0.3 s when
                // angry.
                _aim = WhileAlive(AimSeconds, Fire);
                break;
            case nameof(eState.Attack_end):
                Loop(eState.Idle);
                // Cleared only now, so the base behaviour stays out until the release clip is
                // over, unless the aim is cancelled first.
                _zooming = false;
                break;
        }
    }

    public override void Attack()
    {
        if (!CanFight)
            return;
        PlayAttackSound(1);
        _targetEntity!.BeHit(new HitInfo { _unitEntity = this, _damage = GetDamage(0), _fontSize = 29, _fontColor = Color.White });
    }

    public override void Death()
    {
        base.Death();
        // Without the idle loop, which would replace the death animation.
        ZoomCancel(ani: false);
    }

    /// <summary>
    /// Makes Attack_start the attack state, so that an attack enters the clip chain in EndRig
    /// instead of striking directly.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        (_dashCoolTime, _dashMaxCoolTime, _attackState) = (3.5f, 0.1f, eState.Attack_start);
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(3.5f, then: () =>
        {
            SetAnimation(eState.Move, loop: true);
            Dash(9, 1.5f, 0);
        });
    }

    private void Fire()
    {
        PlaySound("kfo_sfx_human_sniper_fire", 1.5f);
        // The target may have gone during the delay; the hit effect needs its position.
        if (_targetEntity.Exists())
            Util.StartFX(_targetEntity.GetZoomPosition(), HitEffect);
        Shake();
        HideAim();
        SetAnimationForce(eState.Attack_end, loop: false, timeScale: 1);
        _goShotFx.SetActive(false).SetActive(true);
        Attack();
    }

    private void ZoomCancel(bool ani)
    {
        _aim?.Kill();
        if (ani)
            Loop(eState.Idle);
        _zooming = false;
        HideAim();
    }

    private void HideAim()
    {
        _redLaser.GameObject.SetActive(false);
        _marked.OrNull()?.SetActiveZoom(false, 0);
    }

    private void Flee()
    {
        // Within 5 units of an end it runs towards the middle, even past its target; 0 means there
        // is room, and it backs away from where it faces. With the right end at 10, X = 6 gives
        // -1.
        var outOfCorner = GameObject.X > Util.END_POS_RIGHT - CornerWidth ? -1 : GameObject.X < Util.END_POS_LEFT + CornerWidth ? 1 : 0;
        if (outOfCorner != 0)
            SetDirection(outOfCorner);
        // Dropped before the dash, so the mines land around the spot it is leaving.
        if (_mineCool.IsReady)
            CreateMine();
        SetAnimation(eState.Move, loop: true);
        Dash(8, 0.7f, outOfCorner != 0 ? outOfCorner : -GetDirection());
        _dashCoolTime = 0;
    }

    // The mines come to rest on the ground line, where the hero's feet are: any lower and he could never stand close enough
    // to set one off.
    private void CreateMine()
    {
        _mineCool.Fire();
        for (var i = -1; i <= 1; i++)
        {
            if (Util.TakeFromPool<FX_Mine>(nameof(FX_Mine), GetPosition() + new Vector2(0, 0.5f)) is not { } mine)
                continue;
            // Locals of this pass, so each landing arms its own mine, against the target of the
            // moment it was thrown.
            var (target, thrown) = (_targetEntity!, mine.GameObject.SetActive(true));
            // A pooled mine may still be turned from its last use.
            thrown.LocalRotation = 0;
            thrown.TweenRotation(360, 0.28f);
            thrown.TweenJump(new Vector2(GameObject.X + i, Ground), 1, 1, 0.4f).OnComplete(() => mine.Init(target, this));
        }
    }
}
