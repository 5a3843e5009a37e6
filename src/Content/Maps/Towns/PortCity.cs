/*
 * Dresses the harbour from the water inland. Dress calls Waterfront first, then sets the lorry
 * yard, road furniture, tanks and warehouses, and leaves StackContainers until these have their
 * ground, since its grid only fills spots that can still be claimed. Chimneys, skyline and
 * mountains close the view. The plan's Shore and Quay and the SeaLevel here tie the waterfront's
 * pieces together.
 */
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps.Towns;

/// <summary>A long quay under cranes, with lanes of containers behind it and warehouses behind those.</summary>
internal sealed partial class PortCity(int index, string sceneName) : Map(index, sceneName, Skies.Sunset, Plan)
{
    private const float SeaLevel = -2.4f;

    private static readonly Color SafetyYellow = Color.Hex(0xF0BC2E);

    private protected override void Dress(Site site)
    {
        Waterfront(site);
        for (var bay = 0; bay < 7; bay++)
        {
            var pose = site.At(-112 + bay * 7, 124, 180);
            site.Mark(pose, 3.5f, 0, new Vector2(0.2f, 17), SafetyYellow);
            if (bay % 3 != 1)
                Parked.Lorry(site, pose);
        }

        // Each gantry spans its road's width plus 5: 21 over 16 here, then 25 over 20 and 23 over
        // 18. Changing a road's width in the plan means changing these too.
        Furniture.Gantry(site, site.Layout.Roads['B', 'E'].Line.PoseAt(120), 21, Signs.Title);
        Furniture.Gantry(site, site.Layout.Roads['E', 'F'].Line.PoseAt(65), 25, 7);
        Furniture.Gantry(site, site.Layout.Roads['H', 'G'].Line.PoseAt(60), 23, 8);
        Barriers.OnBends(site, 1.2f, wall => Barriers.Sponsored(site, wall));
        Barriers.Concrete(site, site.Layout.Boundary, Color.Hex(0xD2CAC0));
        // The quay's inland edge is at z -150, so street lamps keep off it.
        foreach (var pose in Furniture.Along(site, 2.8f, 42, Vector2.One, static place => place.Z > -150))
            Furniture.StreetLamp(site, pose, Color.Hex(0x1E7CB4));
        foreach (var pose in Furniture.Along(site, 7, 170, new Vector2(2), static place => place.Z is < 20 and > -200))
            Furniture.Floodlight(site, pose, 26, 20);
        foreach (var pose in Furniture.Along(site, 19, 30, new Vector2(22), static place => place is { X: > 150, Z: > 60 }))
            Harbour.Tank(site, pose, 11);
        foreach (var (pose, size) in site.Frontages(6, new Vector2(32, 20), new Vector2(46, 28), static place => place.Z > 45 || place.X < -275, gap: 5))
            Harbour.Warehouse(site, pose, size);
        foreach (var pose in Furniture.Along(site, 7, 150, new Vector2(15, 1), static place => place.Z > 45))
            Furniture.Billboard(site, pose);
        StackContainers(site);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-340, 120), (-352, 150), (120, 310)])
            Chimney(site.Distant, new Vector3(x, 0, z));
        Horizon.Skyline(site, 48, static place => place.Z > 200 ? 75 : place.Z > 0 ? 30 : 0);
        // Here place.Y is the world's z. Height climbs from 10 at -300 to 200 at 200, and beyond
        // -330 it is -20, below the sea level, so that no land shows out at sea.
        Horizon.Mountains(site, static place => place.Y > -330 ? 190 * Scalar.SmoothStep(-300, 200, place.Y) + 10 : -20, static (_, _) => Color.Hex(0x6A6078));
    }

    private static void Waterfront(Site site)
    {
        Vector2[] sea = [new(-2500, -2500), new(-2500, Shore), new(2500, Shore), new(2500, -2500)];
        site.Footprints.Add(new Footprint(sea, IsWater: true));
        site.Distant.Use(GroundMaterials.Water, Color.Hex(0x2F6488)).Floor(sea, SeaLevel);
        // The quay wall spans y -6.02 to -0.02: its top hides just under the ground and its foot
        // lies well below the water.
        site.Distant.Matte(0x7C7670).Box(new(0, -3.02f, Shore + 1), new(900, 6, 2.1f));
        Harbour.Ship(site, new Pose(new Vector3(-20, SeaLevel, Shore - 17), Rotations.Yaw(90)), Color.Hex(0x1F3C64));
        Harbour.Ship(site, new Pose(new Vector3(-470, SeaLevel, -560), Rotations.Yaw(130)), Color.Hex(0x28584C));
        Harbour.Lighthouse(site.Distant, new Vector3(-400, 0, -290));
        // Comparing floats with == works here because 175 comes unchanged from the list.
        foreach (var x in (float[])[-150, -62, 32, 175])
            Harbour.Crane(site, site.At(x, Shore + 19, 180), Color.Hex(x == 175 ? 0x2A78B8u : 0xE0482Au));

        // Offsets from this line count towards the sea. Rails at 11 and 31 straddle 21, which is z
        // -205, where the cranes stand. The yellow edges at -22 and 0 enclose the quay road, and
        // the dashes at -11 run midway between them.
        var along = new Route([new(-205, 0, Quay.Center.Z), new(205, 0, Quay.Center.Z)]);
        foreach (var rail in (float[])[11, 31])
            site.Stripe(along, rail, 0.35f, Color.Hex(0x34323A));
        foreach (var edge in (float[])[-22, 0])
            site.Stripe(along, edge, 0.3f, SafetyYellow);
        foreach (var pose in along.Every(9))
        {
            site.Mark(pose, -11, 0, new Vector2(0.22f, 3.6f), RoadPainter.White);
            site.Mark(site.Beside(pose, 4, turn: 45), 0, 0, new Vector2(0.5f, 8), SafetyYellow);
        }

        foreach (var x in (float[])[-108, 85, 110])
            Harbour.Stack(site, site.At(x, Shore + 15, 90), 2, 2);
    }

    private static void StackContainers(Site site)
    {
        // The footprint of a grid stack. With the 2 added when claiming it is 7.2 by 12, less than
        // the grid step of 10.5 by 14, so lanes stay open between stacks.
        var size = new Vector2(5.2f, 10);
        // The least and greatest size are equal, so all these plots are alike and the size can be
        // dropped. They go first and line the roads before the grid fills in behind.
        foreach (var (pose, _) in site.Frontages(4.6f, new Vector2(12.6f, 5.4f), new Vector2(12.6f, 5.4f), static place => place.Z is < 40 and > -200))
            Harbour.Stack(site, site.Beside(pose, 0, turn: 90), 2, 3);
        for (var z = -200; z < 230; z += 14)
        {
            for (var x = -340f; x < 340; x += 10.5f)
            {
                var pose = site.At(x, z);
                // Claim comes last because it takes the ground when it succeeds; tested earlier,
                // it would use up plots that chance or distance then rejects. Below z 30 stacks
                // are dense and high, beyond it sparse and low.
                if (site.Chance(z < 30 ? 0.7f : 0.12f) && site.ClearanceAt(pose.Position) < 50 && site.Claim(pose, size + new Vector2(2), 8))
                    Harbour.Stack(site, pose, 3, z < 30 ? 5 : 2);
            }
        }
    }

    private static void Chimney(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
        {
            // Each band's top radius equals the next one's bottom radius, as 3.75 is 4 less one
            // step of 0.25, so the shaft tapers without ledges to 2.25 at a height of 77.
            for (var band = 0; band < 7; band++)
                mesh.Matte(band % 2 == 0 ? 0xC8402Eu : 0xF0ECE4u).Lathe([new(4 - band * 0.25f, band * 11), new(3.75f - band * 0.25f, band * 11 + 11)], 8);
        }
    }
}
