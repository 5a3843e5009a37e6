/*
 * Plots into an array of packed colours and makes a texture of it only on demand. Drawing ends in
 * PutPixel, which clips, blends if asked and sets m_dirty; reading texture then calls
 * ApplyChanges, which rebuilds only after a change. The rect fixes the scale between units and
 * pixels, and setting it resets clipArea, so a narrower clip has to be set afterwards. Save and
 * Restore keep one copy of the pixels, so that a fixed background need not be drawn again.
 */
using System.Runtime.InteropServices;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>A small plotter for a developer's graphs: it draws in units of its own, with y up, into a texture.</summary>
public sealed partial class TextureCanvas
{
    private readonly int m_pixelsWd;
    private readonly int m_pixelsHt;
    private readonly uint[] m_pixels;
    private uint[]? m_buffer;
    private Texture? m_texture;
    private Rect m_canvasRect;
    private float m_scaleX;
    private float m_scaleY;
    private Rect m_clipArea;
    private (int Left, int Bottom, int Right, int Top) m_clipPixels;
    private Color m_color = Color.White;
    private float m_alpha = -1;

    // The weights of the ink and of what lies under it, from the ink's alpha.
    private float m_srcAlpha = 1;
    private float m_dstAlpha;
    /// <summary>
    /// Line pixels stepped through since the last MoveTo, which place the dots and dashes.
    /// </summary>
    private int m_step;
    private bool m_dirty;

    public TextureCanvas(int pixelsWd, int pixelsHt, Rect canvasRect)
    {
        (m_pixelsWd, m_pixelsHt, m_pixels) = (pixelsWd, pixelsHt, new uint[pixelsWd * pixelsHt]);
        rect = canvasRect;
    }

    public TextureCanvas(int pixelsWd, int pixelsHt, float canvasWd = 1, float canvasHt = 1)
        : this(pixelsWd, pixelsHt, new Rect(0, 0, canvasWd, canvasHt))
    {
    }

    public enum LineType
    {
        Solid,
        Dotted,
        Dashed,
    }

    /// <summary>The units that the texture covers. Setting it also opens the clip area to all of it.</summary>
    public Rect rect
    {
        get => m_canvasRect;
        set
        {
            (m_canvasRect, m_scaleX, m_scaleY) = (value, m_pixelsWd / value.Width, m_pixelsHt / value.Height);
            // Comes last, because its setter reads the new rect and scales.
            clipArea = value;
        }
    }

    public Rect clipArea
    {
        get => m_clipArea;
        set
        {
            m_clipArea = value.Intersect(rect);
            // The far edge of a canvas 100 pixels wide converts to 100, one past the last column,
            // so it is capped at 99.
            m_clipPixels = (
                GetPixelX(m_clipArea.X), GetPixelY(m_clipArea.Y),
                Math.Min(GetPixelX(m_clipArea.Max.X), m_pixelsWd - 1), Math.Min(GetPixelY(m_clipArea.Max.Y), m_pixelsHt - 1));
        }
    }

    public Color color
    {
        get => m_color;
        set
        {
            m_color = value;
            // Blending uses stored weights, so each change of colour or alpha has to refresh them.
            UpdateWeights();
        }
    }

    /// <summary>From 0 up, replaces the colour's own alpha.</summary>
    public float alpha
    {
        get => m_alpha;
        set
        {
            m_alpha = value;
            UpdateWeights();
        }
    }

    public bool alphaBlend { get; set; }
    public LineType lineType { get; set; }
    public int dotInterval { get; set; } = 5;
    public int dashInterval { get; set; } = 5;

    /// <summary>Pixels between the samples of a function.</summary>
    public int functionResolution { get; set; } = 3;

    public Texture texture
    {
        get
        {
            ApplyChanges();
            return m_texture!;
        }
    }

    public int GetPixelX(float x) => GetPixelWidth(x - rect.X);

    public int GetPixelY(float y) => GetPixelHeight(y - rect.Y);

    /// <summary>
    /// Rounds to the nearest pixel: at 20 pixels a unit, 1.23 gives 24.6 and so 25.
    /// </summary>
    public int GetPixelWidth(float width) => (int)MathF.Round(width * m_scaleX);

    public int GetPixelHeight(float height) => (int)MathF.Round(height * m_scaleY);

    public float Pixels2CanvasX(int pixels) => pixels / m_scaleX;

    public float Pixels2CanvasY(int pixels) => pixels / m_scaleY;

    public void Clear(Color with)
    {
        // Covers the whole canvas, whatever the clip area and blending.
        Array.Fill(m_pixels, with.Packed);
        m_dirty = true;
    }

    public void Save() => m_buffer = [.. m_pixels];

    public void Restore()
    {
        // Does nothing to the pixels before the first Save, and can be repeated, as the copy is
        // kept.
        m_buffer?.CopyTo(m_pixels, 0);
        m_dirty = true;
    }

    public void ApplyChanges()
    {
        if (!m_dirty && m_texture is not null)
            return;

        // The bytes are copied, so later drawing cannot alter a picture already handed to a
        // texture.
        var picture = new Picture(m_pixelsWd, m_pixelsHt, MemoryMarshal.AsBytes(m_pixels.AsSpan()).ToArray());
        (m_texture, m_dirty) = (new Texture(nameof(TextureCanvas), () => picture) { Repeats = false }, false);
    }

    /// <summary>
    /// The pixels stay, and the next read of texture builds a new one even if nothing was drawn.
    /// </summary>
    public void DestroyTexture() => m_texture = null;

    public void GUIDraw(int x, int y) => GUIStretchDraw(x, y, m_pixelsWd, m_pixelsHt);

    public void GUIStretchDraw(int x, int y, int width, int height) => Overlay.Image(new Rect(x, y, width, height), texture);

    private void PutPixel(int x, int y)
    {
        if (x < m_clipPixels.Left || x > m_clipPixels.Right || y < m_clipPixels.Bottom || y > m_clipPixels.Top)
            return;

        // Rows are stored from the top while y runs up: with a height of 100, y 0 is row 99.
        ref var pixel = ref m_pixels[(m_pixelsHt - 1 - y) * m_pixelsWd + x];
        var ink = Ink;
        (pixel, m_dirty) = ((alphaBlend ? Blend(ink, Color.Unpack(pixel)) : ink).Packed, true);
    }

    private Color Ink => m_alpha < 0 ? m_color : m_color.WithAlpha(Scalar.Clamp01(m_alpha));

    private void UpdateWeights() => (m_srcAlpha, m_dstAlpha) = (Ink.A, 1 - Ink.A);

    /// <summary>
    /// With an ink alpha of 0.25 the result is a quarter ink and three quarters of what was there.
    /// </summary>
    private Color Blend(Color ink, Color under) => new(
        ink.R * m_srcAlpha + under.R * m_dstAlpha, ink.G * m_srcAlpha + under.G * m_dstAlpha,
        ink.B * m_srcAlpha + under.B * m_dstAlpha, ink.A * m_srcAlpha + under.A * m_dstAlpha);

    private void PutLinePixel(int x, int y)
    {
        // At intervals of 5, dots fall on steps 0, 5 and 10, while dashes cover 0 to 4 and skip 5
        // to 9.
        if (lineType == LineType.Solid || (lineType == LineType.Dotted ? m_step % dotInterval == 0 : m_step % (2 * dashInterval) < dashInterval))
            PutPixel(x, y);
        // Counts skipped pixels too, or the pattern would stick at its first gap.
        m_step++;
    }
}
