/*
 * Looks for faults in the maps by building them in a headless world and probing them with rays,
 * box overlaps and searches over colliders; lanes and routes are also checked from the map's data
 * alone. The theories run once for each index in MapList.All. Colliders can be probed only after
 * AddTo has put the map into a started game, so the probing tests begin with that. Fault joins
 * Obstacles and GroundUnder into one verdict on a pose, null when it is good, so a failing test
 * lists the places and their reasons.
 */
using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Maps;

public sealed class MapTests
{
    public static TheoryData<int> Indexes => [.. MapList.All.Select(static map => map.Index)];

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Cars_fit_on_every_spawn_point_marker_lane_and_route(int index)
    {
        var map = MapList.Find(index)!;
        using var game = HeadlessGame.StartIn(root => map.AddTo(root)).Frames();
        Pose[] places = [map.Start, map.DuelStarts.Left, map.DuelStarts.Right, .. map.RoomSpawns, .. map.MarkerSpots];
        // Besides the circuits and sprints, this takes in the way from the start to each marker,
        // as RouteBetween lays it.
        var routes = map.Circuits.Concat(map.Sprints).Concat(map.MarkerSpots.Select(spot => map.RouteBetween(map.Start.Position, spot.Position)));

        // Fault returns null for a good place and OfType drops nulls, so what remains is the list
        // of faults.
        Assert.Empty(places.Select(place => Fault(place, width: 4)).OfType<string>());
        // Routes are sampled every 4 units and need a wider clear strip than the lanes below, 7
        // against 3.
        Assert.Empty(routes.SelectMany(static route => route.Every(4)).Select(pose => Fault(pose, width: 7)).OfType<string>());
        Assert.Empty(map.Lanes.SelectMany(static lane => new Route(lane.Points).Every(4)).Select(pose => Fault(pose, width: 3)).OfType<string>());
        // Lots are searched for obstacles only. Fault would demand tarmac, which the snow map's
        // first lot, a lake of ice, does not have.
        Assert.All(map.Lots, lot => Assert.Empty(Obstacles(new Pose(lot.Center, Quaternion.Identity), width: 12)));
        // A spawn always finds itself, at distance 0, so a single match means that no other lies
        // within 5 of it.
        Assert.All(map.RoomSpawns, spawn => Assert.Single(map.RoomSpawns, other => Vector3.Distance(other.Position, spawn.Position) < 5));
    }

