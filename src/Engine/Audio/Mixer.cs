namespace Countersteer.Engine.Audio;

/// <summary>Adds up every playing sound as the main camera hears it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const float SilentDecibels = -80;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] decibels = new float[2];

    public static Mixer Current => World.Current.Mixer;

    public float ListenerVolume { get; set; } = 1;

    /// <summary>Holds every sound but those of sources that ignore it.</summary>
    public bool IsPaused { get; set; }

    public int VoiceCount => voices.Count;

    /// <param name="parameter">"Music" or "Sound".</param>
    public void SetDecibels(string parameter, float value) => decibels[(int)Enum.Parse<Bus>(parameter)] = value;

    public float GetDecibels(string parameter) => decibels[(int)Enum.Parse<Bus>(parameter)];

    /// <summary>Fills a block of interleaved left and right samples. For the sound device's thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
        }

        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample);
    }

    internal void Start(Voice voice)
    {
        Aim(voice, Camera.Main?.Transform);
        lock (gate)
            voices.Add(voice);
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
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
            voices.RemoveAll(static voice => voice.IsOver && voice.IsSilent);
    }

    private void Aim(Voice voice, Transform? listener)
    {
        var source = voice.Source;
        var level = decibels[(int)source.Bus];
        var gain = new Vector2(voice.Volume * source.Volume * ListenerVolume * (level <= SilentDecibels ? 0 : MathF.Pow(10, level / 20)));
        if (source.IsPositioned && listener is not null)
        {
            var offset = listener.DirectionToLocal(source.Transform.Position - listener.Position);
            var distance = MathF.Max(offset.Length(), source.MinDistance);
            var pan = 0.7f * offset.X / distance;
            gain *= new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (source.MinDistance / distance)
                * Scalar.InverseLerp(source.MaxDistance, source.MaxDistance * 0.7f, distance);
        }

        voice.Gain = source.IsMuted ? Vector2.Zero : gain;
        voice.Pitch = MathF.Abs(source.Pitch);
        voice.Loops = source.Loops && !voice.IsOneShot;
        voice.IsPaused = IsPaused && !source.IgnoresPause || source.IsPaused && !voice.IsOneShot;
    }
}
