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
            indexPoint = (indexPoint + 1) % firstPoints.Count;
            made.Add(car);
        }

        cars.AddRange(made);
        return made;
    }

    public void RemoveCars()
    {
        foreach (var car in cars)
            car.SceneObject.Destroy();
        cars.Clear();
        indexPoint = 0;
    }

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
        waypointsContainers.AddRange(SceneObject.GetAllInChildren<Waypoints>(includeInactive: true));
        crossings.AddRange(SceneObject.GetAllInChildren<CrossingZone>(includeInactive: true));
        firstPoints.AddRange(waypointsContainers.Where(static way => way.waypoints.Count > 0).Select(static way => way.waypoints[0]));
        CarContainer ??= SceneObject.Find("Cars");
        cars.AddRange(SceneObject.GetAllInChildren<TrafficCar>(includeInactive: true));
    }

    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
    }
}
