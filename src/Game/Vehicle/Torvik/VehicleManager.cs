/*
 * Keeps a list of cars, at most one of them selected, and moves control between them. InitCars
 * fills the first slot, brakes the cars in the list and selects the default one. A selection
 * releases the old car before it serves the new one, and Share settles for input and telemetry
 * whether the car's own component or the common one on this object does the work. Each frame
 * passes the default car's speed, gear and revs to the speedometer and then reads the switching
 * keys.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Modes.Hud;

namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Gives the player's input and the camera to one of a scene's cars, and feeds the speedometer.</summary>
public sealed class VehicleManager : SingletoneNulleble<VehicleManager>
{
    /// <summary>
    /// Starts with one empty slot, so that InitCars has a place to write to.
    /// </summary>
    public VehicleController?[] vehicles = [null];
    public int defaultVehicle;
    public Key previousVehicleKey = Key.PageUp;
    public Key nextVehicleKey = Key.PageDown;
    public Key alternateNextVehicleKey = Key.Tab;
    public VehicleCameraController? cameraController;

    /// <summary>The input and telemetry on this object take the place of a car's own.</summary>
    public bool overrideVehicleComponents = true;

    private int m_currentVehicleIdx = -1;
    private VehicleAudio? m_vehicleAudio;
    private VehicleStandardInput? m_commonInput;
    private VehicleTelemetry? m_commonTelemetry;
    /// <summary>
    /// Read once at creation, so a later change of the option does not reach the speedometer
    /// through here.
    /// </summary>
    private GameOptions.UnitSpeed_Type unitSpeed_Type;

    public VehicleController? CarInScene { get; private set; }

    /// <summary>In km/h, negative in reverse, as of the last frame.</summary>
    public float SpeedCurrentCar { get; private set; }

    public void InitCars(VehicleController vehicle)
    {
        vehicles[0] = vehicle;
        Array.ForEach(vehicles, DisableVehicle);
        SelectVehicle(defaultVehicle);
        m_vehicleAudio = vehicles[defaultVehicle]?.Get<VehicleAudio>();
        GameManager.Instance?.CarInSceneVehicleAudio = m_vehicleAudio;
    }

    /// <summary>-1 selects none.</summary>
    public void SelectVehicle(int index)
    {
        if (index >= vehicles.Length)
            return;

        // The old car is released first, so that selecting the current one again still ends with
        // it enabled.
        DisableVehicle(CarInScene);
        (m_currentVehicleIdx, CarInScene) = (index, vehicles.ElementAtOrDefault(index));
        EnableVehicle(CarInScene);
    }

    /// <summary>
    /// From 0 or from no selection this wraps to the last car; an empty list gives -1, which
    /// selects none.
    /// </summary>
    public void SelectPreviousVehicle() => SelectVehicle((m_currentVehicleIdx <= 0 ? vehicles.Length : m_currentVehicleIdx) - 1);

    /// <summary>
    /// Both -1 and the last index lead to 0. The empty list is caught first, as a remainder by zero
    /// would throw.
    /// </summary>
    public void SelectNextVehicle() => SelectVehicle(vehicles.Length == 0 ? -1 : (m_currentVehicleIdx + 1) % vehicles.Length);

    public void EnableVehicle(VehicleController? vehicle)
    {
        if (vehicle is null)
            return;

        SetupVehicleComponents(vehicle, true);
        cameraController?.target = vehicle.Transform;
        cameraController?.targetVehacle = vehicle;
    }

    public void DisableVehicle(VehicleController? vehicle)
    {
        if (vehicle is null)
            return;

        // Comes before the brake is set, because VehicleStandardInput zeroes its car's inputs when
        // disabled; the full brake must be written last to hold the car left behind.
        SetupVehicleComponents(vehicle, false);
        (vehicle.throttleInput, vehicle.brakeInput) = (0, 1);
    }

    public void SetupVehicleComponents(VehicleController vehicle, bool enabled)
    {
        Share(vehicle, m_commonInput, enabled);
        Share(vehicle, m_commonTelemetry, enabled);
        vehicle.Get<VehicleDamage>()?.enableRepairKey = enabled;
    }

    // Taken at creation rather than when enabled: the scene hub hands over its car in its own enable hook, which may come first.
    protected override void WhenCreated()
    {
        unitSpeed_Type = GameOptions.GetUnitSpeedType();
        (m_commonInput, m_commonTelemetry) = (Get<VehicleStandardInput>(), Get<VehicleTelemetry>());
    }

    protected override void EachFrame()
    {
        // While the default slot is empty, the switching keys are not read either.
        if (vehicles.Length == 0 || vehicles[defaultVehicle].OrNull() is not { } vehicle)
            return;

        SpeedCurrentCar = vehicle.SpeedInKm;
        if (Speedometer.instance.OrNull() is { } speedometer && m_vehicleAudio is not null)
        {
            var perKilometer = unitSpeed_Type == GameOptions.UnitSpeed_Type.MILES ? GameOptions.MilesPerKilometer : 1;
            speedometer.SetGear(m_vehicleAudio.simulatedGear);
            speedometer.UpdateTaxometr(m_vehicleAudio.simulatedEngineRpm, SpeedCurrentCar * perKilometer);
        }

        if (Keyboard.WasPressed(previousVehicleKey))
            SelectPreviousVehicle();
        if (Keyboard.WasPressed(nextVehicleKey) || Keyboard.WasPressed(alternateNextVehicleKey))
            SelectNextVehicle();
    }

    /// <summary>
    /// The common component is used if it exists and the car has none of its own or
    /// overrideVehicleComponents is set. It then stays enabled when the car is released, and is
    /// served null instead.
    /// </summary>
    private void Share<T>(VehicleController vehicle, T? common, bool enabled) where T : Component, IVehicleCompanion
    {
        var own = vehicle.Get<T>();
        var usesCommon = common is not null && (own is null || overrideVehicleComponents);
        own?.Enabled = enabled && !usesCommon;
        common?.Enabled = usesCommon;
        // Serving follows enabling because VehicleStandardInput fills an empty target in its
        // enable hook; the car given here has the last word.
        if (usesCommon)
            common!.Serve(enabled ? vehicle : null);
    }
}
