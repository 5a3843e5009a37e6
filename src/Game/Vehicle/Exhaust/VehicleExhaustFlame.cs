/*
 * Fires pooled flame effects at a car's pipes while its engine sound reports a gear shift. Init
 * must supply the car and the engine sound first, since EachFrame does nothing without both.
 * EachFrame decides when to flare and stores the engine's power share, from which Flare reads
 * volume, size and life off the curves.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Exhaust;

/// <summary>Backfires from every pipe at a change of gear.</summary>
public sealed class VehicleExhaustFlame : Component
{
    public float m_IntervalShoting = 0.1f;
    public float m_MinSpeedForShoting = 20;
    public float masterVolume = 1;

    private VehicleController? m_VehicleController;
    private EngineSound? m_EngineSound;
    private float m_TimeCounter;
    private float m_EnginePower;

    // All three run over the engine's revolutions, from 0 to 1 at its limit.
    public required Curve m_VolumeCurve { get; init; }
    public required Curve m_EffectScaleCurve { get; init; }
    public required Curve m_EffectLifeTimeCurve { get; init; }

    /// <summary>Templates of <see cref="ExhaustEffect"/>s that play together.</summary>
    public required Template[] m_Effects { get; init; }
    public required Clip[] m_AudioClips { get; init; }

    public void Init(VehicleController vehicle, EngineSound? engineSound) => (m_VehicleController, m_EngineSound) = (vehicle, engineSound);

    protected override void EachFrame()
    {
        if (m_VehicleController is not { } car || m_EngineSound is not { } engine || !VehicleDistanceTracker.IsCameraNear(car))
            return;
        // The count stops just past the interval, so a long drive without shifts does not run it
        // up.
        if (m_TimeCounter <= m_IntervalShoting)
            m_TimeCounter += GameTime.Delta;
        // Flares repeat for as long as the shift lasts: with the timer full and an interval of
        // 0.1, a shift of 0.25 s can flare at about 0, 0.1 and 0.2 s.
        if (car.SpeedInKm <= m_MinSpeedForShoting || !engine.IsShifting || m_TimeCounter < m_IntervalShoting)
            return;

        m_TimeCounter = 0;
        m_EnginePower = engine.Rpm / engine.MaxRpm;
        Flare(car.cachedVehicleViewConfig?.exhaustPipes ?? []);
    }

    private void Flare(IReadOnlyList<Transform> pipes)
    {
        var power = m_EnginePower;
        // Drawn once for the whole flare, so that its pipes share one sound; m_AudioClips needs at
        // least one entry.
        var (clip, pitch, volume) = (m_AudioClips[Rng.Range(0, m_AudioClips.Length)], Rng.Range(0.8f, 1), m_VolumeCurve.At(power) * masterVolume);
        foreach (var pipe in pipes)
        {
            foreach (var template in m_Effects)
            {
                ObjectPoolSystem.Instance.Instantiate<ExhaustEffect>(template)
                    .PlayEffect(clip, pitch, volume, m_EffectScaleCurve.At(power), m_EffectLifeTimeCurve.At(power), pipe);
            }
        }
    }
}
