/*
 * Builds street furniture from simple shapes, in metres. Each method draws inside a mesh.At(pose)
 * scope, where +z lies ahead of the pose, then gives the site in world space what the mesh does
 * not hold: pools of light, and posts and blocks for solid parts. Along hands out roadside poses
 * whose land it has claimed; TrafficLights, Gantry, Bunting and PowerLine find their own feet and
 * claim them, while the others build on the pose they get. Claimed land is gone for later callers,
 * so the order of calls decides who gets a spot.
 */
using Countersteer.Content.Maps.Layout;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>What stands beside a road. A pose faces the road.</summary>
internal static class Furniture
{
    private const uint Iron = 0x3A404C;

    private static readonly Color Lamplight = Color.Hex(0xFFD9A0);
    private static readonly uint[] FlagColors = [0xE0393E, 0xFFC22E, 0x2B86D9, 0xF4F2EC, 0x2FA866];

    /// <summary>Poses that face the road, so far back from it and so far apart, on land that was free and now is taken.</summary>
    public static IEnumerable<Pose> Along(Site site, float setback, float spacing, Vector2 size, Func<Vector3, bool>? where = null) => site.Layout
        .LinesAt(setback).SelectMany(line => line.Every(spacing)).Select(pose => site.Beside(pose, 0, turn: -90))
        .Where(pose => where?.Invoke(pose.Position) != false && site.Claim(pose, size, MathF.Min(setback - size.Y / 2 - 0.6f, TownLayout.Reach - 1)));

    public static void StreetLamp(Site site, Pose pose, Color banner)
    {
        var mesh = site.Small;
        using (mesh.At(pose))
        {
            mesh.Matte(Iron).Tube([Vector3.Zero, new(0, 8, 0), new(0, 9, 0.9f), new(0, 9.3f, 3.4f)], 0.11f, 4).Rod(Vector3.Zero, new(0, 1.2f, 0), 0.19f, 5)
                .Box(new(0, 9.3f, 3.7f), new(0.5f, 0.16f, 1.4f));
            mesh.Matte(banner).Box(new(0, 5.7f, 0.6f), new(0.03f, 2.2f, 0.8f));
            mesh.Use(Shapes.Luminous, Color.Hex(0xFFF3DC)).Box(new(0, 9.18f, 3.75f), new(0.4f, 0.1f, 1.1f));
            if (site.IsNight)
                mesh.Halo(new(0, 9.1f, 3.75f), 2.4f, Lamplight);
        }

        // The mesh scope is closed here, so ToWorld does the work that At did for the shapes. The
        // pool goes in by day too; only the halo asks for night.
        site.Pools.Add(new LampPool(pose.ToWorld(new Vector3(0, 0, 5.5f)).XZ(), 13, Color.Hex(0xE0AC78)));
        site.Post(pose.Position, 0.19f);
    }

    public static void Lantern(Site site, Pose pose)
    {
        using (site.Small.At(pose))
        {
            site.Small.Matte(0x23282E).Rod(Vector3.Zero, new(0, 4, 0), 0.09f).Lathe([new(0, 4.6f), new(0.48f, 4.6f), new(0, 5.05f)], 4, 0);
            site.Small.Use(Shapes.Luminous, Color.Hex(0xFFE2A0)).Lathe([new(0.16f, 3.95f), new(0.34f, 4.6f)], 4);
            if (site.IsNight)
                site.Small.Halo(new(0, 4.3f, 0), 1.6f, Lamplight);
        }

        site.Pools.Add(new LampPool(pose.Position.XZ(), 12, Lamplight.Shade(0.8f)));
        site.Post(pose.Position, 0.12f);
    }

