using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

internal sealed partial class SnowCity(int index, string sceneName) : Map(index, sceneName, Skies.WinterNoon, Plan)
{
    private protected override void Dress(Site site) =>
        site.Drape(site.Large.Use(Material.Plain), site.Layout.Boundary, [new(0, 0), new(0, 1), new(1, 1)]);
}
