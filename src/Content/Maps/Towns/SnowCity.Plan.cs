/*
 * Describes the snow town's ground as data: lettered junctions, the roads between them, two lots,
 * the race routes, the hills and the snow. Plan goes to the base constructor of Map as a method,
 * and the scenery code reads the result back as the site's layout. Lake is a field because that
 * code also measures distances to it. Junctions and road points are pairs of world X and Z.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class SnowCity
{
    private static readonly Lot Lake = new("Frozen lake", new(110, 0, -112), new(190, 130), 60);
    private static readonly Lot Square = new("Town square", new(-130, 0, -8), new(80, 66));

    /// <summary>
    /// Each pair of neighbouring letters in a circuit or sprint has a road here, in either
    /// direction: BDA uses BD, then AD backwards, then AB to close. Sprints stay open, so ABEF
    /// needs no road from F to A. Hills is 0 up to 30, 7.5 at 145 and 15 from 260 on. The small
    /// relief fades in from 120 to 220 away from (-90, -70), the large one from 290 to 460 away
    /// from the origin.
    /// </summary>
    private static TownPlan Plan() => new()
    {
        Junctions = new()
        {
            ['A'] = new(-50, -220),
            ['B'] = new(-50, -40),
            ['C'] = new(-220, -40),
            ['D'] = new(240, -40),
            ['E'] = new(-50, 90),
            ['F'] = new(60, 250),
        },
        Roads =
        [
            new("AB", 16), new("BC", 16), new("BD", 16), new("BE", 16),
            new("AD", 16, (60, -220, 60), (130, -255, 55), (270, -200, 55), (240, -100, 60)),
            new("CA", 16, (-220, -105, 40), (-285, -160, 40), (-210, -260, 45), (-130, -220, 55)),
            new("CE", 16, (-220, 15, 34), (-285, 70, 36), (-210, 135, 40), (-140, 90, 55)),
            new("EF", 16, (-50, 145, 28), (-160, 185, 28), (-140, 255, 30)),
            new("FD", 16, (200, 250, 50), (270, 170, 45), (180, 100, 40), (240, 30, 45)),
            new("ED", 15, (20, 90, 50), (70, 135, 34), (120, 40, 45), (170, 0, 40)),
        ],
        Lots = [Lake, Square],
        Circuits = ["ABEFD", "ABC", "BDA", "CEFDA", "BED"],
        Sprints = ["ABEF", "FDAC", "CEDA", "DBCA"],
        Views = [(new(-45, 17, -135), new(-85, 16, 20)), (new(70, 4, -110), new(-60, 22, -10)), (new(-105, 3, -42), new(-140, 14, 40))],
        Margin = 12,
        Hills = static place => 15 * Scalar.SmoothStep(30, 260, place.Y),
        Relief = static place => 6 * Noise.Layered(place.X / 70, place.Y / 70, 2) * Scalar.SmoothStep(120, 220, Vector2.Distance(place, new(-90, -70)))
            + 70 * Scalar.SmoothStep(290, 460, place.Length()) * Noise.Layered(place.X / 120, place.Y / 120, 2),
        Style = new GroundStyle
        {
            Road = Color.Hex(0x747B8A),
            Verge = Color.Hex(0xF4F7FF),
            VergeKind = VergeKind.SnowBank,
            VergeWidth = 3.4f,
            LandSurface = Surfaces.Snow,
            Land = static place => Color.Lerp(Color.Hex(0xE6EEFF), Color.White, Noise.Smooth(place.X / 30, place.Z / 30)),
        },
    };
}
