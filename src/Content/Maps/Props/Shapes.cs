using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>The few cheap shapes that most props are made of.</summary>
internal static class Shapes
{
    /// <summary>A lamp or a neon tube, shown in exactly its colour.</summary>
    public static readonly Material Luminous = new("luminous") { IsUnlit = true };

    private static readonly Material Haze = new("halo")
    {
        IsUnlit = true,
        Blend = Blend.Additive,
        IsDoubleSided = true,
        Texture = new Texture("halo", static () => Picture.Compute(64, 64, static (u, v) =>
            Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 2.4f)))),
    };

    public static MeshBuilder Matte(this MeshBuilder mesh, uint rgb) => mesh.Use(Material.Plain, Color.Hex(rgb));

    public static MeshBuilder Matte(this MeshBuilder mesh, Color color) => mesh.Use(Material.Plain, color);

    /// <summary>A clockwise rectangle about the origin, with its corners cut off if asked.</summary>
    public static Vector2[] Rectangle(float width, float depth, float cut = 0)
    {
        float x = width / 2, z = depth / 2;
        return cut == 0
            ? [new(-x, -z), new(-x, z), new(x, z), new(x, -z)]
            : [new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
    }

    public static Vector2[] Round(float radius, int sides) => [.. Draping.Circle(Vector3.Zero, radius, sides).Points.Select(Vectors.XZ)];

    /// <summary>An upright rectangle that faces +z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, Vector2 size, Rect? uv = null)
    {
        Vector3 left = new(size.X / 2, 0, 0), up = new(0, size.Y / 2, 0);
        return mesh.Quad(center + left - up, center + left + up, center - left + up, center - left - up, uv);
    }

    /// <summary>A bar without ends.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 4) => mesh.Tube([from, to], radius, sides);

    /// <summary>A box without a bottom that stands on a point.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        using (mesh.At(foot))
            return mesh.Extrude(Rectangle(size.X, size.Z), 0, size.Y, withBottom: false);
    }

    /// <summary>The sides of a prism on a clockwise outline, without its ends.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Vector2[] outline, float bottom, float top) => mesh.Loft(
        [Array.ConvertAll(outline, point => point.AtHeight(top)), Array.ConvertAll(outline, point => point.AtHeight(bottom))], closed: true);

    /// <summary>A prism whose outline is given as (z, y), so wide in x.</summary>
    public static MeshBuilder Profile(this MeshBuilder mesh, float width, params Vector2[] outline)
    {
        using (mesh.At(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1)))
            return mesh.Extrude(outline, -width / 2, width / 2);
    }

    /// <summary>The glow in the air round a lamp: crossed sheets, so that it shows from every side.</summary>
    public static void Halo(this MeshBuilder mesh, Vector3 center, float radius, Color color)
    {
        for (var yaw = 0; yaw < 180; yaw += 60)
        {
            using (mesh.At(center, Rotations.Yaw(yaw)))
                mesh.Use(Haze, color.WithAlpha(0.4f)).Panel(Vector3.Zero, new Vector2(2 * radius));
        }
    }
}
