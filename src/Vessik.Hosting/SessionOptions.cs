using Vessik.Backend;
using Vessik.Protocol;
using Vessik.StandIns;

namespace Vessik.Hosting;

/// <summary>What differs between a launch in the window and one under the headless driver.</summary>
public sealed record SessionOptions(string DataFolder)
{
    /// <summary>Makes the game and the backend repeatable; without it each launch differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The date and time, for the game and the backend alike.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public StandInHost Host { get; init; } = new();

    /// <inheritdoc cref="BackendOptions.Traffic"/>
    public Traffic? Traffic { get; init; }

    /// <inheritdoc cref="BackendOptions.PrepareAccount"/>
    public Action<Account, DesignDocument>? PrepareAccount { get; init; }
}
