using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.DevTools;

/// <summary>Hands the player's car to a developer tool as soon as the scene has one, and once only.</summary>
public sealed class CarToolFitter : Component
{
    private const float Interval = 0.25f;

    public required Action<VehicleController> Fit { get; init; }

    protected override void WhenCreated() => StartRoutine(WaitForCar());

    private IEnumerator<Wait> WaitForCar()
    {
        VehicleController? car;
        while ((car = VehicleManager.Instance?.CarInScene.OrNull()) is null)
            yield return Wait.RealSeconds(Interval);
        Fit(car);
    }
}
