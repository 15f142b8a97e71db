namespace Vessik.Game;

// The pause button and the difficulty tag fade while a boss rises beneath them, as a dragon does at the edge of the field, so
// that the player sees who is about to strike.
public sealed partial class CvsBattle
{
    private const float GivenWayAlpha = 0.3f;
    private const float GiveWaySeconds = 0.25f;

    /// <summary>The corner, in pixels from the middle of the screen, y up.</summary>
    private static readonly (Vector2 Min, Vector2 Max) CornerArea = (new(-Screen.Width / 2, Screen.Height / 2 - 96), new(-Screen.Width / 2 + 250, Screen.Height / 2));

    private CanvasGroup _cgCorner = null!;

    private void UpdateCornerGivesWay()
    {
        var wanted = IsBossUnderCorner() ? GivenWayAlpha : 1;
        if (_cgCorner.Alpha != wanted)
        {
            _cgCorner.Alpha = Maths.MoveTowards(_cgCorner.Alpha, wanted, Time.RealDelta * (1 - GivenWayAlpha) / GiveWaySeconds);
        }
    }

    private static bool IsBossUnderCorner()
    {
        if (ZvBattle.instance is not { } battle || Camera.Main == null)
        {
            return false;
        }

        foreach (var unit in battle._enemyList)
        {
            if (unit is UnitBoss boss && !boss.IsDeath() && boss.GameObject.IsActive && boss.GameObject.Get<BoxCollider>() is { } body
                && Overlaps(boss.GameObject.Position + body.Offset, body.Size * boss.GameObject.Scale))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(Vector2 centre, Vector2 size)
    {
        var (low, high) = (Vector2.Transform(centre - size / 2, Camera.View), Vector2.Transform(centre + size / 2, Camera.View));
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return min.X < CornerArea.Max.X && max.X > CornerArea.Min.X && min.Y < CornerArea.Max.Y && max.Y > CornerArea.Min.Y;
    }
}