    // A farm's round silo stood a hand's width off the barn's side wall, and the slot between them, narrowing to nothing, held a
    // car's nose for good: only reverse got it out. A round building, a silo, tank or tower, either stands into the wall beside
    // it, so that the corner it leaves is open, or far enough off for a car's corner to come out of the gap.
    [Theory]
    [MemberData(nameof(Indexes))]
    public void No_round_solid_leaves_a_narrowing_slot_beside_a_wall(int index)
    {
        using var game = HeadlessGame.StartIn(root => MapList.Find(index)!.AddTo(root)).Frames();
        // Triggers do not stop a car, so they form no wall.
        var walls = World.FindAll<BoxCollider>().Where(static box => !box.IsTrigger).ToList();
        // A tree's crown is only there for the camera: no car meets it.
        var slots = World.FindAll<CylinderCollider>().Where(static post => !post.IsTrigger && post.Radius >= 2 && post.SceneObject.Layer != GameLayers.CameraStop)
            .SelectMany(post =>
        {
            var middle = post.Transform.PointToWorld(post.Center);
            // The gap is the distance from the round solid's centre to the wall less its radius.
            // With radius 3, a centre 4 away leaves 1 and is reported; 2 away gives -1, well into
            // the wall, and 5 away gives 2, wide enough.
            return walls.Select(wall => (wall, gap: Gap(wall, middle) - post.Radius)).Where(static it => it.gap is > -0.5f and < 1.5f)
                .Select(it => $"{post.SceneObject.Name} at {middle.XZ()} stands {it.gap:0.00} m off {it.wall.SceneObject.Name}");
        });

        Assert.Empty(slots);

        // How far a point lies from the box seen from above; inside it, nought.
        static float Gap(BoxCollider box, Vector3 point)
        {
            // Working in the box's own axes lets a turned wall be measured like a straight one.
            // Height is ignored. For a box 4 wide, a point 5 along X lies 5 - 2 = 3 outside; a
            // negative result means inside that side and is raised to 0.
            var local = box.Transform.PointToLocal(point) - box.Center;
            var outside = Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - new Vector2(box.Size.X, box.Size.Z) / 2, Vector2.Zero);
            return outside.Length();
        }
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Traffic_can_get_from_any_lane_to_any_other(int index)
    {
        var map = MapList.Find(index)!;
        Assert.All(map.Lanes, lane =>
        {
            // A lane with no follower would be a dead end for traffic.
            Assert.NotEmpty(lane.Next);
            // Next holds indexes into map.Lanes, and each follower has to start within 1 of this
            // lane's last point, or a car would jump between them.
            Assert.All(lane.Next, next => Assert.InRange(Vector3.Distance(lane.Points[^1], map.Lanes[next].Points[0]), 0, 1));
        });

        // The crash yard's one loop has no place to turn round.
        if (map == MapList.CrashYard)
            return;

        // Lane 0 starts on the stack but not in the set, so it is counted only if some lane leads
        // back to it. In a loop 0, 1, 2 the set fills as 1, 2, 0.
        var reached = new HashSet<int>();
        for (var open = new Stack<int>([0]); open.TryPop(out var lane);)
        {
            // Add marks a lane and also filters it: it returns false for one already seen, which
            // is then not pushed again, so the walk ends even on loops.
            foreach (var next in map.Lanes[lane].Next.Where(reached.Add))
                open.Push(next);
        }

        Assert.Equal(map.Lanes.Count, reached.Count);
    }

    // The town is built on several threads; what comes out must not depend on which of them ran first.
    [Fact]
    public void A_released_map_lets_go_of_what_it_built_and_builds_the_same_again()
    {
        var map = MapList.BusinessCity;
        map.Prepare();
        // The old lists are kept in locals, so they can still be compared after the map has let go
        // of them.
        var (lanes, walls, scenery) = (map.Lanes, map.DriftWalls, Scenery(map));

        map.Release();
        map.Prepare();
        // Different objects show that Release dropped the old lists and that Prepare did not hand
        // them out again.
        Assert.NotSame(lanes, map.Lanes);
        Assert.NotSame(walls, map.DriftWalls);
        // The points are compared by value and in order, so the same lanes built in another order
        // would fail.
        Assert.Equal(lanes.SelectMany(static lane => lane.Points), map.Lanes.SelectMany(static lane => lane.Points));
        Assert.Equal(walls.SelectMany(static wall => wall.Points), map.DriftWalls.SelectMany(static wall => wall.Points));
        Assert.Equal(scenery, Scenery(map));
    }

