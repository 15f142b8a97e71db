namespace Vessik.Game;

/// <summary>A homing shot with a timed life, which it fades into and out of.</summary>
public abstract class FadingProjectile : Projectile
{
    private const float FadeOutSeconds = 0.5f;

    public Renderer _body = null!;
    public GameObject _goAngerMode = null!;

    private Tween? _life;

    public void SetRigColor(Color color)
    {
        Tween.Kill(_body);
        _body.Color = color;
    }

    protected void BeginLife(float duration, bool isAngerMode, float startAlpha, float fadeInSeconds)
    {
        _goAngerMode.SetActive(isAngerMode);
        SetRigColor(Color.White.WithAlpha(startAlpha));
        _body.TweenAlpha(1, fadeInSeconds).DuringThisUseOf(GameObject);
        _life = After(duration, RemoveFadeOut);
    }

    protected void CancelLife() => _life?.Kill();

    /// <summary>Whichever delayed removal comes first ends this use, and with it the others.</summary>
    protected Tween After(float seconds, Action action) => Tween.After(seconds, action).DuringThisUseOf(GameObject);

    protected void Vanish()
    {
        _endMove = true;
        base.RemoveObject();
    }

    private void RemoveFadeOut()
    {
        if (_isReturn)
            return;
        SetRigColor(Color.White);
        _body.TweenAlpha(0, FadeOutSeconds).DuringThisUseOf(GameObject);
        After(FadeOutSeconds, () =>
        {
            if (!_isReturn)
                Vanish();
        });
    }
}

/// <summary>A ghost that stops when it touches a unit, and strikes a moment later.</summary>
public sealed class GhostProjectile : FadingProjectile
{
    public const float DeathSeconds = 0.78f;
    private const float LifeSeconds = 5;
    private const float StrikeDelay = 0.3f;

    public GameObject _goFxDeath = null!;

    private Skeleton Ghost => (Skeleton)_body;

    public static HitInfo HitOf(UnitEnemy owner, Vector2 from)
    {
        var hit = owner.ShotHit(Vector2.Zero, scale: 0.45f);
        (hit._projectileType, hit._startPos) = (eProjectileType.Homing, from);
        return hit;
    }

    /// <summary>Sends a ghost after a target, from the start of a hit made by <see cref="HitOf"/>.</summary>
    public static void Loose(HitInfo hit, UnitEntity? target, bool isAngry) =>
        (Launch(nameof(GhostProjectile), hit._startPos, hit._unitEntity, hit, target) as GhostProjectile)?.SetDuration(LifeSeconds, isAngry);

    public void SetDuration(float duration, bool isAngerMode)
    {
        _goFxDeath.SetActive(false);
        (_moveSpeed, Ghost.Skin) = isAngerMode ? (4, "03") : (3, "01");
        Ghost.Play("Move", loop: true);
        BeginLife(duration, isAngerMode, startAlpha: 0, fadeInSeconds: 1.5f);
    }

    public override void Attack()
    {
        RemoveObject();
        After(StrikeDelay, () =>
        {
            _goFxDeath.SetActive(false).SetActive(true);
            base.Attack();
        });
    }

    public override void RemoveObject()
    {
        if (_endMove)
            return;
        _endMove = true;
        CancelLife();
        Ghost.Play("Death");
        After(DeathSeconds, Vanish);
    }

    // The flight turns the whole object; the ghost itself stays upright.
    protected override void LateUpdate() => Ghost.GameObject.LocalRotation = -GameObject.Rotation * MathF.Sign(GameObject.LocalScale.X);
}

/// <summary>The warlock's orb. It ends on its first contact, unless it drew blood and is called back.</summary>
public sealed class WarlockProjectile : FadingProjectile
{
    public const string Flight = "Attack";
    public const string Burst = "Damage";
    public const float BurstSeconds = 0.51f;
    private const int TurnSpread = 60;

    public GameObject _goRedFx = null!;

    private float _homingAngleSpeedTemp;

    private Skeleton Orb => (Skeleton)_body;

    public void SetDuration(float duration, bool isAngerMode)
    {
        _goRedFx.SetActive(false);
        _homingAngleSpeed = _homingAngleSpeedTemp + Rand.Range(-TurnSpread, TurnSpread);
        BeginLife(duration, isAngerMode, startAlpha: 0.5f, fadeInSeconds: 0.3f);
        Orb.Play(Flight, loop: true);
    }

    /// <summary>From now on its user moves it and ends it.</summary>
    public void ReturnStart()
    {
        _isReturn = true;
        SetRigColor(Color.Red);
        _goAngerMode.SetActive(false);
        _goRedFx.SetActive(true);
        Orb.Play(Flight, loop: true);
    }

    public override void Attack()
    {
        base.Attack();
        RemoveObject();
    }

    public override void RemoveObject()
    {
        CancelLife();
        if (_isReturn || _endMove)
            return;
        _endMove = true;
        Orb.Play(Burst);
        After(BurstSeconds, Vanish);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _homingAngleSpeedTemp = _homingAngleSpeed;
    }
}
