namespace Countersteer.Content.Maps.Scenery;

/// <summary>Shapes that follow the ground.</summary>
internal static class Draping
{
    /// <summary>How far above the true ground the roads and their paint of a hilly town are drawn.</summary>
    public const float HillLift = 0.035f;

    /// <summary>How far above the road its paint lies.</summary>
    public const float PaintLift = 0.004f;

    /// <summary>Draws a profile of (to the right, above the ground) along a line, in the mesh's current material.</summary>
    /// <param name="colorOf">By the span of the line and the span of the profile.</param>
    public static void Drape(this Site site, MeshBuilder mesh, Route line, Vector2[] profile, Func<int, int, Color>? colorOf = null, float crease = 30)
    {
        // On hills the drawn ground is only close to the true height, and must not show through.
        var lift = site.Layout.Plan.Hills is null ? 0 : HillLift;
        var sections = line.Points.Select((point, i) => Array.ConvertAll(profile, at =>
            site.Layout.OnGround((point + line.RightAt(i) * at.X).XZ()) + new Vector3(0, at.Y + lift, 0))).ToList();
        mesh.Loft(line.IsClosed ? [.. sections, sections[0]] : sections, crease: crease, styleCell: (row, column) =>
        {
            mesh.Color = colorOf?.Invoke(row, column) ?? mesh.Color;
            return true;
        });
    }

    /// <summary>A painted line beside another.</summary>
    public static void Stripe(this Site site, Route line, float offset, float width, Color color) =>
        site.Drape(site.Ground.Use(GroundMaterials.Paint, color), line, [new(offset - width / 2, PaintLift), new(offset + width / 2, PaintLift)]);

    /// <summary>A painted rectangle about a point given in a pose's space.</summary>
    public static void Mark(this Site site, Pose pose, float right, float ahead, Vector2 size, Color color) => site.Stripe(
        new Route([pose.ToWorld(new Vector3(right, 0, ahead - size.Y / 2)), pose.ToWorld(new Vector3(right, 0, ahead + size.Y / 2))]), 0, size.X, color);

    public static Route Circle(Vector3 center, float radius, int sides = 40) =>
        new([.. Enumerable.Range(0, sides).Select(i => center + Rotations.Yaw(360f * i / sides).Turn(Vector3.UnitZ) * radius)], isClosed: true);

    public static MeshBuilder.FrameScope At(this MeshBuilder mesh, Pose pose, float scale = 1) => mesh.At(pose.Position, pose.Rotation, new Vector3(scale));
}
