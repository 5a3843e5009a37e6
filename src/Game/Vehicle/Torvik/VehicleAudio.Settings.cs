/*
 * Holds the ranges, rates and clips that shape the car's sounds, grouped by sound, and the
 * arithmetic of the made-up gearbox. A minimum and maximum speed, slip or force turn an input into
 * a ratio, which then picks a pitch and volume between limits of their own. Engine.Geared keeps no
 * state: its result depends on its arguments and the Engine fields alone.
 */
namespace Countersteer.Game.Vehicle.Torvik;

// The tunables. Any source or clip may be left out, and its sound is then skipped.
public sealed partial class VehicleAudio
{
    /// <summary>The source whose settings every one-shot sound copies.</summary>
    public SoundSource? audioClipTemplate;

    /// <summary>The object that holds all the car's sound sources.</summary>
    public SceneObject? audioObject;

    public Engine engine = new();
    public EngineExtras engineExtras = new();
    public Wheels wheels = new();
    public Impacts impacts = new();
    public Drags drags = new();
    public Wind wind = new();

    /// <summary>
    /// The fields named ChangeRate give the share of the remaining gap closed per second: 40 over a
    /// frame of 0.02 s closes 0.8 of it. wheelsRpmChangeRateLimit instead caps a steady change, in
    /// wheel rpm a second.
    /// </summary>
    public float skidRatioChangeRate = 40;
    public float offroadSpeedChangeRate = 20;
    public float offroadCutoutSpeed = 0.02f;
    public float dragCutoutSpeed = 0.01f;
    public float turboRatioChangeRate = 8;
    public float wheelsRpmChangeRateLimit = 400;

    public sealed class Engine
    {
        public SoundSource? audioSource;
        public float idleRpm = 600, idlePitch = 0.25f, idleVolume = 0.4f;
        public float maxRpm = 6000, maxPitch = 1.5f, maxVolume = 0.6f;
        public float throttleRpmBoost = 500, throttleVolumeBoost = 0.4f;
        public float wheelsToEngineRatio = 16;
        public int gears = 5;
        /// <summary>
        /// gearUpRpm must stay above gearDownRpm, as Geared divides by their difference.
        /// </summary>
        public float gearDownRpm = 2500, gearUpRpm = 5000;
        public float gearUpRpmRate = 5, gearDownRpmRate = 6;
        public float volumeChangeRateUp = 48, volumeChangeRateDown = 16;

        /// <summary>The gear and revolutions that the made-up gearbox shows for a speed of the driven wheels.</summary>
        /// <param name="throttle">
        /// Chooses the gear while the driven wheels stand still. Pressed against a wall, wheels that grip do not turn, and a
        /// car that the player drives forwards would otherwise read as standing in neutral.
        /// </param>
        public (int Gear, float Rpm) Geared(float wheelsRpm, float throttle = 0)
        {
            var geared = wheelsRpm * wheelsToEngineRatio;
            var beyondFirst = geared - (gearUpRpm - idleRpm);
            // Covers standstill, reverse and first gear, where the revolutions start from idle;
            // reverse has no further gears, however fast. With the defaults first gear ends at
            // 4400 geared rpm, which reads as 4400 + 600 = 5000, just gearUpRpm.
            if (wheelsRpm < 1 || beyondFirst < 0 || gears <= 1)
                return (MathF.Abs(wheelsRpm) < 1 ? MathF.Sign(throttle) : MathF.Sign(geared), MathF.Abs(geared) + idleRpm);

            var span = gearUpRpm - gearDownRpm;
            // At 500 wheel rpm, geared is 8000 and beyondFirst 3600, so with a span of 2500 the
            // gear is 1 + 2 = 3 and the revolutions are 2500 + 3600 - 2500 = 3600. In top gear
            // they can pass gearUpRpm, and DoEngineAudio clamps them to maxRpm.
            var gear = Math.Min((int)(beyondFirst / span) + 2, gears);
            return (gear, gearDownRpm + beyondFirst - span * (gear - 2));
        }
    }

    public sealed class EngineExtras
    {
        public SoundSource? turboAudioSource;
        public float turboMinRpm = 3500, turboMaxRpm = 5500;
        public float turboMinPitch = 0.8f, turboMaxPitch = 1.5f, turboMaxVolume = 1;
        public bool turboRequiresThrottle = true;
        public Clip? turboDumpClip;
        public float turboDumpMinRpm = 5000, turboDumpMinInterval = 2, turboDumpMinThrottleTime = 0.3f, turboDumpVolume = 0.5f;
        public SoundSource? transmissionAudioSource;
        /// <summary>
        /// A share of maxRpm times gears: the whine reaches its top pitch and volume at 0.9 * 6000
        /// * 5 = 27000 geared rpm.
        /// </summary>
        public float transmissionMaxRatio = 0.9f;
        public float transmissionMinPitch = 0.2f, transmissionMaxPitch = 1.1f;
        public float transmissionMinVolume = 0.1f, transmissionMaxVolume = 0.2f;
    }

    public sealed class Wheels
    {
        public SoundSource? skidAudioSource;
        public float skidMinSlip = 2, skidMaxSlip = 7;
        public float skidMinPitch = 0.9f, skidMaxPitch = 0.8f, skidMaxVolume = 0.75f;
        public SoundSource? offroadAudioSource;
        public float offroadMinSpeed = 1, offroadMaxSpeed = 20;
        public float offroadMinPitch = 0.3f, offroadMaxPitch = 2.5f;
        public float offroadMinVolume = 0.3f, offroadMaxVolume = 0.6f;
        public Clip? bumpAudioClip;
        /// <summary>
        /// Compared with the rise in a wheel's downforce from one physics step to the next: a rise
        /// of 10000 lies halfway and plays at volume 0.4.
        /// </summary>
        public float bumpMinForceDelta = 2000, bumpMaxForceDelta = 18000;
        public float bumpMinVolume = 0.2f, bumpMaxVolume = 0.6f;
    }

    public sealed class Impacts
    {
        public Clip? hardImpactAudioClip, softImpactAudioClip;
        public float minSpeed = 0.1f, maxSpeed = 10;
        /// <summary>
        /// The random part goes either way, so the defaults span 0.1 to 0.8. PlayOneTime skips a
        /// pitch below 0.01, so a wider spread could silence some knocks.
        /// </summary>
        public float minPitch = 0.3f, maxPitch = 0.6f, randomPitch = 0.2f;
        public float minVolume = 0.7f, maxVolume = 1, randomVolume = 0.2f;
    }

    public sealed class Drags
    {
        public SoundSource? hardDragAudioSource, softDragAudioSource;
        public float minSpeed = 2, maxSpeed = 20;
        public float minPitch = 0.6f, maxPitch = 0.8f;
        public float minVolume = 0.8f, maxVolume = 1;
        public Clip? scratchAudioClip;
        /// <summary>
        /// The threshold is a chance drawn per frame: 0.02 at 50 frames a second comes up about
        /// once a second.
        /// </summary>
        public float scratchRandomThreshold = 0.02f, scratchMinSpeed = 2, scratchMinInterval = 0.2f;
        public float scratchMinPitch = 0.7f, scratchMaxPitch = 1.1f;
        public float scratchMinVolume = 0.9f, scratchMaxVolume = 1;
    }

    public sealed class Wind
    {
        public SoundSource? windAudioSource;
        public float minSpeed = 3, maxSpeed = 30;
        public float minPitch = 0.5f, maxPitch = 1, maxVolume = 0.5f;
    }
}
