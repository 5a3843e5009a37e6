using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>
/// One picture that holds every letter, icon and small picture in use, each drawn at the size it is shown, so that a
/// screen of them is one draw call. When full, it starts over, and whatever is still on screen is drawn into it again.
/// It keeps no picture of its own: each thing is drawn on a small piece of its own, which the renderer copies onto its
/// texture and lets go, so that the whole atlas is held once, by the graphics card.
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
    private readonly List<AtlasPiece> drawn = [];
    private int frame, clearedAt;

    internal Atlas() => Clear();

    internal static Vector2 White => new(2f / Side);
    internal int Generation { get; private set; }

    /// <summary>How many pictures are in it now.</summary>
    public int PictureCount => pictures.Count;

    /// <summary>Whether it has started over since the pieces were last taken: all but the pieces drawn since is then blank.</summary>
    public bool HasStartedOver { get; private set; }

    /// <summary>What has been drawn since the pieces were last taken, each where it goes.</summary>
    public ReadOnlySpan<AtlasPiece> Drawn => CollectionsMarshal.AsSpan(drawn);

    /// <summary>What the pieces not yet taken hold.</summary>
    public long DrawnBytes => drawn.Sum(static piece => (long)piece.Picture.Width * piece.Picture.Height * 4);

    /// <summary>Once the pieces are copied where they go.</summary>
    public void TakeDrawn()
    {
        LetGoOfPieces();
        HasStartedOver = false;
    }

    /// <summary>
    /// A blank picture for a piece, its pixels lent from a pool: a screen drawn again after the atlas starts over makes
    /// hundreds of them at once, and new arrays of that much would bring on full collections in the middle of a load.
    /// </summary>
    private static Picture Piece(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = ArrayPool<byte>.Shared.Rent(width * height * 4);
        Array.Clear(pixels, 0, width * height * 4);
        return new Picture(width, height, pixels).Draw(paint);
    }

    private void LetGoOfPieces()
    {
        foreach (var piece in drawn)
            ArrayPool<byte>.Shared.Return(piece.Picture.Pixels);
        drawn.Clear();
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

        var piece = Piece(slotWidth, slotHeight, canvas => PictureScaler.Draw(canvas, source, SKRect.Create(Pad, Pad, width, height)));
        RepeatEdges(piece);
        drawn.Add(new AtlasPiece(x, y, piece));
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
        drawn.Add(new AtlasPiece(x, y, Piece(width, height, draw)));
        return new Rect((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);
    }

    /// <summary>Copies the outermost pixels of a piece's picture outwards over its pad, as a texture clamped at its edge would read.</summary>
    private static void RepeatEdges(Picture piece)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(piece.Pixels.AsSpan());
        var (side, width, height) = (piece.Width, piece.Width - 2 * Pad, piece.Height - 2 * Pad);
        for (var row = Pad; row < Pad + height; row++)
        {
            pixels.Slice(row * side, Pad).Fill(pixels[row * side + Pad]);
            pixels.Slice(row * side + Pad + width, Pad).Fill(pixels[row * side + Pad + width - 1]);
        }

        var top = pixels.Slice(Pad * side, side);
        var bottom = pixels.Slice((Pad + height - 1) * side, side);
        for (var i = 1; i <= Pad; i++)
        {
            top.CopyTo(pixels[((Pad - i) * side)..]);
            bottom.CopyTo(pixels[((Pad + height - 1 + i) * side)..]);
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
        LetGoOfPieces();
        HasStartedOver = true;
        Draw(4, 4, static canvas => canvas.Clear(SKColors.White));
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>A picture drawn for the atlas, and where its top left corner goes in it.</summary>
public readonly record struct AtlasPiece(int X, int Y, Picture Picture);
