using SkiaSharp;

namespace Countersteer.Engine.Graphics;

/// <summary>A picture for the renderer, made when it is first needed. Texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture(string name, Func<Picture> make)
{
    private readonly Lazy<Picture> picture = new(make);

    public Texture(string name, int width, int height, Action<SKCanvas> paint)
        : this(name, () => Picture.Paint(width, height, paint))
    {
    }

    public string Name => name;
    public Picture Picture => picture.Value;

    /// <summary>Tiles beyond 0..1; otherwise the edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    public override string ToString() => name;
}
