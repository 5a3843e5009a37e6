using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>Puffs smoke of the selected colour at one rear wheel of the standing car, which spins, while the smoke page shows it.</summary>
public sealed class ModerniceSmokeEffect : Component
{
    private const float PuffSeconds = 0.1f;

    private ParticleEmitter? m_particles;
    private Transform? wheel;
    private float speed;

    public float speedRotateWheels { get; init; } = 50;
    public float maxLifetime { get; init; } = 7;

    /// <summary>Which rear wheel it serves; the shop numbers its previews.</summary>
    public int id { get; set; }

    public Vector3 velocity { get; init; } = new(0, 0.6f, -1.2f);
    public bool isShowing { get; private set; }

    /// <summary>Puff sizes are in the emitter's units, which this scales.</summary>
    public float SizeScale { get; init; } = 12;

    public void ShowEffect(int idColor, int idVehicle, int price, int defaultIndexColor)
    {
        HideEffect();
        if (GarageController.instance?.CarModerniseInScene is not { } car || m_particles is null
            || car.Config.ColorsSmoke.Colors.ElementAtOrDefault(idColor) is not { } entry || car.PositionRearWheels.ElementAtOrDefault(id) is not { } rear)
            return;
        isShowing = true;
        wheel = rear;
        Transform.Position = new Vector3(rear.Position.X, 0, rear.Position.Z);
        m_particles.StartColor = entry.color;
        m_particles.ColorOverLife = [entry.color];
        speed = rear.Position.X > 0 ? speedRotateWheels : -speedRotateWheels;
        StartRoutine(Puffs(entry.color));
        StartRoutine(Spin());
    }

    public void HideEffect()
    {
        isShowing = false;
        m_particles?.Stop();
        StopAllRoutines();
    }

    protected override void WhenCreated() => m_particles = Get<ParticleEmitter>();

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

    private IEnumerator<Wait> Puffs(Color color)
    {
        while (isShowing)
        {
            yield return Wait.Seconds(PuffSeconds);
            var lifetime = Rng.Range(0.6f, 1.4f);
            var size = lifetime / maxLifetime * Rng.Range(0.8f, 1.4f) * SizeScale;
            m_particles?.Emit(new Particle(Transform.Position, velocity, lifetime, size, color) { Rotation = Rng.Range(0f, 360f) });
        }
    }

    private IEnumerator<Wait> Spin()
    {
        while (isShowing)
        {
            yield return Wait.PhysicsStep;
            wheel?.Rotate(Vector3.UnitZ, speed * GameTime.Delta);
        }
    }
}
