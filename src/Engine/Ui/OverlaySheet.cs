/*
 * Collects boxes of text added during a frame and draws them over everything else as fills and
 * letters. Add empties the list on its first call in a new frame, and Draw skips a list left from
 * an earlier one, so callers must add their entries again each frame. Current makes the sheet on
 * first use and leaves it with the widget system. Windows last longer than entries: they are kept
 * by id and asked each late frame to close if unused.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Keeps what the <see cref="Overlay"/> was asked for in the latest frame, and draws it.</summary>
internal sealed class OverlaySheet : Graphic
{
    private const int TopmostOrder = 100_000;
    private const float LineHeight = 1.3f;
    private const float FixedAdvance = 0.6f;

    private readonly List<(Rect Area, string Text, OverlayStyle Style, Texture? Texture)> entries = [];
    private readonly Dictionary<int, OverlayWindow> windows = [];
    private long frame;

    public static OverlaySheet Current => WidgetSystem.Current.Overlay ??= Spawn();

    /// <summary>
    /// Never below 1, so text does not shrink on a low display: with a reference height of 1000,
    /// 1500 pixels give 1.5 and 600 give 1.
    /// </summary>
    public static float PixelsPerPoint => MathF.Max(1, Display.Current.Height / Canvas.ReferenceSize.Y);

    /// <summary>
    /// A text without a line break, even an empty one, counts as one line; "a\nb" at size 14 takes
    /// 2 * 14 * 1.3 = 36.4 points.
    /// </summary>
    public static float HeightOf(string text, OverlayStyle style) => (text.AsSpan().Count('\n') + 1) * style.FontSize * LineHeight;

    public void Add(Rect area, string text, OverlayStyle style, Texture? texture = null)
    {
        if (frame != GameTime.FrameCount)
            entries.Clear();
        frame = GameTime.FrameCount;
        entries.Add((area, text, style, texture));
    }

    public OverlayWindow WindowOf(int id) =>
        windows.TryGetValue(id, out var window) ? window : windows[id] = new OverlayWindow(SceneObject.AddChild($"Window {id}"));

    protected override void LateFrame()
    {
        foreach (var window in windows.Values)
            window.CloseIfUnused();
    }

    protected internal override void Draw(DrawList list)
    {
        if (frame != GameTime.FrameCount)
            return;

        // Puts the origin at the display's top edge with y still up, so everything on the sheet
        // has a negative y.
        list.Frame = Matrix4x4.CreateScale(list.CanvasScale = PixelsPerPoint) * Matrix4x4.CreateTranslation(0, Display.Current.Height, 0);
        foreach (var (fromTop, text, style, texture) in entries)
        {
            // An area from 10 to 30 points below the top gets Y = -30, and its upper edge lies at
            // -10.
            var area = fromTop with { Y = -fromTop.Max.Y };
            if (texture is not null)
                list.Fill(new Brush(area, Color.White) { Source = BrushSource.Mapping(texture, new Rect(0, 0, 1, 1), area) }, area);
            if (style.Background.A > 0)
                list.Fill(area, style.Background, cornerRadius: 4);
            if (Overlay.Font is { } font)
                Write(list, style.IsBold ? font.Bold ?? font : font, area, text, style);
        }
    }

    private static OverlaySheet Spawn()
    {
        var root = Canvas.Create("Overlay", TopmostOrder).SceneObject.Spawn();
        root.KeepAcrossScenes();
        return root.Add<OverlaySheet>();
    }

    private static void Write(DrawList list, Font font, Rect area, string text, OverlayStyle style)
    {
        var top = area.Max.Y - (style.IsCentred ? (area.Height - HeightOf(text, style)) / 2 : 0);
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            var width = 0f;
            foreach (var letter in line)
                width += Advance(letter);
            // Centres capitals in the line: with a cap height of 0.7 the baseline is (1.3 + 0.7) /
            // 2 = 1 font size down, leaving 0.3 above and below.
            var pen = new Vector2(area.X + (style.IsCentred ? (area.Width - width) / 2 : 0), top - (LineHeight + font.CapHeight) / 2 * style.FontSize);
            foreach (var letter in line)
            {
                // Skipped letters still move the pen, which keeps the line as wide as it was
                // measured.
                if (!char.IsWhiteSpace(letter) && !char.IsSurrogate(letter))
                    list.Letter(font, letter, style.FontSize, pen, style.Color, style.Color);
                pen.X += Advance(letter);
            }

            top -= style.FontSize * LineHeight;
        }

        float Advance(char letter) => (style.IsMonospaced ? FixedAdvance : font.Advance(letter)) * style.FontSize;
    }
}
