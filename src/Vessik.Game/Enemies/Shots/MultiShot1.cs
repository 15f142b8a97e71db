namespace Vessik.Game;

/// <summary>Fires a boss's shot as a fan, each with its warning. The fan starts two spacings left of the aim, whatever its size.</summary>
public sealed class MultiShot1 : Component
{
    private const int FirstShift = -2;
    private const float WarningOverhang = 0.2f;

    /// <param name="moveSpeed">Seconds a unit of distance; 0 keeps the shot's own.</param>
    /// <param name="distanceRange">The spacing of the landing points.</param>
    public void Attack(float endPosY, float moveSpeed, int cnt, float distanceRange, float scale)
    {
        var boss = GameObject.Require<UnitBoss>();
        for (var shift = FirstShift; shift < FirstShift + cnt; shift++)
        {
            var hit = boss.ShotHit(new Vector2(boss.AimX + shift * distanceRange, endPosY), scale);
            if (boss.Shoot(hit) is not { } shot)
                continue;
            if (moveSpeed != 0)
                shot._moveSpeed = moveSpeed;
            var seconds = Vector2.Distance(hit._startPos, hit._endPos) * shot._moveSpeed;
            Util.FxEndPos(new Vector2(hit._endPos.X, Util.GROUND_POS_Y), seconds + WarningOverhang, scale);
        }
    }
}
