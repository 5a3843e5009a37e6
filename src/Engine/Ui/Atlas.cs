using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>One picture that holds every letter and icon in use, each drawn at the size it is shown. When full, it starts over.</summary>
public sealed class Atlas
{
    public const int Side = 2048;
    internal const int GlyphShifts = 3;

    private const int Gutter = 2;

    private readonly Dictionary<(Sprite, int, int), Rect> sprites = [];
    private readonly Dictionary<(Font, char, float, int), (Rect Uv, Rect Box)> glyphs = [];
    private readonly List<Shelf> shelves = [];
    private (int From, int To) changedRows;

    internal Atlas() => Clear();

    public Picture Picture { get; } = new(Side, Side);

    internal static Vector2 White => new(2f / Side);
    internal int Generation { get; private set; }

    /// <summary>The rows drawn on since this was last asked.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (Side, 0);
        return rows;
    }

    internal Rect Place(Sprite sprite, int width, int height) =>
        sprites.TryGetValue((sprite, width, height), out var uv) ? uv : DrawSprite(sprite, width, height);

    /// <summary>Where a letter is in the atlas, and its box in pixels from its origin with y up.</summary>
    internal (Rect Uv, Rect Box) Place(Font font, char letter, float pixels, int shift) =>
        glyphs.TryGetValue((font, letter, pixels, shift), out var glyph) ? glyph : DrawGlyph(font, letter, pixels, shift);

    private Rect DrawSprite(Sprite sprite, int width, int height)
    {
        var uv = Draw(width, height, canvas => sprite.Draw(canvas, width, height));
        return sprites[(sprite, width, height)] = uv;
    }

    private (Rect Uv, Rect Box) DrawGlyph(Font font, char letter, float pixels, int shift)
    {
        using var sized = font.Sized(pixels);
        using var paint = Color.White.Fill();
        var text = letter.ToString();
        sized.MeasureText(text, out var ink);
        int left = (int)MathF.Floor(ink.Left) - 1, top = (int)MathF.Floor(ink.Top) - 1;
        int width = (int)MathF.Ceiling(ink.Right) + 2 - left, height = (int)MathF.Ceiling(ink.Bottom) + 1 - top;
        var uv = Draw(width, height, canvas => canvas.DrawText(text, (float)shift / GlyphShifts - left, -top, SKTextAlign.Left, sized, paint));
        return glyphs[(font, letter, pixels, shift)] = (uv, new Rect(left, -top - height, width, height));
    }

    private Rect Draw(int width, int height, Action<SKCanvas> draw)
    {
        var (x, y) = Reserve(width + Gutter, height + Gutter);
        changedRows = (Math.Min(changedRows.From, y), Math.Max(changedRows.To, y + height));
        Picture.Draw(canvas =>
        {
            canvas.Translate(x, y);
            canvas.ClipRect(SKRect.Create(width, height));
            draw(canvas);
        });
        return new Rect((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        var shelf = shelves.Find(candidate => candidate.Height >= height && candidate.Height <= height * 1.5f + 8 && candidate.Used + width <= Side);
        if (shelf is null)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Side)
            {
                Clear();
                return Reserve(width, height);
            }

            shelves.Add(shelf = new Shelf(top, (height + 7) / 8 * 8));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private void Clear()
    {
        Generation++;
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        Array.Clear(Picture.Pixels);
        changedRows = (0, Side);
        Draw(4, 4, static canvas => canvas.Clear(SKColors.White));
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
