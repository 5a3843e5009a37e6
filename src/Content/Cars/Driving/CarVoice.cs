/*
 * Hangs a car's sound sources under one Audio child and returns the engine's voice, which the
 * caller ties to the exhaust. Fit first has Gearbox work out shift speeds and a wheel ratio from
 * the car's handling. That one object becomes the engine of VehicleAudio, and its shift speeds
 * also bound the turbo's range.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Cars.Driving;

/// <summary>A car's sound sources, and the gearbox that its engine and its dial pretend to have.</summary>
internal static class CarVoice
{
    public static EngineSound Fit(CarModel model, Handling handling)
    {
        var (character, sounds) = (model.Character, model.Root.AddChild("Audio"));
        var engine = Gearbox(model, handling);
        // Without a turbo both the source and the blow-off clip stay null, and no child is made
        // for them.
        var turbo = character.HasTurbo ? Source(CarSounds.Turbo) : null;
        model.Root.Add(new VehicleAudio
        {
            audioObject = sounds,
            audioClipTemplate = Source(CarSounds.Silence),
            wheelsRpmChangeRateLimit = 520,
            engine = engine,
            engineExtras = new()
            {
                turboAudioSource = turbo,
                turboDumpClip = turbo is null ? null : CarSounds.BlowOff,
                turboMaxRpm = engine.gearUpRpm,
                turboDumpMinRpm = engine.gearDownRpm,
                turboDumpMinInterval = 1,
                transmissionAudioSource = Source(CarSounds.Transmission),
            },
            wheels = new()
            {
                skidAudioSource = Source(CarSounds.Skid),
                skidMinSlip = 2.5f,
                skidMaxSlip = 16,
                skidMaxVolume = 0.6f,
                offroadAudioSource = Source(CarSounds.Offroad),
                bumpAudioClip = CarSounds.Bump,
                bumpMinForceDelta = 2.6f * character.Mass,
            },
            impacts = new() { hardImpactAudioClip = CarSounds.HardImpact, softImpactAudioClip = CarSounds.SoftImpact },
            drags = new()
            {
                hardDragAudioSource = Source(CarSounds.HardDrag),
                softDragAudioSource = Source(CarSounds.SoftDrag),
                scratchAudioClip = CarSounds.Scratch,
            },
            wind = new() { windAudioSource = Source(CarSounds.Wind), maxSpeed = 50 },
        });

        // Light cars sound higher: a mass of 950 gives 1.15, 1300 gives 1.015 and 1650 gives 0.88,
        // before the tier adds up to 0.08 per whole tier.
        var timbre = Scalar.Lerp(1.15f, 0.88f, Scalar.InverseLerp(950, 1650, character.Mass)) + 0.08f * character.Tier;
        var voice = sounds.AddChild("Engine").Add(new EngineSound { Cylinders = character.Cylinders, Timbre = timbre, MaxDistance = 90 });
        voice.SceneObject.Add(new PellanToEnsorMob { noneClip = CarSounds.Silence });
        return voice;

        SoundSource Source(Clip clip) => sounds.AddChild(clip.Name).Add(new SoundSource { Clip = clip, IsPositioned = true, MaxDistance = 90 });
    }

    // Geared so that only a well upgraded car reaches the limiter in top gear.
    private static VehicleAudio.Engine Gearbox(CarModel model, Handling handling)
    {
        var shiftAt = model.Character.Cylinders switch { 4 => 7200, 6 => 6900, _ => 6200 } + 700 * model.Character.Tier;
        var box = new VehicleAudio.Engine
        {
            idleRpm = 850,
            gearUpRpm = shiftAt,
            gearDownRpm = shiftAt * 0.56f,
            maxRpm = shiftAt + 600,
            gears = 6,
            gearUpRpmRate = 9,
            gearDownRpmRate = 8,
        };
        // The engine speed summed over all gears: the climb from idle to the first upshift, then
        // the drop of each of the five shifts won back. Four cylinders at tier 0 shift at 7200 and
        // 4032, so 6350 + 5 * 3168 = 22190.
        var range = box.gearUpRpm - box.idleRpm + (box.gears - 1) * (box.gearUpRpm - box.gearDownRpm);
        // Dividing by the wheels' rpm at the half-upgraded top speed puts the sixth gear's shift
        // point at just that speed.
        box.wheelsToEngineRatio = range / (handling.TopSpeed(0.5f) / model.WheelRadius * VehicleController.WToRpm);
        return box;
    }
}
