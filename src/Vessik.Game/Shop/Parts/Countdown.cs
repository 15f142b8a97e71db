namespace Vessik.Game;

/// <summary>Follows a number of seconds, and has its texts written only when that number changes.</summary>
public sealed class Countdown(Func<long?> seconds, Action<long> show) : Component
{
    private long? _shown;

    protected override void OnShown() => _shown = null;

    protected override void Update()
    {
        if (seconds() is not { } left || left == _shown)
            return;

        _shown = left;
        show(left);
    }
}
