/*
 * Dresses the village, its fields and the hill above. Dress places the church, mills, market and
 * roadside things first, then Sow lays fields and Grow plants trees in what is left; both ask
 * Claim for ground, so the order decides who gets it. IsVillage is the shared test that keeps
 * lanterns and cottages together and thickens the trees there. Turbines and mountains stand
 * beyond.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>A village among fields, under a wooded hill that a road climbs in hairpins.</summary>
internal sealed partial class Province(int index, string sceneName) : Map(index, sceneName, Skies.SummerMorning, Plan)
{
    private const uint Wheat = 0xE8C456;
    private const uint Barley = 0xD8B060;

    /// <summary>
    /// Fields pick from the whole list, while the market stalls take the first four by index, so it
    /// must keep at least four entries.
    /// </summary>
    private static readonly uint[] Crops = [Wheat, Barley, 0xF0D830, 0x9484BC, 0x8A6844, 0x7CB040];

    private protected override void Dress(Site site)
    {
        var roads = site.Layout.Roads;
        var church = site.At(20, -66, 180);
        site.Claim(church, new Vector2(16, 36));
        Houses.Church(site, church, Color.Hex(0xB04A32), Color.Hex(0x4E8F86));
        Windmill(site, site.At(72, 52, 200));
        Windmill(site, site.At(-128, -222, 320));
        Parked.Row(site, site.At(-4, -94), 5);
        Parked.Row(site, site.At(70, 311), 10, 0.4f);
        MarketPlace(site);
        // Distances run along the plan's first circuit; putting another circuit first would move
        // the bunting.
        foreach (var along in (float[])[95, 120, 175, 290])
            Furniture.Bunting(site, site.Layout.Circuits[0].PoseAt(along - 60), 21);
        Furniture.Gantry(site, roads['D', 'F'].Line.PoseAt(110), 23, Signs.Title);
        Barriers.OnBends(site, 2.2f, wall => Barriers.Signposted(site, wall));
        Barriers.Fence(site, site.Layout.Boundary, Color.Hex(0xA88458));
        Array.ForEach([roads['B', 'E'], roads['C', 'B'], roads['C', 'D'], roads['D', 'E']], road => Furniture.PowerLine(site, road));
        foreach (var pose in Furniture.Along(site, 3.4f, 30, Vector2.One, IsVillage))
            Furniture.Lantern(site, pose);
        foreach (var (pose, size) in site.Frontages(5.5f, new Vector2(9.5f, 7), new Vector2(14, 9), IsVillage, gap: 4))
        {
            // Being in the village rectangle is not enough: plots outside the loops of road get no
            // cottage.
            if (site.Layout.Encloses(pose.Position.XZ()))
            {
                Houses.Cottage(site, pose, size);
                Tree.Bush.Plant(site, site.Beside(pose, -size.X * 0.3f, size.Y / 2 + 0.8f).Position, 0.8f);
            }
        }

        foreach (var pose in Furniture.Along(site, 30, 420, new Vector2(26, 22), static place => place.Z < 20))
            Houses.Barn(site, pose);
        foreach (var pose in Furniture.Along(site, 9, 420, new Vector2(15, 1), static place => place.Z < 40))
            Furniture.Billboard(site, pose, 2.5f);
        foreach (var pose in Furniture.Along(site, 7, 13, Vector2.One, static place => place is { X: > 150, Z: < -30 } or { Z: < -255 }))
            Tree.Poplar.Plant(site, pose.Position);
        Sow(site);
        Grow(site);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(370, -90), (390, 30), (350, -220), (-380, 120), (-400, -20)])
            Turbine(site, site.At(x, z, x > 0 ? 250 : 120));
        // Higher ground is darker: with noise at 0.5 the blend is 0 at height 0 and complete at
        // 70.
        Horizon.Mountains(site, static place => 170 + place.Y * 0.1f, static (at, _) =>
            Color.Lerp(Color.Hex(0x6E9C48), Color.Hex(0x3A6E58), at.Y / 70 + Noise.Smooth(at.X / 90, at.Z / 90) - 0.5f));
    }

    private static bool IsVillage(Vector3 place) => place is { X: > -175 and < 150, Z: > -195 and < -75 };

    /// <summary>Slabs, and a row of stalls before the church.</summary>
    private static void MarketPlace(Site site)
    {
        // Moves and shrinks the lot so that the slabs cover z -140 to -96. That leaves a strip
        // towards the road, and the stalls at -93 stand just past the far edge.
        var paved = Market with { Center = Market.Center + new Vector3(0, 0, 6), Size = Market.Size - new Vector2(3, 26) };
        site.Ground.Use(GroundMaterials.Slabs, Color.Hex(0xC4B49A)).Floor(paved.Outline(), 0.02f);
        for (var stall = 0; stall < 4; stall++)
        {
            var pose = site.At(24 + stall * 7.5f, -93, 180);
            using (site.Small.At(pose))
            {
                site.Small.Matte(0x9A6E44).Stand(Vector3.Zero, new(5, 1, 1.6f)).Matte(Crops[stall]).Stand(Vector3.UnitY, new(4.4f, 0.25f, 1.2f))
                    .Matte(0x6B5240).Mirrored(() => site.Small.Rod(new(2.4f, 0, -0.7f), new(2.4f, 3.4f, -0.7f), 0.07f));
                using (site.Small.At(new Vector3(0, 0, -0.7f)))
                    CityBuildings.Awning(site.Small, 5.4f, Color.Hex(stall % 2 == 0 ? 0xD8402Fu : 0x2F8A5Cu));
            }

            // One plain box, as wide and deep as the counter and 3 high, makes the stall solid,
            // instead of its separate posts and awning.
            site.Block(pose, new Vector3(5, 3, 1.6f));
        }
    }

    /// <summary>
    /// Large fields go first and smaller ones then fill the gaps; the other way round, small ones
    /// would break up the room for large ones. The area ends at z 70, which keeps fields off the
    /// upper hill.
    /// </summary>
    private static void Sow(Site site)
    {
        foreach (var scale in (float[])[1, 0.7f, 0.45f])
        {
            foreach (var spot in site.Scatter(24, new Rect(-400, -400, 800, 470)))
            {
                // One heading for each side of the map, so that neighbouring fields lie parallel.
                var pose = spot with { Rotation = Rotations.Yaw(spot.Position.X > 0 ? 15 : -70) };
                var size = new Vector2(site.Range(50, 70), site.Range(60, 90)) * scale;
                if (site.ClearanceAt(pose.Position) < 55 && site.Claim(pose, size + new Vector2(5), 5))
                    Field(site, pose, size, site.Pick(Crops));
            }
        }
    }

    private static void Field(Site site, Pose pose, Vector2 size, uint crop)
    {
        // The strip runs down the field's middle and is cut every 7, so that it can follow uneven
        // ground.
        var middle = new Route([pose.ToWorld(new(0, 0, -size.Y / 2)), pose.ToWorld(new(0, 0, size.Y / 2))]);
        // Nine points across, the outer two at height 0 and the rest at 0.2, so the edges meet the
        // ground. A width of 64 puts them 8 apart from -32 to 32.
        site.Drape(site.Ground.Use(GroundMaterials.Furrows, Color.Hex(crop)), middle.Part(0, size.Y, 7),
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(size.X * (i / 8f - 0.5f), i % 8 == 0 ? 0 : 0.2f))]);
        // The pattern reads as crop being either Wheat or Barley, so the limit of six holds for
        // both. The colour doubles as the kind of crop: changing a field's shade also decides
        // whether it has bales.
        for (var bale = 0; bale < 6 && crop is Wheat or Barley; bale++)
        {
            var place = site.Beside(pose, size.X * site.Range(-0.4f, 0.4f), size.Y * site.Range(-0.4f, 0.4f), site.Range(0, 180));
            using (site.Small.At(place))
                site.Small.Matte(0xE2B85A).Cylinder(new(-0.8f, 1, 0), new(0.8f, 1, 0), 1, 9);
            site.Post(place.Position, 0.9f, 2);
        }
    }

    private static void Grow(Site site)
    {
        foreach (var spot in site.Scatter(10))
        {
            var (place, clearance) = (spot.Position, site.ClearanceAt(spot.Position));
            // From z 90 up the bonus is the full 0.32, so noise above 0.34 makes woods there,
            // against 0.66 below z -20.
            var woods = Noise.Smooth(place.X / 85, place.Z / 85) + Scalar.SmoothStep(-20, 90, place.Z) * 0.32f;
            // Far from the roads the chance falls to about a fifth, in woods from 0.8 to 0.176;
            // the trees there are planted larger to make up for it.
            var share = (woods > 0.66f ? 0.8f : IsVillage(place) ? 0.3f : 0.07f) * (clearance < 45 ? 1 : 0.22f);
            // The threshold is drawn anew for each tree, so pines take over gradually between z 20
            // and 260. Oak is listed twice to come up more often than lime.
            if (site.Chance(share) && site.Claim(spot, new Vector2(2), 6))
                (place.Z > site.Range(20, 260) ? Tree.Pine : site.Pick([Tree.Oak, Tree.Oak, Tree.Lime])).Plant(site, place, clearance < 45 ? 1.25f : 1.9f);
        }

        // Plants the strip from 3 to 11 off the roads. Nearer than 6 there are only flowers, so
        // bushes and boulders keep their distance. Farther out half are flowers, and above z 40
        // about 15 in 100 are boulders and the rest bushes.
        foreach (var spot in site.Scatter(4.5f, site.Layout.Extent).Where(spot => site.ClearanceAt(spot.Position) is > 3 and < 11))
        {
            if (site.Chance(0.5f) && site.Claim(spot, Vector2.Zero))
                (site.ClearanceAt(spot.Position) < 6 || site.Chance(0.5f) ? Tree.Flowers : spot.Position.Z > 40 && site.Chance(0.3f) ? Tree.Boulder : Tree.Bush).Plant(site, spot.Position);
        }
    }

    private static void Windmill(Site site, Pose pose)
    {
        var mesh = site.Large;
        site.Claim(pose, new Vector2(22));
        // The tower starts at -3 to stay rooted on a slope; at ground level its radius has
        // narrowed from 6 to about 5.66, which the post roughly matches.
        site.Post(pose.Position, 5.6f, 18);
        using (mesh.At(pose))
        {
            mesh.Matte(0xF6EEDC).Lathe([new(6, -3), new(3.6f, 18)], 8, 0).Matte(0x8A4030).Lathe([new(0, 18), new(4.4f, 18), new(3.4f, 21), new(0, 23.5f)], 8, 0)
                .Matte(0x5A4032).Cylinder(new(0, 6, 0), new(0, 6.5f, 0), 7, 8).Rod(new(0, 19.5f, 0), new(0, 19.5f, 6), 0.5f);
            for (var sail = 0; sail < 4; sail++)
            {
                using (mesh.At(new Vector3(0, 19.5f, 5.8f), Rotations.Euler(0, 0, 25 + sail * 90)))
                    mesh.Matte(0x5A4032).Stand(Vector3.Zero, new(0.4f, 14.5f, 0.4f)).Matte(0xFFF8EC).Box(new(1.5f, 8.6f, 0), new(2.8f, 11, 0.1f));
            }
        }
    }

    private static void Turbine(Site site, Pose pose)
    {
        var mesh = site.Distant.Matte(0xF8F8F8);
        // Three blades look the same after a third of a turn, so 0 to 120 covers every position.
        var turn = site.Range(0, 120);
        using (mesh.At(pose))
        {
            mesh.Lathe([new(2, -3), new(1, 62)], 6, 90).Box(new(0, 62, 0), new(2.6f, 2.6f, 7));
            for (var blade = 0; blade < 3; blade++)
            {
                // The scale of 0.3 flattens a round, lathed shape into a blade. At 4 forward it
                // just clears the housing, which ends at 3.5.
                using (mesh.At(new Vector3(0, 62, 4), Rotations.Euler(0, 0, turn + blade * 120), new Vector3(1, 1, 0.3f)))
                    mesh.Lathe([new(0.6f, 0), new(1.6f, 6), new(0.2f, 30)], 4);
            }
        }
    }
}
