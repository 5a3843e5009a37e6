/*
 * Drives two sorts of sound from the car's state: loops, whose pitch and volume are set anew each
 * frame, and one-shots for single events. EachFrame feeds the engine, drag, wind and tyre loops
 * and also sets off scratches and turbo dumps; PhysicsStep finds bumps from jumps in wheel load;
 * impacts arrive through the controller's onImpact event. One-shots go through PlayOneTime and its
 * small pool. While the controller is paused the loops are stopped, and the next unpaused frame
 * starts them again through Loop.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Gives a car's physics a voice: engine, tyres, bumps, impacts, scrapes and wind. It also reports the crashes it voices.</summary>
public sealed partial class VehicleAudio : Component
{
    /// <summary>
    /// The least volume and also the least pitch that PlayOneTime accepts. It keeps pitch above
    /// zero there, where the clip's length is divided by it.
    /// </summary>
    private const float Inaudible = 0.01f;
    private const float LeastBumpInterval = 0.03f;

    private VehicleController m_vehicle = null!;
    private WheelAudioData[] m_audioData = [];
    private float m_skidRatio;
    private float m_offroadSpeed;
    private float m_lastScratchTime;

    // A car has a few objects for its one-shots, made together at its first, and each is used again once its clip has ended,
    // so that bumps and knocks leave no garbage. When all are busy the one that would end first is cut short: a kerb taken
    // at speed jolts four wheels in quick turns, and more bumps over each other sound no different.
    private const int OneShotsAtOnce = 8;

    private readonly (SoundSource Source, double FreeAt)[] shots = new (SoundSource, double)[OneShotsAtOnce];
    private bool hasShots;

    /// <summary>Silences the car for good.</summary>
    public void DisableAudioObj() => audioObject?.SetActive(false);

    public void PlayOneTime(Clip? clip, Vector3 position, float volume, float pitch = 1)
    {
        if (clip is null || audioClipTemplate is not { IsActiveAndEnabled: true } template || volume < Inaudible || pitch < Inaudible)
            return;

        // The objects hang below the template's parent or the car and may be destroyed with it, so
        // the first one is checked and the pool made anew. hasShots comes first because the
        // sources are null until then.
        if (!hasShots || !shots[0].Source.IsAlive)
            MakeShots(template);
        // Stops at the first free source, and otherwise ends on the one due to finish soonest. At
        // time 5.0 with ends at 5.2, 4.9 and 5.6, it moves from 0 to 1 and stops there.
        var free = 0;
        for (var i = 1; i < shots.Length && shots[free].FreeAt > GameTime.Now; i++)
        {
            if (shots[i].FreeAt < shots[free].FreeAt)
                free = i;
        }

        var source = shots[free].Source;
        // The old clip must end before its source is retuned and moved for the new one.
        if (shots[free].FreeAt > GameTime.Now)
            source.StopOneShots();
        (source.Pitch, source.Transform.Position) = (pitch, position);
        source.PlayOnce(clip, volume);
        // Pitch changes the playing time: a clip of 1 s at pitch 0.5 is busy for 2 s.
        shots[free] = (source, GameTime.Now + clip.Seconds / pitch);
    }

    /// <summary>
    /// The template's settings are read once, here, so later changes to them do not reach sources
    /// already made. An end time of 0 marks each as free.
    /// </summary>
    private void MakeShots(SoundSource template)
    {
        for (var i = 0; i < shots.Length; i++)
        {
            var shot = new SceneObject("one-shot");
            shots[i] = (shot.Add(new SoundSource
            {
                Bus = template.Bus,
                IsPositioned = template.IsPositioned,
                MinDistance = template.MinDistance,
                MaxDistance = template.MaxDistance,
            }), 0);
            (template.SceneObject.Parent ?? SceneObject).AddChild(shot);
        }

        hasShots = true;
    }

    /// <summary>
    /// Stops the loops alone; one-shots already begun play out. A new loop belongs in this list, or
    /// it would sound on through a pause.
    /// </summary>
    public void StopAllAudioSources()
    {
        ReadOnlySpan<SoundSource?> loops =
        [
            engine.audioSource, engineExtras.turboAudioSource, engineExtras.transmissionAudioSource, wheels.skidAudioSource,
            wheels.offroadAudioSource, drags.hardDragAudioSource, drags.softDragAudioSource, wind.windAudioSource,
        ];
        foreach (var loop in loops)
            loop?.Stop();
    }

    protected override void WhenEnabled()
    {
        m_vehicle = Require<VehicleController>();
        m_vehicle.processContacts = m_vehicle.computeExtendedTireData = true;
        m_vehicle.onImpact += DoImpactAudio;
        (m_engineRpmDamp, m_wheelsRpm) = (engine.gearUpRpmRate, 0);
    }

    /// <summary>
    /// Pairs with the subscription in WhenEnabled; without it, enabling the component again would
    /// voice and count each impact twice.
    /// </summary>
    protected override void WhenDisabled() => m_vehicle.onImpact -= DoImpactAudio;

    protected override void EachFrame()
    {
        if (m_vehicle.paused)
        {
            StopAllAudioSources();
            return;
        }

        // The engine comes before its extras, which read its results. The last gear and throttle
        // are stored at the end of the frame, so a shift or lift is visible for one frame.
        DoEngineAudio();
        DoEngineExtraAudio();
        DoBodyDragAudio();
        var airSpeed = Scalar.InverseLerp(wind.minSpeed, wind.maxSpeed, m_vehicle.cachedRigidbody.Velocity.Length());
        ProcessContinuousAudio(wind.windAudioSource, airSpeed, wind.minPitch, wind.maxPitch, 0, wind.maxVolume);
        DoTireAudio();
        (m_lastGear, m_lastThrottleInput) = (m_gear, m_vehicle.throttleInput);
    }

    protected override void PhysicsStep()
    {
        if (m_audioData.Length != m_vehicle.wheelData.Length)
            m_audioData = new WheelAudioData[m_vehicle.wheelData.Length];
        if (m_vehicle.paused)
            return;

        for (var i = 0; i < m_audioData.Length; i++)
        {
            var wd = m_vehicle.wheelData[i];
            // Taken by reference so that the writes below land in the array.
            ref var heard = ref m_audioData[i];
            (var jolt, heard.lastDownforce) = (wd.downforce - heard.lastDownforce, wd.downforce);
            // The load is stored even when no bump sounds, so a jolt is the change over a single
            // step. A falling load gives a negative jolt and stays silent, and the interval is
            // kept per wheel.
            if (jolt <= wheels.bumpMinForceDelta || GameTime.Now - heard.lastWheelBumpTime <= LeastBumpInterval)
                continue;

            var force = Scalar.InverseLerp(wheels.bumpMinForceDelta, wheels.bumpMaxForceDelta, jolt);
            PlayOneTime(wheels.bumpAudioClip, wd.transform.Position, Scalar.Lerp(wheels.bumpMinVolume, wheels.bumpMaxVolume, force));
            heard.lastWheelBumpTime = GameTime.Now;
        }
    }

    /// <summary>
    /// Closes a share of the gap, not a fixed amount: rate 5 over 0.02 s moves a tenth of the way.
    /// The value nears its target ever more slowly, which is why fading sounds need a cut-out.
    /// </summary>
    private static float Follow(float value, float target, float rate) => Scalar.Lerp(value, target, rate * GameTime.Delta);

    private static void Loop(SoundSource? audio, float pitch, float volume)
    {
        if (audio is null)
            return;

        (audio.Pitch, audio.Volume, audio.Loops) = (pitch, volume, true);
        // Calling Play on each frame could start the clip over again, so a running loop is left to
        // run.
        if (!audio.IsPlaying)
            audio.Play();
    }

    /// <summary>The volume a step of the way to its target, rising and falling at rates of their own.</summary>
    private static float ProcessVolume(SoundSource audio, float volume, float changeRateUp, float changeRateDown) =>
        Follow(audio.Volume, volume, volume > audio.Volume ? changeRateUp : changeRateDown);

    private static void ProcessContinuousAudio(SoundSource? audio, float ratio, float minPitch, float maxPitch, float minVolume, float maxVolume) =>
        Loop(audio, Scalar.Lerp(minPitch, maxPitch, ratio), Scalar.Lerp(minVolume, maxVolume, ratio));

    // Below its least speed the sound dies away to nothing at the cut-out.
    private static void ProcessSpeedBasedAudio(
        SoundSource? audio, float speed, float cutoutSpeed, float cutoutPitch, (float Min, float Max) speeds, (float Min, float Max) pitch,
        (float Min, float Max) volume)
    {
        // The two ranges meet at speeds.Min with the same pitch and volume, so there is no jump.
        // With the drag defaults, speed 1 gives about half of the minimums, pitch 0.3 and volume
        // 0.4, while speed 11 gives pitch 0.7 and volume 0.9.
        if (speed < cutoutSpeed)
            audio?.Stop();
        else if (speed < speeds.Min)
            ProcessContinuousAudio(audio, Scalar.InverseLerp(cutoutSpeed, speeds.Min, speed), cutoutPitch, pitch.Min, 0, volume.Min);
        else
            ProcessContinuousAudio(audio, Scalar.InverseLerp(speeds.Min, speeds.Max, speed), pitch.Min, pitch.Max, volume.Min, volume.Max);
    }

    private void DoBodyDragAudio()
    {
        var (speed, isHard) = (m_vehicle.localDragVelocity.Length(), m_vehicle.isHardDrag);
        // Both loops are fed each frame, and the one that does not apply gets speed 0, which is
        // below the cut-out and stops it.
        Scrape(drags.hardDragAudioSource, isHard ? speed : 0);
        Scrape(drags.softDragAudioSource, isHard ? 0 : speed);
        if (!isHard || speed <= drags.scratchMinSpeed || Rng.Value >= drags.scratchRandomThreshold
            || GameTime.Now - m_lastScratchTime <= drags.scratchMinInterval)
        {
            return;
        }

        PlayOneTime(
            drags.scratchAudioClip, Transform.PointToWorld(m_vehicle.localDragPosition),
            Rng.Range(drags.scratchMinVolume, drags.scratchMaxVolume), Rng.Range(drags.scratchMinPitch, drags.scratchMaxPitch));
        m_lastScratchTime = GameTime.Now;
    }

    private void Scrape(SoundSource? audio, float speed) => ProcessSpeedBasedAudio(
        audio, speed, dragCutoutSpeed, 0, (drags.minSpeed, drags.maxSpeed), (drags.minPitch, drags.maxPitch), (drags.minVolume, drags.maxVolume));

    private void DoTireAudio()
    {
        var (skid, offroad, offroadWheels) = (0f, 0f, 0);
        foreach (var wd in m_vehicle.wheelData)
        {
            // A wheel on soft ground adds to the off-road sound, and any other wheel, even one in
            // the air, to the skid. Skid is a sum, so two wheels at slip 4.5 give 0.5 each and 1
            // together; off-road speed is averaged over the soft-ground wheels.
            if (wd is { grounded: true, groundMaterial.surfaceType: GroundMaterial.SurfaceType.Soft })
                (offroad, offroadWheels) = (offroad + wd.velocity.Length() + MathF.Abs(wd.tireSlip.Y), offroadWheels + 1);
            else
                skid += Scalar.InverseLerp(wheels.skidMinSlip, wheels.skidMaxSlip, wd.combinedTireSlip);
        }

        m_skidRatio = Follow(m_skidRatio, skid, skidRatioChangeRate);
        ProcessContinuousAudio(wheels.skidAudioSource, m_skidRatio, wheels.skidMinPitch, wheels.skidMaxPitch, 0, wheels.skidMaxVolume);
        // With no wheel on soft ground the divisor of 1 avoids 0 / 0, and the target of 0 lets the
        // sound fade until the cut-out stops it.
        m_offroadSpeed = Follow(m_offroadSpeed, offroad / Math.Max(offroadWheels, 1), offroadSpeedChangeRate);
        ProcessSpeedBasedAudio(
            wheels.offroadAudioSource, m_offroadSpeed, offroadCutoutSpeed, 0, (wheels.offroadMinSpeed, wheels.offroadMaxSpeed),
            (wheels.offroadMinPitch, wheels.offroadMaxPitch), (wheels.offroadMinVolume, wheels.offroadMaxVolume));
    }

    private void DoImpactAudio()
    {
        var speed = m_vehicle.localImpactVelocity.Length();
        // Leaving here also skips the crash report below, so a hit too slow to be heard, or a car
        // with neither clip, counts no crash.
        if ((impacts.hardImpactAudioClip ?? impacts.softImpactAudioClip) is null || speed <= impacts.minSpeed)
            return;

        var force = Scalar.InverseLerp(impacts.minSpeed, impacts.maxSpeed, speed);
        // A soft hit falls back on the hard clip, but a hard hit has no fallback. At speed 5.05
        // force is 0.5, so volume is 0.85 and pitch 0.45, each give or take 0.2.
        PlayOneTime(
            m_vehicle.isHardImpact ? impacts.hardImpactAudioClip : impacts.softImpactAudioClip ?? impacts.hardImpactAudioClip,
            Transform.PointToWorld(m_vehicle.localImpactPosition),
            Scalar.Lerp(impacts.minVolume, impacts.maxVolume, force) + Rng.Range(-impacts.randomVolume, impacts.randomVolume),
            Scalar.Lerp(impacts.minPitch, impacts.maxPitch, force) + Rng.Range(-impacts.randomPitch, impacts.randomPitch));
        // Every knock of a scrape sounds, but only a hit of its own is a crash.
        if (m_vehicle.isSeparateHit)
            m_vehicle.cachedDriftCounter?.HitCar();
    }
}
