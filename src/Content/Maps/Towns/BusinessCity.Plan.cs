/*
 * Holds the fixed plan of the city: junctions by letter, the roads that join them, open lots, race
 * routes and ground style. Roads and routes refer to junctions only by letter, so renaming or
 * removing one means changing each string that uses it.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class BusinessCity
{
    /// <summary>
    /// PavePlaza takes its paving and planters from this lot, so they move with it.
    /// </summary>
    private static readonly Lot Plaza = new("Plaza", new(76, 0, -140), new(140, 84));
    /// <summary>
    /// Dress places the parked rows by fixed coordinates, so moving this lot means moving them too.
    /// </summary>
    private static readonly Lot CarPark = new("Car park", new(-226, 0, -54), new(104, 100));

    /// <summary>
    /// The four ring roads run one way, S to E to N to W, and the routes keep to that order. Each
    /// pair of neighbouring letters in a route needs a road, as does the last and first of a
    /// circuit.
    /// </summary>
    private static TownPlan Plan() => new()
    {
        Junctions = new()
        {
            ['N'] = new(0, 44),
            ['E'] = new(44, 0),
            ['S'] = new(0, -44),
            ['W'] = new(-44, 0),
            ['A'] = new(0, -250),
            ['B'] = new(0, 150),
            ['C'] = new(0, 260),
            ['D'] = new(-140, 0),
            ['F'] = new(-280, 0),
            ['G'] = new(150, 0),
            ['H'] = new(280, 0),
            ['I'] = new(-140, -250),
            ['J'] = new(150, -250),
        },
        Roads =
        [
            new("SE", 20, (44, -44, 44)) { IsOneWay = true }, new("EN", 20, (44, 44, 44)) { IsOneWay = true },
            new("NW", 20, (-44, 44, 44)) { IsOneWay = true }, new("WS", 20, (-44, -44, 44)) { IsOneWay = true },
            new("AS", 20), new("NB", 20), new("BC", 20), new("WD", 20), new("DF", 20), new("EG", 20), new("GH", 20),
            new("AI", 18), new("JA", 18), new("GJ", 16),
            new("IF", 18, (-280, -250, 60)),
            new("FC", 18, (-280, 150, 50), (-200, 185, 45), (-150, 260, 50)),
            new("CH", 18, (130, 260, 55), (190, 175, 45), (280, 140, 50)),
            new("HJ", 18, (280, -90, 50), (235, -150, 45), (260, -250, 42)),
            new("DI", 16, (-140, -75, 42), (-90, -135, 38), (-140, -195, 42)),
            new("DB", 16, (-140, 150, 60)),
            new("GB", 16, (150, 150, 60)),
        ],
        Lots = [Plaza, CarPark],
        Circuits = ["ASEGBDI", "AIFCHJ", "SENW", "BGENWD", "CHGENB", "IFD"],
        Sprints = ["ASENBCF", "IDBGHJ", "FCHJA", "JGENWDI"],
        Views = [(new(-3, 9, -150), new(14, 38, 0)), (new(-42, 4, -22), new(60, 26, 40)), (new(105, 48, 112), new(0, 34, 0))],
        Margin = 6,
        Style = new GroundStyle
        {
            Road = Color.Hex(0x62646C),
            Verge = Color.Hex(0xBDB4A8),
            VergeWidth = 6.5f,
            Land = static place => Color.Lerp(Color.Hex(0x5C8A40), Color.Hex(0x7DA047), Noise.Smooth(place.X / 25, place.Z / 25)),
        },
    };
}
