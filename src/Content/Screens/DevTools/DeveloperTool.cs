namespace Countersteer.Content.Screens.DevTools;

/// <summary>A developer tool that can be put into a scene as it loads.</summary>
/// <param name="Attach">Puts the tool under the scene's root; none while the tool is <paramref name="Unavailable"/>.</param>
/// <param name="Unavailable">Why the tool cannot be had, or none.</param>
public sealed record DeveloperTool(string Name, string Summary, Action<SceneObject>? Attach, string? Unavailable = null);
