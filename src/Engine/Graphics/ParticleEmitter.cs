namespace Countersteer.Engine.Graphics;

/// <summary>Smoke, flames and sparks: throws particles along its forward axis while it plays, and takes single ones at any time.</summary>
/// <param name="material">Usually one of <see cref="EffectMaterials"/>.</param>
/// <param name="capacity">When there are this many, the oldest gives way to a new one.</param>
public sealed class ParticleEmitter(Material material, int capacity = 128) : ShapedRenderer(material, capacity)
{
    private const float FaintestAlpha = 0.012f;

    private readonly Particle[] particles = new Particle[capacity];
    private Random? random;
    private float playTime;
    private float owed;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>It stops by itself after this many seconds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float StartLifetime { get; set; } = 1;
    public float StartSize { get; set; } = 1;
    public float StartSpeed { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes one of these at random in place of the start colour.</summary>
    public Color[]? Palette { get; set; }

    /// <summary>The fraction by which a particle's lifetime, size and speed stray either way.</summary>
    public float Variety { get; set; } = 0.25f;

    /// <summary>The full angle of the cone of directions in degrees; 360 throws all round.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Particles are born within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>Every particle also turns by up to this many degrees a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>In the world's axes: down for sparks, up for smoke.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate, per second, at which the air takes a particle's speed away.</summary>
    public float Drag { get; set; }

    /// <summary>Particles move with the object, as a flame must at a pipe; otherwise they stay behind in the world.</summary>
    public bool CarriesParticles { get; init; }

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha, over a life from 0 to 1.</summary>
    public Curve AlphaOverLife { get; set; } = new((0, 0), (0.1f, 1), (1, 0));

    /// <summary>Evenly spaced over a life; multiplies the colour.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Draws each particle as a streak as long as its path in this many seconds.</summary>
    public float StreakSeconds { get; set; }

    /// <summary>How far below its birthplace the ground lies. A particle thins out towards it instead of being cut off by it.</summary>
    public float GroundBelow { get; set; } = float.PositiveInfinity;

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    // Its own source, so that effects leave the game's random numbers as they were.
    private Random Random => random ??= new Random((int)GameTime.FrameCount * 31 + SceneObject.SiblingIndex + (int)(Transform.Position.X * 100));

    public void Play()
    {
        (IsPlaying, playTime, owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>Throws particles by the emitter's own settings.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var rise = 1 - Random.NextSingle() * (1 - MathF.Cos(Spread / 2 * Scalar.ToRadians));
            var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
            var direction = Transform.DirectionToWorld(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - rise * rise)), rise));
            var position = Transform.Position + new Vector3(Stray(), Stray(), Stray()).Limited(1) * Radius;
            var color = Palette is { Length: > 0 } palette ? palette[Random.Next(palette.Length)] : StartColor;
            Emit(new Particle(position, direction * Varied(StartSpeed), Varied(StartLifetime), Varied(StartSize), color) { Rotation = Stray() * 180 });
        }
    }

    public void Emit(Particle particle)
    {
        if (particle.Lifetime <= 0)
            return;
        if (Count == particles.Length)
            Array.Copy(particles, 1, particles, 0, --Count);

        particle.BirthHeight = particle.Position.Y;
        particle.Spin += Stray() * Spin;
        if (CarriesParticles)
        {
            particle.Position = Transform.PointToLocal(particle.Position);
            particle.Velocity = Transform.DirectionToLocal(particle.Velocity);
        }

        particles[Count++] = particle;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Stop();
        Clear();
    }

    protected override void LateFrame()
    {
        var seconds = GameTime.Delta;
        Move(seconds);
        if (!IsPlaying)
            return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        playTime += seconds;
        IsPlaying = playTime < Duration;
    }

    private protected override void Shape(Camera camera)
    {
        Vector3 eye = camera.Transform.Position, right = camera.Transform.Right, up = camera.Transform.Up, ahead = camera.Transform.Forward;
        var isSmoke = Material.Blend == Blend.Alpha;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.At(life) ?? 1);
            var center = CarriesParticles ? Transform.PointToWorld(particle.Position) : particle.Position;
            var color = particle.Color * Color.Along(ColorOverLife, life);
            // A puff that the camera drives through would blind the player, and cost a whole screen of blending.
            var alpha = color.A * AlphaOverLife.At(life) * Scalar.InverseLerp(size * 0.7f, size * 1.6f, Vector3.Dot(center - eye, ahead));
            if (alpha < FaintestAlpha)
                continue;

            color = color.WithAlpha(alpha);
            if (StreakSeconds > 0)
            {
                var path = (CarriesParticles ? Transform.DirectionToWorld(particle.Velocity) : particle.Velocity) * StreakSeconds;
                var half = (path + path.Unit() * size) / 2;
                AddBand(eye, center - half, center + half, new Vector2(size), color.Packed, color.Packed, Vector2.UnitY);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Rotation * Scalar.ToRadians);
            Vector3 across = right * cos + up * sin, along = up * cos - right * sin;
            var quad = AddQuad();
            for (var i = 0; i < 4; i++)
            {
                float u = i / 2, v = i is 0 or 3 ? 1 : 0;
                var offset = across * (u - 0.5f) + along * (0.5f - v);
                var position = center + offset * size;
                // Smoke shades its own underside, which is what gives a cloud of it a shape.
                var shade = isSmoke ? 0.87f + 0.2f * offset.Y : 1;
                var clearance = MathF.Min((position.Y - particle.BirthHeight + GroundBelow) / (size * 0.2f), 8);
                quad[i] = Corner(position, u, v, color.Shade(shade).Packed, clearance);
            }
        }
    }

    private void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-Drag * seconds);
        var push = (CarriesParticles ? Transform.DirectionToLocal(Acceleration) : Acceleration) * seconds;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + push;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        Count = kept;
    }

    private float Stray() => Random.NextSingle() * 2 - 1;

    private float Varied(float value) => value * (1 + Stray() * Variety);
}
