namespace Countersteer.Engine.Ui;

/// <summary>
/// The developers' immediate-mode interface, over everything else. Call it from a frame hook, in every frame in which something
/// is to show. Rectangles run right and down from the window's top left corner, in points: pixels, or more on a tall window.
/// </summary>
public static class Overlay
{
    private static readonly OverlayStyle Backing = new() { Background = Color.Hex(0x0B0D12, 0.82f) };
    private static readonly OverlayStyle Title = new() { IsBold = true, IsCentred = true };

    public static Font? Font { get; set; }

    /// <summary>The window's size in points.</summary>
    public static Vector2 Size => Display.Current.Size / OverlaySheet.PixelsPerPoint;

    private static OverlaySheet Sheet => OverlaySheet.Current;

    public static void Label(Rect area, string text, OverlayStyle? style = null) => Sheet.Add(area, text, style ?? OverlayStyle.Plain);

    public static void Box(Rect area, string title = "")
    {
        Label(area, "", Backing);
        Label(area with { Height = OverlayWindow.TitleHeight }, title, Title);
    }

    public static void Image(Rect area, Texture texture) => Sheet.Add(area, "", OverlayStyle.Plain, texture);

    /// <summary>A window that can be dragged, and that is made taller if its content needs it.</summary>
    /// <returns>Where it now is: pass that in the next frame.</returns>
    public static Rect Window(int id, Rect area, string title, Action<OverlayWindow> fill)
    {
        var window = Sheet.WindowOf(id);
        area = window.Lay(area, fill);
        Box(area, title);
        window.Show(Sheet);
        return area;
    }
}
