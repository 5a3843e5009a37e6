using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Kit;

public static partial class Ui
{
    /// <param name="area">The part of the ground plan, x by z, that the map covers.</param>
    public static Minimap Minimap(Texture map, Rect area) =>
        Make("Minimap", new Minimap
        {
            Map = map,
            MapArea = area,
            Pointer = Icons.Pointer,
            PointerColor = Theme.Accent,
            Alpha = 0.94f,
            LabelFont = Fonts.Display,
            DistanceText = DistanceText,
        })
            .Size(280)
            .Holding(
                Plate(Theme.Ink).Rounded().Fill(-6).Set(static it => it.Outline = 7),
                Plate(Theme.Muted).Rounded().Fill(-7).Set(static it => it.Outline = 2));

    /// <summary>
    /// A distance on the minimap in the unit of the speedometer: metres beside km/h, and beside mph yards up to half a
    /// mile and miles to a tenth beyond.
    /// </summary>
    public static string DistanceText(int metres)
    {
        if (GameOptions.GetUnitSpeedType() != GameOptions.UnitSpeed_Type.MILES)
            return Localizer.Format("minimap_distance", metres);
        var yards = metres / 0.9144f;
        return yards < 880
            ? Localizer.Format("minimap_distance_yards", (int)MathF.Round(yards / 10) * 10)
            : Localizer.Format("minimap_distance_miles", (MathF.Round(yards / 176) / 10).ToString("0.0", CultureInfo.InvariantCulture));
    }
}