    [Fact]
    public void A_route_between_two_places_takes_the_short_way_and_ends_at_both()
    {
        var map = MapList.BusinessCity;
        Vector3 from = new(0, 0, -200), to = new(150, 0, -200);
        // The start is given 4 to the side, yet the route's first point must be at from: a place
        // is brought onto the road before the way is laid.
        var route = map.RouteBetween(from + new Vector3(4, 0, 0), to);

        Assert.InRange(Vector3.Distance(route.Points[0], from), 0, 0.1f);
        Assert.InRange(Vector3.Distance(route.Points[^1], to), 0, 0.1f);
        // The two places are 150 apart in a straight line. The range allows for the way the
        // streets take and rules out a longer one round.
        Assert.InRange(route.Length, 225, 250);
        // The same place at both ends must give a route of no length and not a failure.
        Assert.Equal(0, map.RouteBetween(from, from).Length, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void The_boundary_has_no_gap_and_the_ground_inside_it_no_hole(int index)
    {
        var map = MapList.Find(index)!;
        using var game = HeadlessGame.StartIn(root => map.AddTo(root)).Frames();
        // The boundary is laid on the ground, closed into a loop and moved 1.5 to its inner side,
        // so the walk follows the wall from within.
        var inside = new Route([.. map.Boundary.Select(map.OnGround)], isClosed: true).Shifted(-1.5f);
        // Every 0.7 along the loop a ray is cast sideways, 45 up and 4 long. A gap is reported
        // only when the ray misses and the box finds nothing either. Obstacles adds 1 to the
        // height itself, so 44 puts the box level with the ray.
        Assert.DoesNotContain(inside.Every(0.7f), pose => !Casts.Ray(
            pose.Position + new Vector3(0, 45, 0), pose.Rotation.Turn(Vector3.UnitX), 4, out _, Layers.Mask(GameLayers.Obstacle))
            && Obstacles(pose with { Position = pose.Position + new Vector3(0, 44, 0) }, 1).Count == 0);

        // Spreads 150 by 150 samples over the minimap's area. For i = 151 the column and row are
        // both 1, giving (1.37, 1.61) / 150; the fractions place each sample inside its cell and
        // not on a corner.
        var places = Enumerable.Range(0, 150 * 150).Select(i => map.MinimapArea.At(new Vector2(i % 150 + 0.37f, i / 150 + 0.61f) / 150));
        // Samples outside the boundary need no ground, as the map is only closed within it.
        Assert.DoesNotContain(places.Where(place => Polygon.Contains(map.Boundary, place)), place => GroundUnder(map.OnGround(place)) is null);
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void A_cars_shadow_lies_over_the_road_paint_under_it(int index)
    {
        // A car's patch is laid on the colliders; the drawn roads of a hilly town, and their paint, stand a little above them.
        var map = MapList.Find(index)!;
        using var game = HeadlessGame.StartIn(root => map.AddTo(root)).Frames();
        // A mesh slot is a run of Start and Count in the index list, and each index picks a
        // vertex. Only runs with the road paint material are followed, and their vertices are
        // brought into world space to compare with the ground.
        var paint = game.World.Roots.SelectMany(static root => root.Subtree()).SelectMany(static node => node.Components.OfType<MeshRenderer>())
            .SelectMany(static drawn => drawn.Mesh.Slots.Where(static slot => slot.Material.Name == "road paint")
                .SelectMany(slot => drawn.Mesh.Indices.Skip(slot.Start).Take(slot.Count))
                .Select(vertex => drawn.Transform.PointToWorld(drawn.Mesh.Vertices[vertex].Position)))
            .ToList();

        // Without this, a map whose paint was not found would pass the next check untested.
        Assert.NotEmpty(paint);
        // The shadow lies at the collider's height plus DrawnAbove plus Lift. With ground at 10,
        // 0.05 and 0.02, paint must stay below 10.07. Points with no ground under them are passed
        // over.
        Assert.DoesNotContain(paint, static point => GroundUnder(point) is { } ground
            && point.Y >= ground.Point.Y + ground.Collider.DrawnAbove + GroundProjector.Lift);
    }

    [Fact]
    public void The_lake_is_ice_and_every_map_has_its_pictures_and_walls()
    {
        using var game = HeadlessGame.StartIn(root => MapList.SnowCity.AddTo(root)).Frames();
        Assert.Same(Surfaces.Ice, GroundUnder(MapList.SnowCity.Lots[0].Center)?.Collider.Material);
        Assert.All(MapList.All, map =>
        {
            // The cast keeps the division from being done in whole numbers, where 16 by 9 would
            // come out as 1.
            Assert.Equal(16 / 9f, (float)map.Postcard.Picture.Width / map.Postcard.Picture.Height, 0.01f);
            Assert.NotEmpty(map.DriftWalls);
            // Turns the start into pixels: 250 into an area 1000 wide, on a picture 512 wide, is
            // pixel 128. Picture rows run against Z, so the row is taken from the height
            // downwards.
            var start = (map.Start.Position.XZ() - map.MinimapArea.Min) / map.MinimapArea.Size * map.Minimap.Picture.Width;
            // A red value above a half is what tells a road from its surroundings here.
            Assert.True(map.Minimap.Picture[(int)start.X, map.Minimap.Picture.Height - (int)start.Y].R > 0.5f, $"{map} starts off its minimap's roads.");
        });
    }

    /// <summary>Every renderer's and collider's kind, place and mesh, in the order of the tree.</summary>
    private static List<string> Scenery(Map map)
    {
        using var game = HeadlessGame.StartIn(root => map.AddTo(root)).Frames();
        // The first matching arm wins, so MeshCollider stands before Collider; the other way
        // round, a mesh collider would be described by its bounds only and a change in its mesh
        // would go unseen.
        return [.. game.World.Roots.SelectMany(static root => root.Subtree()).SelectMany(static node => node.Components).Select(static part => part switch
        {
            MeshRenderer drawn => Describe(drawn.Mesh),
            MeshCollider solid => $"{solid.SceneObject.Name} {Describe(solid.Mesh!)}",
            Collider solid => $"{solid.SceneObject.Name} {solid.GetType().Name} {solid.Bounds.Center} {solid.Bounds.HalfSize}",
            _ => part.GetType().Name,
        })];

        // HashCode is seeded anew in each process, so these texts can be compared within one run
        // but not stored. Hashing vertices and indices in order also makes a mere reordering count
        // as a difference.
        static string Describe(Mesh mesh) => $"{string.Join(' ', mesh.Slots.Select(static slot => $"{slot.Material.Name}:{slot.Count}"))} "
            + $"{mesh.Vertices.Aggregate(new HashCode(), static (hash, vertex) => { hash.Add(vertex); return hash; }).ToHashCode()} "
            + $"{mesh.Indices.Aggregate(new HashCode(), static (hash, index) => { hash.Add(index); return hash; }).ToHashCode()}";
    }

    /// <summary>
    /// The tests run in this order and the first fault is the one reported: something in the way,
    /// no tarmac, ground more than 0.6 above or below the pose, then a slope. A normal with Y under
    /// 0.975 leans more than about 13 degrees.
    /// </summary>
    private static string? Fault(Pose pose, float width) =>
        Obstacles(pose, width) is [var first, ..] ? $"{first.SceneObject.Name} at {pose.Position}"
        : GroundUnder(pose.Position) is not { } ground || ground.Collider.Material != Surfaces.Tarmac ? $"no tarmac at {pose.Position}"
        : MathF.Abs(ground.Point.Y - pose.Position.Y) > 0.6f ? $"the ground is at {ground.Point.Y} at {pose.Position}"
        : ground.Normal.Y < 0.975f ? $"a slope of {Vectors.Angle(ground.Normal, Vector3.UnitY)} degrees at {pose.Position}"
        : null;

    /// <summary>
    /// The box is centred 1 above the pose and turned with it; only its width varies. The mask
    /// leaves the road itself out of the result.
    /// </summary>
    private static List<Collider> Obstacles(Pose pose, float width) =>
        Casts.OverlapBox(pose.Position + Vector3.UnitY, new Vector3(width, 1.6f, 5), pose.Rotation, Layers.Mask(GameLayers.Obstacle));

    /// <summary>
    /// The ray starts 5 above the place and reaches 10 down, so it finds ground up to 5 above or
    /// below; beyond that the result is null.
    /// </summary>
    private static CastHit? GroundUnder(Vector3 place) =>
        Casts.Ray(place + new Vector3(0, 5, 0), -Vector3.UnitY, 10, out var hit, Layers.Mask(GameLayers.Ground)) ? hit : null;
}
