/*
 * Models the garage's furnishings into a single MeshBuilder, which BuildProps then cuts into
 * chunks. The four wall methods run one at a time inside a frame from AtWall, so they can use wall
 * coordinates; the loose tyres, drums and cones come after the frames are closed and use room
 * coordinates. Use sets the material for the calls that follow until the next Use, so the order of
 * the lines matters. Sign, Racking and Tyre are shared between the walls, and each sets its own
 * materials.
 */
using Countersteer.Content.Maps.Props;

namespace Countersteer.Content.Scenes;

// What stands along the walls. Each wall is dressed in its own frame: x along the wall, y up, z out into the room, with
// the origin on the floor in the wall's middle. Its feature takes the four middle bays, where the pilasters give way.
public static partial class GarageRoom
{
    private static List<Mesh> BuildProps()
    {
        var mesh = new MeshBuilder();
        // Each scope must close before the next opens, or the second wall would be placed inside
        // the first one's frame.
        using (AtWall(mesh, Vector3.UnitZ))
            ToolWall(mesh);
        using (AtWall(mesh, -Vector3.UnitZ))
            RollerDoor(mesh);
        using (AtWall(mesh, Vector3.UnitX))
            TyreRack(mesh);
        using (AtWall(mesh, -Vector3.UnitX))
            PartsWall(mesh);

        // Each entry is a stack. Tyres are 0.26 thick and 0.27 apart, so the lowest starts 0.01
        // above the floor and a 0.01 gap stays between them. A stack of five ends at 1.35.
        foreach (var (x, z, count) in new[] { (-10.9f, 10.9f, 4), (-10.0f, 11.4f, 3), (10.9f, -10.8f, 5), (10.0f, -11.5f, 2), (-10.9f, -10.9f, 3), (10.8f, 10.9f, 4) })
        {
            for (var tyre = 0; tyre < count; tyre++)
                LyingTyre(mesh, new Vector3(x, 0.14f + tyre * 0.27f, z));
        }

        // Drums and cones stand by the roller door's wall, beyond its frame, which ends 3.3 from
        // the middle.
        foreach (var (x, z, color) in new[] { (-5.2f, 11.6f, 0x2F6FD0u), (-4.5f, 11.7f, 0xC3322Au), (5.0f, 11.6f, 0x2A8A58u) })
            Drum(mesh, new Vector3(x, 0, z), Color.Hex(color));
        foreach (var (x, z) in new[] { (4.0f, 11.2f), (4.6f, 10.9f), (-3.8f, 11.1f) })
            Cone(mesh, new Vector3(x, 0, z));
        return mesh.BuildChunks(Quarter);
    }

    /// <summary>
    /// Needs a unit vector. Facing +Z puts the origin at Z -HalfWidth, so a local z of 0 is the
    /// wall itself and larger values come into the room. The caller must dispose the scope.
    /// </summary>
    private static MeshBuilder.FrameScope AtWall(MeshBuilder mesh, Vector3 inwards) => mesh.At(-inwards * HalfWidth, Rotations.Look(inwards));

