/*
 * Dresses the arena: walls and stands round its boundary, ramps and paint inside, screens and
 * scrap outside. Dress runs the whole sequence, taking positions from the site's layout and adding
 * geometry to mesh builders that the site shares between the helpers. Each helper therefore sets
 * its own material and closes its own At scope before another draws. The stands claim their ground
 * before Scrapyard places its heaps.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>A floodlit arena of ramps between full stands and heaps of wrecks.</summary>
internal sealed partial class CrashYard(int index, string sceneName) : Map(index, sceneName, Skies.Floodlit, Plan)
{
    /// <summary>
    /// The crowd texture scales a hash by 6.99 and truncates it to index these seven colours;
    /// change that factor along with the length.
    /// </summary>
    private static readonly uint[] Shirts = [0xD8402F, 0xF0B82E, 0x2B76C9, 0xE8E4DC, 0x2F9866, 0x30343C, 0xE87A2E];

    /// <summary>
    /// Each cell of the sheet is one seat. The second argument of Hash differs per trait, so that
    /// an empty seat, shirt, skin and height vary independently.
    /// </summary>
    private static readonly Material Crowd = new("crowd")
    {
        Tiling = new Vector4(1 / 10f, 1 / 21f, 0, 0),
        Glow = 0.18f,
        Texture = Sketch.Sheet("crowd", 16, 8, 16, 32, static (canvas, seat) =>
        {
            canvas.Fade(new Rect(0, 0, 16, 32), Color.Hex(0x20242E), Color.Hex(0x484E5C));
            if (Noise.Hash(seat, 1) < 0.14f)
                return;

            // Lift raises the top of the body but not its bottom, which stays at 28, and moves the
            // head by the same amount so that the two still meet. At the most, 6, the head starts
            // at 1 and stays inside the cell.
            var lift = Noise.Hash(seat, 4) * 6;
            canvas.Patch(2, 14 - lift, 12, 14 + lift, Color.Hex(Shirts[(int)(Noise.Hash(seat, 2) * 6.99f)]));
            canvas.Patch(5, 7 - lift, 6, 7, Color.Lerp(Color.Hex(0xF0C8A4), Color.Hex(0x7A4E32), Noise.Hash(seat, 3)));
        }),
    };

    private protected override void Dress(Site site)
    {
        var boundary = site.Layout.Boundary;
        // Every third board is a hazard sign. The rest step through faces 0 to 11: boards 1, 2, 4
        // and 5 show 1, 3, 6 and 8.
        Barriers.Boards(site, boundary, 9, 0, static i => i % 3 == 0 ? Signs.Hazard : i * 5 / 3 % 12);
        site.Drape(site.Large.Matte(0x6A6E78), boundary, [new(0.1f, 0), new(0.1f, 2.6f), new(1, 2.6f), new(1, 0)]);
        site.DriftWalls.Add(boundary);
        // Only the long sides pass this test, with a little of the corners, which leaves the ends
        // free for the screens.
        foreach (var stand in boundary.Stretches(at => MathF.Abs(boundary.PointAt(at).X) > 72, 40, 9))
            Grandstand(site, stand);
        foreach (var pose in boundary.Every(76))
            Furniture.Floodlight(site, site.Beside(pose, 2.5f, turn: -90), 30, 34);
        site.Pools.Add(new LampPool(Vector2.Zero, 75, Color.Hex(0xC8A070)));
        foreach (var ramp in site.Layout.Plan.Ramps)
            Build(site, ramp);
        PaintFloor(site);
        Scrapyard(site);
        Horizon.Skyline(site, 62, static place => place.Length() > 300 ? 70 : 0);
        Horizon.Mountains(site, static _ => 150, static (_, _) => Color.Hex(0x3A4458));
    }

    private static void Build(Site site, Ramp ramp)
    {
        var mesh = site.Large;
        // The wedge below carries the slope on down to -0.1, which at 1 in 5.5 is 0.55 before the
        // foot, so the surface meets the ground exactly at the foot. It divides by the height,
        // which must not be zero.
        var (half, height, length) = (ramp.Size.X / 2, ramp.Size.Y, ramp.Size.Z);
        // It starts under the ground, so that it has no lip to catch a splitter.
        Vector2[] wedge = [new(-length * 0.1f / height, -0.1f), new(length, height), new(length, -0.1f)];
        // The collision shape is built apart from the drawn mesh and holds the bare wedge alone;
        // boards, rods and struts add nothing to it.
        var solid = new MeshBuilder();
        using (solid.At(ramp.Foot))
            site.Floor(solid.Profile(ramp.Size.X, wedge).Build(), Surfaces.Tarmac, isConvex: true);
        // Rectangle is centred, so its corners move forward by half the length to begin at the
        // foot.
        site.Footprints.Add(new Footprint([.. Shapes.Rectangle(ramp.Size.X, length).Select(corner => ramp.Foot.ToWorld(new(corner.X, 0, corner.Y + length / 2)).XZ())]));
        using (mesh.At(ramp.Foot))
        {
            mesh.Matte(0x2F68B0).Profile(ramp.Size.X, wedge);
            mesh.UseBoards(site).Quad(OnSlope(-half * 0.45f, 0.9f), OnSlope(half * 0.45f, 0.9f), OnSlope(half * 0.45f, 0.1f), OnSlope(-half * 0.45f, 0.1f), Signs.Face(Signs.Chevrons));
            mesh.Mirrored(() =>
            {
                mesh.UseBoards(site).Quad(OnSlope(half - 0.9f, 1), OnSlope(half, 1), OnSlope(half, 0), OnSlope(half - 0.9f, 0), Signs.Face(Signs.Hazard));
                mesh.Matte(0xF0B82E).Rod(OnSlope(half, 0), OnSlope(half, 1), 0.09f);
                // Strut 0 would have no height, so counting starts at 1. Each upright gets a
                // diagonal down to the base of the one before: on an 11 long ramp, strut 2 stands
                // at 5.5 and its diagonal lands at 2.75.
                for (var strut = 1; strut <= 4; strut++)
                    mesh.Rod(OnSlope(half, strut / 4f), OnSlope(half, strut / 4f) with { Y = 0 }, 0.09f).Rod(OnSlope(half, strut / 4f), OnSlope(half, (strut - 1) / 4f) with { Y = 0 }, 0.07f);
            });
            // The advert hangs on the upright back face. Low ramps limit its width by height: 2
            // high and 10 wide gives 7.2, while 3.2 high and 11.8 wide gives about 10.6.
            Signs.Hang(site, mesh, Signs.AnyAdvert(site), new(0, height / 2, length + 0.02f), MathF.Min(ramp.Size.X, height * 4) * 0.9f);
        }

        // Share runs from 0 at the foot to 1 at the lip. The extra 0.01 keeps panels from
        // flickering against the slope.
        Vector3 OnSlope(float x, float share) => new(x, height * share + 0.01f, length * share);
    }

    private static void PaintFloor(Site site)
    {
        foreach (var (radius, color) in (ReadOnlySpan<(float, uint)>)[(3, 0xD8402F), (8, 0xE4E3DC), (13, 0xD8402F), (18, 0xF0B82E)])
            site.Stripe(Draping.Circle(Vector3.Zero, radius), 0, radius < 18 ? 2.2f : 0.5f, Color.Hex(color));
        for (var i = 0; i < 40; i++)
        {
            // Centre plus radius reaches at most 82 by 112, inside the arena's half size of 95 by
            // 125.
            var ring = Draping.Circle(new Vector3(site.Range(-50, 50), 0, site.Range(-80, 80)), site.Range(10, 32));
            new RoadPainter(site).Rubber(ring.Part(ring.Length * site.Range(0, 0.5f), ring.Length * site.Range(0.7f, 1.1f), 3), 2);
        }

        var lap = site.Layout.Circuits[0];
        // The lap's roads are 16 wide, so 10 from the middle is 2 beyond the edge. Blocks 2.9 long
        // at steps of 3 leave a thin gap.
        foreach (var (i, pose) in lap.Shifted(-10).Every(3).Index())
            site.Mark(pose, 0, 0, new Vector2(0.9f, 2.9f), i % 2 == 0 ? Color.Hex(0xD8402F) : RoadPainter.White);
        for (var square = 0; square < 48; square++)
        {
            // Three rows of sixteen. Rows have an even length, so the row number is added to shift
            // the pattern: square 0 is painted, 16 is not, 17 is. Both divisions must stay
            // whole-number ones.
            if ((square + square / 16) % 2 == 0)
                site.Mark(site.Layout.Start, square % 16 * 1.5f - 8, 6 + square / 16 * 1.5f, new Vector2(1.5f), RoadPainter.White);
        }
    }

    /// <summary>
    /// Builds one stand along a stretch of the boundary. Profile points are distance outwards and
    /// height, and start at (1, 2.6), the outer top edge of the wall that Dress drapes.
    /// </summary>
    private static void Grandstand(Site site, Route front)
    {
        var mesh = site.Large;
        // Taken before the seats are draped, so that the edit below turns the texture of those
        // vertices alone and not of earlier geometry in the shared mesh. Turned, the sheet runs up
        // the slope, whose length of about 21.3 nearly matches the material's tiling of 1/21.
        var first = mesh.VertexCount;
        site.Drape(mesh.Use(Crowd), front, [new(5, 2.6f), new(23, 14)]);
        mesh.Edit(first, static vertex => vertex with { Uv = new Vector2(vertex.Uv.Y, -vertex.Uv.X) });
        site.Drape(mesh.Matte(0x4A505E), front, [new(1, 2.6f), new(5, 2.6f)]);
        site.Drape(mesh.Matte(0x3A404C), front, [new(23, 14), new(23, 19), new(9, 21), new(9, 21.4f), new(24, 19.4f), new(24, 0)]);
        site.Drape(mesh.Use(Shapes.Luminous, Color.Hex(0xFFB21E)), front, [new(8.9f, 20.9f), new(8.9f, 21.4f)]);
        foreach (var end in (Pose[])[front.PoseAt(0), front.PoseAt(front.Length)])
        {
            using (mesh.At(end.Position, end.Rotation * Rotations.Yaw(90)))
                mesh.Matte(0x6A7080).Profile(1.5f, new(1, 0), new(1, 3.4f), new(5, 3.4f), new(22, 15), new(22, 19.4f), new(24.2f, 19.4f), new(24.2f, 0));
        }

        Barriers.Boards(site, front.Shifted(22.5f), 15, 14.4f, static i => i * 7 % 12);
        foreach (var pose in front.Every(18))
        {
            // At 16 out the seats are about 9.6 high and the roof's underside is 20, so the pillar
            // starts hidden and ends at the roof.
            using (mesh.At(pose))
                mesh.Matte(0x9AA0AA).Rod(new(16, 9, 0), new(16, 20, 0), 0.25f).Beam(new(5, 2.7f, 0), new(23, 14.1f, 0), 1.4f, 0.2f);
            site.Claim(site.Beside(pose, 14), new Vector2(24, 15));
        }
    }

    private static void Scrapyard(Site site)
    {
        foreach (var end in (float[])[-1, 1])
        {
            var screen = site.At(0, end * 137, end > 0 ? 180 : 0);
            using (site.Large.At(screen))
            {
                // The legs are 11 high and the panel's lower edge is at 10.5, so they overlap. Its
                // front is at -0.1, just behind the sign at 0.
                site.Large.Matte(0x2A2C32).Box(new(0, 17, -0.6f), new(46, 13, 1)).Mirrored(() => site.Large.Stand(new(16, 0, -0.6f), new(1.4f, 11, 1.4f)));
                Signs.Hang(site, site.Large, end > 0 ? Signs.Title : 8, new(0, 17, 0), 44);
            }

            Harbour.Crane(site, site.At(end * 40, end * 190, end > 0 ? 200 : 20), Color.Hex(0xF0B82E));
        }

        foreach (var pose in Furniture.Along(site, 6, 5, new Vector2(1)))
        {
            // Level counts down to 0 inclusive, so a draw of 3 makes four cars. The lowest sinks
            // 0.2 into the ground.
            for (var level = (int)site.Range(3, 8); level >= 0; level--)
            {
                var lying = Rotations.Euler(site.Range(-5, 5), 90 + site.Range(-25, 25), site.Range(-6, 6));
                Parked.Car(site, site.Large, new Pose(pose.Position + new Vector3(0, level * 1.05f - 0.2f, 0), pose.Rotation * lying), hasWheels: false);
            }
        }

        foreach (var pose in Furniture.Along(site, 20, 14, new Vector2(11, 6)))
            Harbour.Stack(site, site.Beside(pose, 0, turn: 90), 2, 5);
    }
}
