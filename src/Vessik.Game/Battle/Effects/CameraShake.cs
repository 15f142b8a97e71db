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
        // A camera drawn back to show a boss rises as it grows, and may do so during the shake.
        var follower = GameObject.Get<Follower>();
        var restY = GameObject.Y - (follower?.Lift ?? 0);
        for (var left = seconds; left > 0; left -= Time.RealDelta)
        {
            var rise = follower?.Lift ?? 0;
            var jolt = new Vector2(GameObject.X + Rand.Cosmetic.Between(-factor, factor), restY + rise + Rand.Cosmetic.Between(-factor, factor));
            if (ZvBattle.instance is not { _stop: true } && MathF.Abs(jolt.X) + camera.HalfWidth > SceneryEdge)
                continue;
            GameObject.Position = jolt;
            yield return Wait.Frame;
        }
        GameObject.Y = restY + (follower?.Lift ?? 0);
        IsRunning = false;
    }
}
