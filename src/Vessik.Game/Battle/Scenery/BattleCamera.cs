namespace Vessik.Game;

/// <summary>
/// The battle's camera: it closes in on the hero sideways by a share of the distance each frame and stops at the field's
/// ends; the battle turns it on a boss for the boss's entrance, when the ends do not hold it.
/// </summary>
public sealed class BattleCamera : Component
{
    /// <summary>The camera shows this much beyond the field's ends, unless the battle is halted.</summary>
    private const float Margin = 0.5f;

    /// <summary>The share of the way to its target that the camera goes in a frame.</summary>
    private const float TrackingShare = 0.2f;

    /// <summary>Whom the camera follows: the hero, or a boss while it makes its entrance; none holds it still.</summary>
    public GameObject? playerObject;

    public void RefreshHeroTarget() => playerObject = ZvBattle.instance._myUnit;

    protected override void LateUpdate()
    {
        if (!playerObject.Exists() || ZvBattle.instance is not { } battle)
        {
            return;
        }

        var x = Maths.Lerp(GameObject.X, playerObject.X, TrackingShare);
        if (battle._stop || !LeavesField(x))
        {
            GameObject.X = x;
        }
    }

    /// <summary>A step back towards the middle is always allowed: zooming out can leave the view beyond the limit.</summary>
    private bool LeavesField(float x) =>
        MathF.Abs(x) + Camera.Main?.HalfWidth > Util.END_POS_RIGHT + Margin && MathF.Abs(x) >= MathF.Abs(GameObject.X);
}
