using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>Boulevards and glass towers round a needle on a roundabout, by day or by night.</summary>
internal sealed partial class BusinessCity(int index, string sceneName, Atmosphere sky) : Map(index, sceneName, sky, Plan)
{
    private const float BuildingLine = 6.6f;

    private protected override void Dress(Site site)
    {
        var roads = site.Layout.Roads;
        Needle(site);
        PavePlaza(site);
        for (var row = 0; row < 3; row++)
            Parked.Row(site, site.At(-222, row == 0 ? -99 : -77 + row * 5.4f, row % 2 * 180), row == 0 ? 22 : 12);
        Furniture.Gantry(site, roads['I', 'F'].Line.PoseAt(60), 24, Signs.Title);
        Furniture.Gantry(site, roads['B', 'C'].Line.PoseAt(55), 26, 4);
        Furniture.Gantry(site, roads['G', 'H'].Line.PoseAt(65), 26, 1);
        Furniture.TrafficLights(site);
        Barriers.OnBends(site, 1.4f, wall => Barriers.Sponsored(site, wall));
        foreach (var pose in Furniture.Along(site, 3, 32, Vector2.One))
            Furniture.StreetLamp(site, pose, Color.Hex(pose.Position.X > 0 ? 0xF2A51Eu : 0x1FA6B8u));
        foreach (var pose in Furniture.Along(site, 5.2f, 190, new Vector2(5, 1.2f)))
            Furniture.BusShelter(site, pose);
        foreach (var pose in Furniture.Along(site, 3.6f, 21, Vector2.One))
            (IsPark(pose.Position) ? Tree.Cherry : pose.Position.Z > 100 ? Tree.Maple : Tree.Lime).Plant(site, pose.Position, 0.85f);
        foreach (var pose in Furniture.Along(site, 5.6f, 47, new Vector2(2, 0.5f)))
            Furniture.Bench(site, pose);

        Barriers.Concrete(site, site.Layout.Boundary, Color.Hex(0xC8BCAA));
        Barriers.Hedge(site, site.Layout.Boundary.Shifted(0.3f));
        BuildUp(site);
        foreach (var pose in Furniture.Along(site, 9, 70, new Vector2(15, 1), static place => !IsPark(place)))
            Furniture.Billboard(site, pose);
        foreach (var spot in site.Scatter(13).Where(spot => IsPark(spot.Position) || site.ClearanceAt(spot.Position) < 22))
        {
            if (site.Claim(spot, new Vector2(4), 8))
                site.Pick([Tree.Oak, Tree.Lime, IsPark(spot.Position) ? Tree.Cherry : Tree.Poplar, Tree.Bush]).Plant(site, spot.Position, 1.15f);
        }

        Horizon.Skyline(site, 52, static _ => 115);
        Horizon.Mountains(site, static _ => 110, static (_, _) => Color.Hex(0x5E7F62));
    }

    private static bool IsPark(Vector3 place) => place.Length() < 84 || (place is { X: > 0, Z: > 0 } && place.Length() < 165);

    private static void BuildUp(Site site)
    {
        foreach (var (pose, size) in site.Frontages(BuildingLine, new Vector2(18, 16), new Vector2(34, 22), static place => !IsPark(place)))
        {
            if (size.X > 27 && site.Chance(0.4f))
                CityBuildings.Tower(site, site.Large, pose, size, site.Range(42, 80));
            else
                CityBuildings.StreetBlock(site, pose, size, (int)site.Range(2, 7));
        }

        foreach (var spot in site.Scatter(17, site.Layout.Extent))
        {
            var pose = spot with { Rotation = Quaternion.Identity };
            var size = new Vector2(site.Range(22, 32), site.Range(22, 32));
            if (!IsPark(pose.Position) && site.Layout.Encloses(pose.Position.XZ()) && site.Claim(pose, size + new Vector2(5), 12))
                CityBuildings.Tower(site, site.Large, pose, size, site.Range(60, pose.Position.Z > 0 ? 160 : 100));
        }
    }

