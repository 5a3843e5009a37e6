/*
 * Turns the speed of the driven wheels into a made-up gear and engine speed, and those into the
 * engine, turbo and transmission sounds. DoEngineAudio must run first in a frame, as
 * DoEngineExtraAudio reads the m_wheelsRpm, m_gear and m_engineRpm it leaves. Shifts and throttle
 * lifts show up as differences from m_lastGear and m_lastThrottleInput, which EachFrame updates
 * after both have run.
 */
namespace Countersteer.Game.Vehicle.Torvik;

// The car has no gearbox: gears and revolutions are made up from the speed of the driven wheels, for the ear and the dial.
public sealed partial class VehicleAudio
{
    private float m_engineRpm;
    private float m_engineThrottleRpm;
    private float m_engineRpmDamp;
    private float m_wheelsRpm;
    private int m_gear;
    private int m_lastGear;
    private float m_turboRatio;
    private float m_lastTurboDumpTime;
    private float m_lastThrottleInput;
    private float m_lastThrottlePressedTime;

    /// <summary>-1 is reverse and 0 neutral: the wheels stand still with no throttle.</summary>
    public int simulatedGear => m_gear;
    public float simulatedEngineRpm => m_engineRpm;

    private void DoEngineAudio()
    {
        var (spin, driven) = (0f, 0);
        foreach (var wd in m_vehicle.wheelData)
        {
            if (wd.wheel.drive)
                (spin, driven) = (spin + wd.angularVelocity, driven + 1);
        }

        // Dividing 0 by 0 would give NaN, which would then stay in the smoothed values. The gear
        // and revolutions keep their last values here.
        if (driven == 0)
        {
            engine.audioSource?.Stop();
            return;
        }

        m_wheelsRpm = Scalar.MoveTowards(m_wheelsRpm, spin / driven * VehicleController.WToRpm, wheelsRpmChangeRateLimit * GameTime.Delta);
        (m_gear, var rpm) = ChooseGear();
        if (m_gear != m_lastGear)
            m_engineRpmDamp = m_gear > m_lastGear ? engine.gearUpRpmRate : engine.gearDownRpmRate;
        m_engineRpm = Follow(m_engineRpm, Scalar.Clamp(rpm, 10, engine.maxRpm), m_engineRpmDamp);
        m_engineThrottleRpm = Follow(m_engineThrottleRpm, m_vehicle.throttleInput * engine.throttleRpmBoost, m_engineRpmDamp);
        if (engine.audioSource is not { } source)
            return;

        // The throttle's revolutions are added for the sound but not for simulatedEngineRpm. With
        // the defaults a sum of 3300 gives ratio 0.5, so pitch 0.875 and volume 0.5, plus up to
        // 0.4 for the throttle.
        var ratio = Scalar.InverseLerp(engine.idleRpm, engine.maxRpm, m_engineRpm + m_engineThrottleRpm);
        var volume = Scalar.Lerp(engine.idleVolume, engine.maxVolume, ratio) + MathF.Abs(m_vehicle.throttleInput) * engine.throttleVolumeBoost;
        Loop(source, Scalar.Lerp(engine.idlePitch, engine.maxPitch, ratio), ProcessVolume(source, volume, engine.volumeChangeRateUp, engine.volumeChangeRateDown));
    }

    private (int Gear, float Rpm) ChooseGear() => engine.Geared(m_wheelsRpm, m_vehicle.throttleInput);

    private void DoEngineExtraAudio()
    {
        var extras = engineExtras;
        var boost = Scalar.InverseLerp(extras.turboMinRpm, extras.turboMaxRpm, m_engineRpm);
        m_turboRatio = Follow(m_turboRatio, boost * (extras.turboRequiresThrottle ? Scalar.Clamp01(m_vehicle.throttleInput) : 1), turboRatioChangeRate);
        ProcessContinuousAudio(extras.turboAudioSource, m_turboRatio, extras.turboMinPitch, extras.turboMaxPitch, 0, extras.turboMaxVolume);
        DoTurboDump();

        // Measured from wheel speed without the gear, so the whine does not drop at a shift: 500
        // wheel rpm gives 8000 / 27000, about 0.3.
        var whine = MathF.Abs(m_wheelsRpm * engine.wheelsToEngineRatio) / (engine.maxRpm * engine.gears * extras.transmissionMaxRatio);
        ProcessContinuousAudio(
            extras.transmissionAudioSource, whine, extras.transmissionMinPitch, extras.transmissionMaxPitch,
            extras.transmissionMinVolume, extras.transmissionMaxVolume);
    }

    private void DoTurboDump()
    {
        var (extras, throttle, now) = (engineExtras, m_vehicle.throttleInput, GameTime.Now);
        // The throttle must fall faster than 20 a second, which is more than 0.4 within a frame of
        // 0.02 s.
        var isLifted = throttle < 0.5f && throttle - m_lastThrottleInput < -20 * GameTime.Delta;
        var isShiftedUp = m_lastGear > 0 && m_gear > m_lastGear;
        if ((isLifted || isShiftedUp) && m_engineRpm > extras.turboDumpMinRpm && now - m_lastTurboDumpTime > extras.turboDumpMinInterval
            && now - m_lastThrottlePressedTime > extras.turboDumpMinThrottleTime)
        {
            PlayOneTime(extras.turboDumpClip, (extras.turboAudioSource?.Transform ?? Transform).Position, extras.turboDumpVolume);
            m_lastTurboDumpTime = now;
        }

        // Despite the name, this is the last moment the throttle was below 0.2, so the test above
        // measures how long it has been held. Set before that test, it would wipe out the held
        // time on the very frame of a full release.
        if (throttle < 0.2f)
            m_lastThrottlePressedTime = now;
    }
}
