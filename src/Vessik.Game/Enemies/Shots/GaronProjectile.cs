namespace Vessik.Game;

/// <summary>The tower's bolt: straight to where its target stood.</summary>
public sealed class GaronProjectile : Projectile
{
    private const float WarningWidth = 0.7f;

    /// <param name="hitInfo">Of the flight kind Stop, which leaves the moving to this class.</param>
    /// <param name="speed">Seconds a unit of distance.</param>
    public void InitGaronProjectile(UnitEntity owner, HitInfo hitInfo, float speed, UnitEntity target)
    {
        Init(owner, hitInfo, target);
        var endPos = target.GetPosition();
        _goFxBase!.Require<PointAlongFlight>().Face(endPos - GameObject.Position);
        var seconds = Vector2.Distance(GameObject.Position, endPos) * speed;
        Util.FxEndPos(endPos, seconds, WarningWidth);
        GameObject.TweenPosition(endPos, seconds).Eased(Ease.Linear).DuringThisUseOf(GameObject).OnComplete(RemoveObject);
    }
}