    /// <summary>The landmark, in a pool whose wall is the inside of the roundabout.</summary>
    private static void Needle(Site site)
    {
        const float poolRadius = 26;
        var mesh = site.Large;
        var trim = site.IsNight ? Shapes.Luminous : Material.Plain;
        var rim = Draping.Circle(Vector3.Zero, poolRadius);
        site.Claim(Pose.Identity, new Vector2(40));
        site.Post(Vector3.Zero, poolRadius, 1.1f);
        site.Post(Vector3.Zero, 6, 100);
        site.Footprints.Add(new Footprint(Shapes.Round(poolRadius, 32), IsWater: true));
        site.Pools.Add(new LampPool(Vector2.Zero, 48, Color.Hex(0x30B8E0)));
        Barriers.Concrete(site, rim, Color.Hex(0xF0EAE0));
        site.Ground.Use(GroundMaterials.Water, Color.Hex(0x3FB4D0)).Floor(Shapes.Round(poolRadius - 0.3f, 40), 0.9f);

        for (var leg = 0; leg < 3; leg++)
        {
            using (mesh.At(Vector3.Zero, Rotations.Yaw(leg * 120)))
            {
                var sweep = Spline.Through([new(0, 0, 17), new(0, 22, 7.5f), new(0, 52, 3.2f), new(0, 74, 4), new(0, 86, 9)], 7);
                mesh.Matte(0xF4F2EE).Tube(sweep, 1.35f, 6);
                mesh.Use(trim, site.IsNight ? CityBuildings.Neon[1] : Color.Hex(0xE8552E)).Tube(sweep.ConvertAll(static point => point + new Vector3(0, 0, 1.3f)), 0.4f, 4);
            }
        }

        mesh.Matte(0xD8D6D2).Lathe([new(6, 0), new(5, 4), new(1.8f, 5), new(1.8f, 84)], 10)
            .Matte(0xF4F2EE).Lathe([new(2, 82), new(12, 86), new(16, 89)], 20).Lathe([new(17, 94), new(9, 97.5f), new(2.5f, 100), new(1, 108), new(0.15f, 134)], 20);
        Facade.Glass.Walls(site, mesh, Shapes.Round(15, 20), 89, 94, Color.Hex(0x5A9CD8));
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(22, 7.5f), (52, 3.6f), (89, 16.2f), (94, 16.6f)])
            mesh.Use(trim, site.IsNight ? CityBuildings.Neon[0] : Color.Hex(0xE8552E)).Tube(Draping.Circle(new Vector3(0, y, 0), radius, 20).Points, 0.6f, 4, loop: true);
        foreach (var jet in rim.Shifted(3).Every(13))
        {
            using (site.Small.At(jet))
                site.Small.Use(Shapes.Luminous, Color.Hex(0xDDF4FF)).Tube([new(0, 0.9f, 0), new(1, 3.6f, 0), new(2.4f, 4.8f, 0), new(3.8f, 3.8f, 0), new(5, 0.9f, 0)], 0.1f, 3);
        }
    }

    /// <summary>Rings of coloured slabs, with two planters to swing round in a figure of eight.</summary>
    private static void PavePlaza(Site site)
    {
        var paved = Plaza with { Center = Plaza.Center + new Vector3(0.5f, 0, 0), Size = Plaza.Size - new Vector2(16, 3) };
        site.Ground.Use(GroundMaterials.Slabs, Color.Hex(0xC9B9A2)).Floor(paved.Outline(), 0.002f);
        foreach (var side in (float[])[-27, 27])
        {
            var center = Plaza.Center + new Vector3(side, 0, 0);
            foreach (var radius in (float[])[9, 17, 25])
                site.Stripe(Draping.Circle(center, radius), 0, radius == 17 ? 2.4f : 0.7f, Color.Hex(radius == 17 ? 0xA8644Cu : 0x77757Au));
            Barriers.Concrete(site, Draping.Circle(center, 5, 16), Color.Hex(0xF0EAE0));
            using (site.Large.At(center))
                site.Large.Matte(0x5C8A40).Floor(Shapes.Round(4.7f, 16), 1);
            site.Post(center, 5, 1.1f);
            Tree.Cherry.Plant(site, center + Vector3.UnitY, 1.5f);
            site.Pools.Add(new LampPool(center.XZ(), 42, CityBuildings.Neon[side < 0 ? 0 : 1].Shade(0.7f)));
        }

        site.Pools.Add(new LampPool(CarPark.Center.XZ(), 60, Color.Hex(0x8AA0C0)));
    }
}
