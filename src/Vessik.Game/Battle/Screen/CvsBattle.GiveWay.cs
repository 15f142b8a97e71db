namespace Vessik.Game;

// The pause button, the difficulty tag and the boss bar fade while a boss rises beneath them, as a dragon does at the edge of
// the field, so that the player sees who is about to strike.
public sealed partial class CvsBattle
{
    private const float GivenWayAlpha = 0.3f;
    private const float GiveWaySeconds = 0.25f;

    /// <summary>The corner, in pixels from the middle of the screen, y up.</summary>
    private static readonly (Vector2 Min, Vector2 Max) CornerArea = (new(-Screen.Width / 2, Screen.Height / 2 - 96), new(-Screen.Width / 2 + 250, Screen.Height / 2));

    /// <summary>The boss bar with its crest and the boss's name above it, in the same measure.</summary>
    private static readonly (Vector2 Min, Vector2 Max) BossBarArea = (new(-270, Screen.Height / 2 - 116), new(310, Screen.Height / 2 - 50));

    private CanvasGroup _cgCorner = null!;
    private CanvasGroup _cgBossBar = null!;

    /// <summary>The two pieces that give way, to be watched from outside.</summary>
    internal (CanvasGroup Corner, CanvasGroup BossBar) GivingWay => (_cgCorner, _cgBossBar);

    private void UpdateHudGivesWay()
    {
        GiveWay(_cgCorner, CornerArea);
        GiveWay(_cgBossBar, BossBarArea);
    }

    private static void GiveWay(CanvasGroup group, (Vector2 Min, Vector2 Max) area)
    {
        var wanted = IsBossUnder(area) ? GivenWayAlpha : 1;
        if (group.Alpha != wanted)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Time.RealDelta * (1 - GivenWayAlpha) / GiveWaySeconds);
        }
    }

    private static bool IsBossUnder((Vector2 Min, Vector2 Max) area)
    {
        if (ZvBattle.instance is not { } battle || Camera.Main == null)
        {
            return false;
        }

        foreach (var unit in battle._enemyList)
        {
            if (unit is UnitBoss boss && !boss.IsDeath() && boss.GameObject.IsActive && Overlaps(boss.SeenBounds, area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The boss as it is drawn, not its body: a hop or a leap in its clip lifts the drawing off the collider.</summary>
    private static bool Overlaps(Box seen, (Vector2 Min, Vector2 Max) area)
    {
        var (low, high) = (Vector2.Transform(seen.Min, Camera.View), Vector2.Transform(seen.Max, Camera.View));
        var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return min.X < area.Max.X && max.X > area.Min.X && min.Y < area.Max.Y && max.Y > area.Min.Y;
    }
}
