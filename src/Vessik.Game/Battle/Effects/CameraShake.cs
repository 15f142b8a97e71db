namespace Vessik.Game;

/// <summary>Jolts the camera that it sits on. The sideways jolts add up, and the camera's following pulls them back.</summary>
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
        var restY = GameObject.Y;
        for (var left = seconds; left > 0; left -= Time.RealDelta)
        {
            var jolt = new Vector2(GameObject.X + Rand.Cosmetic.Between(-factor, factor), restY + Rand.Cosmetic.Between(-factor, factor));
            if (ZvBattle.instance is not { _stop: true } && MathF.Abs(jolt.X) + camera.HalfWidth > SceneryEdge)
                continue;
            GameObject.Position = jolt;
            yield return Wait.Frame;
        }
        GameObject.Y = restY;
        IsRunning = false;
    }
}
