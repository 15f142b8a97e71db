namespace Vessik.Game;

/// <summary>What the battle's camera shows of the field, less what the battle screen's bars across the top cover.</summary>
public static class BattleView
{
    /// <summary>The bars' height in world units while the camera has its natural size; they keep their size on the screen.</summary>
    private const float HudHeight = 0.9f;

    /// <summary>The share of the camera's upper half that the bars leave uncovered, at any size.</summary>
    public static float ShareBelowTheBars => 1 - HudHeight / (Screen.Height / 2 / Screen.PixelsPerUnit);

    public static Box BelowTheBars(Camera camera)
    {
        var zoom = camera.HalfHeight * Screen.PixelsPerUnit / (Screen.Height / 2);
        var view = Box.Around(camera.GameObject.Position, 2 * new Vector2(camera.HalfWidth, camera.HalfHeight));
        return view with { Max = view.Max - new Vector2(0, HudHeight * zoom) };
    }
}
