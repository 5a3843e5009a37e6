using SkiaSharp;

namespace Countersteer.Engine.Graphics;

/// <summary>A picture for the renderer, made when it is first needed. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture(string name, Func<Picture> make)
{
    // Made on a worker while a scene prepares and read on the main thread, so the making is guarded.
    private readonly Lock making = new();
    private Picture? picture;
    private (int Width, int Height) size;

    public Texture(string name, int width, int height, Action<SKCanvas> paint)
        : this(name, () => Picture.Paint(width, height, paint))
    {
    }

    public string Name => name;

    /// <summary>The pixels, made anew if the renderer has let go of them.</summary>
    public Picture Picture
    {
        get
        {
            lock (making)
            {
                if (picture is null)
                {
                    picture = make();
                    size = (picture.Width, picture.Height);
                }

                return picture;
            }
        }
    }

    /// <summary>In pixels; kept when the pixels are let go, so that reading it makes nothing.</summary>
    public (int Width, int Height) Size => size == default ? (Picture.Width, Picture.Height) : size;

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool IsMade => picture is not null;

    /// <summary>Made again in moments, from a file: the renderer lets go of its pixels once uploaded even for a widget.</summary>
    public bool IsQuickToMake { get; init; }

    /// <summary>Tiles beyond 0..1; otherwise the edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>
    /// Lets go of the pixels, once the graphics card has its own copy: for a town's textures that copy is all that is drawn
    /// from, and keeping both doubles what they take. Asking for <see cref="Picture"/> afterwards makes them again.
    /// </summary>
    public void LetGo()
    {
        lock (making)
            picture = null;
    }

    public override string ToString() => name;
}
