using System.Diagnostics.CodeAnalysis;

namespace Countersteer.Engine.Audio;

/// <summary>
/// The samples of a synthesised clip, made on a worker thread and kept in 16 bits. A short clip keeps them for good; a long
/// one, a song, lets go of them as a hearing takes them, so that they live only as long as something plays them: the
/// radio's songs together were a tenth of the game's memory, for one that plays at a time.
/// </summary>
internal sealed class Recording(int channels, bool keeps, Func<short[]> make)
{
    private readonly Lock gate = new();
    private Lazy<short[]>? samples;
    private Task? making;

    private bool Keeps => keeps;

    public float Seconds => (float)Samples().Value.Length / channels / Mixer.SampleRate;

    public Task Preparation
    {
        get
        {
            lock (gate)
            {
                var these = Samples();
                return making ??= Task.Run(() => these.Value);
            }
        }
    }

    public Feed Open()
    {
        _ = Preparation;
        return new Reader(this, channels);
    }

    /// <summary>The samples in 16 bits, scaled so that the loudest is at <paramref name="peak"/>.</summary>
    public static short[] Quantise(ReadOnlySpan<float> samples, float peak = 1)
    {
        var loudest = 1e-6f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var (gain, quantised) = (peak <= 0 ? 1 : peak / loudest, new short[samples.Length]);
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = (short)(Scalar.Clamp(samples[i] * gain, -1, 1) * short.MaxValue);
        return quantised;
    }

    private Lazy<short[]> Samples() => samples ??= new(make);

    /// <returns>False while they are still being made, and for good when making them failed.</returns>
    private bool TryTake([NotNullWhen(true)] out short[]? taken, out bool hasFailed)
    {
        lock (gate)
        {
            var task = Preparation;
            (taken, hasFailed) = (task.IsCompletedSuccessfully ? samples!.Value : null, task.IsFaulted);
            if (taken is not null && !keeps)
                (samples, making) = (null, null);
            return taken is not null;
        }
    }

    private sealed class Reader(Recording recording, int channels) : Feed
    {
        private short[]? ready;
        private int cursor;

        // A song's samples are let go as it plays, so only a kept clip's reader can go round again.
        public override bool CanRewind => recording.Keeps;

        public override bool Rewind()
        {
            cursor = 0;
            return CanRewind;
        }

        public override bool Next(bool loops, out Vector2 frame)
        {
            frame = default;
            if (ready is null && !recording.TryTake(out ready, out var hasFailed))
                return !hasFailed;

            if (cursor == ready.Length && loops)
                cursor = 0;
            if (cursor == ready.Length)
                return false;

            frame = new Vector2(ready[cursor], ready[cursor + channels - 1]) / short.MaxValue;
            cursor += channels;
            return true;
        }
    }
}