    /// <summary>The firm's sign over a tool wall, a bench with blue cabinets and a red chest at each end.</summary>
    private static void ToolWall(MeshBuilder mesh)
    {
        Sign(mesh, MainSign, new Vector3(0, 3.25f, 0), 7);
        mesh.Use(Trim).Box(new Vector3(0, 1.75f, 0.03f), new Vector3(9.4f, 1.4f, 0.06f));
        // Sits 0.01 in front of the backing board, whose face is at 0.06, so the two do not
        // flicker.
        mesh.Use(Pegboard).Panel(new Vector3(0, 1.75f, 0.07f), new Vector2(9, 1.2f));
        mesh.Use(Strip).Box(new Vector3(0, 2.47f, 0.12f), new Vector3(9.2f, 0.04f, 0.08f));

        mesh.Use(Painted, CabinetBlue).Box(new Vector3(0, 0.45f, 0.36f), new Vector3(7.2f, 0.86f, 0.66f), 0.02f);
        mesh.Use(Trim);
        // Seven upright lines mark out six fields; the half step in the next loop centres one
        // drawer pull in each.
        for (var door = -3; door <= 3; door++)
            mesh.Box(new Vector3(door * 1.02f, 0.45f, 0.7f), new Vector3(0.03f, 0.76f, 0.02f));
        for (var drawer = -3; drawer < 3; drawer++)
            mesh.Box(new Vector3((drawer + 0.5f) * 1.02f, 0.75f, 0.7f), new Vector3(0.5f, 0.03f, 0.03f));
        // The top ends at 0.94, which is where the small chest and the box below have their
        // undersides. Move them along with it.
        mesh.Use(Steel).Box(new Vector3(0, 0.91f, 0.38f), new Vector3(7.4f, 0.06f, 0.76f));
        mesh.Use(Painted, ChestRed).Box(new Vector3(-1.6f, 1.1f, 0.35f), new Vector3(0.7f, 0.32f, 0.36f), 0.02f);
        mesh.Use(Trim).Box(new Vector3(2.2f, 1.05f, 0.3f), new Vector3(0.3f, 0.22f, 0.2f));

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A chest is 1.5 wide, so its inner side is at 4, clear of the worktop that ends at
            // 3.7.
            using (mesh.At(new Vector3(side * 4.75f, 0, 0.4f)))
            {
                mesh.Use(Painted, ChestRed).Box(new Vector3(0, 0.6f, 0), new Vector3(1.5f, 1.1f, 0.62f), 0.03f);
                mesh.Use(Steel);
                for (var drawer = 0; drawer < 4; drawer++)
                    mesh.Box(new Vector3(0, 0.28f + drawer * 0.24f, 0.32f), new Vector3(1.2f, 0.03f, 0.03f));
                mesh.Use(Painted, ChestRed).Box(new Vector3(0, 1.5f, -0.04f), new Vector3(1.5f, 0.7f, 0.52f), 0.03f);
                mesh.Use(Trim).Box(new Vector3(0, 0.04f, 0), new Vector3(1.4f, 0.08f, 0.5f));
            }
        }
    }

    /// <summary>A lit roller door with hazard stripes on its lintel and a beacon over it.</summary>
    private static void RollerDoor(MeshBuilder mesh)
    {
        const float Width = 6, Tall = 4.4f;
        // The texture repeats twice up the door. The hazard quad lists its corners in the same
        // order, so both face the same way.
        mesh.Use(Shutter).Quad(new(Width / 2, 0, 0.06f), new(Width / 2, Tall, 0.06f), new(-Width / 2, Tall, 0.06f), new(-Width / 2, 0, 0.06f), new Rect(0, 0, 1, 2));
        mesh.Use(Trim);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Box(new Vector3(side * (Width / 2 + 0.15f), Tall / 2 + 0.2f, 0.12f), new Vector3(0.3f, Tall + 0.4f, 0.24f));
        mesh.Box(new Vector3(0, Tall + 0.3f, 0.14f), new Vector3(Width + 0.6f, 0.6f, 0.28f));
        // Lies 0.01 in front of the lintel, whose face is at 0.28, and repeats its stripes six
        // times across.
        mesh.Use(Hazard).Quad(new(Width / 2, Tall + 0.08f, 0.29f), new(Width / 2, Tall + 0.52f, 0.29f), new(-Width / 2, Tall + 0.52f, 0.29f), new(-Width / 2, Tall + 0.08f, 0.29f), new Rect(0, 0, 6, 1));
        mesh.Use(Amber).Box(new Vector3(0, Tall + 0.75f, 0.15f), new Vector3(0.3f, 0.2f, 0.2f));
        mesh.Use(Strip).Box(new Vector3(0, Tall + 0.01f, 0.2f), new Vector3(Width, 0.04f, 0.06f));

        // The guide lines that lead a car in from the door.
        mesh.Use(Amber);
        // The lines run from 0.4 to 6 out from the wall and rise only 0.006 from the floor, enough
        // to show over it.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Box(new Vector3(side * 2.4f, 0.003f, 3.2f), new Vector3(0.12f, 0.006f, 5.6f));
    }

    /// <summary>Three shelves of tyres on edge under their sign.</summary>
    private static void TyreRack(MeshBuilder mesh)
    {
        Sign(mesh, TyreSign, new Vector3(0, 4.9f, 0), 4.8f);
        // The rack must come first, as it gives the shelf heights that the tyres are placed by.
        Racking(mesh, 3.3f, out var shelves);
        foreach (var shelf in shelves)
        {
            for (var bay = -1; bay <= 1; bay++)
            {
                for (var tyre = 0; tyre < 7; tyre++)
                {
                    // Seven tyres fill a bay between uprights 3 apart. In the left bay their
                    // centres run from -4.2 to -1.8, and at 0.24 wide they keep clear of the
                    // uprights at -4.5 and -1.5.
                    var x = bay * 3 - 1.2f + tyre * 0.4f;
                    Tyre(mesh, new Vector3(x, shelf + 0.34f, 0.42f), Vector3.UnitX, 0.33f, 0.24f, 8);
                }
            }
        }
    }

    /// <summary>Rims on show over shelves of boxed parts.</summary>
    private static void PartsWall(MeshBuilder mesh)
    {
        Sign(mesh, PartsSign, new Vector3(0, 5.05f, 0), 6.4f);
        mesh.Use(Trim).Box(new Vector3(0, 3.75f, 0.03f), new Vector3(9.2f, 1.3f, 0.06f));
        for (var rim = 0; rim < 6; rim++)
        {
            // Six rims 1.5 apart, centred on the wall, starting at the face of the backing board.
            var center = new Vector3(-3.75f + rim * 1.5f, 3.75f, 0.06f);
            Tyre(mesh, center + new Vector3(0, 0, 0.1f), Vector3.UnitZ, 0.52f, 0.2f, 14);
            // A radius of 0.3 is a little more than the tyre's hole, 0.52 * 0.55 = 0.286, so no
            // gap shows round the rim. The coloured hub reaches 0.01 further out.
            mesh.Use(Steel).Cylinder(center + new Vector3(0, 0, 0.01f), center + new Vector3(0, 0, 0.18f), 0.3f, 14);
            mesh.Use(Painted, rim % 2 == 0 ? RackBlue : ChestRed).Cylinder(center + new Vector3(0, 0, 0.02f), center + new Vector3(0, 0, 0.19f), 0.09f, 6);
        }

        mesh.Use(Strip).Box(new Vector3(0, 4.45f, 0.1f), new Vector3(9, 0.04f, 0.06f));
        Racking(mesh, 2.6f, out var shelves);
        foreach (var shelf in shelves)
        {
            for (var box = 0; box < 14; box++)
            {
                // A hash of the box's number and the shelf's height gives each shelf its own row,
                // the same at each build. One value sets both size and colour, so the boxes below
                // 0.5 are tan and smaller, the rest blue and larger.
                var luck = Noise.Hash(box, (int)(shelf * 10));
                var size = new Vector3(0.42f + luck * 0.3f, 0.25f + luck * 0.3f, 0.4f);
                var color = Color.Lerp(Color.Hex(luck < 0.5f ? 0xC8A878u : 0x3A6FC0u), Color.Hex(0xE0E0E0), Noise.Hash(box, 9) * 0.4f);
                // Adding half the height puts the underside at the same level whatever the size:
                // 0.05 above the shelf height.
                mesh.Use(Painted, color).Box(new Vector3(-4.1f + box * 0.62f, shelf + 0.05f + size.Y / 2, 0.4f), size);
            }
        }
    }

    /// <summary>Blue uprights and orange beams across the feature's width; gives the height of each shelf.</summary>
    private static void Racking(MeshBuilder mesh, float tall, out float[] shelves)
    {
        // The upper two shelves scale with the rack: a height of 3.3 gives 0.12, 1.254 and 2.376.
        // These are the middles of the beams; the tray's top lies 0.035 higher.
        shelves = [0.12f, tall * 0.38f, tall * 0.72f];
        mesh.Use(Painted, RackBlue);
        foreach (var x in (ReadOnlySpan<float>)[-4.5f, -1.5f, 1.5f, 4.5f])
        {
            foreach (var z in (ReadOnlySpan<float>)[0.1f, 0.78f])
                mesh.Box(new Vector3(x, tall / 2, z), new Vector3(0.08f, tall, 0.08f));
        }

        foreach (var y in shelves)
        {
            mesh.Use(Painted, RackOrange).Box(new Vector3(0, y, 0.78f), new Vector3(9.1f, 0.1f, 0.06f));
            mesh.Use(Trim).Box(new Vector3(0, y + 0.02f, 0.44f), new Vector3(9.0f, 0.03f, 0.66f));
        }
    }

    private static void Sign(MeshBuilder mesh, int sign, Vector3 center, float width)
    {
        // Keeps the proportions of a 1024 by 192 picture: a width of 7 gives a height of 1.3125.
        // The sign number picks one of four cells stacked in a single column, so it must be from 0
        // to 3.
        var size = new Vector2(width, width * 192 / 1024);
        mesh.Use(Trim).Box(center + new Vector3(0, 0, 0.1f), new Vector3(size.X + 0.3f, size.Y + 0.24f, 0.2f));
        mesh.Use(Signs).Panel(center + new Vector3(0, 0, 0.21f), size, Sketch.Cell(sign, 1, 4));
        var glow = sign == MainSign ? Color.Hex(0xFFB01F, 0.35f) : Color.Hex(0xC8E8FF, 0.18f);
        // The glow is larger than the sign and lies in front of it, so it spills over the frame on
        // each side.
        mesh.Use(Bloom, glow).Panel(center + new Vector3(0, 0, 0.24f), size * new Vector2(1.25f, 2.2f));
    }

    private static void LyingTyre(MeshBuilder mesh, Vector3 center) => Tyre(mesh, center, Vector3.UnitY, 0.36f, 0.26f, 12);

    /// <summary>Tread and sidewalls round an open middle, which is cheaper than a hub and reads as a tyre off its rim.</summary>
    private static void Tyre(MeshBuilder mesh, Vector3 center, Vector3 axis, float radius, float width, int sides)
    {
        // The profile is turned round the builder's upright axis, so the frame tips that axis onto
        // the given one and starts half a width back, which leaves center in the middle of the
        // tyre. The profile is not closed along the hole, so there is no inner wall.
        var hole = radius * 0.55f;
        using (mesh.At(center - axis * (width / 2), Rotations.Look(axis) * Rotations.Euler(90, 0, 0)))
            mesh.Use(Rubber).Lathe([new(hole, 0), new(radius, 0), new(radius, width), new(hole, width)], sides);
    }

    private static void Drum(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Use(Painted, color).Cylinder(foot, foot + new Vector3(0, 0.88f, 0), 0.29f, 16);
        mesh.Use(Trim);
        // The hoops are 0.01 wider than the drum, so they stand out from its side.
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.6f])
            mesh.Cylinder(foot + new Vector3(0, y - 0.02f, 0), foot + new Vector3(0, y + 0.02f, 0), 0.3f, 16);
    }

    private static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Use(Painted, Color.Hex(0xF26A1B)).Cylinder(foot + new Vector3(0, 0.03f, 0), foot + new Vector3(0, 0.7f, 0), 0.17f, 12, endRadius: 0.03f);
        // The band follows the cone's taper, whose radius is about 0.114 at height 0.3 and 0.093
        // at 0.4. Reshape the cone and these radii must change too.
        mesh.Use(Lamp).Cylinder(foot + new Vector3(0, 0.3f, 0), foot + new Vector3(0, 0.4f, 0), 0.115f, 12, endRadius: 0.09f);
        mesh.Use(Trim).Box(foot + new Vector3(0, 0.015f, 0), new Vector3(0.42f, 0.03f, 0.42f));
    }
}
