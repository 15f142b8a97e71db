/*
 * Builds a crosshair whose four arrows can close in again and again. AddTo creates the objects and
 * fixes each arrow's angle; Init reads those angles back to place and move the arrows. Init does
 * not switch the object on, so that is left to its caller.
 */
namespace Vessik.Game;

/// <summary>The sniper's crosshair over its target. Four arrows close in while he takes aim.</summary>
public sealed class FX_Zoom : Component
{
    private const float StartDistance = 1.3f;
    private const float EndDistance = 0.42f;
    private const float ExtraSeconds = 0.25f;

    private GameObject[] _tsArrowList = [];

    /// <summary>Adds a crosshair, switched off, at a height over a unit's feet.</summary>
    public static FX_Zoom AddTo(GameObject unit, float height)
    {
        var zoom = unit.AddChild("Zoom", 0, height).SetActive(false).Add<FX_Zoom>();
        Draw(zoom.GameObject, "crosshair");
        zoom._tsArrowList = [.. Enumerable.Range(0, 4).Select(Arrow)];
        return zoom;

        GameObject Arrow(int index)
        {
            var arrow = Draw(zoom.GameObject.AddChild("Arrow"), "crosshair_arrow");
            // The arrows lie on the diagonals, at 45, 135, 225 and 315 degrees.
            arrow.LocalRotation = 45 + 90 * index;
            return arrow;
        }

        static GameObject Draw(GameObject on, string name) =>
            on.Add(new SpriteRenderer { Sprite = Sprites.Get($"fx/marks/{name}"), Layer = SortingLayer.Top });
    }

    public void Init(float time)
    {
        // A repeated call must drop the tweens of the last one, or both sets would fight over the
        // same positions.
        Tween.Kill(this);
        foreach (var arrow in _tsArrowList)
        {
            var outwards = Maths.Direction(arrow.LocalRotation);
            arrow.LocalPosition = outwards * StartDistance;
            // With a time of 1 the arrows travel for 1.25 seconds, so after 1 second they are
            // still about 0.6 out.
            arrow.TweenLocalPosition(outwards * EndDistance, time + ExtraSeconds).Eased(Ease.Linear).WithId(this);
        }
    }
}
