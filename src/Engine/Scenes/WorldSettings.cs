using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Countersteer.Engine.Scenes;

/// <summary>All that a world takes from outside. The same settings and inputs give the same run.</summary>
public sealed record WorldSettings
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public IHost Host { get; init; } = new WindowlessHost();

    /// <summary>Off, a load takes the same number of frames every time.</summary>
    public bool PreparesScenesInBackground { get; init; }

    /// <summary>
    /// On, a load builds the new scene in one frame, swaps it in the next and holds its clock until the host has readied
    /// it, so that a window keeps drawing the loading screen; off, the whole swap happens in one frame.
    /// </summary>
    public bool SpreadsSceneLoads { get; init; }
}
