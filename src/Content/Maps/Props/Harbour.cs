/*
 * Builds port scenery from simple shapes, in metres, much of it around one shared piece, the
 * container. Stack, Crane and Ship call Container inside their own mesh.At scope, so its foot is
 * in their local axes and turns with them. Stack, Warehouse, Tank and Crane then tell the site in
 * world space which boxes and posts are solid; Ship and Lighthouse only draw.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>Containers, and what lifts, carries and stores them.</summary>
internal static class Harbour
{
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 12.2f);

    /// <summary>
    /// The index ties the paint and name here to a cell of the sheet below, and Container picks a
    /// cell by it. Two by four cells hold these eight, so a ninth needs a larger grid in both
    /// places.
    /// </summary>
    private static readonly (string Line, uint Paint)[] Lines =
    [
        ("NORDVIK", 0xC8402E), ("KITTIWAKE", 0x2468B4), ("OKAPI", 0xE88A22), ("TRITIDE", 0x1E9490),
        ("POLAR", 0xDCDAD2), ("SUNWAKE", 0xE8BC2E), ("HALYARD", 0x8A3A34), ("FERNLINE", 0x3C8A48),
    ];

    private static readonly uint[] Cladding = [0x6E9CC0, 0xD8D4C8, 0xC0705A, 0x7AA89A];

    // Each cell holds a side, and in its last quarter the doors.
    private static readonly Material Steel = new("containers")
    {
        Texture = Sketch.Sheet("containers", 2, 4, 512, 96, static (canvas, i) =>
        {
            var paint = Color.Hex(Lines[i].Paint);
            canvas.Clear(paint.Shade(0.7f).ToSkia());
            // The 47 ribs, 8 pixels apart from 5 on, end at 381, just inside the 384 that make
            // three quarters of the 512-pixel cell. The doors start at 390, so neither shows in
            // the other's panel.
            for (var rib = 0; rib < 47; rib++)
                canvas.Fade(new Rect(5 + rib * 8, 6, 8, 84), paint.Shade(rib % 2 == 0 ? 1 : 0.86f), paint.Shade(rib % 2 == 0 ? 0.92f : 0.76f));
            canvas.Letter(Lines[i].Line, 215, 48, 48, 200, i is 4 or 5 ? Color.Hex(0x24406A) : Color.Hex(0xF4F0E8));
            foreach (var door in (int[])[390, 449])
            {
                canvas.Patch(door, 6, 56, 84, paint.Shade(0.95f));
                canvas.Patch(door + 15, 4, 3, 88, Color.Hex(0xB8B8B4));
                canvas.Patch(door + 38, 4, 3, 88, Color.Hex(0xB8B8B4));
            }
        }),
    };

    /// <summary>Lengthwise along z.</summary>
    public static void Container(Site site, MeshBuilder mesh, Vector3 foot)
    {
        var cell = Sketch.Cell((int)site.Range(0, Lines.Length), 2, 4);
        var half = ContainerSize / 2;
        mesh.Use(Steel, Color.White.Shade(site.Range(0.85f, 1)));
        for (var side = 0; side < 4; side++)
        {
            using (mesh.At(foot, Rotations.Yaw(side * 90)))
            {
                // Even sides are the two ends, half a length out, and get the quarter with the
                // doors; odd ones are the long sides, half a width out, and get the other three
                // quarters.
                if (side % 2 == 0)
                    mesh.Panel(new(0, half.Y, half.Z), ContainerSize.XY(), cell with { X = cell.X + cell.Width * 0.75f, Width = cell.Width / 4 });
                else
                    mesh.Panel(new(0, half.Y, half.X), new(ContainerSize.Z, ContainerSize.Y), cell with { Width = cell.Width * 0.75f });
            }
        }

        // The roof borrows the first fifth of the cell, about 102 pixels. No panel closes the
        // underside, so a container seen from below needs a cover.
        using (mesh.At(foot + new Vector3(0, ContainerSize.Y, 0), Rotations.Euler(-90, 90, 0)))
            mesh.Panel(Vector3.Zero, new(ContainerSize.Z, ContainerSize.X), cell with { Width = cell.Width * 0.2f });
    }

    public static void Stack(Site site, Pose pose, int rows, int tallest)
    {
        using (site.Large.At(pose))
        {
            for (var row = 0; row < rows; row++)
            {
                // Counting down to 0 includes the level drawn: with tallest 6, a draw of 4.7
                // starts at level 4 and makes five, and a draw below 1 still makes one.
                for (var level = (int)site.Range(tallest / 3f, tallest); level >= 0; level--)
                    Container(site, site.Large, new((row - (rows - 1) / 2f) * 2.65f, level * ContainerSize.Y, site.Range(-0.15f, 0.15f)));
            }
        }

        // The solid box takes 2.625 m a row, so 7.875 for three rows against 7.8 drawn, and is two
        // containers high whatever the rows drew.
        site.Block(pose, ContainerSize * new Vector3(rows * 1.05f, 2, 1));
    }

    public static void Warehouse(Site site, Pose pose, Vector2 size)
    {
        var mesh = site.Large;
        var tint = Color.Hex(site.Pick(Cladding));
        using (mesh.At(pose))
        {
            Facade.Sheeting.Walls(site, mesh, Shapes.Rectangle(size.X, size.Y), 0, 10, tint);
            mesh.Mirrored(() =>
            {
                // Two roofs lie side by side, turned so that their ridges run front to back. On 40
                // by 30 m each is 30 long and 20 wide, centred at x 10 or -10, and rises 3.6.
                using (mesh.At(new Vector3(size.X / 4, 10, 0), Rotations.Yaw(90)))
                    Houses.Roof(mesh, new(size.Y, size.X / 2), 0.36f, tint.Shade(0.9f), Color.Hex(0x9096A0), 0.1f, hasChimney: false);
                mesh.Matte(0xE8B020).Stand(new(size.X * 0.3f, 0, size.Y / 2), new(7, 6.4f, 0.3f));
                for (var slat = 0; slat < 6; slat++)
                    mesh.Matte(slat % 2 == 0 ? 0x59616Eu : 0x4C535Fu).Panel(new(size.X * 0.3f, slat + 0.5f, size.Y / 2 + 0.2f), new(6.2f, 1));
            });
            Signs.Hang(site, mesh, Signs.AnyAdvert(site), new(0, 5, size.Y / 2 + 0.06f), size.X * 0.3f);
        }

        site.Block(pose, new Vector3(size.X, 12, size.Y));
    }

    public static void Tank(Site site, Pose pose, float radius)
    {
        using (site.Large.At(pose))
        {
            // The tube climbs 1.75 m and 14 degrees a point, so its ninth is at 14 m, the top of
            // the wall, 112 degrees round. It runs 0.3 out, its own radius, so it touches the
            // wall.
            site.Large.Matte(0xE6E2DA).Lathe([new(radius, 0), new(radius, 14), new(0, 16)], 18)
                .Matte(0xD04A30).Lathe([new(radius + 0.1f, 10), new(radius + 0.1f, 12)], 18)
                .Matte(0x555A64).Tube([.. Enumerable.Range(0, 9).Select(i => Rotations.Yaw(i * 14).Turn(new Vector3(0, i * 1.75f, radius + 0.3f)))], 0.3f, 3);
        }

        site.Post(pose.Position, radius, 14);
    }

    /// <summary>A quay crane on four legs, with its boom ahead over the water. Cars pass beneath it.</summary>
    public static void Crane(Site site, Pose pose, Color paint)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            mesh.Matte(paint).Mirrored(() =>
            {
                foreach (var z in (float[])[-10, 10])
                {
                    mesh.Matte(paint).Stand(new(9, 0, z), new(1.5f, 36, 1.5f)).Beam(new(0, 35.4f, z), new(9, 35.4f, z), 1.3f, 1.8f).Beam(new(0, 14, z), new(9, 14, z), 1, 1.4f);
                    mesh.Matte(0x2A2C32).Stand(new(9, 0, z), new(4.4f, 1.7f, 2)).Matte(paint).Rod(new(9, 36, z), new(1.5f, 57, 8), 0.5f);
                }

                mesh.Beam(new(9, 14, -10), new(9, 14, 10), 1.2f, 1.6f).Beam(new(9, 35, -10), new(9, 35, 10), 1.2f, 1.6f)
                    .Rod(new(9, 14, -10), new(9, 35, 10), 0.5f).Rod(new(9, 14, 10), new(9, 24.5f, 0), 0.4f);
                mesh.Matte(0xF0ECE4).Beam(new(2.4f, 37.4f, -28), new(2.4f, 37.4f, 58), 1.1f, 2.2f);
                foreach (var z in (float[])[-27, 32, 55])
                    mesh.Rod(new(1.5f, 57, 8), new(2.4f, 38, z), 0.2f, 3).Beam(new(0, 37.4f, z), new(2.4f, 37.4f, z), 1, 1.2f);
            });
            mesh.Matte(paint).Box(new(0, 57, 8), new(4.5f, 1.4f, 1.6f)).Matte(0xF0ECE4).Box(new(0, 41, -16), new(8, 5, 13));
            var hoist = new Vector3(0, site.Range(19, 27), site.Range(18, 40));
            // The last box covers the underside of the container, which has no panel there; it is
            // long in x because the container is turned by 90 below.
            mesh.Matte(0x2A2C32).Box(hoist with { Y = 35.4f }, new(5, 2, 4)).Mirrored(() => mesh.Rod(hoist + new Vector3(5, 2.6f, 0), hoist with { X = 2, Y = 35 }, 0.09f, 3))
                .Box(hoist + new Vector3(0, 0.02f, 0), new(12.1f, 0.1f, 2.4f));
            using (mesh.At(hoist, Rotations.Yaw(90)))
                Container(site, mesh, Vector3.Zero);
        }

        // Rectangle serves as a list of the four leg positions. Blocking each foot alone leaves
        // 13.6 m between the two sides for cars.
        foreach (var corner in Shapes.Rectangle(18, 20))
            site.Block(site.Beside(pose, corner.X, corner.Y), new Vector3(4.4f, 8, 2));
    }

    /// <summary>A laden ship 190 m long and 28 m wide, with its water line at the pose.</summary>
    public static void Ship(Site site, Pose pose, Color hull)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            // Four outlines make three strips: row 0 is the band at the water, row 1 has the
            // hull's paint and row 2 is the pale rim. The outline widens from 0.9 of its size at y
            // -1 to full at 10.
            mesh.Matte(hull).Loft([Deck(-1, 0.9f), Deck(2.4f, 0.94f), Deck(10, 1), Deck(11, 1)], closed: true, styleCell: (row, _) =>
            {
                mesh.Color = row == 1 ? hull : Color.Hex(row == 0 ? 0xA8362Cu : 0xF0ECE4u);
                return true;
            });
            mesh.Matte(0x6A4A40).Floor([.. Deck(0, 1).Select(Vectors.XZ)], 10.9f);
            using (mesh.At(new Vector3(0, 0, -72)))
            {
                Facade.Bands.Walls(site, mesh, Shapes.Rectangle(22, 13), 11, 33, Color.White);
                mesh.Matte(0xF0ECE4).Box(new(0, 33.5f, 0), new(29, 1, 14)).Rod(new(0, 34, 2), new(0, 44, 2), 0.3f).Matte(0xD04A30).Box(new(0, 24, -12), new(7, 26, 7), 1.2f);
            }

            for (var bay = 0; bay < 9; bay++)
            {
                var height = (int)site.Range(2, 5);
                for (var row = 0; row < 9; row++)
                {
                    // The two outer rows are stacked from the deck up; inner ones get their top
                    // two levels only, as the rest would be hidden. At height 4 that makes 22
                    // containers instead of 36.
                    for (var level = row % 8 == 0 ? 0 : height - 2; level < height; level++)
                        Container(site, mesh, new((row - 4) * 2.6f, 11 + level * ContainerSize.Y, bay * 13 - 54));
                }

                // The dark block fills the place of the levels left out, and being 0.1 higher it
                // also closes the undersides of the inner containers.
                mesh.Matte(0x3A3438).Stand(new(0, 11, bay * 13 - 54), new(20, (height - 2) * ContainerSize.Y + 0.1f, 12));
            }
        }

        static Vector3[] Deck(float y, float flare) =>
            [.. new Vector2[] { new(11, -95), new(14, -80), new(14, 55), new(9, 80), new(0, 98), new(-9, 80), new(-14, 55), new(-14, -80), new(-11, -95) }
                .Select(point => (point * flare).AtHeight(y))];
    }

    public static void Lighthouse(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
        {
            mesh.Matte(0x6E6A6C).Lathe([new(24, -4), new(15, 2), new(0, 3)], 7, 0);
            // Each band's top radius is the foot of the next, 4.6, then 4.2, down to 3 at y 35, so
            // a new taper has to change in both points.
            for (var band = 0; band < 5; band++)
                mesh.Matte(band % 2 == 0 ? 0xF4F0E8u : 0xD0382Cu).Lathe([new(5 - band * 0.4f, band * 7), new(4.6f - band * 0.4f, band * 7 + 7)], 10);
            mesh.Matte(0x2A2C32).Cylinder(new(0, 35, 0), new(0, 36, 0), 4.4f, 10).Cylinder(new(0, 39.5f, 0), new(0, 43, 0), 3.4f, 10, 0)
                .Use(Shapes.Luminous, Color.Hex(0xFFF3C8)).Lathe([new(2.4f, 36), new(2.4f, 39.5f)], 8);
        }
    }
}
