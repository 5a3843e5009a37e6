using Countersteer.Platform;

namespace Countersteer.Harness;

/// <summary>How a <see cref="HeadlessGame"/> starts.</summary>
public sealed record HarnessSettings
{
    public int Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 50;
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The local date and time at the start.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 10, 12, 0, 0);

    /// <summary>The first scene, in place of the splash.</summary>
    public SceneDefinition? Scene { get; init; }

    /// <summary>Whether the persistent services are started before <see cref="Scene"/>. Clear it to test the bare engine.</summary>
    public bool HasServices { get; init; } = true;

    /// <summary>Whether a new player is walked through the garage's first-run tutorial. Off, the game starts as for one who has seen it.</summary>
    public bool ShowsTutorial { get; init; }

    /// <summary>At every start, before the first scene is built: the place to choose a mode or to fill the profile.</summary>
    public Action? BeforeScene { get; init; }

    /// <summary>A folder to play on that outlives the game, such as one that a killed game left; none for a fresh one.</summary>
    public string? DataPath { get; init; }

    /// <summary>Files that the data folder holds at the first start, by name.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>Changes the platform's settings, which come with the data folder filled in.</summary>
    public Func<PlatformSettings, PlatformSettings> Platform { get; init; } = static settings => settings;

    /// <summary>Give it a host with a renderer to get real pictures.</summary>
    public IHost? Host { get; init; }
}
