namespace Vessik.Game;

/// <summary>
/// A shot lobbed from its hit's start to its hit's end, in the distance times <see cref="Projectile._moveSpeed"/> seconds.
/// The arc's centre lies <see cref="Projectile._gravityValue"/> below the middle: the nearer, the higher the lob.
/// </summary>
public abstract class ArcProjectile : Projectile
{
    protected const float ArrivalDistance = 0.3f;

    /// <summary>The seconds of the whole arc.</summary>
    public float FlightSeconds => Vector2.Distance(_hitInfo._startPos, _hitInfo._endPos) * _moveSpeed;

    protected virtual float Depth => _gravityValue;

    public override void MoveProjectile()
    {
        _curTime += Time.Delta;
        var progress = FlightSeconds > 0 ? Maths.Clamp01(_curTime / FlightSeconds) : 1;
        GameObject.Position = PointAt(progress);
        if (Vector2.Distance(GameObject.Position, _hitInfo._endPos) < ArrivalDistance)
            Arrive();
    }

    protected virtual void Arrive() => RemoveObject();

    private Vector2 PointAt(float progress)
    {
        var (start, end) = (_hitInfo._startPos, _hitInfo._endPos);
        var center = (start + end) / 2 - new Vector2(0, Depth);
        return center + Maths.Slerp(start - center, end - center, progress);
    }
}

/// <summary>A glob that bursts wherever it ends.</summary>
public class SlimeProjectile : ArcProjectile
{
    public override void RemoveObject()
    {
        HitEffect();
        base.RemoveObject();
    }
}

/// <summary>The shot of the bosses' fans; it behaves as the glob does.</summary>
public sealed class GriffinProjectile : SlimeProjectile;

/// <summary>A stone that sets the ground alight, unless it meets a unit first.</summary>
public sealed class CatapultProjectile : ArcProjectile
{
    private const float FireWidth = 1.5f;
    private const float FireSeconds = 0.7f;

    protected override float Depth => _gravityValue + _hitInfo._addGravity;

    protected override void Arrive()
    {
        FX_PoisonDot.Lay(new Vector2(GameObject.X, Util.GROUND_POS_Y), _unitEntity, _hitInfo, FireWidth, FireSeconds, eFxDotType.Fire);
        RemoveObject();
    }
}
