/*
 * Adds speeds in km/h to what the base bridge sends, and replaces its reverse rule with the gear
 * alone. The base frame has to run first, because the lines after it amend the flags it sets.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>An engine-sound bridge in km/h, which also pulls in reverse and can shift without lifting off.</summary>
public sealed class PellanToEnsor : EngineSoundBridge
{
    public ReleaseGasPedal ReleaseGasPedalAtShifting;

    public enum ReleaseGasPedal
    {
        True,
        False,
    }

    protected override bool LiftsOffToShift => ReleaseGasPedalAtShifting == ReleaseGasPedal.True;

    public void ReleasePedalSetting() => ReleaseGasPedalAtShifting = LiftsOffToShift ? ReleaseGasPedal.False : ReleaseGasPedal.True;

    protected override void EachFrame()
    {
        base.EachFrame();
        (Voice.Speed, Voice.MaxSpeed, Voice.MaxReverseSpeed) = (MathF.Abs(vc.SpeedInKm), vc.MaxSpeedForwardInKm, vc.MaxSpeedReverseInKm);
        // Added after the lift-off is applied, so reverse throttle counts as gas during a shift
        // too.
        Voice.IsGasPressed |= vc.throttleInput < 0;
        Voice.IsReversing = va.simulatedGear == -1;
    }
}
