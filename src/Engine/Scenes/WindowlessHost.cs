namespace Countersteer.Engine.Scenes;

/// <summary>The host of a world that nothing draws: its pictures are black.</summary>
public sealed class WindowlessHost : IHost
{
    public string ClipboardText { get; set; } = "";
    public bool HasQuit { get; private set; }

    public Picture Capture(Camera? camera, int width, int height, bool withWidgets) =>
        Picture.Paint(width, height, static canvas => canvas.Clear(SkiaSharp.SKColors.Black));

    public void Quit() => HasQuit = true;
}
