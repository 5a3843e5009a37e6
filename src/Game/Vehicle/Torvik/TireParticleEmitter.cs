namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>One kind of smoke or dust, for all cars. It feeds the particle emitter on its own object.</summary>
public sealed class TireParticleEmitter : Component
{
    public Mode mode;

    /// <summary>Particles a second from each tyre.</summary>
    public float emissionRate = 10;
    public float emissionShuffle;
    public float maxLifetime = 7;
    public float minVelocity = 1;
    public float maxVelocity = 15;

    /// <summary>The share of the tyre's slip that a particle takes with it.</summary>
    public float tireVelocityRatio = 0.5f;
    public Color Color2 = new(0.5f, 0.5f, 0.5f);
    public bool randomColor;

    private ParticleEmitter m_particles = null!;

    public enum Mode
    {
        /// <summary>Smoke: it takes a slide.</summary>
        PressureAndSkid,

        /// <summary>Dust: rolling is enough.</summary>
        PressureAndVelocity,
    }

    /// <returns>The last particle time for the next call; -1 when the tyre raises nothing.</returns>
    public float EmitParticle(
        Vector3 position, Vector3 velocity, Vector3 tireVelocity, float pressureRatio, float skidRatio, float lastParticleTime, Color color)
    {
        if (!IsActiveAndEnabled)
            return -1;

        var due = lastParticleTime < 0 ? 1 : (int)((GameTime.Now - lastParticleTime) * emissionRate);
        if (due < 1)
            return lastParticleTime;

        var strength = pressureRatio
            * (mode == Mode.PressureAndSkid ? skidRatio : Scalar.InverseLerp(minVelocity, maxVelocity, velocity.Length() + tireVelocity.Length()));
        if (strength <= 0)
            return -1;

        for (var i = 0; i < due; i++)
        {
            var vigour = strength * Rng.Range(0.6f, 1.4f);
            var shade = randomColor ? Color.Lerp(color, Color2, Rng.Value) : color;
            var drift = velocity * 0.9f + tireVelocity * tireVelocityRatio;
            m_particles.Emit(new Particle(position, drift, maxLifetime * vigour, vigour * Rng.Range(0.8f, 1.4f), shade) { Rotation = Rng.Value * 360 });
        }

        return GameTime.Now + Rng.Range(-emissionShuffle, emissionShuffle) / emissionRate;
    }

    protected override void WhenEnabled()
    {
        m_particles = Require<ParticleEmitter>();
        m_particles.Stop();
    }
}
