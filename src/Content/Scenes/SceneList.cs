using Countersteer.Content.Maps;

namespace Countersteer.Content.Scenes;

/// <summary>The scenes by build index. Their indexes and names end up in saves and on the wire.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [.. MapList.All.Select(DrivingScene.Of)];

    /// <summary>Where the game starts.</summary>
    public static SceneDefinition First => All[0];
}
