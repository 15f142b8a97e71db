namespace Vessik.Game;

/// <summary>A ring of blades that circles a unit for a time.</summary>
public sealed class FX_ThrowLoopProjectile : Component
{
    private const float LapSeconds = 1;
    private const float GrowSeconds = 0.5f;

    /// <summary>Over the unit's feet, so that the whole orbit lies above the ground.</summary>
    private const float Height = 1.15f;

    private static readonly Vector2[] Orbit = [new(-3, -0.45f), new(0, -1.06f), new(3, -0.45f), new(0, 0.16f)];

    public Projectile[] _loopProjectile = [];

    /// <summary>Sends an object round its parent on a flat ellipse, for ever.</summary>
    public static Tween Circle(GameObject shot, float lapSeconds)
    {
        shot.LocalPosition = Orbit[0];
        return shot.TweenPath(Orbit, lapSeconds, closed: true, local: true).Eased(Ease.Linear).Looped();
    }

    public void Init(UnitEntity entity, HitInfo hitInfo, float duration)
    {
        GameObject.SetParent(entity);
        (GameObject.LocalPosition, GameObject.LocalScale) = (new Vector2(0, Height), Vector2.Zero);
        foreach (var shot in _loopProjectile)
            shot.GameObject.SetActive(false);
        GameObject.SetActive(true);

        hitInfo._projectileType = eProjectileType.Loop;
        var steps = Tween.Sequence().DuringThisUseOf(GameObject).Then(GameObject.TweenScale(1, GrowSeconds));
        foreach (var (index, shot) in _loopProjectile.Index())
            steps.At((index + 1) * LapSeconds / 3, () => Launch(shot, entity, hitInfo));
        steps.At(duration, GameObject.TweenScale(0, GrowSeconds)).Then(() => Util.ReturnToPool(nameof(FX_ThrowLoopProjectile), GameObject));
    }

    private void Launch(Projectile shot, UnitEntity owner, HitInfo hit)
    {
        shot.Init(owner, hit, null);
        Circle(shot.GameObject, LapSeconds).DuringThisUseOf(GameObject);
    }
}

/// <summary>One of the balls that circle the poison wizard: a loop shot and nothing more.</summary>
public sealed class PosinWizardLoopProjectile : Projectile;
