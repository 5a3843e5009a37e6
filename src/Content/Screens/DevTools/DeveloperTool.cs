namespace Countersteer.Content.Screens.DevTools;

/// <summary>A developer tool that can be put into a scene as it loads.</summary>
/// <param name="Attach">Puts the tool under a scene's root as it loads, if it lives in the scene.</param>
/// <param name="Prepare">Sets the tool up before the first scene is built, if it is a mode of the scenes themselves.</param>
public sealed record DeveloperTool(string Name, string Summary, Action<SceneObject>? Attach, Action? Prepare = null);
