using System.Globalization;
using Countersteer.Platform.Localization;

namespace Countersteer.Harness;

// The minimap, read as a player reads it.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// The markers that the minimap shows, each with where on the ground it stands as the picture tells it: a marker within
    /// the map's range from its place on it, and one held at the rim from its arrow and the distance written beside it.
    /// </summary>
    public IEnumerable<(MinimapMark Mark, Vector3 Place)> MinimapShows()
    {
        // Until it has found the car it shows the middle of the town, not where the car is.
        if (World.Find<Minimap>() is not { IsActiveAndEnabled: true, Target: not null } map)
            yield break;
        var height = PlayerCar.Transform.Position.Y;
        foreach (var mark in map.Marks)
        {
            var point = mark.Area.Center;
            if (mark.Distance is { } text)
                point = map.Rect.Area.Center + mark.Away * Metres(text) * map.Scale;
            var ground = map.ToGround(point);
            yield return (mark, new Vector3(ground.X, height, ground.Y));
        }
    }

    // The figure of "240 m", "260 yd" or "1.4 mi", in any language's words for the unit.
    private static float Metres(string text)
    {
        var figure = float.Parse(new string([.. text.Where(static letter => char.IsAsciiDigit(letter) || letter == '.')]), CultureInfo.InvariantCulture);
        bool IsIn(string term) => text.EndsWith(Localizer.Format(term, "").Trim(), StringComparison.Ordinal);
        return IsIn("minimap_distance_miles") ? figure * 1609.344f : IsIn("minimap_distance_yards") ? figure * 0.9144f : figure;
    }
}
