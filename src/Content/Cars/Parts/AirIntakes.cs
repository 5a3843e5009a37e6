/*
 * Models roof and hood intakes as right halves, which AddonStyle mirrors into whole meshes. Scoop
 * makes all but the Blower from a few proportions.
 */
using Countersteer.Content.Cars.Bodywork;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The right halves of the air intakes.</summary>
internal static class AirIntakes
{
    /// <summary>Only seen in the shop: on a car an intake takes the body's paint.</summary>
    private static readonly Material Primer = Paint with { Color = Color.Hex(0xF2900C) };

    public static readonly AddonStyle[] Roof =
    [
        new("Roof vent", 1, static mesh => Scoop(mesh, 0, 0.15f, 0.05f, 0.3f)),
        new("Twin roof vents", 2, static mesh => Scoop(mesh, 0.2f, 0.1f, 0.055f, 0.3f)),
        new("Rally scoop", 3, static mesh => Scoop(mesh, 0, 0.26f, 0.08f, 0.38f)),
        new("Snorkel", 5, static mesh => Scoop(mesh, 0, 0.115f, 0.135f, 0.46f)),
    ];

    public static readonly AddonStyle[] Hood =
    [
        new("Low scoop", 1, static mesh => Scoop(mesh, 0, 0.25f, 0.055f, 0.42f)),
        new("Nostrils", 2, static mesh => Scoop(mesh, 0.2f, 0.11f, 0.06f, 0.44f)),
        new("Ram scoop", 3, static mesh => Scoop(mesh, 0, 0.21f, 0.115f, 0.52f)),
        new("Blower", 6, Blower),
    ];

    private static void Scoop(MeshBuilder mesh, float x, float halfWidth, float height, float length)
    {
        Vector2[] arch = [new(-1.12f, -0.5f), new(-0.96f, 0.55f), new(-0.76f, 0.92f), new(0, 1), new(0.76f, 0.92f), new(0.96f, 0.55f), new(1.12f, -0.5f)];
        // On the centre line only the crown and right flank are kept, as mirroring supplies the
        // left. Off centre the whole arch is built, and its mirror image is the twin.
        arch = x == 0 ? arch[3..] : arch;
        var front = length / 2;
        var first = mesh.VertexCount;
        // Rises from a narrow tail just under the surface to full size; the last two sections
        // share one z and so form the lip.
        mesh.Use(Primer).Loft(
            [Section(-front, 0.7f, -0.1f), Section(-front / 3, 0.92f, 0.7f), Section(front / 2, 1, 1), Section(front, 1, 1), Section(front, 0.9f, 0.84f)], crease: 50);
        // Maps the paint from above, so a livery runs on over the scoop. Done before the dark
        // mouth is added, which keeps its own mapping.
        mesh.Edit(first, static vertex => vertex with { Uv = LiveryLayout.Top(new Vector3(vertex.Position.X / 0.9f, 0, 0.8f + vertex.Position.Z / 4.4f)) });
        // Section multiplies by height again, so the crown drops to -0.03 on any scoop and closes
        // the mouth.
        mesh.Use(Matte, CarMaterials.Void).Loft([Section(front, 0.9f, 0.84f), Section(front - 0.03f, 0.9f, -0.03f / height)]);

        Vector3[] Section(float z, float wide, float high) =>
            [.. arch.Select(point => new Vector3(x + point.X * halfWidth * wide, point.Y < 0 ? -0.03f : point.Y * height * high, z))];
    }

    private static void Blower(MeshBuilder mesh)
    {
        // The boxes reach slightly past the centre line, so the mirrored halves overlap without a
        // seam.
        mesh.Use(Matte, Plastic).Box(new(0.09f, -0.005f, 0), new(0.2f, 0.04f, 0.42f), 0.01f)
            .Use(Chrome, Steel.Shade(0.8f)).Box(new(0.05f, 0.05f, -0.01f), new(0.17f, 0.12f, 0.32f), 0.03f)
            .Use(Chrome, Steel).Box(new(0.065f, 0.155f, 0), new(0.19f, 0.1f, 0.3f), 0.03f);
        for (var i = 0; i < 4; i++)
            mesh.Box(new(0.13f, 0.05f, -0.115f + i * 0.07f), new(0.03f, 0.08f, 0.016f));
        // Mirroring turns these two into three trumpets. Each red disc ends 0.003 beyond its
        // chrome tube, so it is not hidden inside.
        foreach (var x in new[] { 0, 0.1f })
        {
            mesh.Use(Chrome, Steel).Cylinder(new(x, 0.155f, 0.1f), new(x, 0.155f, 0.19f), 0.048f, 10)
                .Use(Polished, Color.Hex(0xD8202A)).Cylinder(new(x, 0.155f, 0.18f), new(x, 0.155f, 0.193f), 0.038f, 10);
        }
    }
}
