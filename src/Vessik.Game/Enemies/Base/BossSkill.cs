namespace Vessik.Game;

/// <summary>
/// The cool-down of one boss skill. The boss counts it with <see cref="Tick"/> wherever its step should, and starts the skill
/// with <see cref="Fire"/> (it counts again at once) or <see cref="Begin"/> (it stands still until <see cref="End"/>).
/// Every field of this type is one skill that the boss rehearsal expects to see.
/// </summary>
public sealed class BossSkill(float max, float count = 0)
{
    /// <summary>The seconds to count.</summary>
    public float Max { get; set; } = max;

    /// <summary>Summed in a double, so that the skill is ready at the first step at or past <see cref="Max"/>.</summary>
    public double Count { get; set; } = count;

    public bool IsRunning { get; private set; }
    public bool IsReady => !IsRunning && Time.Reached(Count, Max);

    /// <summary>How often the skill has started.</summary>
    public int Uses { get; private set; }

    /// <summary>Counts this frame, and returns whether the skill is ready now.</summary>
    public bool Tick()
    {
        if (!IsRunning)
            Count += Time.Delta;
        return IsReady;
    }

    /// <param name="nextMax">A new limit, for a skill whose rhythm varies.</param>
    public void Fire(float? nextMax = null)
    {
        Uses++;
        End(nextMax);
    }

    public void Begin()
    {
        Uses++;
        IsRunning = true;
    }

    /// <summary>Ends it if it runs; a count under way is kept.</summary>
    public void BreakOff()
    {
        if (IsRunning)
            End();
    }

    public void End(float? nextMax = null) => (IsRunning, Count, Max) = (false, 0, nextMax ?? Max);
}
