/*
 * Passes a car's simulated gear, revs and throttle to an EngineSound each frame. WhenCreated finds
 * the voice, the car and its audio, on which the later steps rely; FirstFrame then swaps out the
 * clip of the car's own loop. Subclasses add the speeds by overriding EachFrame and calling the
 * base first.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Feeds the engine voice on its object from the car above it, in place of that car's plain engine loop.</summary>
public abstract class EngineSoundBridge : Component
{
    /// <summary>Seconds for which the driver lifts off at a change of gear.</summary>
    public float waitAtShifting = 0.2f;
    public Clip? noneClip;

    private int lastGear;
    private float shiftLeft;
    private bool gearChanging;

    protected EngineSound Voice { get; private set; } = null!;
    protected VehicleController vc { get; private set; } = null!;
    protected VehicleAudio va { get; private set; } = null!;
    protected virtual bool LiftsOffToShift => true;

    protected override void WhenCreated()
    {
        Voice = Require<EngineSound>();
        vc = SceneObject.GetInParents<VehicleController>() ?? throw new InvalidOperationException($"{SceneObject.Path} is not on a car.");
        va = vc.Require<VehicleAudio>();
        var isTracked = VehicleDistanceTracker.Instance is not null;
        // Whether there is a tracker is settled once, here; without one the test is false at any
        // distance.
        Voice.CameraTest = distance => isTracked && VehicleDistanceTracker.IsCameraNear(vc, distance);
    }

    protected override void FirstFrame()
    {
        Voice.MaxRpm = va.engine.maxRpm;
        va.engine.audioSource?.Clip = noneClip;
        lastGear = va.simulatedGear;
    }

    protected override void EachFrame()
    {
        // A new gear restarts the wait, even during an earlier one; otherwise it runs down, and on
        // below zero.
        shiftLeft = LiftsOffToShift && va.simulatedGear != lastGear ? waitAtShifting : shiftLeft - GameTime.Delta;
        lastGear = va.simulatedGear;
        gearChanging = shiftLeft > 0;
        (Voice.Rpm, Voice.IsShifting) = (va.simulatedEngineRpm, gearChanging);
        Voice.IsGasPressed = vc.throttleInput > 0 && !Voice.IsShifting;
        Voice.IsReversing = Voice.HasReverseGear && va.simulatedGear == -1;
    }
}
