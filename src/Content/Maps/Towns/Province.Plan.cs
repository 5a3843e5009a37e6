/*
 * Describes a country town whose ground rises from the village to a lookout. Plan joins lettered
 * junctions with bent roads, shapes the land through Hills and Relief, and lists the routes. The
 * Map base receives it, and the dressing code uses the same road letters and the first circuit. In
 * Hills and Relief place.Y is the world's z, while Land is given a place with Z.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class Province
{
    /// <summary>
    /// Sets both the top of the slope and the lookout's own height, so the lot stays level with the
    /// hill.
    /// </summary>
    private const float HillHeight = 30;

    private static readonly Lot Market = new("Market square", new(20, 0, -124), new(84, 70));
    private static readonly Lot Lookout = new("Lookout", new(70, HillHeight, 288), new(76, 56), 22);

    /// <summary>
    /// Hills eases from 0 at z 0 through 15 at 131 to the full 30 at 262, where junction F lies, so
    /// road DF does all its climbing in the bends between. Relief adds bumps of its own, and much
    /// larger ones from 300 to 450 out.
    /// </summary>
    private static TownPlan Plan() => new()
    {
        Junctions = new()
        {
            ['A'] = new(-60, -160),
            ['B'] = new(130, -160),
            ['C'] = new(-210, -160),
            ['D'] = new(-40, -10),
            ['E'] = new(220, -20),
            ['F'] = new(70, 262),
        },
        Roads =
        [
            new("CA", 15), new("AB", 15),
            new("AD", 15, (-60, -100, 50), (-85, -60, 36), (-40, -45, 25)),
            new("CD", 15, (-210, -115, 30), (-290, -80, 36), (-240, 10, 42), (-150, -25, 55)),
            new("CB", 15, (-210, -270, 48), (-80, -290, 60), (20, -235, 50), (130, -285, 36)),
            new("BE", 15, (260, -160, 52), (270, -80, 45), (220, -55, 30)),
            new("DE", 15, (40, 5, 60), (110, -55, 48), (165, -20, 50)),
            new("DF", 16, (-40, 55, 28), (-200, 65, 27), (-200, 123, 27), (-10, 130, 27), (-10, 188, 27), (-170, 196, 27), (-170, 256, 27)),
            new("FE", 16, (215, 262, 55), (275, 175, 48), (155, 115, 40), (220, 45, 48)),
        ],
        Lots = [Market, Lookout],
        Circuits = ["CABED", "DFE", "CBA", "CBEFD", "ABED"],
        Sprints = ["ADF", "FDCB", "CBEF", "FEDA"],
        Views = [(new(-20, 24, -215), new(25, 12, -60)), (new(25, 50, 190), new(-70, 0, 20)), (new(-5, 3, -158), new(25, 14, -70))],
        Margin = 16,
        Hills = static place => HillHeight * Scalar.SmoothStep(0, 262, place.Y),
        Relief = static place => 9 * (Noise.Layered(place.X / 110, place.Y / 110, 2) - 0.3f) + 42 * Scalar.SmoothStep(300, 450, place.Length())
            * Noise.Smooth(place.X / 130, place.Y / 130),
        Style = new GroundStyle
        {
            Road = Color.Hex(0x6A6A6E),
            Verge = Color.Hex(0xB9A47C),
            VergeKind = VergeKind.Gravel,
            VergeWidth = 2.4f,
            CenterLine = Color.Hex(0xE4E3DC),
            Land = static place => Color.Lerp(Color.Hex(0x558A3A), Color.Hex(0x9CB24C), Noise.Layered(place.X / 60, place.Z / 60, 2)),
        },
    };
}
