/*
 * Holds the enemy back for a rise of 0.5 s: the first frame and each reset play the start clip
 * with _isStart off, and the tween's end turns it on and starts the walk.
 */
namespace Vessik.Game;

/// <summary>Digs itself out of the ground, and can neither act nor be hit until it is up.</summary>
public sealed class SkeletoneMini : UnitEnemy
{
    public const float RiseSeconds = 0.5f;

    private bool _isStart;
    private Tween? _rising;

    public override void ResetObject()
    {
        base.ResetObject();
        Init();
    }

    public override bool BeHit(HitInfo hitInfo) => _isStart && base.BeHit(hitInfo);

    public override void UpdateEnemy()
    {
        if (_isStart)
            base.UpdateEnemy();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Init();
    }

    private void Init()
    {
        _isStart = false;
        TargetLookDirection();
        SetAnimationForce(eState.start, loop: false, timeScale: 1);
        // Without this, a reset during a rise would let the older tween end the new rise early.
        _rising?.Kill();
        _rising = WhileAlive(RiseSeconds, () =>
        {
            _isStart = true;
            SetAnimation(eState.Move, loop: true, force: true);
        });
    }
}
