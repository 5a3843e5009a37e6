using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Traffic;

/// <summary>Owns a town's traffic: its paths, its crossings and the cars on them. It is there in free ride only.</summary>
public sealed class TrafficManager : Component
{
    private static TrafficManager? kept;

    private readonly List<Waypoints> waypointsContainers = [];
    private readonly List<CrossingZone> crossings = [];
    private readonly List<TrafficCar> cars = [];
    private readonly List<Transform> firstPoints = [];
    private readonly List<TrafficCar> placed = [];
    private readonly List<TrafficCar> doubled = [];
    private int indexPoint;

    public static TrafficManager? instance => kept.OrNull();

    /// <summary>What a new car may be built from.</summary>
    public IReadOnlyList<Template> CarTemplates { get; init; } = [];

    /// <summary>Where new cars go; unless it is set, the child "Cars".</summary>
    public SceneObject? CarContainer { get; set; }

    public IReadOnlyList<Waypoints> Paths => waypointsContainers;
    public IReadOnlyList<CrossingZone> Crossings => crossings;
    public IReadOnlyList<Transform> FirstPoints => firstPoints;

    /// <summary>The cars that are still there.</summary>
    public IEnumerable<TrafficCar> Cars => cars.Where(static car => car.IsAlive);

    /// <summary>The cars that the placing tool made, and those of them that went on a first point that already had one.</summary>
    public IReadOnlyList<TrafficCar> CarsTrafficInScene => placed;

    public IReadOnlyList<TrafficCar> CarsTrafficInSceneRepitionPath => doubled;

    /// <summary>The placing tool has been round every first point once, so the next cars share them.</summary>
    public bool RepitiongPosition { get; private set; }

    /// <summary>Puts cars on the first points of the paths in turn, beginning again at the first when all have one.</summary>
    public List<TrafficCar> CreateCars(int count)
    {
        var made = new List<TrafficCar>();
        if (count <= 0 || CarTemplates.Count == 0 || firstPoints.Count == 0)
            return made;

        for (var i = 0; i < count; i++)
        {
            // The last template is left out unless it is the only one.
            var template = CarTemplates[Rng.Range(0, Math.Max(1, CarTemplates.Count - 1))];
            var car = template.Spawn(CarContainer).Require<TrafficCar>();
            car.SetPositionInWaypoint(firstPoints[indexPoint]);
            made.Add(car);
            placed.Add(car);
            if (RepitiongPosition)
                doubled.Add(car);
            if (++indexPoint >= firstPoints.Count)
                (indexPoint, RepitiongPosition) = (0, true);
        }

        cars.AddRange(made);
        return made;
    }

    public List<TrafficCar> CreateCarsBtn() => CreateCars(10);

    /// <summary>Takes away every car that the placing tool made, and starts its round again.</summary>
    public void RemoveCarsBtn()
    {
        foreach (var car in placed)
            car.SceneObject.Destroy();
        cars.RemoveAll(placed.Contains);
        placed.Clear();
        doubled.Clear();
        (indexPoint, RepitiongPosition) = (0, false);
    }

    /// <summary>Looks for the paths again and links each to those that begin near its end, outside its own group.</summary>
    public void ConnectPath()
    {
        CollectPaths();
        foreach (var way in waypointsContainers)
            way.NextWays(waypointsContainers);
    }

    public void StartTraffic() { }

    public void StopTraffic() { }

    /// <summary>Takes in a car that was put in place when the scene was built.</summary>
    public void Adopt(TrafficCar car) => cars.Add(car);

    protected override void WhenCreated()
    {
        if (TemporarySettings.instance.OrNull() is { } carried && carried.ModeLoad != TemporarySettings.TypeModeGame.FRERUN)
        {
            SceneObject.SetActive(false);
            return;
        }

        kept = this;
        CollectPaths();
        crossings.AddRange(SceneObject.GetAllInChildren<CrossingZone>(includeInactive: true));
        cars.AddRange(SceneObject.GetAllInChildren<TrafficCar>(includeInactive: true));
    }

    private void CollectPaths()
    {
        waypointsContainers.Clear();
        firstPoints.Clear();
        waypointsContainers.AddRange(SceneObject.GetAllInChildren<Waypoints>(includeInactive: true));
        firstPoints.AddRange(waypointsContainers.Where(static way => way.waypoints.Count > 0).Select(static way => way.waypoints[0]));
        CarContainer ??= SceneObject.Find("Cars");
    }

    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
    }
}
