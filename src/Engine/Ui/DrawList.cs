/*
 * Turns brushes and letters into one vertex list and one index list, cut into batches wherever the
 * texture or the clipping rectangle changes. Begin empties the lists and comes before any drawing;
 * Frame, Opacity, Clip and CanvasScale then apply to the shapes added after they are set. Fill and
 * Letter append corners in window pixels, and ClosePolygon joins them into triangles. Pictures and
 * glyphs placed in the shared atlas can go in the same batch.
 */
using System.Runtime.InteropServices;

namespace Countersteer.Engine.Ui;

/// <summary>The widgets as triangles, in runs that each take one draw call.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Compared with sizes from Coarse: 400 is a multiple of 16 and still fits, while 401 becomes
    /// 416 and does not.
    /// </summary>
    private const int LargestInAtlas = 400;

    /// <summary>A picture shown larger than this, on either side, keeps its own texture: a backdrop would crowd out a screen of cards.</summary>
    private const int LargestPictureInAtlas = 640;
    private const float NoEdge = 10_000;

    private readonly List<WidgetVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];
    private int atlasGeneration;

    public Atlas Atlas { get; } = new();
    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>From the space of the widget being drawn to the window's pixels.</summary>
    public Matrix4x4 Frame { get; set; }

    /// <summary>
    /// The length of the widget's x axis in pixels, so turning it changes nothing; the floor keeps
    /// divisions by it finite.
    /// </summary>
    public float PixelsPerUnit => MathF.Max(0.01f, new Vector2(Frame.M11, Frame.M12).Length());

    internal float Opacity { get; set; }
    internal Rect Clip { get; set; }
    internal float CanvasScale { get; set; }
    /// <summary>
    /// Texture coordinates already written belong to the generation noted in Begin, and do not hold
    /// for another.
    /// </summary>
    internal bool IsSpoilt => atlasGeneration != Atlas.Generation;

    /// <summary>The density to draw letters and icons at. It moves in steps, or a pulsing widget would flood the atlas.</summary>
    internal float RasterScale => CanvasScale * (PixelsPerUnit > CanvasScale * 1.3f ? 2 : 1);

    /// <summary>A sprite laid over a rectangle, or plain white for none.</summary>
    public BrushSource SourceOf(Sprite? sprite, Rect area)
    {
        // With only a translation in the matrix, every point maps to the same white spot.
        if (sprite is null)
            return new BrushSource(null, new Matrix3x2 { Translation = Atlas.White });

        int width = Coarse(area.Width * RasterScale), height = Coarse(area.Height * RasterScale);
        if (sprite.Texture is { } texture)
        {
            // The atlas is tried only for a small enough picture; if it gives null, the picture's
            // own texture is used whole.
            return Math.Max(width, height) <= LargestPictureInAtlas && Atlas.Place(texture, width, height) is { } uv
                ? BrushSource.Mapping(null, uv, area)
                : BrushSource.Mapping(texture, new Rect(0, 0, 1, 1), area);
        }

        return Math.Max(width, height) > LargestInAtlas
            ? BrushSource.Mapping(sprite.AsTexture(width, height), new Rect(0, 0, 1, 1), area)
            : BrushSource.Mapping(null, Atlas.Place(sprite, width, height), area);

        // From 96 pixels the size goes up to a multiple of 16, so 100 becomes 112 and a growing
        // widget asks for few different sizes.
        static int Coarse(float pixels) =>
            pixels < 96 ? Math.Max(1, (int)MathF.Round(pixels)) : Math.Min(2048, (int)MathF.Ceiling(pixels / 16) * 16);
    }

    public void Fill(Rect area, Color color, float cornerRadius) =>
        Fill(new Brush(area, color) { Source = SourceOf(null, area), CornerRadius = cornerRadius }, area);

    public void Fill(in Brush brush, Rect area)
    {
        // Image passes strips around a cutout that can have no height, and these must add nothing.
        if (area.Width > 0 && area.Height > 0)
            Fill(brush, [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)]);
    }

    /// <summary>Fills a convex polygon.</summary>
    public void Fill(in Brush brush, ReadOnlySpan<Vector2> corners)
    {
        var (shape, scale) = (brush.Shape, PixelsPerUnit);
        var half = shape.Size / 2 * scale;
        // In pixels: the radius, at most half the shorter side; the outline, at least 1; and the
        // fade as a reciprocal, so softness 4 at 2 pixels per unit gives 1/8.
        var edge = new Vector3(
            MathF.Min(brush.CornerRadius * scale, MathF.Min(half.X, half.Y)),
            brush.Outline > 0 ? MathF.Max(1, brush.Outline * scale) : NoEdge,
            1 / MathF.Max(1, brush.Softness * scale));
        foreach (var corner in corners)
        {
            // Measured from the middle of the brush's shape, not of the polygon, so a part of a
            // shape keeps the edges of the whole. Only the position leans with the slant.
            var offset = corner - shape.Center;
            var color = brush.Gradient is { } gradient ? brush.Color * gradient.At((corner - shape.Min) / shape.Size) : brush.Color;
            vertices.Add(new WidgetVertex(
                Vector2.Transform(corner with { X = corner.X + offset.Y * brush.Slant }, Frame),
                Vector2.Transform(corner, brush.Source.ToUv),
                new Vector4(offset * scale, half.X, half.Y),
                edge,
                Premultiply(color, brush.IsAdditive)));
        }

        ClosePolygon(corners.Length, brush.Source.Texture);
    }

    internal void Begin(Vector2 window)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        // Comes before the generation is read, so that a change made here does not mark the new
        // list as spoilt.
        Atlas.NextFrame();
        (Opacity, Clip, atlasGeneration) = (1, new Rect(0, 0, window.X, window.Y), Atlas.Generation);
    }

    /// <param name="pen">The letter's origin on its baseline.</param>
    internal void Letter(Font font, char letter, float size, Vector2 pen, Color top, Color bottom)
    {
        var origin = Vector2.Transform(pen, Frame);
        // Half-pixel steps keep down the number of glyph sizes: 20.3 becomes 20.5. Letters above
        // 300 are stretched from that size.
        var pixels = MathF.Min(MathF.Round(size * RasterScale * 2) / 2, 300);
        Vector2 right = new(Frame.M11, Frame.M12), up = new(Frame.M21, Frame.M22);
        var shift = 0;
        if (right == new Vector2(RasterScale, 0) && up == new Vector2(0, RasterScale) && pixels < 300)
        {
            // Upright and unscaled: sit exactly on the pixels, with the fraction across drawn into the glyph.
            shift = pixels < 40 ? (int)((origin.X - MathF.Floor(origin.X)) * Atlas.GlyphShifts) : 0;
            (origin, right, up) = (new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y)), Vector2.UnitX, Vector2.UnitY);
        }
        else
        {
            (right, up) = (right * size / pixels, up * size / pixels);
        }

        var (uv, box) = Atlas.Place(font, letter, pixels, shift);
        for (var i = 0; i < 4; i++)
        {
            // Integer division makes the order bottom left, top left, top right, bottom right. The
            // texture counts from its top, so the fraction is flipped for it.
            var fraction = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
            var corner = box.At(fraction);
            vertices.Add(new WidgetVertex(
                origin + right * corner.X + up * corner.Y,
                uv.At(fraction with { Y = 1 - fraction.Y }),
                new Vector4(0, 0, 10, 10),
                new Vector3(0, NoEdge, 1),
                Premultiply(top == bottom ? top : Color.Lerp(bottom, top, corner.Y / (pixels * font.CapHeight)), isAdditive: false)));
        }

        ClosePolygon(4, null);
    }

    private uint Premultiply(Color color, bool isAdditive)
    {
        // Colour is multiplied by alpha here; an additive brush then stores alpha 0, so
        // premultiplied blending leaves what is underneath at full strength.
        var alpha = Scalar.Clamp01(color.A) * Opacity;
        return color.Shade(alpha).WithAlpha(isAdditive ? 0 : alpha).Packed;
    }

    private void ClosePolygon(int corners, Texture? texture)
    {
        // Only the last batch can be extended, because reusing an earlier one would change what
        // draws over what.
        if (batches is not [.., var last] || last.Texture != texture || last.Clip != Clip)
            batches.Add(new Batch(texture, Clip, indices.Count, 0));

        var first = vertices.Count - corners;
        // A fan from the first corner, which is why polygons must be convex: four corners give 0,
        // 1, 2 and 0, 2, 3.
        for (var i = 2; i < corners; i++)
            indices.AddRange([first, first + i - 1, first + i]);
        batches[^1] = batches[^1] with { Count = indices.Count - batches[^1].Start };
    }

    /// <summary>A run of indices with one texture, or the atlas, and one clipping rectangle.</summary>
    public readonly record struct Batch(Texture? Texture, Rect Clip, int Start, int Count);
}
