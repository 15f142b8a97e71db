using Vessik.Backend;
using Vessik.Protocol;

namespace Vessik.Playtest;

public sealed record ScenarioOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning unless set. The local time zone is UTC.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public string Language { get; init; } = Languages.Default;

    /// <summary>Whether the played machine's fonts have a character.</summary>
    public Func<int, bool> CanDraw { get; init; } = Languages.Drawable;

    /// <summary>A scene to open in place of the intro.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Changes the new account on the backend before the game first sees it.</summary>
    public Action<Account, DesignDocument>? PrepareAccount { get; init; }

    /// <summary>Runs at each launch, once the services exist and before any scene: for preferences, faults and expected errors.</summary>
    public Action<Scenario>? BeforeLaunch { get; init; }
}
