namespace Countersteer.Engine.Audio;

/// <summary>
/// One clip being played. Time moves it on, so it ends when it should whether or not anything listens. A one-shot's voice is
/// used again for a later one-shot once the mixer has retired it (see <see cref="Mixer"/>), so that bumps and knocks leave
/// no garbage.
/// </summary>
internal sealed class Voice
{
    private SoundSource? source;
    private Clip? clip;
    private Feed? feed;
    private Vector2 behind;
    private Vector2 ahead;
    private float between;
    private Vector2 appliedGain;
    private bool hasRunOut;

    /// <summary>A spare, to be begun before the mixer takes it.</summary>
    public Voice()
    {
    }

    public Voice(SoundSource source, Clip clip, float volume, bool isOneShot) => Begin(source, clip, volume, isOneShot);

    public SoundSource Source => source!;
    public Clip Clip => clip!;
    public float Volume { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool Loops { get; set; }
    public float Pitch { get; set; }
    public Vector2 Gain { get; set; }
    public double Elapsed { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Whether the device has faded it out or played it to its end.</summary>
    public bool IsSilent => feed is null || appliedGain == Vector2.Zero || hasRunOut;

    /// <summary>Sets a new or retired voice going from the start of a clip. Neither the device nor the mixer may hold it.</summary>
    public void Begin(SoundSource source, Clip clip, float volume, bool isOneShot)
    {
        // The same clip again, the usual case for a bump, plays from its feed wound back rather than from a new one.
        if (feed is not null && (clip != this.clip || !feed.Rewind()))
            Close();

        (this.source, this.clip, Volume, IsOneShot) = (source, clip, volume, isOneShot);
        (Loops, Pitch, Gain, Elapsed, IsPaused, IsOver) = (false, 1, Vector2.Zero, 0, false, false);
        (behind, ahead, between, appliedGain, hasRunOut) = (Vector2.Zero, Vector2.Zero, 1, Vector2.Zero, false);
    }

    /// <param name="rate">How fast the game's clock runs: it scales the pitch the device hears, not <see cref="Pitch"/>.</param>
    public void MixInto(Span<Vector2> frames, float rate)
    {
        var wanted = IsPaused ? Vector2.Zero : Gain;
        if (feed is null)
            (appliedGain, feed) = (Loops ? Vector2.Zero : wanted, Clip.Open());
        if ((IsPaused || Loops) && appliedGain == Vector2.Zero && wanted == Vector2.Zero)
            return;

        // The gain slides across the block, because a step in it is a click.
        var slide = (wanted - appliedGain) / frames.Length;
        var step = Pitch * rate * feed.Rate / Mixer.SampleRate;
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

    /// <summary>Lets go of the source, which may belong to a scene that is gone by the time the voice is used again.</summary>
    public void Retire()
    {
        source = null;
        if (feed is { CanRewind: false })
            Close();
    }

    public void Close()
    {
        feed?.Close();
        feed = null;
    }
}
