namespace Countersteer.Engine.Audio;

/// <summary>The voice of a car's engine. Whoever drives it sets its revolutions, speed and pedal each frame.</summary>
public class EngineSound : Component
{
    private const float IdleRpm = 820;
    private const float TopWhineHertz = 5200;

    private readonly SoundSource source = new() { Loops = true, IsPositioned = true };
    private EngineFeed? feed;

    /// <summary>4, 6 or 8.</summary>
    public int Cylinders { get; set; } = 4;

    /// <summary>Shifts the exhaust's resonances, from about 0.85 for a deep one to 1.2 for a shrill one.</summary>
    public float Timbre { get; set; } = 1;

    public float Volume { get; set; } = 0.7f;
    public float MaxDistance { get; set; } = 50;
    public float MaxRpm { get; set; } = 6000;

    /// <summary>In the same unit as <see cref="Speed"/>.</summary>
    public float MaxSpeed { get; set; } = 50;

    public float MaxReverseSpeed { get; set; } = 12;

    /// <summary>Whether the gearbox whines in reverse.</summary>
    public bool HasReverseGear { get; set; } = true;

    public float Rpm { get; set; }
    public float Speed { get; set; }
    public bool IsGasPressed { get; set; }
    public bool IsShifting { get; set; }
    public bool IsReversing { get; set; }

    /// <summary>Answers whether the camera is within a distance; asked at the first frame and each physics step.</summary>
    public Func<float, bool>? CameraTest { get; set; }

    /// <summary>While it is not, the engine is silent and costs nothing.</summary>
    public bool IsCameraNear { get; private set; } = true;

    protected override void WhenCreated()
    {
        feed = new EngineFeed(EngineCharacter.Of(Cylinders), Timbre) { Rpm = IdleRpm };
        source.Clip = new Clip("engine", float.PositiveInfinity, () => feed);
        SceneObject.AddChild("Engine voice").Add(source);
    }

    protected override void FirstFrame() => PhysicsStep();

    protected override void PhysicsStep() => IsCameraNear = CameraTest?.Invoke(MaxDistance) ?? true;

    protected override void LateFrame()
    {
        var isPulling = IsGasPressed && !IsShifting;
        // Held against the limiter, the ignition cuts in and out.
        var isCut = Rpm >= MaxRpm * 0.99f && GameTime.Now * 11 % 1 < 0.35f;
        feed!.Rpm = float.IsFinite(Rpm) ? MathF.Max(IdleRpm, MathF.Min(Rpm, MaxRpm) * (isCut ? 1.06f : 1.1f) + (isPulling ? 250 : 0)) : IdleRpm;
        feed.Load = isPulling && !isCut ? 1 : IsReversing ? 0.45f : 0;
        feed.WhineHertz = HasReverseGear && IsReversing ? Scalar.InverseLerp(0, MaxSpeed, MathF.Abs(Speed)) * TopWhineHertz : 0;

        (source.Volume, source.MaxDistance, source.IsMuted) = (Volume, MaxDistance, !IsCameraNear || GameTime.Scale == 0);
        if (!source.IsPlaying)
            source.Play();
    }

    protected override void WhenDisabled() => source.Stop();
}
