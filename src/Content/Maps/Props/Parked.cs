/*
 * Draws cars and lorries as a few plain coloured shapes, built in the vehicle's own space with z
 * pointing ahead and y zero at the ground, then placed by a mesh.At scope. The methods that take
 * only a pose also give the site a box through Block. Row paints the bays and sends each filled
 * one through Car.
 */
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Props;

/// <summary>Vehicles that never move, cheap enough to stand in dozens.</summary>
internal static class Parked
{
    private const uint Window = 0x2B3A4C;

    private static readonly uint[] Paints = [0xC8322E, 0xE8E6E0, 0x2A62B0, 0x30343C, 0xE8B230, 0x9AA2AC, 0x2E8668, 0xDA6A28];

    public static void Car(Site site, Pose pose)
    {
        Car(site, site.Small, pose, hasWheels: true);
        site.Block(pose, new Vector3(1.8f, 1.4f, 4.3f));
    }

    /// <summary>
    /// Only draws: Block is left to the caller. Without wheels the paint is also mixed 45% towards
    /// brown.
    /// </summary>
    public static void Car(Site site, MeshBuilder mesh, Pose pose, bool hasWheels)
    {
        var paint = Color.Lerp(Color.Hex(site.Pick(Paints)), Color.Hex(0x74503A), hasWheels ? 0 : 0.45f);
        var tail = site.Chance(0.5f) ? -1.95f : -1.45f;
        using (mesh.At(pose))
        {
            mesh.Matte(paint).Profile(1.76f, new(-2.05f, 0.25f), new(-2.15f, 0.6f), new(-2.05f, 0.94f), new(1.05f, 0.92f), new(2, 0.76f), new(2.15f, 0.55f), new(2.08f, 0.25f))
                .Box(new(0, 1.4f, (tail + 0.75f) / 2), new(1.46f, 0.06f, 0.05f - tail))
                .Mirrored(() => mesh.Beam(new(0.77f, 0.9f, -0.35f), new(0.7f, 1.4f, -0.35f), 0.06f, 0.12f));
            // The loft has sides only, so the roof box closes its top. With tail at -1.95 the roof
            // runs from z -1.6 to 0.4, 0.05 past the upper ring at both ends.
            mesh.Matte(Window).Loft([Ring(0.8f, 0.9f, tail, 1), Ring(0.7f, 1.39f, tail + 0.4f, 0.35f)], closed: true, crease: 0);
            mesh.Mirrored(() =>
            {
                mesh.Matte(0xFFF6DC).Box(new(0.6f, 0.66f, 2.03f), new(0.42f, 0.13f, 0.14f)).Matte(0xB01820).Box(new(0.6f, 0.76f, -2.08f), new(0.44f, 0.14f, 0.1f));
                foreach (var z in hasWheels ? [-1.3f, 1.32f] : (float[])[])
                    Wheel(mesh, new Vector3(0.9f, 0.33f, z));
            });
        }

        // The corners run the opposite way to Shapes.Rectangle, which suits a loft from the bottom
        // up; Band goes from the top down. Changing one alone would turn the glass inside out.
        static Vector3[] Ring(float x, float y, float back, float front) => [new(-x, y, back), new(x, y, back), new(x, y, front), new(-x, y, front)];
    }

    public static void Lorry(Site site, Pose pose)
    {
        var mesh = site.Large;
        using (mesh.At(pose))
        {
            mesh.Matte(site.Pick(Paints)).Box(new(0, 2, 6.4f), new(2.5f, 2.8f, 2.2f), 0.2f)
                .Matte(Window).Box(new(0, 2.6f, 6.85f), new(2.54f, 0.85f, 1.36f))
                .Matte(0x2A2C32).Box(new(0, 0.9f, 0), new(2.1f, 0.6f, 14.6f)).Box(new(0, 1.3f, 7.48f), new(1.5f, 0.9f, 0.1f));
            Harbour.Container(site, mesh, new Vector3(0, 1.2f, -1.2f));
        }

        using (site.Small.At(pose))
            site.Small.Mirrored(() => Array.ForEach([6.2f, 3, -4.6f, -5.8f], z => Wheel(site.Small, new Vector3(1.28f, 0.52f, z))));
        site.Block(pose, new Vector3(2.6f, 3.8f, 15));
    }

    /// <summary>Painted bays side by side along a pose's x, most with a car in them.</summary>
    public static void Row(Site site, Pose middle, int bays, float share = 0.6f)
    {
        // One more line than bays: four bays give lines at -6, -3, 0, 3 and 6, with cars centred
        // 1.5 after all but the last.
        for (var i = 0; i <= bays; i++)
        {
            var x = (i - bays / 2f) * 3;
            site.Mark(middle, x, 0, new Vector2(0.14f, 5.4f), RoadPainter.White);
            if (i < bays && site.Chance(share))
                Car(site, site.Beside(middle, x + 1.5f, site.Range(-0.3f, 0.3f), site.Range(-3, 3) + (site.Chance(0.3f) ? 180 : 0)));
        }
    }

    /// <summary>
    /// The hub's height doubles as the radius, so the tyre just touches the ground. The turn points
    /// the shape's y outwards, and the tyre reaches 0.26 inwards from the hub.
    /// </summary>
    private static void Wheel(MeshBuilder mesh, Vector3 hub)
    {
        using (mesh.At(hub, Rotations.Euler(0, 0, -90)))
        {
            mesh.Matte(0x1C1D21).Extrude(Shapes.Round(hub.Y, 8), -0.26f, 0, withBottom: false);
            mesh.Matte(0xB4BAC2).Floor(Shapes.Round(hub.Y * 0.6f, 6), 0.015f);
        }
    }
}
