namespace Vessik.Game;

/// <summary>An axe that can fly back, ever faster, to whoever threw it.</summary>
public abstract class ReturningProjectile : ArcProjectile
{
    private const float PullPerSecond = 0.25f;

    protected bool _isEnd;
    protected bool _isBackProjectile;

    /// <summary>The share of the remaining way that a frame covers.</summary>
    private float _backDistance;

    protected abstract Vector2 Home { get; }

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        (_isEnd, _backDistance) = (false, 0);
        base.Init(unitEntity, hitInfo, targetUnitEntity);
    }

    public override void MoveProjectile()
    {
        if (!_unitEntity.Exists())
        {
            PushObject();
        }
        else if (_isEnd && _isBackProjectile)
        {
            _backDistance += PullPerSecond * Time.Delta;
            GameObject.Position = Maths.Lerp(GameObject.Position, Home, _backDistance);
            if (Vector2.Distance(GameObject.Position, Home) <= ArrivalDistance)
                ReachHome();
        }
        else
        {
            base.MoveProjectile();
        }
    }

    protected abstract void ReachHome();
}

/// <summary>Whoever throws a <see cref="DemonProjectile"/>.</summary>
public interface IAxeCatcher
{
    GameObject _tsBody { get; }

    /// <summary>The axe has reached its end point and turns back.</summary>
    void BackProjectile();
}

/// <summary>One of the demon lord's own two axes: no hit stops it, and it stays with him.</summary>
public sealed class DemonProjectile : ReturningProjectile
{
    protected override Vector2 Home => ((IAxeCatcher)_unitEntity!)._tsBody.Position;

    public override void RemoveObject()
    {
    }

    protected override void Arrive()
    {
        (_isEnd, _isBackProjectile) = (true, true);
        ((IAxeCatcher)_unitEntity!).BackProjectile();
    }

    protected override void ReachHome() => GameObject.SetActive(false);
}

/// <summary>A hunter's axe, which turns back at its first hit or at its end point, unless it was thrown in a rage.</summary>
public sealed class BeastHunterProjectile : ReturningProjectile
{
    public GameObject _goBerserkerFx = null!;

    private bool _isFading;

    protected override Vector2 Home => _unitEntity!.GetPosition();

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        _isFading = false;
        base.Init(unitEntity, hitInfo, targetUnitEntity);
        Picture.Color = Color.White;
    }

    public void SetBerserkerMode(bool berserker)
    {
        _isBackProjectile = !berserker;
        _goBerserkerFx.SetActive(berserker);
    }

    public override void RemoveObject()
    {
        if (_isBackProjectile)
            _isEnd = true;
        else
            FadeOut(0.35f);
    }

    protected override void ReachHome() => FadeOut(0.15f);

    private void FadeOut(float seconds)
    {
        if (!_isFading)
            Picture.TweenAlpha(0, seconds).DuringThisUseOf(GameObject).OnComplete(PushObject);
        _isFading = true;
    }
}