    /// <summary>A mast with a bank of lamps that light the ground so far ahead.</summary>
    public static void Floodlight(Site site, Pose pose, float height, float throwDistance)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            mesh.Matte(0x8A909A).Cylinder(Vector3.Zero, new(0, height, 0), 0.5f, 6, 0.25f);
            // The bank scales with its mast: full size at 24 m, half at 12. The lamps' offsets in
            // this scope shrink with it.
            using (mesh.At(new Vector3(0, height, 0.4f), Rotations.Euler(25, 0, 0), new Vector3(height / 24)))
            {
                mesh.Matte(Iron).Box(Vector3.Zero, new(5.6f, 3, 0.5f));
                // Integer division and remainder lay eight lamps in two rows of four: lamp 5 gets
                // column 1 and row 1, so x -0.65 and y 0.68. At z 0.32 they clear the box, whose
                // front is at 0.25.
                for (var i = 0; i < 8; i++)
                    mesh.Use(Shapes.Luminous, Color.Hex(0xFFF8E8)).Panel(new(i % 4 * 1.3f - 1.95f, i / 4 * 1.35f - 0.67f, 0.32f), new(1.05f));
                if (site.IsNight)
                    mesh.Halo(new(0, 0, 1), 11, Color.Hex(0xDCE8FF));
            }
        }

        site.Pools.Add(new LampPool(pose.ToWorld(new Vector3(0, 0, throwDistance)).XZ(), height * 1.5f, Color.Hex(0xE0D4BC)));
        site.Post(pose.Position, 0.5f);
    }

    /// <summary>Signals on an arm over the lanes that come into each junction.</summary>
    public static void TrafficLights(Site site)
    {
        var mesh = site.Small;
        foreach (var road in site.Layout.Roads.BothWays.Where(static road => !road.IsOneWay))
        {
            // The pole stands 2.5 m off the left edge and its arm reaches back along +x. On a road
            // 16 m wide the foot is at -10.5, so the heads at 5.5 and 9.5 hang at -5 and -1, over
            // the left half.
            var pose = site.Beside(road.Line.PoseAt(RoadGraph.JunctionReach + 4), -road.Width / 2 - 2.5f);
            if (!site.Claim(pose, Vector2.One, 1.5f))
                continue;

            using (mesh.At(pose))
            {
                mesh.Matte(Iron).Tube([Vector3.Zero, new(0, 6, 0), new(0.8f, 6.7f, 0), new(10, 6.9f, 0)], 0.13f, 4);
                foreach (var x in (float[])[5.5f, 9.5f])
                {
                    mesh.Matte(0x1E2026).Box(new(x, 6.6f, 0.1f), new(0.6f, 1.5f, 0.35f));
                    for (var lamp = 0; lamp < 3; lamp++)
                        mesh.Use(Shapes.Luminous, Color.Hex(lamp == 0 ? 0x3CF08Cu : 0x4A3028u)).Panel(new(x, 6.15f + lamp * 0.45f, 0.3f), new(0.32f));
                    if (site.IsNight)
                        mesh.Halo(new(x, 6.15f, 0.4f), 1, Color.Hex(0x3CF08C));
                }
            }

            site.Post(pose.Position, 0.15f);
        }
    }

    public static void Billboard(Site site, Pose pose, float height = 6)
    {
        using (site.Large.At(pose))
        {
            // The height is where the legs end, not the middle of the board: at 6 the board spans
            // 5.7 to 10.3 and hides the tops of the legs.
            site.Large.Matte(Iron).Box(new(0, height + 2, -0.25f), new(16.6f, 4.6f, 0.4f))
                .Mirrored(() => site.Large.Rod(new(5, -1, -0.3f), new(5, height, -0.3f), 0.3f));
            Signs.Hang(site, site.Large, Signs.AnyAdvert(site), new(0, height + 2, 0), 16);
        }

        // Mirrored doubles shapes in the mesh alone, so both legs are made solid by hand, at the x
        // and z used above.
        site.Post(pose.ToWorld(new Vector3(5, 0, -0.3f)), 0.3f);
        site.Post(pose.ToWorld(new Vector3(-5, 0, -0.3f)), 0.3f);
    }

    /// <summary>A truss over the road with a board on each side. The pose faces along the road.</summary>
    public static void Gantry(Site site, Pose pose, float span, int board)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            mesh.Matte(0x9AA0AA).Mirrored(() =>
            {
                mesh.Stand(new(span / 2, -1, 0), new(0.6f, 10.6f, 0.6f));
                foreach (var y in (float[])[8, 9.4f])
                    mesh.Rod(new(0, y, 0), new(span / 2, y, 0), 0.13f);
                // The braces zigzag, each starting where the last one ended: brace 0 climbs from y
                // 8 to 9.4, brace 1 comes back down. At a span of 20 they stop at x 9, a metre
                // short of the leg.
                for (var x = 0; x < span / 2 - 1; x++)
                    mesh.Rod(new(x, x % 2 == 0 ? 8 : 9.4f, 0), new(x + 1, x % 2 == 0 ? 9.4f : 8, 0), 0.07f, 3);
            });
            mesh.Matte(Iron).Box(new(0, 8.7f, 0), new(11.3f, 3, 0.4f));
            foreach (var yaw in (float[])[0, 180])
            {
                using (mesh.At(Vector3.Zero, Rotations.Yaw(yaw)))
                    Signs.Hang(site, mesh, board, new(0, 8.7f, 0.23f), 11);
            }
        }

        foreach (var side in (float[])[-span / 2, span / 2])
        {
            // Claim's answer is not read, as the gantry is built by now; the call is there to keep
            // later props off its feet.
            site.Claim(site.Beside(pose, side), new Vector2(3));
            site.Post(site.Beside(pose, side).Position, 0.4f);
        }
    }

    /// <summary>A string of pennants over the road between two poles. The pose faces along the road.</summary>
    public static void Bunting(Site site, Pose pose, float span)
    {
        Pose left = site.Beside(pose, -span / 2), right = site.Beside(pose, span / 2, 4);
        // Both claims come before any drawing, so a refusal does not leave a lone pole.
        if (!site.Claim(left, Vector2.One, 1.5f) || !site.Claim(right, Vector2.One, 1.5f))
            return;

        // Pole draws as well as answers: it sets up a pole and returns the point 7.8 m up where
        // the cord is tied. With 1.3 m of sag and tips 0.85 m lower, the pennants reach down to
        // about 5.65 m over level feet.
        var cord = Cable(site.Ground, Pole(left), Pole(right), 1.3f, 24);
        foreach (var (i, (from, to)) in cord.Spans().Index())
        {
            var tip = (from + to) / 2 - new Vector3(0, 0.85f, 0);
            site.Small.Use(Shapes.Luminous, Color.Hex(FlagColors[i % FlagColors.Length]).Shade(0.92f)).Face(from, to, tip).Face(to, from, tip);
        }

        Vector3 Pole(Pose foot)
        {
            site.Small.Matte(0x6B5240).Rod(foot.Position, foot.Position + new Vector3(0, 8, 0), 0.12f);
            site.Post(foot.Position, 0.12f);
            return foot.Position + new Vector3(0, 7.8f, 0);
        }
    }

    /// <summary>A thin one belongs in a mesh without shadows, where it would show as a row of dots.</summary>
    public static Route Cable(MeshBuilder mesh, Vector3 from, Vector3 to, float sag, int steps = 5, float radius = 0.03f)
    {
        // The drop 4 * sag * t * (1 - t) is a parabola, zero at both ends and the full sag at t =
        // 0.5. The default 5 steps have no point there: their lowest, at 0.4 and 0.6, hang 0.96 of
        // the sag. Steps must be at least 1, or t is zero divided by zero.
        var line = new Route([.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(from, to, t) - new Vector3(0, 4 * sag * t * (1 - t), 0))]);
        mesh.Matte(0x2A2C32).Tube(line.Points, radius, 3);
        return line;
    }

    /// <summary>Poles and wires on the right of a road.</summary>
    public static void PowerLine(Site site, Road road)
    {
        Pose? before = null;
        // Where runs as the loop pulls, so a spot is claimed just before its pole goes up, and
        // refused spots drop out. The wires then span the gap from the last pole that stood, about
        // 68 m when one is missing.
        foreach (var pose in road.Line.Every(34).Select(pose => site.Beside(pose, road.Width / 2 + 5.5f)).Where(pose => site.Claim(pose, Vector2.One, 4)))
        {
            using (site.Small.At(pose))
                site.Small.Matte(0x66503E).Rod(new(0, -0.5f, 0), new(0, 9, 0), 0.16f).Rod(new(-1.2f, 8.3f, 0), new(1.2f, 8.3f, 0), 0.09f);
            site.Post(pose.Position, 0.16f);
            foreach (var side in (float[])[-1, 1])
            {
                // The first pole has none before it, so wires start at the second. At 8.4 they
                // rest on the crossarm, whose top is at 8.39.
                if (before is { } last)
                    Cable(site.Ground, last.ToWorld(new(side, 8.4f, 0)), pose.ToWorld(new(side, 8.4f, 0)), 0.9f);
            }

            before = pose;
        }
    }

    public static void Bench(Site site, Pose pose)
    {
        using (site.Small.At(pose))
        {
            site.Small.Matte(0xB07A44).Box(new(0, 0.45f, 0), new(2, 0.08f, 0.55f)).Box(new(0, 0.8f, -0.28f), new(2, 0.36f, 0.06f))
                .Matte(Iron).Mirrored(() => site.Small.Stand(new(0.85f, 0, -0.04f), new(0.08f, 0.42f, 0.5f)));
        }

        site.Block(pose, new Vector3(2, 1, 0.6f));
    }

    public static void BusShelter(Site site, Pose pose)
    {
        var mesh = site.Small;
        using (mesh.At(pose))
        {
            mesh.Matte(0xD8402F).Box(new(0, 2.7f, 0.1f), new(5.4f, 0.16f, 1.9f))
                .Matte(Iron).Mirrored(() => mesh.Stand(new(2.5f, 0, 0), new(0.14f, 2.65f, 1.4f)))
                .Matte(0x8FB4C4).Stand(new(0, 0.2f, -0.65f), new(5, 2.4f, 0.06f))
                .Matte(0xB07A44).Box(new(0, 0.5f, -0.3f), new(4, 0.08f, 0.5f));
            // At z -0.6 the advert hangs 2 cm in front of the back wall, whose face is at -0.62.
            Signs.Hang(site, mesh, Signs.AnyAdvert(site), new(0, 1.8f, -0.6f), 4.6f);
        }

        site.Block(pose, new Vector3(5.2f, 2.8f, 1.4f));
    }
}
