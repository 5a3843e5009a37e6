namespace Countersteer.Engine.Audio;

/// <summary>One clip being played. Time moves it on, so it ends when it should whether or not anything listens.</summary>
internal sealed class Voice(SoundSource source, Clip clip, float volume, bool isOneShot)
{
    private double cursor;
    private Vector2 appliedGain;
    private bool hasSounded;

    public SoundSource Source => source;
    public Clip Clip => clip;
    public float Volume => volume;
    public bool IsOneShot => isOneShot;
    public bool Loops { get; set; }
    public float Pitch { get; set; } = 1;
    public Vector2 Gain { get; set; }
    public double Elapsed { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Whether the device has faded it out or played it to its end.</summary>
    public bool IsSilent => !hasSounded || appliedGain == Vector2.Zero || !Loops && cursor >= clip.Samples.Length;

    public void MixInto(Span<float> stereo)
    {
        var samples = clip.Samples;
        var wanted = IsPaused ? Vector2.Zero : Gain;
        if (!hasSounded)
            (appliedGain, hasSounded) = (Loops ? Vector2.Zero : wanted, true);
        if (samples.Length == 0 || IsPaused && appliedGain == Vector2.Zero)
            return;

        // The gain slides across the block, because a step in it is a click.
        var slide = (wanted - appliedGain) / (stereo.Length / 2);
        for (var i = 0; i < stereo.Length && (Loops || cursor < samples.Length); i += 2, cursor += Pitch)
        {
            cursor %= samples.Length;
            var at = (int)cursor;
            var sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(cursor - at));
            appliedGain += slide;
            stereo[i] += sample * appliedGain.X;
            stereo[i + 1] += sample * appliedGain.Y;
        }

        appliedGain = wanted;
    }
}
