namespace Countersteer.Engine.Audio;

/// <summary>A resonant two-pole filter that stays stable while its cut-off moves. After each sample it holds all three responses.</summary>
public struct Filter
{
    private float first;
    private float second;
    private float warp;
    private float damping;
    private float scale;

    /// <param name="resonance">0.7 is flat; the higher, the more it rings.</param>
    public Filter(float hertz, float resonance = 0.707f) => Tune(hertz, resonance);

    public float Low { get; private set; }

    /// <summary>As loud as the input at the cut-off.</summary>
    public float Band { get; private set; }

    public float High { get; private set; }

    public void Tune(float hertz, float resonance = 0.707f)
    {
        warp = MathF.Tan(MathF.PI * Scalar.Clamp(hertz / Mixer.SampleRate, 1e-4f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + warp * (warp + damping));
    }

    /// <summary>Gives the low-pass response.</summary>
    public float Run(float sample)
    {
        // The offset keeps a dying tail out of the denormal range, where arithmetic crawls.
        var band = (first + warp * (sample + 1e-18f - second)) * scale;
        Low = second + warp * band;
        (first, second) = (2 * band - first, 2 * Low - second);
        Band = band * damping;
        High = sample - Band - Low;
        return Low;
    }

    public float RunBand(float sample)
    {
        Run(sample);
        return Band;
    }

    public float RunHigh(float sample)
    {
        Run(sample);
        return High;
    }
}
