/*
 * Describes each spoiler as a name, a price and a function that adds its right half to a mesh
 * builder. Wing lofts an aerofoil outwards from the centre line at x = 0, and Plate cuts struts
 * and end plates from a side outline. The material chosen last stays in force on the builder, so
 * the order of calls within a style decides what a piece is made of.
 */
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The right halves of the spoilers. Their feet reach below the mount, so that they meet a lid of any curve.</summary>
internal static class Spoilers
{
    private static readonly Color Carbon = Color.Hex(0x3E424A);

    /// <summary>
    /// The ducktail's sections shrink towards y = -0.04, not towards 0, so the foot stays down
    /// while the crest sinks: at size 0.6 the crest of 0.125 falls to 0.165 * 0.6 - 0.04 = 0.059.
    /// The term in x squared sweeps the ends forward, by 0.046 at x = 0.68.
    /// </summary>
    public static readonly AddonStyle[] All =
    [
        new("Ducktail", 1, static mesh => mesh.Use(Polished, Carbon).Loft(
        [
            .. new[] { (0f, 1f), (0.3f, 1f), (0.56f, 0.92f), (0.66f, 0.6f), (0.68f, 0f) }.Select(static ((float X, float Size) at) =>
                new Vector2[] { new(0.1f, -0.01f), new(-0.04f, 0.035f), new(-0.17f, 0.125f), new(-0.18f, 0.11f), new(-0.13f, -0.04f) }
                    .Select(point => new Vector3(at.X, (point.Y + 0.04f) * at.Size - 0.04f, point.X + 0.1f * at.X * at.X)).ToArray()),
        ])),
        new("Street", 2, static mesh =>
        {
            Wing(mesh, 0.7f, 0.12f, -0.04f, 0.22f);
            Plate(mesh.Use(Polished, Carbon), 0.46f, 0.045f, (0.09f, -0.04f), (0.02f, 0.115f), (-0.1f, 0.125f), (-0.07f, -0.04f));
        }),
        new("Hoop", 3, static mesh =>
        {
            Wing(mesh, 0.63f, 0.235f, -0.08f, 0.25f);
            // Sets no material, so it takes the carbon that Wing has just selected.
            Plate(mesh, 0.63f, 0.04f, (0.2f, -0.07f), (0.04f, 0.23f), (-0.22f, 0.28f), (-0.07f, -0.07f));
        }),
        new("Track", 4, static mesh =>
        {
            Wing(mesh, 0.8f, 0.28f, -0.1f, 0.28f);
            EndPlate(mesh, 0.8f, 0.28f, -0.1f, Carbon);
            Plate(mesh.Use(Chrome, Steel), 0.4f, 0.014f, (0.09f, -0.04f), (-0.04f, 0.275f), (-0.13f, 0.285f), (-0.04f, -0.04f));
        }),
        new("Swan neck", 6, static mesh =>
        {
            Wing(mesh, 0.88f, 0.34f, -0.19f, 0.32f);
            EndPlate(mesh, 0.88f, 0.34f, -0.19f, Color.Hex(0xE23A24));
            // The neck rises past the wing to 0.44 and comes down on it from above. Its end at
            // 0.35 sinks just into the upper skin, which lies near 0.34 + 0.04 * 0.32 = 0.353;
            // move the wing and these points must follow.
            Plate(
                mesh.Use(Chrome, Steel), 0.3f, 0.016f, (0.13f, -0.04f), (0.05f, 0.36f), (-0.04f, 0.44f), (-0.2f, 0.42f), (-0.24f, 0.35f),
                (-0.16f, 0.35f), (-0.06f, 0.39f), (-0.01f, 0.34f), (0, -0.04f));
        }),
        new("Biplane", 8, static mesh =>
        {
            Wing(mesh, 0.86f, 0.38f, -0.16f, 0.3f);
            Wing(mesh, 0.86f, 0.22f, -0.1f, 0.22f);
            // Joins the tips of both wings, at heights 0.38 and 0.22, and has no foot; the strut
            // below carries the pair.
            Plate(mesh.Use(Polished, Color.Hex(0xF2A81C)), 0.86f, 0.012f, (0.05f, 0.16f), (0.02f, 0.41f), (-0.36f, 0.48f), (-0.3f, 0.2f));
            Plate(mesh.Use(Chrome, Steel), 0.42f, 0.016f, (0.1f, -0.04f), (-0.09f, 0.375f), (-0.19f, 0.385f), (-0.04f, -0.04f));
        }),
    ];

    /// <summary>
    /// The last section has size 0 and so shrinks to a point, which closes the tip within the final
    /// 0.01 of the half span.
    /// </summary>
    private static void Wing(MeshBuilder mesh, float halfSpan, float y, float z, float chord)
    {
        // In units of the chord, with the rear edge at -0.5 raised by 0.17: a chord of 0.22 at y =
        // 0.12 puts that edge at about 0.157.
        Vector2[] foil = [new(0.5f, -0.02f), new(0.36f, 0.035f), new(-0.05f, 0.04f), new(-0.5f, 0.17f), new(-0.1f, -0.05f), new(0.3f, -0.08f)];
        mesh.Use(Polished, Carbon).Loft([Section(0, 1), Section(halfSpan - 0.01f, 1), Section(halfSpan, 0)], closed: true, crease: 50);

        Vector3[] Section(float x, float size) => [.. foil.Select(point => new Vector3(x, y + point.Y * chord * size, z + point.X * chord * size))];
    }

    /// <summary>
    /// The outline is placed relative to the wing but does not grow with its chord, so a much
    /// longer chord would stick out past it.
    /// </summary>
    private static void EndPlate(MeshBuilder mesh, float x, float y, float z, Color color) =>
        Plate(mesh.Use(Polished, color), x, 0.012f, (z + 0.17f, y - 0.06f), (z + 0.12f, y + 0.04f), (z - 0.19f, y + 0.1f), (z - 0.16f, y - 0.08f));

    private static void Plate(MeshBuilder mesh, float x, float thickness, params (float Z, float Y)[] outline)
    {
        // The roll about z turns the first coordinate into height, hence the swap of Z and Y. The
        // thickness is centred on x.
        using (mesh.At(new Vector3(x, 0, 0), Rotations.Euler(0, 0, 90)))
            mesh.Extrude([.. outline.Select(static point => new Vector2(point.Y, point.Z))], -thickness / 2, thickness / 2);
    }
}
