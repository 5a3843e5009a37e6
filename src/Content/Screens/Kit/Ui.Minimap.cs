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
            DistanceText = static metres => Localizer.Format("minimap_distance", metres),
        })
            .Size(280)
            .Holding(
                Plate(Theme.Ink).Rounded().Fill(-6).Set(static it => it.Outline = 7),
                Plate(Theme.Muted).Rounded().Fill(-7).Set(static it => it.Outline = 2));
}
