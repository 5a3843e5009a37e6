/*
 * Keeps the last measured camera distance of each registered car and answers the static queries
 * from that store. A car is measured when it registers and again on each timed pass, so an answer
 * can be about m_UpdateRate seconds old. Queries also work without an instance or for an
 * unregistered car, which then counts as far.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle;

/// <summary>Knows, a few times a second, how far each car is from the camera, so that distant ones can skip their finery.</summary>
public sealed class VehicleDistanceTracker : SingletoneNulleble<VehicleDistanceTracker>
{
    private const float DefaultMaxDistance = 50;

    public float m_UpdateRate = 0.2f;
    public float m_MaxDistance = DefaultMaxDistance;

    private readonly Dictionary<VehicleController, DistanceInfo> m_Players = [];
    private Camera? m_CameraMain;
    private float m_Timer;

    /// <summary>
    /// Reuses the remembered camera while OrNull still yields it and otherwise asks Camera.Main;
    /// without a tracker nothing is remembered.
    /// </summary>
    public static Camera? CameraMain => Instance is { } tracker ? tracker.m_CameraMain = tracker.m_CameraMain.OrNull() ?? Camera.Main : Camera.Main;

    /// <summary>
    /// Measuring here gives the car a distance before the next pass. Registering twice keeps the
    /// first entry, and without an instance nothing happens.
    /// </summary>
    public static void Registry(VehicleController controller) => Instance?.m_Players.TryAdd(controller, Instance.Measure(controller));

    public static void Unregistry(VehicleController controller) => Instance?.m_Players.Remove(controller);

    public static bool IsCameraNear(VehicleController controller) => Find(controller) is { IsCameraNear: true };

    /// <summary>
    /// An unknown car yields null, and comparing null with a number is false.
    /// </summary>
    public static bool IsCameraNear(VehicleController controller, float maxDistance) => Find(controller)?.distanceFromMainCamera < maxDistance;

    public static float GetDistanceFromMainCamera(VehicleController controller) =>
        Find(controller)?.distanceFromMainCamera ?? Instance?.m_MaxDistance ?? DefaultMaxDistance;

    protected override void EachFrame()
    {
        m_Timer += GameTime.Delta;
        if (m_Timer < m_UpdateRate)
            return;

        m_Timer = 0;
        // The timer is already back at 0, so without a camera the old distances stay until a later
        // pass.
        if (CameraMain is null)
            return;
        // Only values of existing keys are replaced, which current .NET allows during enumeration;
        // adding or registering a car inside this loop would break it.
        foreach (var car in m_Players.Keys)
            m_Players[car] = Measure(car);
    }

    private static DistanceInfo? Find(VehicleController controller) =>
        Instance is { } tracker && tracker.m_Players.TryGetValue(controller, out var info) ? info : null;

    private DistanceInfo Measure(VehicleController car)
    {
        // Without a camera the distance equals the limit, and since near means strictly less, 50
        // against 50 counts as far.
        var distance = CameraMain is { } camera ? Vector3.Distance(camera.Transform.Position, car.Transform.Position) : m_MaxDistance;
        return new DistanceInfo(distance, distance < m_MaxDistance);
    }

    private readonly record struct DistanceInfo(float distanceFromMainCamera, bool IsCameraNear);
}
