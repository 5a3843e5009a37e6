/*
 * Dresses the snow town once its layout exists. Dress places the lake, the church and the other
 * fixed pieces first, then what lines the roads, and leaves the pines to the end, where each must
 * claim its ground and so gives way to what is already claimed. IsTown and the distance to the
 * Lake lot decide which roadside pieces go where. The helpers build one feature each, adding
 * shapes to the site's shared meshes and, where a car can hit them, posts or walls.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>Chalets and pines round a frozen lake, in a ring of peaks.</summary>
internal sealed partial class SnowCity(int index, string sceneName) : Map(index, sceneName, Skies.WinterNoon, Plan)
{
    private static readonly uint[] Baubles = [0xFF4A4A, 0xFFD24A, 0x5AC8FF];

    private protected override void Dress(Site site)
    {
        var roads = site.Layout.Roads;
        Freeze(site);
        var church = site.At(-130, 48, 180);
        // The answer is not used: the church is built in any case, and the claim holds its ground
        // against later ones.
        site.Claim(church, new Vector2(16, 36));
        Houses.Church(site, church, Color.Hex(0xF8FAFF), Color.Hex(0xB8382E));
        FestiveTree(site, new Vector3(-148, 0, 4));
        Parked.Row(site, site.At(-112, 20), 8);
        CableCar(site, site.At(-8, -10), site.At(-60, 420));
        // Less 70, the strings hang 35, 65 and 155 along the first circuit.
        foreach (var along in (float[])[105, 135, 225])
            Furniture.Bunting(site, site.Layout.Circuits[0].PoseAt(along - 70), 24);
        Furniture.Bunting(site, roads['B', 'C'].Line.PoseAt(140), 24);
        Furniture.Gantry(site, roads['F', 'D'].Line.PoseAt(40), 24, Signs.Title);
        Barriers.OnBends(site, 1.6f, wall => Barriers.Signposted(site, wall));
        Barriers.Fence(site, site.Layout.Boundary, Color.Hex(0x8A4A34));
        // Lanterns stand in town or within 8 of the lake; the orange stakes further down use the
        // opposite test. Change both together, or a stretch of road gets both or neither.
        foreach (var pose in Furniture.Along(site, 4, 26, Vector2.One, static place => IsTown(place) || Lake.DistanceTo(place.XZ()) < 8))
            Furniture.Lantern(site, pose);
        foreach (var (pose, size) in site.Frontages(6, new Vector2(10, 9), new Vector2(16, 12), IsTown, gap: 4))
        {
            if (site.Layout.Encloses(pose.Position.XZ()))
                Houses.Chalet(site, pose, size);
        }

        foreach (var pose in Furniture.Along(site, 24, 75, new Vector2(16, 14)).Where(_ => site.Chance(0.6f)))
            Houses.Chalet(site, pose, new Vector2(13, 10));
        foreach (var pose in Furniture.Along(site, 7, 210, new Vector2(2)))
            Snowman(site, pose);
        foreach (var pose in Furniture.Along(site, 3.6f, 17, Vector2.Zero, static place => !IsTown(place) && Lake.DistanceTo(place.XZ()) > 8))
            site.Small.Matte(0xF0582A).Rod(pose.Position, pose.Position + new Vector3(0, 2, 0), 0.05f, 3);
        foreach (var spot in site.Scatter(10))
        {
            var (place, clearance) = (spot.Position, site.ClearanceAt(spot.Position));
            // Noise above 0.4 marks a wood. The share is 0.75 in a wood and 0.2 outside it, cut to
            // a quarter (0.1875 and 0.05) where the clearance is 45 or more.
            var share = (Noise.Smooth(place.X / 70, place.Z / 70) > 0.4f ? 0.75f : 0.2f) * (clearance < 45 ? 1 : 0.25f);
            // The draw comes before the claim, so a spot that loses it takes no ground.
            if (site.Chance(share) && site.Claim(spot, new Vector2(3), 6))
                (clearance < 20 && site.Chance(0.1f) ? Tree.Boulder : Tree.SnowyPine).Plant(site, place, clearance < 45 ? 1.2f : 1.8f);
        }

        // Rock turns to snow where the sum reaches 0.85. At level 0.8 and height 60 it is 0.84
        // before the noise, so a noise of 0.1 adds 0.025 and makes it snow.
        Horizon.Mountains(site, static place => 340 + place.Y * 0.08f, static (at, level) =>
            level + at.Y / 1500 + 0.25f * Noise.Smooth(at.X / 60, at.Z / 60) < 0.85f ? Color.Hex(0x4E6088) : Color.Hex(0xF6F9FF));
    }

    /// <summary>
    /// Height plays no part and the limits themselves are outside. Junctions B and C fall within;
    /// A, at Z -220, and E, at 90, do not.
    /// </summary>
    private static bool IsTown(Vector3 place) => place is { X: > -245 and < 5, Z: > -190 and < 70 };

    /// <summary>
    /// The road's centre is at Z -40 and its half width 8, so its edge is at -48 and the ice stops
    /// 3 short of it. Clamping can make points coincide, hence Distinct. The visible ice and the
    /// floor with the ice surface share one outline and height and must stay matched. Walls go only
    /// on the far shore, beyond Z -160.
    /// </summary>
    private static void Freeze(Site site)
    {
        // Short of the road that runs along its northern shore.
        var outline = Lake.Outline().ConvertAll(static point => point with { Y = MathF.Min(point.Y, -51) }).Distinct().ToList();
        site.Ground.Use(GroundMaterials.Ice, Color.Hex(0x9CD4F0)).Floor(outline, 0.03f);
        site.Floor(new MeshBuilder().Floor(outline, 0.03f).Build(), Surfaces.Ice);
        site.Footprints.Add(new Footprint(outline, IsWater: true));
        var shore = new Route(Lake.Outline(-3.5f).ConvertAll(static point => point.AtHeight(0)), isClosed: true);
        foreach (var stand in shore.Stretches(at => shore.PointAt(at).Z < -160, 20))
        {
            var wall = stand.Reversed();
            Barriers.Sponsored(site, wall);
            site.DriftWall(wall);
        }
    }

    private static void FestiveTree(Site site, Vector3 foot)
    {
        Tree.Pine.Plant(site, foot, 1.9f);
        for (var i = 0; i < 46; i++)
        {
            // Each bauble turns 47 degrees on from the last, so none of the 46 repeats a bearing.
            // They climb from 3 to 19.2 while the radius shrinks from 5.4 to about 1.1, following
            // the tree's taper.
            var at = foot + Rotations.Yaw(i * 47).Turn(new Vector3(0, 3 + i * 0.36f, 5.4f - i * 0.095f));
            site.Small.Use(Shapes.Luminous, Color.Hex(Baubles[i % Baubles.Length])).Ellipsoid(at, new Vector3(0.36f), 5);
        }
    }

    private static void Snowman(Site site, Pose pose)
    {
        using (site.Small.At(pose))
        {
            // The lowest ball reaches 0.7 - 0.9 = -0.2, so it sits in the snow and not on a point.
            site.Small.Matte(Color.White).Ellipsoid(new(0, 0.7f, 0), new(0.9f), 8).Ellipsoid(new(0, 1.85f, 0), new(0.62f), 8).Ellipsoid(new(0, 2.7f, 0), new(0.44f), 8)
                .Matte(0xD8302A).Cylinder(new(0, 2.28f, 0), new(0, 2.45f, 0), 0.46f, 8).Matte(0x23282E).Cylinder(new(0, 3, 0), new(0, 3.55f, 0), 0.32f, 8)
                .Rod(new(-1.3f, 2.3f, 0), new(1.3f, 1.8f, 0), 0.04f, 3).Matte(0xF07A1E).Cylinder(new(0, 2.72f, 0.4f), new(0, 2.7f, 0.9f), 0.08f, 4, 0);
        }

        // Placed by world position, so it stands outside the frame opened above.
        site.Post(pose.Position, 0.8f, 3);
    }

    /// <summary>Red cabins on a line from the town up into the mountains.</summary>
    private static void CableCar(Site site, Pose valley, Pose summit)
    {
        var mesh = site.Large;
        var line = new Route([valley.Position, summit.Position]);
        // Of 15 even steps only the 8 with an even index are tried, and one whose ground is taken
        // is left out, which makes that span longer. ToList is needed because Claim has an effect:
        // the list is walked several times below, and a lazy query would claim again on each walk.
        var pylons = Enumerable.Range(0, 15).Select(i => site.Beside(line.PoseAt(line.Length * i / 14), 0))
            .Where((pose, i) => i % 2 == 0 && site.Claim(pose, new Vector2(3), 4)).ToList();
        foreach (var pylon in pylons)
        {
            // The mast starts 2 below its foot, which hides the gap on a slope. The arm reaches 4
            // to each side, just past the cables at 3.6.
            using (mesh.At(pylon))
                mesh.Matte(0x59616E).Cylinder(new(0, -2, 0), new(0, 27, 0), 0.9f, 6, 0.5f).Box(new(0, 26.6f, 0), new(8, 0.7f, 0.9f));
            site.Post(pylon.Position, 0.9f);
        }

        // Pairs each pylon with the next, so fewer than two pylons give no cables.
        foreach (var (from, to) in pylons.Zip(pylons.Skip(1)))
        {
            foreach (var side in (float[])[-3.6f, 3.6f])
            {
                var cable = Furniture.Cable(mesh, from.ToWorld(new(side, 26, 0)), to.ToWorld(new(side, 26, 0)), 2, radius: 0.08f);
                // The cabins hang at 0.3 of one cable and 0.7 of the other, so the two are not
                // side by side.
                using (mesh.At(cable.PoseAt(cable.Length * (0.5f + side / 18))))
                {
                    // The dark band is 0.03 larger than the cabin on each side, so their faces do
                    // not coincide and flicker.
                    mesh.Rod(Vector3.Zero, new(0, -2, 0), 0.1f).Matte(0xE0342C).Box(new(0, -3.3f, 0), new(2.4f, 2.8f, 3), 0.4f)
                        .Matte(0x2B3A4C).Box(new(0, -2.9f, 0), new(2.46f, 0.9f, 3.06f), 0.3f);
                }
            }
        }
    }
}
