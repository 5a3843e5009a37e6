/*
 * Keeps one lasting plume on each exhaust pipe while the car is slow and the camera near, and sets
 * its strength from the throttle in every physics step. EffectAt finds or starts the plume of a
 * pipe, and m_ActiveEffects remembers it until DeactivateEffects hands all of them back. Nothing
 * happens before Init has given the car, or while the car has no view config.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Vehicle.Exhaust;

/// <summary>Lets the pipes of a slow car smoke, and more so under throttle.</summary>
public sealed class VehicleExhaustSmoke : Component
{
    private const float SmokesBelowKmh = 20;
    private const float OpenThrottle = 0.35f;

    public float minSize = 1;
    public float maxSize = 4;
    public float minSpeed = 0.1f;
    public float maxSpeed = 1;

    private readonly Dictionary<Transform, ExhaustEffect> m_ActiveEffects = [];
    private VehicleController? m_VehicleController;

    /// <summary>The template of an <see cref="ExhaustEffect"/>.</summary>
    public required Template m_Effect { get; init; }

    public void Init(VehicleController vehicle) => m_VehicleController = vehicle;

    protected override void PhysicsStep()
    {
        if (m_VehicleController is not { cachedVehicleViewConfig.exhaustPipes: var pipes } car)
            return;

        if (car.SpeedInKm >= SmokesBelowKmh || !VehicleDistanceTracker.IsCameraNear(car))
        {
            // Repeated in each step at speed, but after the first call the dictionary is empty and
            // there is nothing to do.
            DeactivateEffects();
            return;
        }

        for (var i = 0; i < pipes.Count; i++)
        {
            var plume = EffectAt(pipes[i]).ParticleSystem;
            (plume.StartSpeed, plume.StartSize) = car.throttleInput > OpenThrottle ? (maxSpeed, maxSize) : (minSpeed, minSize);
        }
    }

    // Switched off, the spawner leaves no plume hanging at the pipes.
    protected override void WhenDisabled() => DeactivateEffects();

    private void DeactivateEffects()
    {
        foreach (var effect in m_ActiveEffects.Values)
            effect.DeactivateEffect();
        m_ActiveEffects.Clear();
    }

    private ExhaustEffect EffectAt(Transform pipe)
    {
        if (m_ActiveEffects.TryGetValue(pipe, out var effect))
        {
            // A remembered plume can have been destroyed in the meantime; its entry is then
            // overwritten with a new one.
            if (effect.IsAlive)
                return effect;
            Log.Info($"ReAdd: {Name}");
        }

        effect = m_ActiveEffects[pipe] = ObjectPoolSystem.Instance.Instantiate<ExhaustEffect>(m_Effect);
        // Size, life and speed stay the template's here, and no timer is started, so the plume
        // lasts until DeactivateEffects.
        effect.PlayParticle(-1, -1, -1, pipe, false);
        return effect;
    }
}
