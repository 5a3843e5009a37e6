/*
 * Joins the renderer, the clipboard and a quit flag behind one interface; captures and uploads go
 * to the renderer together with the current world or its display.
 */
using Countersteer.Desktop.Rendering;
using SDL;

namespace Countersteer.Desktop.Window;

/// <summary>Answers the world from the real renderer and the desktop.</summary>
public sealed class WindowHost(Renderer renderer) : IHost
{
    /// <summary>
    /// Never goes back to false; volatile, so that a loop on another thread sees the change.
    /// </summary>
    private volatile bool hasQuit;

    public bool HasQuit => hasQuit;
    public Renderer Renderer => renderer;
    public string ClipboardText => SDL3.SDL_GetClipboardText() ?? "";
    public bool HasReadiedScene => renderer.HasReadiedScene;

    public Picture Capture(Camera? camera, int width, int height, bool withWidgets) =>
        renderer.Capture(World.Current, camera, width, height, withWidgets);

    public void UploadAhead(SceneObject root) => renderer.UploadAhead(root, World.Current.Display);

    public void Quit() => hasQuit = true;
}
