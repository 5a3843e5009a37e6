/*
 * Builds village houses, a barn and a church, and the pitched roof that the warehouse of the
 * harbour uses too. Cottage and Chalet run much the same course: Footing draws the base and
 * returns the outline, Facade raises walls on it, and Roof goes on in a scope opened at the eaves.
 * Roof builds up from y 0 with its ridge along x, so the caller lifts and turns it. Once the mesh
 * scope is closed, each building registers plain boxes or posts as its solid shape.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>The buildings of a village. A pose is the middle of the plot, facing the street.</summary>
internal static class Houses
{
    private static readonly uint[] Washes = [0xFFF4DC, 0xFFDFA0, 0xF6C8B0, 0xFFFFFF, 0xD8E6EC, 0xF0D8B0];
    private static readonly uint[] Tiles = [0xC0583A, 0xA8452F, 0xD0743E, 0x6A6672];

    public static void Cottage(Site site, Pose pose, Vector2 size)
    {
        var wash = Color.Hex(site.Pick(Washes));
        var eaves = site.Chance(0.6f) ? 6.4f : 3.6f;
        using (site.Large.At(pose))
        {
            Facade.Plaster.Walls(site, site.Large, Footing(site.Large, size), 0.4f, eaves, wash);
            var isGableEnd = site.Chance(0.45f);
            // A turn by 90 needs width and depth swapped. A 10 by 8 m cottage gets a ridge 10 long
            // and 3.2 high, or, with its gable to the street, one 8 long and 4 high.
            using (site.Large.At(new Vector3(0, eaves, 0), Rotations.Yaw(isGableEnd ? 90 : 0)))
                Roof(site.Large, isGableEnd ? new Vector2(size.Y, size.X) : size, 0.8f, wash.Shade(0.95f), Color.Hex(site.Pick(Tiles)), 0.25f);
            Door(site.Large, size);
        }

        site.Block(pose, new Vector3(size.X, eaves + 2, size.Y));
    }

    public static void Chalet(Site site, Pose pose, Vector2 size)
    {
        var mesh = site.Large;
        var eaves = site.Chance(0.4f) ? 9.6f : 6.6f;
        var stain = Color.White.Shade(site.Range(0.86f, 1));
        using (mesh.At(pose))
        {
            var outline = Footing(mesh, size);
            Facade.Plaster.Walls(site, mesh, outline, 0.4f, 3.6f, Color.Hex(site.Pick(Washes)));
            Facade.Timber.Walls(site, mesh, outline, 3.6f, eaves, stain);
            // The extra 0.02 sets each gable 1 cm in front of the wall below, so that the two do
            // not share a plane.
            using (mesh.At(new Vector3(0, eaves, 0), Rotations.Yaw(90)))
                Roof(mesh, new Vector2(size.Y + 0.02f, size.X), 0.58f, Color.Hex(0xB07C4A) * stain, Color.Hex(0xF8FAFF), 0.6f);
            mesh.Use(Shapes.Luminous, Color.Hex(0xFFDC94)).Mirrored(() => mesh.Panel(new(0.7f, eaves + 1.1f, size.Y / 2 + 0.05f), new(0.9f, 1.2f)));
            mesh.Matte(0x7A5232).Box(new(0, 4, size.Y / 2 + 0.6f), new(size.X, 0.9f, 1.2f))
                .Matte(Color.White).Stand(new(0, 4.45f, size.Y / 2 + 1.05f), new(size.X, 0.14f, 0.36f));
            if (site.Chance(0.4f))
                Signs.ShopFront(site, mesh, new(0, 1.9f, size.Y / 2 + 0.12f), new(size.X - 1, 3.1f));
            else
                Door(mesh, size);
        }

        site.Block(pose, new Vector3(size.X, eaves + 2, size.Y));
    }

    // Built into the side wall: standing a hand's width off it, the silo left a narrowing slot that held a car's nose for good.
    private static readonly Vector3 Silo = new(8.4f, 0, -4);

    public static void Barn(Site site, Pose pose)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            using (mesh.At(Vector3.Zero, Rotations.Yaw(90)))
            {
                // Profile extrudes along x, so the turn by 90 lays the barn's 20 m along z, with
                // its front at z 10. The roof's outline goes over the top and back beneath, and at
                // 21 long it juts half a metre past each end.
                mesh.Matte(0xB03A2E).Profile(20, new(-6, -2), new(-6, 5), new(-3.8f, 8.4f), new(0, 10), new(3.8f, 8.4f), new(6, 5), new(6, -2))
                    .Matte(0x6E7480).Profile(21, new(-6.6f, 4.4f), new(-4, 8.8f), new(0, 10.5f), new(4, 8.8f), new(6.6f, 4.4f), new(3.7f, 8.3f), new(0, 9.9f), new(-3.7f, 8.3f));
            }

            mesh.Matte(0xF4F0E8).Mirrored(() => mesh.Rod(new(-2.4f, 0, 10), new(2.4f, 4.4f, 10), 0.16f).Rod(new(2.4f, 0, 10), new(2.4f, 4.4f, 10), 0.16f))
                .Rod(new(-2.6f, 4.4f, 10), new(2.6f, 4.4f, 10), 0.16f).Box(new(0, 7, 10), new(1.4f, 1.4f, 0.2f));
            using (mesh.At(Silo))
                mesh.Matte(0xC4C8CE).Lathe([new(3, -2), new(3, 13), new(2.2f, 14.8f), new(0, 15.8f)], 10);
        }

        site.Block(pose, new Vector3(12, 9, 20));
        // The silo reaches in to x 5.4, past the wall at 6, so post and box overlap.
        site.Post(pose.ToWorld(Silo), 3);
    }

    /// <summary>A nave behind a clock tower with a spire, 14 m by 34 m.</summary>
    public static void Church(Site site, Pose pose, Color roof, Color spire)
    {
        var mesh = site.Large;
        var wall = Color.Hex(0xF6ECD8);
        using (mesh.At(pose))
        {
            mesh.Matte(wall).Stand(new(0, -1, -4), new(13, 11, 25)).Stand(new(0, -1, 12), new(8, 28, 8));
            using (mesh.At(new Vector3(0, 10, -4), Rotations.Yaw(90)))
                Roof(mesh, new(25, 13), 1, wall, roof, 0.4f);
            mesh.Matte(0x46586E).Mirrored(() => Array.ForEach([-13f, -7, -1, 5], z => mesh.Box(new(6.5f, 5.5f, z), new(0.12f, 5, 1.6f))));
            mesh.Matte(0x6A4428).Box(new(0, 2, 16), new(2.8f, 4, 0.2f));
            using (mesh.At(new Vector3(0, 0, 12)))
            {
                foreach (var y in (float[])[9, 20, 26.6f])
                    mesh.Matte(0xD2BE9C).Box(new(0, y, 0), new(8.7f, 0.6f, 8.7f));
                mesh.Matte(spire).Lathe([new(5.2f, 26.9f), new(2.6f, 31), new(0, 47)], 8, 10);
                for (var side = 0; side < 4; side++)
                {
                    using (mesh.At(Vector3.Zero, Rotations.Yaw(side * 90)))
                    {
                        mesh.Matte(0x2E3440).Mirrored(() => mesh.Panel(new(1.3f, 23.2f, 4.05f), new(1.4f, 3.8f))).Cylinder(new(0, 16, 4), new(0, 16, 4.15f), 2.2f, 14)
                            .Matte(0xFFD870).Rod(new(0, 16, 4.2f), new(0, 17.8f, 4.2f), 0.13f).Rod(new(0, 16, 4.2f), new(-1.1f, 15.5f, 4.2f), 0.15f);
                    }
                }
            }
        }

        // One box round both would also close the ground beside the tower, 2.5 m on each side.
        site.Block(site.Beside(pose, 0, -4), new Vector3(13, 12, 25));
        site.Block(site.Beside(pose, 0, 12), new Vector3(8, 27, 8));
    }

    /// <summary>A pitched roof with its ridge along x, its gables and a chimney.</summary>
    public static void Roof(MeshBuilder mesh, Vector2 size, float pitch, Color gable, Color cover, float thickness, bool hasChimney = true)
    {
        // The eaves run 0.9 m past the wall and drop at the same pitch, so the slope stays
        // straight. For a width of 8 at pitch 0.8: half 4, ridge 3.2, eave 4.9, drop -0.72.
        float half = size.Y / 2, ridge = half * pitch, eave = half + 0.9f, drop = -0.9f * pitch;
        mesh.Matte(gable).Profile(size.X, new(-half, 0), new(0, ridge), new(half, 0));
        Layer(0.02f, 0.22f, size.X + 1.5f, Color.Hex(0x5A4032));
        // The cover starts at 0.24, where the brown layer of 0.02 plus 0.22 ends, and juts 0.1 m
        // past it at both ends.
        Layer(0.24f, thickness, size.X + 1.7f, cover);
        if (hasChimney)
            mesh.Matte(0x9A7868).Stand(new(size.X * 0.25f, 0, half * 0.35f), new(0.9f, ridge + 1.4f, 0.9f));

        void Layer(float lift, float depth, float width, Color color) => mesh.Matte(color).Profile(
            width, new(-eave, drop + lift), new(-eave, drop + lift + depth), new(0, ridge + lift + depth), new(eave, drop + lift + depth),
            new(eave, drop + lift), new(0, ridge + lift));
    }

    /// <summary>
    /// The base reaches 3 m down, so that falling ground shows no gap, and its top is at 0.4, where
    /// the callers start their walls; the two must change together.
    /// </summary>
    private static Vector2[] Footing(MeshBuilder mesh, Vector2 size)
    {
        mesh.Matte(0x8E8880).Stand(new(0, -3, 0), new(size.X + 0.16f, 3.4f, size.Y + 0.16f));
        return Shapes.Rectangle(size.X, size.Y);
    }

    private static void Door(MeshBuilder mesh, Vector2 size)
    {
        // This is the middle of the second bay from the +x corner. A 12 m front that rounds to
        // four bays has them 3 m wide, so x is 6 - 4.5 = 1.5. A front must round to at least two
        // bays: with one, x would be -12, off the wall.
        var x = size.X / 2 - 1.5f * size.X / MathF.Round(size.X / Facade.Plaster.Bay.X);
        mesh.Matte(0xE8E0D0).Stand(new(x, 0, size.Y / 2), new(2.5f, 3, 0.3f)).Matte(0x6A4428).Panel(new(x, 1.3f, size.Y / 2 + 0.19f), new(1.5f, 2.5f));
    }
}
