using System.Runtime.InteropServices;

namespace Countersteer.Engine.Audio;

/// <summary>A stereo recording on which sounds are laid at their times. To be disposed of once mixed.</summary>
/// <remarks>
/// A song's tapes are tens of megabytes each. On the managed heap they were garbage that only a full collection, which a
/// race must not have, could take back, so after each song the game held a hundred megabytes it no longer used. Here they
/// are the C library's, and a tape that is disposed of hands its pages straight back to the system.
/// </remarks>
public sealed unsafe class Tape : IDisposable
{
    // Left and right interleaved, as a clip wants them.
    private readonly int length;
    private float* samples;

    public Tape(float seconds)
    {
        length = 2 * Frames(seconds);
        samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    private Span<float> Samples => samples is null ? throw new ObjectDisposedException(nameof(Tape)) : new(samples, length);

    private Span<Vector2> Stereo => MemoryMarshal.Cast<float, Vector2>(Samples);

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }

    /// <summary>A mono clip of one signal.</summary>
    /// <param name="peak">The height of its loudest sample, up to 1.</param>
    public static Clip Shot(string name, float seconds, float peak, Func<Signal> sound) =>
        new(name, seconds, 1, () => Normalise(sound().High(18).Render(seconds), peak));

    /// <summary>A mono clip whose end runs into its beginning.</summary>
    public static Clip Loop(string name, float seconds, float peak, Func<Signal> sound) => new(name, seconds, 1, () =>
    {
        const float Settling = 0.1f, Overlap = 0.25f;
        var played = sound().High(18).Render(seconds + Overlap + 2 * Settling).AsSpan(Frames(Settling));
        var loop = played[..Frames(seconds)].ToArray();
        for (var i = 0; i < Frames(Overlap); i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / Frames(Overlap));
            loop[i] = loop[i] * rising + played[loop.Length + i] * falling;
        }

        return Normalise(loop, peak);
    });

    /// <summary>A stereo clip of whatever is laid on a tape.</summary>
    public static Clip Mix(string name, float seconds, float peak, Action<Tape> record) => new(name, seconds, 2, () =>
    {
        using var tape = new Tape(seconds);
        record(tape);
        tape.Shape(t => Scalar.SmoothStep(seconds, seconds * 0.96f, t));
        return Recording.Quantise(tape.Samples, peak);
    });

    /// <param name="pan">From -1 for the left to 1 for the right.</param>
    public Tape Lay(float time, ReadOnlySpan<float> samples, float gain = 1, float pan = 0)
    {
        var gains = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * gain;
        var rest = Stereo[Math.Min(Frames(time), Stereo.Length)..];
        for (var i = 0; i < Math.Min(samples.Length, rest.Length); i++)
            rest[i] += gains * samples[i];
        return this;
    }

    /// <summary>Adds another tape of the same length.</summary>
    public Tape Lay(Tape other)
    {
        Span<Vector2> these = Stereo, those = other.Stereo;
        for (var i = 0; i < these.Length; i++)
            these[i] += those[i];
        return this;
    }

    /// <summary>Multiplies by a gain that changes over the seconds.</summary>
    public Tape Shape(Func<float, float> gainAt)
    {
        var these = Stereo;
        for (var i = 0; i < these.Length; i++)
            these[i] *= gainAt((float)i / Mixer.SampleRate);
        return this;
    }

    /// <summary>Repeats that cross from side to side as they die away.</summary>
    public Tape Echo(float delay, float feedback)
    {
        var these = Stereo;
        for (int back = Frames(delay), i = back; i < these.Length; i++)
            these[i] += new Vector2(these[i - back].Y, these[i - back].X * 0.7f) * feedback;
        return this;
    }

    /// <summary>The reverberation of a hall: four delay lines that feed each other, and lose their highs each time round.</summary>
    public Tape Room(float amount, float feedback = 0.8f)
    {
        new Reverb(amount, feedback).Process(Stereo, 0);
        return this;
    }

    /// <summary>Adds frames from the given one on, as far as the tape goes.</summary>
    internal void Add(int frame, ReadOnlySpan<Vector2> frames)
    {
        var these = Stereo[Math.Min(frame, Stereo.Length)..];
        for (var i = 0; i < Math.Min(frames.Length, these.Length); i++)
            these[i] += frames[i];
    }

    /// <summary>Rounds the peaks off, so that the whole can be louder.</summary>
    public Tape Squash(float amount)
    {
        foreach (ref var frame in Stereo)
            frame = frame * amount / Vector2.SquareRoot(Vector2.One + frame * frame * amount * amount);
        return this;
    }

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    private static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(MathF.Max(samples.Max(), -samples.Min()), 1e-6f);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
