namespace Countersteer.Engine.Audio;

/// <summary>One clip being played. Time moves it on, so it ends when it should whether or not anything listens.</summary>
internal sealed class Voice(SoundSource source, Clip clip, float volume, bool isOneShot)
{
    private Feed? feed;
    private Vector2 behind;
    private Vector2 ahead;
    private float between = 1;
    private Vector2 appliedGain;
    private bool hasRunOut;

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
    public bool IsSilent => feed is null || appliedGain == Vector2.Zero || hasRunOut;

    public void MixInto(Span<Vector2> frames)
    {
        var wanted = IsPaused ? Vector2.Zero : Gain;
        if (feed is null)
            (appliedGain, feed) = (Loops ? Vector2.Zero : wanted, clip.Open());
        if ((IsPaused || Loops) && appliedGain == Vector2.Zero && wanted == Vector2.Zero)
            return;

        // The gain slides across the block, because a step in it is a click.
        var slide = (wanted - appliedGain) / frames.Length;
        var step = Pitch * feed.Rate / Mixer.SampleRate;
        for (var i = 0; i < frames.Length && !hasRunOut; i++, between += step)
        {
            for (; between >= 1 && !hasRunOut; between--)
            {
                behind = ahead;
                hasRunOut = !feed.Next(Loops, out ahead);
            }

            appliedGain += slide;
            frames[i] += Vector2.Lerp(behind, ahead, between) * appliedGain;
        }

        appliedGain = wanted;
    }

    public void Close() => feed?.Close();
}
