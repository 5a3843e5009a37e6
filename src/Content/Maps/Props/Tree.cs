/*
 * Models each kind of plant once and stamps copies of it into a site. The constructor runs a model
 * function that fills two builders, far and near, which become the core and the trimmings. Plant
 * then varies turn, tint and size, appends the core to the site's Large mesh and, where the
 * clearance is small enough, the trimmings to Small. It also registers a post for the trunk and a
 * crown for the boughs, where the kind has them.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>A kind of plant: a cheap core that is seen from anywhere, and trimmings that are drawn only near by.</summary>
internal sealed class Tree
{
    /// <summary>
    /// Has to stay above the static trees: their models run while they are being initialised and
    /// read this colour at once.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x6B5240);

    private readonly Mesh core;
    private readonly Mesh trimmings;
    private readonly float trunk;
    private readonly Boughs? boughs;

    /// <summary>
    /// A trunk radius of zero means no post, and a null crown means that nothing is registered for
    /// the boughs.
    /// </summary>
    private Tree(float trunkRadius, Action<MeshBuilder, MeshBuilder> model, Boughs? crown = null)
    {
        MeshBuilder far = new(), near = new();
        model(far, near);
        (core, trimmings, trunk, boughs) = (far.Build(), near.Build(), trunkRadius, crown);
    }

    public static Tree Oak { get; } = Broadleaf(Color.Hex(0x2F6B34), Color.Hex(0x86B545));
    public static Tree Lime { get; } = Broadleaf(Color.Hex(0x4C8032), Color.Hex(0xB5CC4E));
    public static Tree Maple { get; } = Broadleaf(Color.Hex(0xB5501F), Color.Hex(0xF2B23A));
    public static Tree Cherry { get; } = Broadleaf(Color.Hex(0xC9628E), Color.Hex(0xFFC6DA));
    public static Tree Pine { get; } = Conifer(Color.Hex(0x28583A), Color.Hex(0x43824A));
    public static Tree SnowyPine { get; } = Conifer(Color.Hex(0x1C5046), Color.Hex(0xF2F6FF));

    public static Tree Poplar { get; } = new(0.25f, static (far, near) =>
    {
        // Starts half a metre below the foot, so that the rod's open end stays buried where the
        // ground falls away.
        far.Matte(Bark).Rod(new(0, -0.5f, 0), new(0, 3, 0), 0.24f, 3);
        Lump(far, new(0, 7.4f, 0), new(1.7f, 6.6f, 1.7f), 1, Color.Hex(0x2F6B34), Color.Hex(0x8FB848));
        Lump(near, new(0.2f, 4.6f, 0), new(1.9f, 3.4f, 1.9f), 2, Color.Hex(0x2F6B34), Color.Hex(0x6FA040));
    }, new Boughs(1.6f, 1.4f, 13));

    public static Tree Bush { get; } = new(0, static (_, near) =>
    {
        Lump(near, new(0, 0.5f, 0), new(1.3f, 1, 1.3f), 1, Color.Hex(0x2C5E30), Color.Hex(0x74A542));
        Lump(near, new(1.1f, 0.3f, 0.4f), new(0.9f, 0.7f, 0.9f), 2, Color.Hex(0x2C5E30), Color.Hex(0x8DB548));
    });

    public static Tree Boulder { get; } = new(1.2f, static (_, near) =>
        Lump(near, new(0, 0.4f, 0), new(1.7f, 1.3f, 1.4f), 5, Color.Hex(0x5E6068), Color.Hex(0xB4B2B0)));

    public static Tree Flowers { get; } = new(0, static (_, near) =>
    {
        // The first nine are blades of grass from the ground up, the next three yellow petals and
        // the last two white ones, which hang at head height without a stalk.
        for (var i = 0; i < 14; i++)
        {
            var foot = new Vector3(Noise.Hash(i, 1) - 0.5f, 0, Noise.Hash(i, 2) - 0.5f) * 2.6f;
            var head = foot + new Vector3(0.1f, 0.3f + 0.3f * Noise.Hash(i, 3), 0);
            var side = Rotations.Yaw(i * 67).Turn(new Vector3(0.11f, 0, 0));
            near.Matte(i < 9 ? 0x86B048u : i < 12 ? 0xFFE25Au : 0xFFFFFFu);
            Vector3[] blade = i < 9 ? [foot - side, head, foot + side] : [head - side, head + side, head - new Vector3(0, 0.2f, 0)];
            var first = near.VertexCount;
            // Each triangle is added again in reverse so that it shows from both sides. All its
            // vertices then get an upward normal, which lights both sides alike; first must be
            // read before the faces are added.
            near.Face(blade).Face([.. blade.Reverse()]).Edit(first, static vertex => vertex with { Normal = Vector3.UnitY });
        }
    });

    public void Plant(Site site, Vector3 foot, float scale = 1)
    {
        var pose = new Pose(foot, Rotations.Yaw(site.Range(0, 360)));
        var tint = new Color(site.Range(0.86f, 1), site.Range(0.92f, 1), site.Range(0.92f, 1));
        // Snow would look coloured under the usual tint, so this kind only varies in brightness,
        // from 0.92 to 1.
        tint = this == SnowyPine ? Color.White.Shade(tint.G) : tint;
        scale *= site.Range(0.85f, 1.2f);
        using (site.Large.At(pose, scale))
            site.Large.Append(core, tint);
        // Kinds whose model leaves far empty, such as Bush and Flowers, are drawn only inside this
        // clearance.
        if (site.ClearanceAt(foot) < 32)
        {
            using (site.Small.At(pose, scale))
                site.Small.Append(trimmings, tint);
        }

        // An empty core marks the low kinds: Boulder passes 1.3 * scale, in line with its upright
        // radius, where trees pass a flat 5.
        if (trunk > 0)
            site.Post(foot, trunk * scale, core.TriangleCount > 0 ? 5 : 1.3f * scale);
        if (boughs is { } crown)
            site.Crown(foot, crown.Radius * scale, crown.Low * scale, crown.High * scale);
    }

    private static Tree Broadleaf(Color shade, Color light) => new(0.25f, (far, near) =>
    {
        far.Matte(Bark).Rod(new(0, -0.5f, 0), new(0, 4, 0), 0.22f, 4);
        Lump(far, new(0, 5.7f, 0), new(2.9f, 2.7f, 2.9f), 0, shade, light);
        for (var i = 1; i <= 4; i++)
        {
            // The lumps climb in a spiral that narrows: the first is 4.72 up and 2.06 out, the
            // fourth 5.98 up and 1.64 out. Only the lowest two get a visible bough.
            var at = Rotations.Yaw(i * 93).Turn(new Vector3(0, 4.3f + i * 0.42f, 2.2f - i * 0.14f));
            Lump(near, at, new(1.7f, 1.45f, 1.7f), i, shade, light);
            if (i < 3)
                near.Matte(Bark).Rod(new(0, 2.2f, 0), at, 0.11f, 3);
        }
    }, new Boughs(2.8f, 3.1f, 8.4f));

    /// <summary>Each bough is lighter towards the trunk, down to a ragged line.</summary>
    private static Tree Conifer(Color rim, Color tip) => Conifer(rim, new Material("boughs")
    {
        Texture = new Texture("boughs", () => Picture.Compute(64, 64, (u, v) => Color.Lerp(
            tip, rim.Shade(1.5f - 0.5f * v), (v - 0.66f - 0.16f * MathF.Abs(MathF.Sin(u * 2 * MathF.PI))) * 30)))
        { Repeats = false },
    });

    /// <summary>
    /// Stacks four six-sided cones. The lowest has its rim at 1.4 and its apex at 5.1, the highest
    /// at 8 and 11.7; each rises 3.7 but the next starts 2.2 higher, so they overlap by 1.5.
    /// Texture v is 0 at the apex and 1 at the rim, which puts the ragged line between 0.66 and
    /// 0.82 of the way down.
    /// </summary>
    private static Tree Conifer(Color rim, Material boughs) => new(0.28f, (far, near) =>
    {
        near.Matte(Bark).Rod(new(0, -0.5f, 0), new(0, 3, 0), 0.28f, 4);
        for (var tier = 0; tier < 4; tier++)
        {
            float low = 1.4f + tier * 2.2f, radius = 3.1f - tier * 0.62f;
            var apex = new Vector3(0, low + 3.7f, 0);
            for (var side = 0; side < 6; side++)
            {
                Vector3 from = Rim(side), to = Rim(side + 1);
                var normal = Vector3.Cross(to - from, apex - from);
                far.Use(boughs).AddTriangle(
                    far.AddVertex(from, normal, Vector2.UnitY), far.AddVertex(to, normal, Vector2.One), far.AddVertex(apex, normal, new(0.5f, 0)));
                // Closes the tier from below with a shallow cone; from and to are swapped so that
                // it faces down.
                if (tier < 3)
                    near.Matte(rim.Shade(0.75f)).Face(to, from, new Vector3(0, low + 0.5f, 0));
            }

            // Odd corners hang 0.35 lower, and each tier is turned by half a side against the one
            // below. Corner 6 falls on corner 0, which closes the ring.
            Vector3 Rim(int side) => Rotations.Yaw(side * 60 + tier * 30).Turn(new Vector3(0, low - side % 2 * 0.35f, radius));
        }
    }, new Boughs(3, 1, 9));

    /// <summary>A dented ball of twenty faces, lighter towards its top.</summary>
    private static void Lump(MeshBuilder mesh, Vector3 center, Vector3 radii, int seed, Color low, Color high)
    {
        for (var i = 0; i < 10; i++)
        {
            // Belt points alternate between upper and lower, so odd triangles swap two corners to
            // keep facing outwards. Each i adds one belt face and one cap face, ten of each.
            Facet(i % 2 == 0 ? [Belt(i), Belt(i + 1), Belt(i + 2)] : [Belt(i), Belt(i + 2), Belt(i + 1)]);
            Facet(i % 2 == 0 ? [Belt(i), Belt(i + 2), Vector3.UnitY * 0.95f] : [Belt(i + 2), Belt(i), -Vector3.UnitY * 0.8f]);
        }

        // Callers go up to i = 11, so the dent is looked up by i % 10: points 10 and 11 must match
        // 0 and 1, or the ball would gape.
        Vector3 Belt(int i) => Rotations.Yaw(i * 36 + seed * 17).Turn(new Vector3(0, i % 2 == 0 ? 0.45f : -0.42f, 0.9f)) * (0.86f + 0.26f * Noise.Hash(i % 10, seed));

        // The shade comes from the corners before they are scaled by radii, so a flat lump gets
        // the same range as a tall one.
        void Facet(Vector3[] corners) => mesh.Matte(Color.Lerp(low, high, 0.5f + corners.Average(static corner => corner.Y) * 0.75f))
            .Face([.. corners.Select(corner => center + corner * radii)]);
    }

    /// <summary>
    /// The upright cylinder that the driving camera keeps out of. It is narrower than the lowest boughs' tips, which the camera
    /// sees through from inside, and stands for the part of the crown at the camera's height.
    /// </summary>
    private readonly record struct Boughs(float Radius, float Low, float High);
}
