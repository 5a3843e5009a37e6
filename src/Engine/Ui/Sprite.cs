using SkiaSharp;

namespace Countersteer.Engine.Ui;

/// <summary>A picture for widgets: either a texture, or a drawing that is made anew for every size so that it is always crisp.</summary>
public sealed class Sprite
{
    private (int Width, Texture Texture)? large;

    /// <param name="draw">Draws with (0, 0) at the top left and <paramref name="size"/> at the bottom right.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, Drawing) = (name, size, draw);

    /// <param name="size">Only its proportions matter; given here so that the texture is not made before it is shown.</param>
    public Sprite(Texture texture, Vector2 size) => (Name, Size, Texture) = (texture.Name, size, texture);

    public string Name { get; }
    public Vector2 Size { get; }
    public Texture? Texture { get; }
    public Action<SKCanvas>? Drawing { get; }

    public static Sprite Of(Picture picture, string name) =>
        new(new Texture(name, () => picture) { Repeats = false }, new Vector2(picture.Width, picture.Height));

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Drawing!(canvas);
    }

    /// <summary>For a drawing shown too large for the atlas. Only ever made larger, since a texture scales down well.</summary>
    internal Texture AsTexture(int width, int height)
    {
        if (large is not { } made || made.Width < width)
            large = made = (width, new Texture(Name, width, height, canvas => Draw(canvas, width, height)) { Repeats = false });
        return made.Texture;
    }
}
