/*
 * Fights with circling balls and a poison field, while its ordinary attack only idles. UpdateEnemy
 * starts either skill only while the other is not running, and both call Begin at once and End
 * from a timer. A ball keeps its orbit through its HommingMove; Throw switches that off, tweens
 * the ball to the ground and back, and switches it on again. The balls get their hit data on the
 * first frame and again before each volley.
 */
namespace Vessik.Game;

/// <summary>Never strikes: balls of poison circle it and are hurled in turn, and it conjures a field of poison under its target.</summary>
public sealed partial class BossPosionWizard : UnitBoss
{
    private const float _poisonDuration = 2.75f;
    private const float FieldDelay = 0.75f;
    private const float ThrowInterval = 0.4f;
    private const float ThrowRest = 1.8f;
    private const float SecondsPerUnit = 0.058f;

    private readonly BossSkill _ballAttackCool = new(3);
    private readonly BossSkill _poisonAttackCool = new(6);
    private Projectile[] _prjBalls = [];

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight)
            return;
        // Tested first, so the balls win when both skills fall due in one frame.
        if (_ballAttackCool.Tick() && !_poisonAttackCool.IsRunning)
            ThrowBalls();
        if (_poisonAttackCool.Tick() && !_ballAttackCool.IsRunning)
            PoisonAttack();
        base.UpdateEnemy();
    }

    public override void Attack()
    {
    }

    public override void Death()
    {
        foreach (var ball in _prjBalls)
            ball.GameObject.TweenScale(0, 0.3f).OnComplete(() => ball.GameObject.SetActive(false));
        base.Death();
    }

    protected override void BeginAttack() => SetAnimation(eState.Idle, loop: true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetLoopProjectileHitInfo();
        WaitToOpen(1.6f, realTime: false);
    }

    private void SetLoopProjectileHitInfo()
    {
        foreach (var ball in _prjBalls)
        {
            var hit = GetHitInfo();
            hit._projectileType = eProjectileType.Loop;
            ball.Init(this, hit, null);
        }
    }

    private void ThrowBalls()
    {
        SetLoopProjectileHitInfo();
        _ballAttackCool.Begin();
        FxSkillOn();
        foreach (var (index, ball) in _prjBalls.Index())
            WhileAlive(index * ThrowInterval, () => Throw(ball.GameObject));
        // With three balls this is 2 x 0.4 + 1.8 = 2.6 s, which leaves the last one 1.8 s for its
        // flight.
        After((_prjBalls.Length - 1) * ThrowInterval + ThrowRest, () => _ballAttackCool.End());
    }

    private void Throw(GameObject ball)
    {
        if (!CanFight)
            return;
        Play(eState.Attack);
        PlaySound("enemy_cast");
        var orbit = ball.Require<HommingMove>();
        var aim = new Vector2(TargetPosition.X, Ground);
        // Time grows with distance, so 10 units take 0.58 s. The warning and the way back last
        // equally long.
        var seconds = Vector2.Distance(aim, ball.Position) * SecondsPerUnit;
        // Homing would pull against the tween.
        orbit.Enabled = false;
        Warn(aim.X, seconds, 0.9f);
        ball.TweenPosition(aim, seconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            Util.StartFX(aim, "FX_SlimeSplash");
            // Asked again at each landing, because the wizard may have stopped fighting during the
            // flight.
            if (!CanFight)
                return;
            // Aims at where the ball's place is now. The place keeps turning meanwhile, and homing
            // closes the gap afterwards.
            ball.TweenPosition(orbit._target!.Position, seconds).Eased(Ease.Linear).OnComplete(() =>
            {
                if (CanFight)
                    orbit.Enabled = true;
            });
        });
    }

    private void PoisonAttack()
    {
        _poisonAttackCool.Begin();
        FxSkillOn();
        Play(eState.Attack);
        // Fixed before the delay, so the field rises where the warning stood and the target has
        // 0.75 s to leave.
        var place = new Vector2(TargetPosition.X, Ground);
        Warn(place.X, FieldDelay, FieldWidth);
        WhileAlive(FieldDelay, () => Util.TakeFromPool<TickingField>(Field, place)?.Init(this));
        // The 2.75 s include the delay, so no volley starts until 2 s after the field appears.
        After(_poisonDuration, () => _poisonAttackCool.End());
    }
}
