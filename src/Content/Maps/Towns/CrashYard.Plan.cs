/*
 * Lays out a paved arena with a lap through four junctions and eight ramps inside it. Plan goes to
 * the Map base, and the dressing code reads the result back through the site's layout. The first
 * circuit also carries the painted edge blocks, so its place in the list matters.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class CrashYard
{
    private static readonly Lot Arena = new("Arena", Vector3.Zero, new(190, 250), 55);

    // The roads are only the clear lap round the ramps: the whole arena is paved.
    private static TownPlan Plan() => new()
    {
        Junctions = new() { ['A'] = new(0, -106), ['B'] = new(0, 106), ['C'] = new(76, 0), ['D'] = new(-76, 0) },
        Roads = [new("AC", 16, (76, -106, 42)), new("CB", 16, (76, 106, 42)), new("BD", 16, (-76, 106, 42)), new("DA", 16, (-76, -106, 42))],
        Lots = [Arena],
        Ramps =
        [
            Jump(0, -48, 0, 3.2f), Jump(0, 48, 180, 3.2f),
            Jump(42, -62, 0, 2), Jump(42, -18, 180, 2), Jump(-42, 62, 180, 2), Jump(-42, 18, 0, 2),
            Jump(44, 40, 320, 1.5f), Jump(-44, -40, 140, 1.5f),
        ],
        Circuits = ["ACBD", "ADBC"],
        Sprints = ["ACB", "BDA"],
        Views = [(new(-28, 8, -2), new(10, 7, 110)), (new(30, 3, 85), new(0, 10, 135)), (new(-50, 34, -110), new(0, 0, 0))],
        StartDistance = 112,
        Margin = 2,
        Style = new GroundStyle
        {
            Road = Color.Hex(0x6C6A6E),
            Verge = Color.Hex(0x9C8868),
            VergeKind = VergeKind.Gravel,
            VergeWidth = 3,
            LandSurface = Surfaces.Gravel,
            Land = static _ => Color.Hex(0x7A6B55),
        },
    };

    /// <summary>
    /// Width and length follow from the height, so the slope is 1 in 5.5 for every ramp. A height
    /// of 2 gives 10 wide and 11 long, which leaves 22 between the lips of the pair at z -62 and
    /// -18.
    /// </summary>
    private static Ramp Jump(float x, float z, float yaw, float height) =>
        new(new Pose(new Vector3(x, 0, z), Rotations.Yaw(yaw)), new Vector3(7 + height * 1.5f, height, height * 5.5f));
}
