using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Online.Duels;

/// <summary>
/// Lets a ghost sound like the car it was: its engine pulls through the gears of its own made-up gearbox at the recorded
/// speed, and its tyres howl while the record has it sideways. A ghost keeps no physics of its own to hear, so both follow
/// the sample on show. On a car that is no ghost it does nothing.
/// </summary>
public sealed class GhostVoice : Component
{
    private const float LeastSlideDegrees = 8;
    private const float FullSlideDegrees = 35;
    private const float Follow = 8;

    private float wheelsRpm, skid, lastSpeed;

    public required ReplayBot Bot { get; init; }
    public required EngineSound Engine { get; init; }
    public required VehicleAudio.Engine Gearbox { get; init; }
    public required VehicleAudio.Wheels Tyres { get; init; }
    public required float WheelRadius { get; init; }

    protected override void FirstFrame() => Engine.MaxRpm = Gearbox.maxRpm;

    protected override void EachFrame()
    {
        if (!Bot.IsGhost || GameTime.Delta <= 0 || Bot.RecordsSaveData.Length == 0)
            return;

        // Standing, before the start and once its run is over.
        var samples = Bot.RecordsSaveData.recordInfo;
        var velocity = Bot.IsPlaying ? (Vector3)samples.vel[Bot.timeBack] : Vector3.Zero;
        var heading = Vector3.Transform(Vector3.UnitZ, (Quaternion)samples.rotCar[Bot.timeBack]) with { Y = 0 };
        var speed = (velocity with { Y = 0 }).Length();
        var angle = speed < 3 ? 0 : Vectors.Angle(heading, velocity with { Y = 0 });
        var (slide, isReversing) = angle > 120 ? (180 - angle, true) : (angle, false);
        var sideways = Scalar.InverseLerp(LeastSlideDegrees, FullSlideDegrees, slide) * Scalar.InverseLerp(3, 10, speed);

        // In a slide the driven wheels spin faster than the car goes.
        var spin = speed / WheelRadius * VehicleController.WToRpm * (1 + 0.6f * sideways);
        wheelsRpm = Scalar.Lerp(wheelsRpm, spin, Follow * GameTime.Delta);
        var (_, rpm) = Gearbox.Geared(wheelsRpm);
        var isPulling = speed - lastSpeed > 0.5f * GameTime.Delta || sideways > 0.3f;
        lastSpeed = speed;
        (Engine.Rpm, Engine.Speed, Engine.IsGasPressed, Engine.IsReversing) = (rpm, speed, isPulling, isReversing);

        skid = Scalar.Lerp(skid, sideways, Follow * GameTime.Delta);
        if (Tyres.skidAudioSource is not { } howl)
            return;
        (howl.Pitch, howl.Volume, howl.Loops) = (Scalar.Lerp(Tyres.skidMinPitch, Tyres.skidMaxPitch, skid), skid * Tyres.skidMaxVolume, true);
        if (!howl.IsPlaying)
            howl.Play();
    }
}
