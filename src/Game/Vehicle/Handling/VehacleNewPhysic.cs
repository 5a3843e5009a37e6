/*
 * Moves a car's handling between its own values and a drift preset. EachFrame watches the drift
 * counter and, when its state changes, starts a LerpPresets routine that calls BlendTowards once a
 * frame. The car's own values are captured in m_DefaultPreset, which is the way back after a
 * drift, so they must be read before a preset is blended in. SetPreset and SetPreseInCar apply a
 * preset at once instead.
 */
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Handling;

/// <summary>Gives a car a second character while it drifts, by blending its handling to a preset and back.</summary>
public sealed class VehacleNewPhysic : Component
{
    private const int DriftPreset = 1;

    public float timeIn = 5;
    public float timeOut = 2;

    private PhysicPreset? m_DefaultPreset;
    private VehicleController carInScene = null!;
    private DriftCounter driftCounter = null!;
    private Routine? blend;
    /// <summary>
    /// Starts as false, so a car that is not drifting begins with no blend.
    /// </summary>
    private bool wasDrifting;

    /// <summary>Entry 1 is the drift preset.</summary>
    public required IReadOnlyList<PhysicPreset> m_PhysicPresets { get; init; }

    public PhysicPreset GetPresetInCar() => PhysicPreset.Of(carInScene);

    /// <summary>
    /// A weight of 1 sets the preset's values exactly, in one go.
    /// </summary>
    public void SetPreseInCar(PhysicPreset preset) => BlendTowards(preset, 1);

    /// <summary>-1 is the car's own handling.</summary>
    public void SetPreset(int v)
    {
        // Captures the car's own handling in case this is called before the first frame, as the
        // values would be lost once a preset is applied.
        m_DefaultPreset ??= GetPresetInCar();
        if (v is >= -1 and <= DriftPreset)
            SetPreseInCar(v < 0 ? m_DefaultPreset : m_PhysicPresets[v]);
    }

    /// <summary>Each pass starts from the car's present values, so most of the change comes early.</summary>
    public IEnumerator<Wait> LerpPresets(PhysicPreset to, float duration)
    {
        // With a duration of 2 and passes of 0.5 s, the weights 0.25, 0.5, 0.75 and 1 leave 75,
        // 37.5, about 9 and 0 percent of the difference. The loop ends only after a pass with a
        // weight of 1 or more, so the target is reached exactly.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.Delta;
            // While time stands still the weight stays above zero, and blending on would carry the
            // car towards the preset during a pause.
            if (GameTime.Delta > 0)
                BlendTowards(to, elapsed / duration);
            yield return Wait.Frame;
        }
    }

    protected override void WhenCreated()
    {
        (carInScene, driftCounter) = (Require<VehicleController>(), Require<DriftCounter>());
        Get<CarUpgrade>()?.LevelsSet += KeepUpgrades;
    }

    protected override void FirstFrame() => m_DefaultPreset = GetPresetInCar();

    protected override void EachFrame()
    {
        if (driftCounter.IsDrifting == wasDrifting)
            return;

        wasDrifting = driftCounter.IsDrifting;
        // Two running blends would pull the same values towards different targets. As a blend
        // starts from the present values, one cut short turns back without a jump.
        blend?.Stop();
        blend = StartRoutine(wasDrifting ? LerpPresets(m_PhysicPresets[DriftPreset], timeIn) : LerpPresets(m_DefaultPreset!, timeOut));
    }

    // Upgrades fitted after the capture are part of the car's own handling all the same.
    private void KeepUpgrades()
    {
        // Only the mass, tire friction and force curve shape are taken anew; the other nine values
        // stay as first captured.
        var now = GetPresetInCar();
        m_DefaultPreset = (m_DefaultPreset ?? now) with { Mass = now.Mass, TireFriction = now.TireFriction, ForceCurveShape = now.ForceCurveShape };
    }

    private void BlendTowards(PhysicPreset to, float t)
    {
        var (car, body) = (carInScene, Require<Body>());
        body.Mass = Mix(body.Mass, to.Mass);
        car.centerOfMassPosition = Mix(car.centerOfMassPosition, to.CenterOfMassForward);
        car.tireFriction = Mix(car.tireFriction, to.TireFriction);
        car.antiRoll = Mix(car.antiRoll, to.Antiroll);
        car.forceCurveShape = Mix(car.forceCurveShape, to.ForceCurveShape);
        car.maxDriveSlip = Mix(car.maxDriveSlip, to.MaxDriveSlip);
        car.driveBalance = Mix(car.driveBalance, to.DriveBalance);
        car.tireFrictionBalance = Mix(car.tireFrictionBalance, to.TireFrictionBalance);
        car.handlingBias = Mix(car.handlingBias, to.HandingBias);
        car.brakeAssistRatio = Mix(car.brakeAssistRatio, to.BrakeAssist);
        car.steeringLimitRatio = Mix(car.steeringLimitRatio, to.SteeringLimit);
        car.steeringAssistRatio = Mix(car.steeringAssistRatio, to.SteeringAssist);

        // The last pass can overshoot, as with 2.01 s of 2, so a weight of 1 or more gives the
        // target itself.
        float Mix(float value, float target) => t >= 1 ? target : Scalar.Lerp(value, target, t);
    }

    /// <summary>The twelve values that make up a car's character.</summary>
    public sealed record PhysicPreset(
        float Mass, float CenterOfMassForward, float TireFriction, float Antiroll, float ForceCurveShape, float MaxDriveSlip,
        float DriveBalance, float TireFrictionBalance, float HandingBias, float BrakeAssist, float SteeringLimit, float SteeringAssist)
    {
        /// <summary>
        /// The arguments go by position and are all floats, so the order must match the record's
        /// parameters; the compiler would not notice two swapped.
        /// </summary>
        public static PhysicPreset Of(VehicleController car) => new(
            car.Require<Body>().Mass, car.centerOfMassPosition, car.tireFriction, car.antiRoll, car.forceCurveShape, car.maxDriveSlip,
            car.driveBalance, car.tireFrictionBalance, car.handlingBias, car.brakeAssistRatio, car.steeringLimitRatio, car.steeringAssistRatio);
    }
}
