using System.Runtime.InteropServices;
using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>
/// One picture that holds every letter, icon and small picture in use, each drawn at the size it is shown, so that a
/// screen of them is one draw call. When full, it starts over, and whatever is still on screen is drawn into it again.
/// </summary>
public sealed class Atlas
{
    public const int Side = 2048;
    internal const int GlyphShifts = 3;

    private const int Gutter = 2;

    /// <summary>How far a picture's edge is repeated round it, so that sampling just past it finds the edge and not a neighbour.</summary>
    private const int Pad = 2;

    /// <summary>The rows kept for letters: pictures never fill the atlas so far that a screen's text would start it over.</summary>
    private const int LetterRows = 512;

    /// <summary>
    /// A picture that finds no room starts the atlas over only if it has lasted this many frames; until then it is drawn from
    /// its own texture. A screen with more pictures than the atlas holds would otherwise start it over every frame.
    /// </summary>
    private const int FramesBeforePicturesClear = 60;

    private readonly Dictionary<(Sprite, int, int), Rect> sprites = [];
    private readonly Dictionary<(Texture, int, int), Rect> pictures = [];
    private readonly Dictionary<(Font, char, float, int), (Rect Uv, Rect Box)> glyphs = [];
    private readonly List<Shelf> shelves = [];
    private (int From, int To) changedRows;
    private int frame, clearedAt;

    internal Atlas() => Clear();

    public Picture Picture { get; } = new(Side, Side);

    internal static Vector2 White => new(2f / Side);
    internal int Generation { get; private set; }

    /// <summary>How many pictures are in it now.</summary>
    public int PictureCount => pictures.Count;

    /// <summary>The rows drawn on since this was last asked.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = (Side, 0);
        return rows;
    }

    internal void NextFrame() => frame++;

    /// <summary>Lets go of every picture, for a scene that unloads; the letters still in use are drawn again as they are shown.</summary>
    public void StartOver() => Clear();

    internal Rect Place(Sprite sprite, int width, int height) =>
        sprites.TryGetValue((sprite, width, height), out var uv) ? uv : DrawSprite(sprite, width, height);

    /// <summary>Where a texture's picture is, scaled to this size; null when there is no room for it now.</summary>
    internal Rect? Place(Texture texture, int width, int height) =>
        pictures.TryGetValue((texture, width, height), out var uv) ? uv : DrawPicture(texture, width, height);

    /// <summary>Where a letter is in the atlas, and its box in pixels from its origin with y up.</summary>
    internal (Rect Uv, Rect Box) Place(Font font, char letter, float pixels, int shift) =>
        glyphs.TryGetValue((font, letter, pixels, shift), out var glyph) ? glyph : DrawGlyph(font, letter, pixels, shift);

    private Rect DrawSprite(Sprite sprite, int width, int height)
    {
        var uv = Draw(width, height, canvas => sprite.Draw(canvas, width, height));
        return sprites[(sprite, width, height)] = uv;
    }

    private Rect? DrawPicture(Texture texture, int width, int height)
    {
        // Made before any room is taken, because making a picture may itself draw and so fill the atlas.
        var source = texture.Picture;
        var (slotWidth, slotHeight) = (width + 2 * Pad, height + 2 * Pad);
        if (TryReserve(slotWidth, slotHeight, Side - LetterRows) is not var (x, y))
        {
            if (frame - clearedAt < FramesBeforePicturesClear)
                return null;
            Clear();
            (x, y) = TryReserve(slotWidth, slotHeight, Side - LetterRows) ?? throw new InvalidOperationException($"{texture} is too large for the atlas.");
        }

        changedRows = (Math.Min(changedRows.From, y), Math.Max(changedRows.To, y + slotHeight));
        Picture.Draw(canvas => PictureScaler.Draw(canvas, source, SKRect.Create(x + Pad, y + Pad, width, height)));
        RepeatEdges(x + Pad, y + Pad, width, height);
        var uv = new Rect((float)(x + Pad) / Side, (float)(y + Pad) / Side, (float)width / Side, (float)height / Side);
        return pictures[(texture, width, height)] = uv;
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

    /// <summary>Copies the outermost pixels of a rectangle outwards over the pad, as a texture clamped at its edge would read.</summary>
    private void RepeatEdges(int x, int y, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Picture.Pixels.AsSpan());
        for (var row = y; row < y + height; row++)
        {
            pixels.Slice(row * Side + x - Pad, Pad).Fill(pixels[row * Side + x]);
            pixels.Slice(row * Side + x + width, Pad).Fill(pixels[row * Side + x + width - 1]);
        }

        var top = pixels.Slice(y * Side + x - Pad, width + 2 * Pad);
        var bottom = pixels.Slice((y + height - 1) * Side + x - Pad, width + 2 * Pad);
        for (var i = 1; i <= Pad; i++)
        {
            top.CopyTo(pixels[((y - i) * Side + x - Pad)..]);
            bottom.CopyTo(pixels[((y + height - 1 + i) * Side + x - Pad)..]);
        }
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (TryReserve(width, height, Side) is { } place)
            return place;
        Clear();
        return Reserve(width, height);
    }

    /// <param name="lastRow">The row that a new shelf may not reach past.</param>
    private (int X, int Y)? TryReserve(int width, int height, int lastRow)
    {
        var shelf = shelves.Find(candidate => candidate.Height >= height && candidate.Height <= height * 1.5f + 8 && candidate.Used + width <= Side);
        if (shelf is null)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            var rows = (height + 7) / 8 * 8;
            if (top + rows > lastRow)
                return null;
            shelves.Add(shelf = new Shelf(top, rows));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private void Clear()
    {
        Generation++;
        clearedAt = frame;
        sprites.Clear();
        pictures.Clear();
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
