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
        Circuits = ["ACBD", "ADBC"],
        Sprints = ["ACB", "BDA"],
        Views = [(new(58, 7, -78), new(-10, 6, 10)), (new(0, 3, -80), new(0, 8, 40)), (new(-110, 40, -130), new(0, 0, 0))],
        StartDistance = 112,
        Margin = 2,
        Style = new GroundStyle
        {
            Road = Color.Hex(0x77757A),
            Verge = Color.Hex(0x9C8868),
            VergeKind = VergeKind.Gravel,
            VergeWidth = 3,
            LandSurface = Surfaces.Gravel,
            Land = static _ => Color.Hex(0x7A6B55),
        },
    };
}
