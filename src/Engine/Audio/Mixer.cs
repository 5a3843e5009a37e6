using System.Runtime.InteropServices;

namespace Countersteer.Engine.Audio;

/// <summary>Adds up every playing sound as the main camera hears it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const float SilentDecibels = -80;

    private const float HighestPitch = 8;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / SampleRate;

    private readonly Lock gate = new();
    private const int SpareVoicesKept = 64;

    // With room for a crowd of one-shots from the start, since the first knock that outgrew it would grow it in the step.
    private readonly List<Voice> voices = new(2 * SpareVoicesKept);

    // Retired one-shot voices, for the main thread alone. A voice is retired under the gate, so once here the device's
    // thread, which reaches voices only through the list and under the same gate, cannot be mixing it any more. A played
    // clip's voice is never kept: its source still holds it to answer whether it plays and where it is.
    private readonly Stack<Voice> spare = new(SpareVoicesKept);

    public Mixer()
    {
        // Enough for the first bumps of a few cars, which would otherwise make their voices inside a physics step.
        for (var i = 0; i < SpareVoicesKept / 2; i++)
            spare.Push(new Voice());
    }
    private readonly float[] decibels = new float[2];
    private float limiter = 1;

    public static Mixer Current => World.Current.Mixer;

    public float ListenerVolume { get; set; } = 1;

    /// <summary>How fast every sound plays against the device's clock: below 1 for a game whose clock runs slowed down.</summary>
    public float Rate { get; set; } = 1;

    /// <summary>Holds every sound but those of sources that ignore it.</summary>
    public bool IsPaused { get; set; }

    public int VoiceCount => voices.Count;

    /// <summary>One-shots started since the world began: bumps, knocks and clicks that no source keeps track of.</summary>
    public long OneShotsStarted { get; private set; }

    /// <summary>Whether a sound device has asked for samples. Without one nothing is heard, so nothing need be made ahead.</summary>
    public bool IsHeard { get; private set; }

    /// <param name="parameter">"Music" or "Sound".</param>
    public void SetDecibels(string parameter, float value) => decibels[(int)Enum.Parse<Bus>(parameter)] = value;

    public float GetDecibels(string parameter) => decibels[(int)Enum.Parse<Bus>(parameter)];

    /// <summary>Fills a block of interleaved left and right samples. For the sound device's thread.</summary>
    public void Render(Span<float> stereo)
    {
        IsHeard = true;
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(frames, Rate);
        }

        // A mix that would clip is turned down at once and comes back slowly; a quieter one passes untouched.
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    internal Voice Start(SoundSource source, Clip clip, float volume, bool isOneShot)
    {
        Voice voice;
        OneShotsStarted += isOneShot ? 1 : 0;
        if (isOneShot && spare.TryPop(out var retired))
            (voice = retired).Begin(source, clip, volume, isOneShot);
        else
            voice = new Voice(source, clip, volume, isOneShot);
        Aim(voice, Camera.Main?.Transform);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                Stop(voice);
        }
    }

    internal void StopOneShots(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsOneShot)
                Stop(voice);
        }
    }

    internal static void Stop(Voice voice) => (voice.IsOver, voice.Gain) = (true, Vector2.Zero);

    internal void Sync(float seconds)
    {
        var listener = Camera.Main?.Transform;
        foreach (var voice in voices)
        {
            if (voice.IsOver)
                continue;
            Aim(voice, listener);
            voice.Elapsed += voice.IsPaused ? 0 : seconds * voice.Pitch;
            voice.IsOver = !voice.Loops && voice.Elapsed >= voice.Clip.Seconds;
        }

        lock (gate)
        {
            var kept = 0;
            for (var i = 0; i < voices.Count; i++)
            {
                var voice = voices[i];
                if (!voice.IsOver || !voice.IsSilent)
                    voices[kept++] = voice;
                else
                    Retire(voice);
            }

            voices.RemoveRange(kept, voices.Count - kept);
        }
    }

    private void Retire(Voice voice)
    {
        if (voice.IsOneShot && spare.Count < SpareVoicesKept)
        {
            voice.Retire();
            spare.Push(voice);
        }
        else
        {
            voice.Close();
        }
    }

    private void Aim(Voice voice, Transform? listener)
    {
        var source = voice.Source;
        var level = source.FollowsBus ? decibels[(int)source.Bus] : 0;
        var gain = new Vector2(voice.Volume * source.Volume * ListenerVolume * (level <= SilentDecibels ? 0 : MathF.Pow(10, level / 20)));
        if (source.IsPositioned && listener is not null)
        {
            var offset = listener.DirectionToLocal(source.Transform.Position - listener.Position);
            var distance = MathF.Max(offset.Length(), source.MinDistance);
            var pan = 0.7f * offset.X / distance;
            gain *= new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (source.MinDistance / distance)
                * Scalar.InverseLerp(source.MaxDistance, source.MaxDistance * 0.7f, distance);
        }

        voice.Gain = source.IsMuted || !float.IsFinite(gain.X + gain.Y) ? Vector2.Zero : gain;
        voice.Pitch = float.IsFinite(source.Pitch) ? MathF.Min(MathF.Abs(source.Pitch), HighestPitch) : 1;
        voice.Loops = source.Loops && !voice.IsOneShot;
        voice.IsPaused = IsPaused && !source.IgnoresPause || source.IsPaused && !voice.IsOneShot;
    }
}
