/*
 * Previews a smoke colour at one rear wheel of the car on show. The shop's selection event starts
 * two routines, one emitting puffs and one turning the wheel, and its reset event stops them. Both
 * loops run while a shared flag is set, and the effect's id picks the wheel, so it must be
 * assigned before a colour is selected.
 */
using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>Puffs smoke of the selected colour at one rear wheel of the standing car, which spins, while the smoke page shows it.</summary>
public sealed class ModerniceSmokeEffect : Component
{
    private const float PuffSeconds = 0.1f;

    private ParticleEmitter? m_particles;

    /// <summary>The puff that is emitted next; its lifetime, size and turn are drawn afresh for each.</summary>
    private Particle m_emitParams;

    private Routine? puffs;
    private Routine? spin;

    public float speedRotateWheels { get; init; } = 50;
    public float maxLifetime { get; init; } = 7;

    /// <summary>Which rear wheel it serves; the shop numbers its previews.</summary>
    public int id { get; set; }

    public Vector3 velocity { get; init; } = new(0, 0.6f, -1.2f);
    public bool isShowing { get; private set; }

    /// <summary>Puff sizes are in the emitter's units, which this scales.</summary>
    public float SizeScale { get; init; } = 12;

    public void ShowEffect(int _idColor, int idVehicle, int price, int defaultIndexColor)
    {
        // The old preview is stopped before the checks, so a missing car, colour or wheel leaves
        // the effect off instead of showing the previous colour.
        HideEffect();
        if (GarageController.instance?.CarModerniseInScene is not { } car || m_particles is null
            || car.Config.ColorsSmoke.Colors.ElementAtOrDefault(_idColor) is not { } entry || car.PositionRearWheels.ElementAtOrDefault(id) is null)
            return;
        // Set before the routines start, because each loop tests it on entry and would otherwise
        // end at once.
        isShowing = true;
        SetPositionEffect(car.PositionRearWheels);
        puffs = StartRoutine(Show(entry.color, car.PositionRearWheels));
        spin = StartRoutine(SetRotateEffect(car.PositionRearWheels));
    }

    public void HideEffect()
    {
        isShowing = false;
        m_particles?.Stop();
        // Clearing the flag is not enough when ShowEffect follows at once: it sets the flag again,
        // and old loops would run on beside the new ones.
        puffs?.Stop();
        spin?.Stop();
        (puffs, spin) = (null, null);
    }

    /// <summary>Stands at the foot of its rear wheel.</summary>
    public void SetPositionEffect(IReadOnlyList<Transform> rearWheels)
    {
        var wheel = rearWheels[id].Position;
        // Only the wheel's X and Z are taken; height 0 puts the smoke at ground level.
        Transform.Position = new Vector3(wheel.X, 0, wheel.Z);
    }

    protected override void WhenCreated()
    {
        m_particles = Get<ParticleEmitter>();
        m_particles?.Stop();
    }

    protected override void FirstFrame()
    {
        if (ModerniseManager.instance is not { } shop)
            return;
        shop.OnSelectedSmokeColor += ShowEffect;
        shop.OnResetSmokeColor += HideEffect;
    }

    protected override void WhenDestroyed()
    {
        if (ModerniseManager.instance is not { } shop)
            return;
        shop.OnSelectedSmokeColor -= ShowEffect;
        shop.OnResetSmokeColor -= HideEffect;
    }

    private IEnumerator<Wait> Show(Color color, IReadOnlyList<Transform> rearWheels)
    {
        m_emitParams = new Particle(Transform.Position, velocity, 1, 1, color);
        m_particles?.StartColor = color;
        m_particles?.ColorOverLife = [color];
        while (isShowing)
        {
            yield return Wait.Seconds(PuffSeconds);
            var lifetime = Rng.Range(0.6f, 1.4f);
            // Longer-lived puffs are larger. With the default settings, a lifetime of 1.4 and a
            // factor of 1.4 give 1.4 / 7 * 1.4 * 12 = 3.36, and the low ends, 0.6 and 0.8, give
            // about 0.82.
            var size = lifetime / maxLifetime * Rng.Range(0.8f, 1.4f) * SizeScale;
            m_emitParams = m_emitParams with { Position = Transform.Position, Lifetime = lifetime, Size = size, Velocity = velocity, Spin = 0 };
            m_emitParams.Rotation = Rng.Range(0f, 360f);
            m_particles?.Emit(m_emitParams);
        }
    }

    private IEnumerator<Wait> SetRotateEffect(IReadOnlyList<Transform> rearWheels)
    {
        var wheel = rearWheels[id];
        // The sign follows the side of the world's X axis on which the wheel stands, and is chosen
        // once per preview.
        var speed = wheel.Position.X > 0 ? speedRotateWheels : -speedRotateWheels;
        while (isShowing)
        {
            yield return Wait.PhysicsStep;
            // Scaled by the time step, so the turning rate does not depend on how often the loop
            // runs.
            wheel.Rotate(Vector3.UnitZ, speed * GameTime.Delta);
        }
    }
}
