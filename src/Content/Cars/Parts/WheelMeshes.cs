/*
 * Models tyres, calipers, rims and hubcaps as profiles turned or extruded about y, which OnAxle
 * then tips over so that height becomes -z, the outer face. Tyre, Caliper and Hubcapped are built
 * once, while Rim builds a new mesh on each call. Their profiles share Radius, Width and Lip, so
 * the pieces meet without being fitted to each other. Fitted then scales finished pieces to a
 * car's wheel and turns the face outwards.
 */
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The pieces of a wheel at its standard size. The axle is z, and the face looks along -z.</summary>
internal static class WheelMeshes
{
    public const float Radius = 0.32f;
    public const float Width = 0.25f;

    /// <summary>
    /// Shared by the tyre and the rim's lip, so that their facets line up where they meet.
    /// </summary>
    private const int Sides = 24;
    private const float Lip = 0.243f;
    private const float Face = 0.116f;

    /// <summary>
    /// Has to stand above Tyre and Hubcapped, whose initialisers read it; static initialisers run
    /// in text order.
    /// </summary>
    private static readonly Material Rubber = new("rubber") { Color = Color.Hex(0x232428), Gloss = 0.18f };

    /// <summary>
    /// Starts on the axle, which closes the back, and ends slightly inside the lip's radius, which
    /// leaves no gap around the rim.
    /// </summary>
    public static Mesh Tyre { get; } = OnAxle(static mesh => mesh.Use(Rubber).Lathe(
        [new(0, -0.1f), new(0.29f, -Width / 2), new(Radius, -0.095f), new(Radius, 0.092f), new(0.308f, 0.117f), new(0.275f, Width / 2), new(Lip - 0.004f, 0.112f)],
        Sides, 50));

    /// <summary>Thin, because the tuning moves a right-hand caliper inwards by three times its thickness.</summary>
    public static Mesh Caliper { get; } = OnAxle(static mesh => mesh.Use(CarMaterials.Caliper).Extrude(
        [.. Arc(0.2f, 20, 80), .. Arc(0.125f, 76, 24)], 0.048f, 0.06f));

    /// <summary>A barrel and a brake disc behind a set of spokes.</summary>
    public static Mesh Rim(RimStyle style) => OnAxle(mesh =>
    {
        var inner = Lip - style.LipWidth;
        // For the style with LipWidth 0.04, Dish 0.02 and Concave -0.008, inner is 0.203, the face
        // lies at 0.096 and the hub at 0.104: a negative Concave brings the hub out in front of
        // the spokes' tips.
        var face = Face - style.Dish;
        mesh.Use(CarMaterials.Rim).Lathe([new(inner + 0.002f, face), new(inner - 0.012f, face - 0.002f), new(inner - 0.014f, face - 0.025f)], Sides);
        mesh.Lathe([new(style.Hub, 0.03f), new(style.Hub, face - style.Concave), new(0.03f, face - style.Concave + 0.004f)], 10);
        for (var i = 0; i < style.Spokes; i++)
        {
            foreach (var (root, tip) in style.Branches)
            {
                // Ten spokes stand 36 degrees apart. With branches that reach 27 degrees either
                // way at the lip, each bar crosses one from its neighbour.
                var angle = 360f * i / style.Spokes;
                // Starts at 0.7 of the hub's radius, so that the root is buried in the hub, and
                // ends on the narrow ring inside the lip.
                Vector3 from = Polar(style.Hub * 0.7f, angle + root).AtHeight(face - style.Concave), to = Polar(inner - 0.004f, angle + tip).AtHeight(face);
                Spoke(mesh, from, to, style.Width);
            }
        }

        (style.Dish > 0 ? mesh.Use(Chrome, Steel) : mesh).Lathe([new(Lip, 0.11f), new(Lip - 0.004f, 0.122f), new(inner, face)], Sides, 60);
        // In order: the dark barrel with its closed floor at -0.02, the brake disc just in front
        // of it at 0.012, and the hub's cap. The caliper begins at 0.048, clear of the disc.
        mesh.Use(Matte, Plastic).Lathe([new(inner - 0.012f, face - 0.02f), new(0.2f, -0.02f), new(0, -0.02f)], 12)
            .Use(Chrome, Steel.Shade(0.5f)).Lathe([new(0.182f, 0.012f), new(0.09f, 0.012f)], 16)
            .Use(Chrome, Graphite).Lathe([new(0.034f, face - style.Concave), new(0.028f, face - style.Concave + 0.01f), new(0, face - style.Concave + 0.012f)], 8);
    });

    /// <summary>A plain wheel of few triangles, for traffic.</summary>
    public static Mesh Hubcapped { get; } = OnAxle(static mesh => mesh
        .Use(Matte, Rubber.Color).Lathe([new(0, -0.1f), new(Radius, -Width / 2), new(Radius, 0.1f), new(0.28f, Width / 2), new(0.2f, 0.11f)], 12, 50)
        .Use(Steel.Shade(0.85f)).Lathe([new(0.2f, 0.11f), new(0.15f, 0.12f)], 12).Use(Graphite).Lathe([new(0.15f, 0.12f), new(0.12f, 0.11f)], 12)
        .Use(Steel.Shade(0.85f)).Lathe([new(0.12f, 0.11f), new(0, Width / 2)], 12));

    /// <summary>Pieces of a standard wheel as one mesh of another size, with its axle along x.</summary>
    public static Mesh Fitted(float radius, float width, bool isRight, params ReadOnlySpan<Mesh> pieces)
    {
        var mesh = new MeshBuilder();
        // Width scales along z, still the axle at this point, and the yaw then points the face to
        // the car's outside. A radius of 0.4 gives a scale of 0.4 / 0.32 = 1.25.
        using (mesh.At(Vector3.Zero, Rotations.Yaw(isRight ? -90 : 90), new Vector3(radius / Radius, radius / Radius, width / Width)))
        {
            foreach (var piece in pieces)
                mesh.Append(piece);
        }

        return mesh.Build();
    }

    private static void Spoke(MeshBuilder mesh, Vector3 from, Vector3 to, (float Root, float Tip) width)
    {
        // Level and at right angles to the bar, so the top does not twist as it slopes from hub to
        // lip. A vertical bar or one of no length would leave no direction.
        var across = Vector3.Cross(Vector3.UnitY, to - from).Unit();
        mesh.Loft([Section(from, width.Root), Section(to, width.Tip)], crease: 20);

        // Top edge and two sides, 0.024 deep and splayed by 0.004 each, with no points for an
        // underside.
        Vector3[] Section(Vector3 at, float size) =>
        [
            at - across * (size / 2 + 0.004f) - new Vector3(0, 0.024f, 0), at - across * size / 2,
            at + across * size / 2, at + across * (size / 2 + 0.004f) - new Vector3(0, 0.024f, 0),
        ];
    }

    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(MathF.Cos(degrees * Scalar.ToRadians), MathF.Sin(degrees * Scalar.ToRadians)) * radius;

    /// <summary>
    /// Four points, in the direction given: 20 to 80 yields 20, 40, 60, 80. Caliper runs its inner
    /// arc backwards so that the outline closes without crossing itself.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float radius, float from, float to) => Enumerable.Range(0, 4).Select(i => Polar(radius, Scalar.Lerp(from, to, i / 3f)));

    // Modelled lying on its back, where a lathe turns about y.
    private static Mesh OnAxle(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Rotations.Euler(-90, 0, 0)))
            build(mesh);
        return mesh.Build();
    }
}
