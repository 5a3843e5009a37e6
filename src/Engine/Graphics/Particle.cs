namespace Countersteer.Engine.Graphics;

/// <summary>One particle of a <see cref="ParticleEmitter"/> as it is born, in the world's space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Size, Color Color)
{
    /// <summary>Degrees about the line of sight.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    internal float Age { get; set; }
    internal float BirthHeight { get; set; }
}
