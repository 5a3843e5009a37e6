using System.Runtime.InteropServices;
using Countersteer.Content.Maps.Layout;
using Countersteer.Content.Maps.Scenery;

namespace Countersteer.Content.Maps;

/// <summary>
/// A place to drive: its scenery, and what the game modes need to know about it. All is derived from one <see cref="TownPlan"/>
/// on first use and kept while its scene runs. Every pose and point lies on the ground, so whoever puts a car there lifts it.
/// </summary>
public abstract class Map
{
    private readonly Func<TownPlan> plan;
    private Lazy<TownLayout> layout;
    private Lazy<BuiltScenery> scenery;
    private Lazy<TrafficNetwork> traffic;

    private protected Map(int index, string sceneName, Atmosphere atmosphere, Func<TownPlan> plan)
    {
        (Index, SceneName, this.plan) = (index, sceneName, plan);
        (layout, scenery, traffic) = Fresh();
        Minimap = new Texture($"{sceneName} minimap", () => MinimapPainter.Paint(Layout, scenery.Value.Footprints)) { Repeats = false };
        Postcard = new Texture($"{sceneName} postcard", () => Postcards.Load(sceneName)) { Repeats = false, IsQuickToMake = true };
        Atmosphere = atmosphere.Stars == 0 ? atmosphere : atmosphere with
        {
            LampMap = new Texture($"{sceneName} lamps", () => LampPool.Paint(scenery.Value.Pools, Field.Area)) { Repeats = false },
            LampMapArea = Field.Area,
        };
    }

    public int Index { get; }
    public string SceneName { get; }
    public Atmosphere Atmosphere { get; }

    /// <summary>Headlights belong on.</summary>
    public bool IsNight => Atmosphere.LampMap is not null;

    /// <summary>Also where the first circuit begins.</summary>
    public Pose Start => Layout.Start;

    /// <summary>A grid of eight, for the players of a room.</summary>
    public IReadOnlyList<Pose> RoomSpawns => [.. Enumerable.Range(0, 8).Select(i => Layout.GridPlace(i / 2, i % 2))];

    public (Pose Left, Pose Right) DuelStarts => (Layout.GridPlace(0, 0), Layout.GridPlace(0, 1));

    public IReadOnlyList<Lane> Lanes => traffic.Value.Lanes;
    public IReadOnlyList<Crossing> Crossings => traffic.Value.Crossings;

    /// <summary>Closed laps along the middle of the road.</summary>
    public IReadOnlyList<Route> Circuits => Layout.Circuits;

    /// <summary>Once round the first circuit from the start, with the corners eased: the line the test driver takes.</summary>
    public Route DriverLine => Layout.DriverLine;

    /// <summary>Runs from one point to another.</summary>
    public IReadOnlyList<Route> Sprints => Layout.Sprints;

    public IReadOnlyList<Lot> Lots => Layout.Plan.Lots;

    /// <summary>Only the crash yard has any.</summary>
    public IReadOnlyList<Ramp> Ramps => Layout.Plan.Ramps;

    /// <summary>Places for mission markers: on clear road, facing along it, away from the junctions, the start and each other.</summary>
    public IReadOnlyList<Pose> MarkerSpots => Layout.MarkerSpots;

    /// <summary>The feet of the walls that line the outsides of bends. Each has the road on its left.</summary>
    public IReadOnlyList<Route> DriftWalls => scenery.Value.DriftWalls;

    /// <summary>The outline on the ground plan that no car can leave.</summary>
    public IReadOnlyList<Vector2> Boundary => Layout.Outline;

    /// <summary>The plan of the roads, with +z at its top.</summary>
    public Texture Minimap { get; }

    /// <summary>The square of the ground plan, x by z, that the minimap shows.</summary>
    public Rect MinimapArea => Layout.Extent;

    /// <summary>A 16:9 render from the first of the <see cref="Views"/>. Showing it builds nothing.</summary>
    public Texture Postcard { get; }

