/*
 * Dresses the planned city with its landmarks, street furniture, buildings and trees. Dress places
 * the spire, park and plaza first, because they have fixed positions, and later steps fill what is
 * left by asking Site.Claim for free land. The site's seeded generator is shared by all of them,
 * so the order of the steps decides both who gets the land and what each random draw yields.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>Boulevards and glass towers round a twisted spire on a roundabout, by day or by night.</summary>
internal sealed partial class BusinessCity(int index, string sceneName, Atmosphere sky) : Map(index, sceneName, sky, Plan)
{
    /// <summary>
    /// Just beyond the 6.5 m verge of the plan, so that fronts stand directly behind the pavement.
    /// </summary>
    private const float BuildingLine = 6.6f;

    private protected override void Dress(Site site)
    {
        var roads = site.Layout.Roads;
        Spire(site);
        Park(site);
        PavePlaza(site);
        // The rows lie at z -99, -71.6 and -66.2; the last two are 5.4 m apart and face opposite
        // ways.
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
        // Buildings go before the scattered trees, which would otherwise take plots out of the
        // street fronts.
        BuildUp(site);
        foreach (var pose in Furniture.Along(site, 9, 70, new Vector2(15, 1), static place => !IsPark(place)))
            Furniture.Billboard(site, pose);
        // Scatter covers the whole field, so this keeps only the park and a belt along the roads.
        // With the clearance claimed below, trees outside the park stand 8 to 22 m from the
        // tarmac.
        foreach (var spot in site.Scatter(11).Where(spot => IsPark(spot.Position) || site.ClearanceAt(spot.Position) < 22))
        {
            if (site.Claim(spot, new Vector2(4), 8))
                site.Pick([Tree.Oak, Tree.Lime, IsPark(spot.Position) ? Tree.Cherry : Tree.Poplar, Tree.Bush]).Plant(site, spot.Position, 1.15f);
        }

        Horizon.Skyline(site, 52, static _ => 115);
        Horizon.Mountains(site, static _ => 110, static (_, _) => Color.Hex(0x5E7F62));
    }

    /// <summary>
    /// A disc round the spire, widened to 165 m in the quarter where x and z are both positive. The
    /// pond at (56, 92) is about 108 m out and so counts as park.
    /// </summary>
    private static bool IsPark(Vector3 place) => place.Length() < 84 || (place is { X: > 0, Z: > 0 } && place.Length() < 165);

    private static void BuildUp(Site site)
    {
        // Frontages claims each plot only as the loop asks for it, so its draws alternate with
        // those below. Gathering the plots into a list first would give a different town.
        foreach (var (pose, size) in site.Frontages(BuildingLine, new Vector2(18, 16), new Vector2(34, 22), static place => !IsPark(place)))
        {
            if (size.X > 27 && site.Chance(0.4f))
                CityBuildings.Tower(site, site.Large, pose, size, site.Range(42, 80));
            else
                CityBuildings.StreetBlock(site, pose, size, (int)site.Range(2, 7));
        }

        foreach (var spot in site.Scatter(17, site.Layout.Extent))
        {
            // Scatter turns its poses at random; these towers stand square to the axes instead.
            var pose = spot with { Rotation = Quaternion.Identity };
            var size = new Vector2(site.Range(22, 32), site.Range(22, 32));
            // Claim comes last because it takes the land when it succeeds. The extra 5 m leaves
            // 2.5 m free on each side of the tower.
            if (!IsPark(pose.Position) && site.Layout.Encloses(pose.Position.XZ()) && site.Claim(pose, size + new Vector2(5), 12))
                CityBuildings.Tower(site, site.Large, pose, size, site.Range(60, pose.Position.Z > 0 ? 160 : 100));
        }
    }

    /// <summary>The landmark, in a pool whose wall is the inside of the roundabout.</summary>
    private static void Spire(Site site)
    {
        // The ring road is 20 m wide about a radius of 44, so its tarmac starts at 34 and its
        // verge ends at 27.5, just outside this wall.
        const float poolRadius = 26;
        var mesh = site.Large;
        var trim = site.IsNight ? Shapes.Luminous : Material.Plain;
        var rim = Draping.Circle(Vector3.Zero, poolRadius);
        site.Claim(Pose.Identity, new Vector2(40));
        site.Post(Vector3.Zero, 11, 100);
        Pool(site, Vector3.Zero, poolRadius);

        for (var strand = 0; strand < 6; strand++)
        {
            var isLit = strand % 2 == 0;
            // A strand winds 430 degrees over 104 m, 2.2 m outside the glass at the foot and
            // closing in on it at the top. The query reads the loop variable late, so it has to be
            // used up within the same turn.
            var twist = Enumerable.Range(0, 25).Select(step => step / 24f)
                .Select(up => Rotations.Yaw(strand * 60 + up * 430).Turn(new Vector3(0, up * 104, GirthAt(up) + 2.2f * (1 - up))));
            mesh.Use(isLit ? trim : Material.Plain, !isLit ? Color.Hex(0xF6F4F0) : site.IsNight ? CityBuildings.Neon[strand / 2] : Color.Hex(0xF2872A))
                .Tube([.. twist], isLit ? 0.55f : 0.9f, 4);
        }

        for (var storey = 0; storey < 9; storey++)
        {
            var girth = GirthAt((storey + 0.7f) / 9.6f);
            Facade.Glass.Walls(site, mesh, Shapes.Round(girth, 12), storey * 10.8f, storey * 10.8f + 10.4f, Color.Hex(0x6CC0E8));
            // The slab starts 0.1 m below the top of the glass, so no gap shows between them. Nine
            // storeys reach 97.2 m, just over the foot of the mast at 97.
            mesh.Matte(0xF6F4F0).Extrude(Shapes.Round(girth + 0.6f, 12), storey * 10.8f + 10.3f, storey * 10.8f + 10.8f);
        }

        mesh.Lathe([new(1.4f, 97), new(0.1f, 128)], 6);
        foreach (var jet in rim.Shifted(3).Every(13))
        {
            using (site.Small.At(jet))
                site.Small.Use(Shapes.Luminous, Color.Hex(0xDDF4FF)).Tube([new(0, 0.9f, 0), new(1, 3.6f, 0), new(2.4f, 4.8f, 0), new(3.8f, 3.8f, 0), new(5, 0.9f, 0)], 0.1f, 3);
        }

        // Widest at a quarter of the height, where the cosine is 1 and the girth 12. It is about
        // 10.5 at the foot and 1.1 at the top.
        static float GirthAt(float up) => 1 + 11 * MathF.Cos((up - 0.25f) * 2.08f);
    }

    /// <summary>A pond in a ring of path, under a big wheel.</summary>
    private static void Park(Site site)
    {
        var pond = site.At(56, 92);
        site.Claim(pond, new Vector2(44));
        site.Drape(site.Ground.Use(GroundMaterials.Loose, Color.Hex(0xDCC8A0)), Draping.Circle(pond.Position, 25), [new(0, 0.004f), new(6, 0.004f)]);
        Pool(site, pond.Position, 17);

        const float radius = 25;
        var (mesh, wheel) = (site.Large, site.At(96, 54, 55));
        site.Claim(wheel, new Vector2(50, 14));
        site.Block(wheel, new Vector3(26, 2, 9));
        site.Pools.Add(new LampPool(wheel.Position.XZ(), 45, CityBuildings.Neon[2]));
        using (mesh.At(wheel))
        {
            // The hub is 6 m higher than the radius, which keeps the lowest point of the rim 6 m
            // off the ground.
            var hub = new Vector3(0, radius + 6, 0);
            mesh.Matte(0xD8D2C6).Stand(Vector3.Zero, new(26, 1.4f, 9)).Matte(0xF6F4F0)
                .Mirrored(() => mesh.Rod(new(11, 0, 4), hub + new Vector3(0, 0, 1.5f), 0.6f).Rod(new(11, 0, -4), hub - new Vector3(0, 0, 1.5f), 0.6f));
            for (var spoke = 0; spoke < 16; spoke++)
            {
                Vector3 tip = Rim(spoke), next = Rim(spoke + 1);
                var color = CityBuildings.Neon[spoke % CityBuildings.Neon.Length];
                mesh.Use(site.IsNight ? Shapes.Luminous : Material.Plain, site.IsNight ? color : Color.White)
                    .Rod(hub, tip, 0.22f, 3).Rod(tip, next, 0.4f).Rod(Vector3.Lerp(hub, tip, 0.7f), Vector3.Lerp(hub, next, 0.7f), 0.25f, 3);
                mesh.Matte(color).Box(tip - new Vector3(0, 2, 0), new(2.8f)).Matte(0x2B3A4C).Box(tip - new Vector3(0, 1.6f, 0), new(2.9f, 1, 2.9f));
            }

            // Sixteen steps of 22.5 degrees make a full turn, so the rim piece after the last
            // spoke meets the first.
            Vector3 Rim(int spoke) => hub + Rotations.Euler(0, 0, spoke * 22.5f).Turn(new Vector3(0, radius, 0));
        }
    }

    private static void Pool(Site site, Vector3 center, float radius)
    {
        Barriers.Concrete(site, Draping.Circle(center, radius), Color.Hex(0xF0EAE0));
        using (site.Ground.At(center))
            site.Ground.Use(GroundMaterials.Water, Color.Hex(0x3FB4D0)).Floor(Shapes.Round(radius - 0.3f, 40), 0.9f);
        // One solid cylinder fills the whole basin, since the wall and water above are a ring and
        // a flat sheet.
        site.Post(center, radius, 1.1f);
        site.Footprints.Add(new Footprint([.. Draping.Circle(center, radius).Points.Select(Vectors.XZ)], IsWater: true));
        site.Pools.Add(new LampPool(center.XZ(), radius * 1.8f, Color.Hex(0x30B8E0)));
    }

    /// <summary>Rings of coloured slabs, with two planters to swing round in a figure of eight.</summary>
    private static void PavePlaza(Site site)
    {
        var paved = Plaza with { Center = Plaza.Center + new Vector3(0.5f, 0, 0), Size = Plaza.Size - new Vector2(16, 3) };
        site.Ground.Use(GroundMaterials.Slabs, Color.Hex(0xC9B9A2)).Floor(paved.Outline(), 0.002f);
        // The planters stand 54 m apart and their largest rings have a radius of 25, so about 4 m
        // stays free between the two sets.
        foreach (var side in (float[])[-27, 27])
        {
            var center = Plaza.Center + new Vector3(side, 0, 0);
            foreach (var radius in (float[])[9, 17, 25])
                site.Stripe(Draping.Circle(center, radius), 0, radius == 17 ? 2.4f : 0.7f, Color.Hex(radius == 17 ? 0xA8644Cu : 0x77757Au));
            Barriers.Concrete(site, Draping.Circle(center, 5, 16), Color.Hex(0xF0EAE0));
            using (site.Large.At(center))
                site.Large.Matte(0x5C8A40).Floor(Shapes.Round(4.7f, 16), 1);
            site.Post(center, 5, 1.1f);
            // Raised by 1 m to stand on the planter's green top, not on the paving.
            Tree.Cherry.Plant(site, center + Vector3.UnitY, 1.5f);
            site.Pools.Add(new LampPool(center.XZ(), 36, CityBuildings.Neon[side < 0 ? 0 : 1].Shade(0.6f)));
        }

        site.Pools.Add(new LampPool(CarPark.Center.XZ(), 60, Color.Hex(0x8AA0C0)));
    }
}
