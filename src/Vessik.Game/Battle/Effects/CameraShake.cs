namespace Vessik.Game;

/// <summary>Jolts the camera that it sits on. The sideways jolts add up, and the battle camera's following pulls them back.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The backdrops end this far from the field's centre.</summary>
    private const float SceneryEdge = Util.END_POS_RIGHT + 0.5f;

    public bool IsRunning { get; private set; }

    public void Begin(float seconds, float delay, float factor)
    {
        if (!IsRunning && IsShown)
            StartRoutine(Shake(seconds, delay, factor));
    }

    protected override void OnHidden() => IsRunning = false;

    private IEnumerator<Wait> Shake(float seconds, float delay, float factor)
    {
        IsRunning = true;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        var camera = GameObject.Require<Camera>();
        // Up and down, each jolt replaces the last, about a rest that moves with whatever else moves the camera.
        var (rest, placed) = (GameObject.Y, GameObject.Y);
        // Counted in a double and to the tolerance: 0.1 s of single-precision steps would jolt a seventh time.
        for (var left = (double)seconds; left > Time.Tolerance; left -= Time.RealDelta)
        {
            var (x, y) = (GameObject.X + Rand.Cosmetic.Between(-factor, factor), Rand.Cosmetic.Between(-factor, factor));
            if (ZvBattle.instance is not { _stop: true } && MathF.Abs(x) + camera.HalfWidth > SceneryEdge)
                continue;
            rest += GameObject.Y - placed;
            GameObject.Position = new Vector2(x, placed = rest + y);
            yield return Wait.Frame;
        }
        GameObject.Y = rest + (GameObject.Y - placed);
        IsRunning = false;
    }
}
