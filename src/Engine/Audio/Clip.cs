namespace Countersteer.Engine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, made when it is first heard.</summary>
public sealed class Clip(string name, Func<float[]> make)
{
    private readonly Lazy<float[]> samples = new(make);

    public string Name => name;
    public float[] Samples => samples.Value;
    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    public override string ToString() => name;
}
