namespace Vessik.Game;

/// <summary>
/// The battle's camera: it follows the hero sideways within the field, leans towards a boss at the side and draws back to
/// show one whole, as when a dragon hovers at the far end or a leap carries a head up under the bars.
/// </summary>
public sealed class BattleCamera : Component
{
    /// <summary>The camera shows this much beyond the field's ends, unless the battle is halted.</summary>
    private const float Margin = 0.5f;

    /// <summary>The share of the way to the hero that the camera goes in a frame.</summary>
    private const float TrackingShare = 0.2f;

    /// <summary>Leaning towards a boss, the camera keeps the hero this far inside the view's edge.</summary>
    private const float HeroRoom = 2.5f;

    /// <summary>A boss's body reaches at least this far from its middle, whatever its drawing says; and a little room beyond it.</summary>
    private const float BossHalfWidth = 1.3f;
    private const float BossRoom = 0.4f;

    /// <summary>A warning's sign stands this high over the ground at most.</summary>
    private const float WarningHeight = 1.3f;

    /// <summary>Drawn back, the camera shows at most the scenery's whole width; and it comes back once the boss is in view.</summary>
    private const float SceneryHalfWidth = Util.END_POS_RIGHT + Margin;

    /// <summary>The shares of the way to the wanted size that the camera goes in a second, drawing back and coming in.</summary>
    private const float DrawBackRate = 6;
    private const float ComeInRate = 2;

    /// <summary>A moment of a boss's clip that asks for less room does not pull the camera in at once.</summary>
    private const float HoldSeconds = 1.2f;

    private float _hold;

    /// <summary>How far the camera stands above its rest while it is drawn back.</summary>
    private float Lift { get; set; }

    /// <summary>Where the battle's camera stands when it is not drawn back.</summary>
    private static float RestY => Util.GROUND_POS_Y + Backdrop.CentreAboveGround;

    /// <summary>Whom the camera follows: the hero, or a boss while it makes its entrance; none holds it still.</summary>
    public GameObject? playerObject;

    public void RefreshHeroTarget() => playerObject = ZvBattle.instance._myUnit;

    protected override void LateUpdate()
    {
        if (!playerObject.Exists() || ZvBattle.instance is not { } battle)
        {
            return;
        }

        var targetX = playerObject.X;
        if (Camera.Main is { } camera)
        {
            var seen = battle._stop ? null : BossesInSight(battle) ?? BossWarningsInSight();
            DrawBack(camera, seen, targetX);
            targetX += seen is { } boss ? LeanTowards(boss, targetX, camera.HalfWidth) : 0;
        }

        var x = Maths.Lerp(GameObject.X, targetX, TrackingShare);
        if (battle._stop)
        {
            // Turned on a boss as it enters, the camera still shows nothing beyond the scenery's ends.
            var edge = MathF.Max(SceneryHalfWidth - (Camera.Main?.HalfWidth ?? 0), 0);
            GameObject.X = Math.Clamp(x, -edge, edge);
        }
        else if (!LeavesField(x))
        {
            GameObject.X = x;
        }

        // Drawn back, the view still ends with the scenery: it slides in as it grows.
        if (!battle._stop && Camera.Main is { } drawnBack && drawnBack.HalfHeight > Util.BattleCameraSize)
        {
            var limit = MathF.Max(SceneryHalfWidth - drawnBack.HalfWidth, 0);
            GameObject.X = Math.Clamp(GameObject.X, -limit, limit);
        }
    }

    /// <summary>Where the bosses on the field are seen together, each at least as wide as its body; none if there is no boss.</summary>
    private static Box? BossesInSight(ZvBattle battle)
    {
        Box? all = null;
        foreach (var boss in BattleView.BossesOnField(battle))
        {
            var seen = boss.SeenBounds;
            var body = (boss.GameObject.Get<BoxCollider>()?.Size.X ?? 0) / 2;
            var (left, right) = (boss.GameObject.X - MathF.Max(BossHalfWidth, body), boss.GameObject.X + MathF.Max(BossHalfWidth, body));
            var box = new Box(MathF.Min(seen.Min.X, left) - BossRoom, seen.Min.Y, MathF.Max(seen.Max.X, right) + BossRoom, seen.Max.Y + BossRoom);
            all = all is { } others ? new Box(Vector2.Min(others.Min, box.Min), Vector2.Max(others.Max, box.Max)) : box;
        }

        return all;
    }