    /// <summary>Camera poses that show the map at its best.</summary>
    public IReadOnlyList<Pose> Views =>
        [.. Layout.Plan.Views.Select(static view => new Pose(view.From, Rotations.Look(view.To - view.From)))];

    private TownLayout Layout => layout.Value;

    /// <summary>The shortest way by road between the points of road nearest to two places.</summary>
    public Route RouteBetween(Vector3 from, Vector3 to) => Layout.Roads.Between(from, to);

    /// <summary>
    /// The length of the shortest way by road between two of some places, by their numbers. Each place's nearest road is
    /// found once and each way searched at most once, and any thread may ask.
    /// </summary>
    internal Func<int, int, float> DistancesByRoad(IReadOnlyList<Pose> places)
    {
        var roads = Layout.Roads;
        var nearest = new (Road, float, Pose)[places.Count];
        Parallel.For(0, places.Count, i => nearest[i] = roads.Nearest(places[i].Position));
        var lengths = new float[places.Count, places.Count];
        foreach (ref var length in MemoryMarshal.CreateSpan(ref lengths[0, 0], lengths.Length))
            length = float.NaN;

        // Two threads may search the same way at once; both find the same length.
        return (from, to) => float.IsNaN(lengths[from, to]) ? lengths[from, to] = roads.Between(nearest[from], nearest[to]).Length : lengths[from, to];
    }

    /// <summary>How far a place lies beyond the edge of the tarmac, roads and lots alike; negative on it.</summary>
    public float OffRoad(Vector3 place) => Layout.Clearance.At(place.XZ());

    /// <summary>The middle of the road nearest to a place, facing along it.</summary>
    public Pose NearestRoad(Vector3 place) => Layout.Roads.Nearest(place).Pose;

    public Vector3 OnGround(Vector2 place) => Layout.OnGround(place);

    /// <summary>Does the slow work ahead of <see cref="AddTo"/>. It touches no world, so any thread may call it.</summary>
    public void Prepare()
    {
        // Everything else is made from the layout, and the scenery, the lanes and the markers from nothing else, so those
        // three are made side by side; the pictures of the plan then need the scenery. A town's markers are laid out along
        // the shortest ways between its marker places: a search for every pair of them.
        _ = Layout;
        Parallel.Invoke(
            () => _ = scenery.Value,
            () => _ = traffic.Value,
            () =>
            {
                if (MapList.Towns.Contains(this))
                    _ = MissionMarkers.Of(this);
            });
        Parallel.Invoke(() => _ = Atmosphere.LampMap?.Picture, () => _ = Minimap.Picture);
    }

    /// <summary>
    /// Drops the layout, the traffic and the built scenery, tens of megabytes, until the map is next prepared; and the
    /// pixels of the minimap and the lamps, 4 MB or more, which the next preparation paints again from the new scenery.
    /// </summary>
    public void Release()
    {
        (layout, scenery, traffic) = Fresh();
        Minimap.LetGo();
        Atmosphere.LampMap?.LetGo();
    }

    /// <summary>Adds the sky, the scenery and its colliders under one new child.</summary>
    public SceneObject AddTo(SceneObject root)
    {
        var map = root.AddChild("Map").With(new Sky(Atmosphere));
        scenery.Value.AddTo(map);
        return map;
    }

    public override string ToString() => SceneName;

    /// <summary>Puts up everything that stands on the ground, the barrier along the boundary included.</summary>
    private protected abstract void Dress(Site site);

    private (Lazy<TownLayout>, Lazy<BuiltScenery>, Lazy<TrafficNetwork>) Fresh() =>
        (new(() => new TownLayout(plan())), new(BuildScenery), new(() => new TrafficNetwork(Layout.Roads)));

    private BuiltScenery BuildScenery()
    {
        // The land needs only the layout, so it is cut on another thread while the town is dressed on this one.
        var (land, site) = (new GroundMesher(Layout), new Site(Layout, IsNight));
        Parallel.Invoke(() => land.Build(), () =>
        {
            new RoadPainter(site).Paint();
            site.CloseBoundary();
            Dress(site);
        });
        return site.Finish(land);
    }
}
