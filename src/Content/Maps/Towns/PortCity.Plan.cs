/*
 * Describes a harbour town as lettered junctions, the roads between them, two paved lots and the
 * routes raced over them. Plan is passed to the Map base, and the dressing code later looks roads
 * up by the same letters. Neighbouring letters in a route must have a road between them, in either
 * direction, and a circuit also needs one from its last letter to its first.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class PortCity
{
    /// <summary>
    /// The z of the water's edge. The dressing code measures the sea, the quay wall, the cranes and
    /// the moored ship from it, so they move together.
    /// </summary>
    private const float Shore = -224;

    private static readonly Lot Quay = new("Quay", new(0, 0, -184), new(470, 68), 30);
    /// <summary>
    /// Its near edge, at z 50, meets the edge of the 20 wide road along z 40.
    /// </summary>
    private static readonly Lot Yard = new("Lorry yard", new(-80, 0, 92), new(110, 84));

    /// <summary>
    /// A road without points is straight; points bend it. "CH" leaves C along z -172, turns at x
    /// -270 and runs up to H.
    /// </summary>
    private static TownPlan Plan() => new()
    {
        Junctions = new()
        {
            ['A'] = new(130, -172),
            ['B'] = new(0, -172),
            ['C'] = new(-140, -172),
            ['D'] = new(-140, 40),
            ['E'] = new(0, 40),
            ['F'] = new(130, 40),
            ['G'] = new(0, 240),
            ['H'] = new(-270, 40),
            ['I'] = new(270, 40),
        },
        Roads =
        [
            new("AB", 20), new("BC", 20), new("DE", 20), new("EF", 20), new("HD", 20), new("FI", 20), new("BE", 16),
            new("CD", 16, (-140, -105, 32), (-75, -85, 28), (-75, -25, 28), (-140, -5, 26)),
            new("AF", 16, (130, -110, 30), (190, -90, 27), (190, -30, 27), (130, -10, 28)),
            new("CH", 18, (-270, -172, 55)),
            new("IA", 18, (270, -172, 55)),
            new("EG", 16, (0, 110, 45), (55, 155, 38), (0, 195, 32)),
            new("HG", 18, (-270, 170, 55), (-170, 190, 50), (-110, 240, 55)),
            new("GI", 18, (150, 240, 50), (180, 150, 42), (270, 120, 42)),
        ],
        Lots = [Quay, Yard],
        Circuits = ["ABCDEF", "ABCHGI", "EGIF", "BCHDE", "AFI"],
        Sprints = ["ABCDEG", "GHCBAF", "HGIAB", "DCBEGI"],
        Views = [(new(118, 11, -176), new(0, 20, -205)), (new(3, 3, -20), new(-6, 14, -200)), (new(240, 45, -260), new(0, 10, -140))],
        StartDistance = 32,
        Margin = 5,
        Shore = Shore,
        Style = new GroundStyle
        {
            Road = Color.Hex(0x74737A),
            Verge = Color.Hex(0xB0A99F),
            VergeWidth = 4,
            LandSurface = Surfaces.Tarmac,
            Land = static place => Color.Lerp(Color.Hex(0x8E8880), Color.Hex(0xA59D92), Noise.Smooth(place.X / 30, place.Z / 30)),
        },
    };
}
