namespace Countersteer.Engine.Audio;

/// <summary>
/// A sound, or a control of one, over the seconds since it began: <c>Signal.Saw(110).Low(800) * Signal.Decay(0.2f)</c>.
/// Oscillators and filters remember their past, so a signal is played once and feeds only one other.
/// </summary>
public sealed class Signal(Func<float, float> at)
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const int SamplesPerTuning = 16;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    /// <summary>The pitch of a key, counted in semitones with 69 for the A of 440 Hz.</summary>
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, Ramp);

    public static Signal Square(Signal hertz) => Oscillator(hertz, static (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    public static Signal Noise(int seed)
    {
        var hiss = new Hiss(seed);
        return new Signal(_ => hiss.Next());
    }

    /// <summary>Single clicks of random strength at random times: gravel, grit and debris, once filtered.</summary>
    public static Signal Crackle(int seed, Signal perSecond)
    {
        var hiss = new Hiss(seed);
        return new Signal(t => MathF.Abs(hiss.Next()) < perSecond.At(t) * Tick ? hiss.Next() : 0);
    }

    /// <summary>Drifts smoothly to a new random value between the limits so many times a second.</summary>
    public static Signal Wander(int seed, float perSecond, float low, float high) =>
        new(t => float.Lerp(low, high, Maths.Noise.Smooth(t * perSecond, seed)));

    /// <summary>Starts at one value and closes in on another, covering two thirds of the way in the seconds.</summary>
    public static Signal Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-MathF.Min(t / seconds, 30)));

    /// <summary>The loudness of something struck.</summary>
    public static Signal Decay(float seconds, float attack = 0.001f) => new(t => MathF.Min(t / attack, 1) * MathF.Exp(-MathF.Min(t / seconds, 30)));

    /// <summary>The loudness of something held, which is silent again after the length and the release.</summary>
    public static Signal Hold(float attack, float length, float release) =>
        new(t => MathF.Min(t / attack, 1) * Scalar.SmoothStep(length + release, length, t));

    /// <summary>A struck object: each partial rings at its own pitch, and the later ones are fainter and shorter.</summary>
    public static Signal Ring(float seconds, params float[] partials) =>
        partials.Select((hertz, i) => Sine(hertz) * Decay(seconds / (1 + i * 0.6f)) * (1 / (1 + i * 0.9f))).Aggregate(static (a, b) => a + b);

    public float At(float seconds) => at(seconds);

    public Signal Low(Signal hertz, float resonance = 0.707f) => Filtered(hertz, resonance, Vector3.UnitX);

    public Signal Band(Signal hertz, float resonance = 1) => Filtered(hertz, resonance, Vector3.UnitY);

    public Signal High(Signal hertz, float resonance = 0.707f) => Filtered(hertz, resonance, Vector3.UnitZ);

    /// <summary>Overdrives it: the more, the dirtier.</summary>
    public Signal Drive(float amount) => new(t => MathF.Tanh(At(t) * amount));

    /// <summary>Plays it into samples. The last few fade, so that it never ends in a click.</summary>
    public float[] Render(float seconds)
    {
        var samples = new float[Tape.Frames(seconds)];
        var fade = Math.Min(samples.Length / 4, 400) + 1f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = At(i * Tick) * MathF.Min((samples.Length - 1 - i) / fade, 1);
        return samples;
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float> wave)
    {
        var phase = 0f;
        return new Signal(t =>
        {
            var step = hertz.At(t) * Tick;
            phase += step;
            phase -= MathF.Floor(phase);
            return wave(phase, step);
        });
    }

    // The drop is rounded over a sample each side; left sharp, its overtones fold back as whistles.
    private static float Ramp(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private Signal Filtered(Signal hertz, float resonance, Vector3 lowBandHigh)
    {
        var filter = default(Filter);
        var count = 0;
        return new Signal(t =>
        {
            var cutOff = hertz.At(t);
            if (count++ % SamplesPerTuning == 0)
                filter.Tune(cutOff, resonance);
            filter.Run(At(t));
            return Vector3.Dot(new Vector3(filter.Low, filter.Band, filter.High), lowBandHigh);
        });
    }
}
