namespace Countersteer.Engine.Scenes;

/// <summary>What the world asks of whatever runs it: a window, or a test.</summary>
public interface IHost
{
    string ClipboardText { get; }

    /// <summary>Draws a camera's view, with the widgets over it if asked, and reads it back.</summary>
    Picture Capture(Camera? camera, int width, int height, bool withWidgets);

    /// <summary>Whether all that the running scene may draw is ready to draw, so that a scene that has just arrived can start.</summary>
    bool HasReadiedScene => true;

    /// <summary>
    /// Gives the graphics card what a dormant scene will draw and has already made, before it wakes, so that whatever lets
    /// go of its vertices or pixels then is collected with the rest of what its preparation left behind.
    /// </summary>
    void UploadAhead(SceneObject root)
    {
    }

    void Quit();
}