    /// <summary>
    /// Where a boss that has left the field, to hop, fly or hide, warns of its coming blow; none if it shows no warning. The
    /// player sees the tell of the blow though not the boss.
    /// </summary>
    private static Box? BossWarningsInSight()
    {
        Box? all = null;
        foreach (var warning in EndPos.OfBosses)
        {
            var x = warning.GameObject.X;
            // What lies beyond the scenery's ends cannot be shown anyway.
            var (left, right) = (MathF.Max(x - warning.Width / 2 - BossRoom, -SceneryHalfWidth), MathF.Min(x + warning.Width / 2 + BossRoom, SceneryHalfWidth));
            var box = new Box(left, Util.GROUND_POS_Y, right, Util.GROUND_POS_Y + WarningHeight);
            all = all is { } others ? new Box(Vector2.Min(others.Min, box.Min), Vector2.Max(others.Max, box.Max)) : box;
        }

        return all;
    }

    /// <summary>
    /// How far the camera moves off the hero so that a boss at the side stands whole in the view, and the player sees who is
    /// about to strike; never so far that the hero comes closer than <see cref="HeroRoom"/> to the other edge.
    /// </summary>
    private static float LeanTowards(Box boss, float heroX, float halfWidth)
    {
        var (right, left) = (boss.Max.X - heroX - halfWidth, heroX - halfWidth - boss.Min.X);
        var beyond = MathF.Max(right, left);
        return beyond > 0 ? MathF.Sign(right - left) * MathF.Min(beyond, halfWidth - HeroRoom) : 0;
    }

    /// <summary>
    /// Draws the camera back, smoothly and only so far, while the hero with its room and the boss do not fit side by side in
    /// the view, or the boss rises under the bars; in ordinary play, and while another zoom has the camera, it is left alone.
    /// </summary>
    private void DrawBack(Camera camera, Box? boss, float heroX)
    {
        var natural = Util.BattleCameraSize;
        if (camera.HalfHeight < natural - 0.001f)
        {
            return;
        }

        var wanted = natural;
        if (boss is { } seen)
        {
            var span = MathF.Max(heroX + HeroRoom, seen.Max.X) - MathF.Min(heroX - HeroRoom, seen.Min.X);
            var sideways = span / 2 * camera.HalfHeight / camera.HalfWidth;
            var upwards = (seen.Max.Y - RestY + natural) / (1 + BattleView.ShareBelowTheBars);
            wanted = Math.Clamp(MathF.Max(sideways, upwards), natural, SceneryHalfWidth * camera.HalfHeight / camera.HalfWidth);
        }

        _hold = wanted >= camera.HalfHeight - 0.001f ? HoldSeconds : _hold - Time.Delta;
        var rate = wanted > camera.HalfHeight ? DrawBackRate : _hold > 0 ? 0 : ComeInRate;
        var size = Maths.Lerp(camera.HalfHeight, wanted, 1 - MathF.Exp(-rate * Time.Delta));
        camera.HalfHeight = MathF.Abs(size - natural) < 0.002f ? natural : size;

        // It grows upwards, into the sky: the foot of the view, and the scenery's, stay where they are.
        var lift = camera.HalfHeight - natural;
        if (lift != Lift)
        {
            (GameObject.Y, Lift) = (GameObject.Y + lift - Lift, lift);
        }
    }

    /// <summary>A step back towards the middle is always allowed: zooming out can leave the view beyond the limit.</summary>
    private bool LeavesField(float x) =>
        MathF.Abs(x) + Camera.Main?.HalfWidth > Util.END_POS_RIGHT + Margin && MathF.Abs(x) >= MathF.Abs(GameObject.X);
}
