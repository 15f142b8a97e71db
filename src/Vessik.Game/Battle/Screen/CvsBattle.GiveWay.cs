namespace Vessik.Game;

// The pause button, the difficulty tag and the boss bar fade while a boss rises beneath them, as a dragon does at the edge of
// the field, so that the player sees who is about to strike.
public sealed partial class CvsBattle
{
    private const float GivenWayAlpha = 0.3f;
    private const float GiveWaySeconds = 0.25f;

    /// <summary>How near, in pixels, a boss comes to a piece before the piece gives way.</summary>
    private const float GiveWayMargin = 12;

    private CanvasGroup _cgCorner = null!;
    private CanvasGroup _cgBossBar = null!;

    /// <summary>The two pieces that give way, to be watched from outside.</summary>
    internal (CanvasGroup Corner, CanvasGroup BossBar) GivingWay => (_cgCorner, _cgBossBar);

    private void UpdateHudGivesWay()
    {
        // Where the pieces stand on the screen: the corner's group spans the screen, so only what lies in it counts.
        GiveWay(_cgCorner, Covered(_cgCorner.GameObject, withItself: false));
        GiveWay(_cgBossBar, Covered(_cgBossBar.GameObject, withItself: true));
    }

    private static void GiveWay(CanvasGroup group, Box area)
    {
        var wanted = IsBossUnder(area) ? GivenWayAlpha : 1;
        if (group.Alpha != wanted)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Time.RealDelta * (1 - GivenWayAlpha) / GiveWaySeconds);
        }
    }

    /// <summary>The screen's rectangle, in pixels from its middle, y up, around a piece's children and perhaps itself.</summary>
    private static Box Covered(GameObject piece, bool withItself)
    {
        var all = withItself && piece.Rect is { } own ? own.ScreenBox : (Box?)null;
        for (var i = 0; i < piece.Children.Count; i++)
        {
            if (piece.Children[i].Rect is { } rect)
            {
                var box = rect.ScreenBox;
                all = all is { } others ? new Box(Vector2.Min(others.Min, box.Min), Vector2.Max(others.Max, box.Max)) : box;
            }
        }

        return all?.Grow(GiveWayMargin) ?? default;
    }

    private static bool IsBossUnder(Box area)
    {
        if (ZvBattle.instance is not { } battle || Camera.Main == null || area.IsEmpty)
        {
            return false;
        }

        foreach (var boss in BattleView.BossesOnField(battle))
        {
            if (Overlaps(boss.SeenBounds, area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The boss as it is drawn, not its body: a hop or a leap in its clip lifts the drawing off the collider.</summary>
    private static bool Overlaps(Box seen, Box area)
    {
        var (low, high) = (Vector2.Transform(seen.Min, Camera.View), Vector2.Transform(seen.Max, Camera.View));
        return new Box(Vector2.Min(low, high), Vector2.Max(low, high)).Overlaps(area);
    }
}
