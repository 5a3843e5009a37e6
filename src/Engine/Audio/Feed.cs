namespace Countersteer.Engine.Audio;

/// <summary>One playing of a clip: hands its left and right samples, in order, to the sound device's thread.</summary>
internal abstract class Feed
{
    /// <summary>Frames a second.</summary>
    public virtual int Rate => Mixer.SampleRate;

    /// <summary>False at the end. Never waits: a feed that has nothing yet gives silence.</summary>
    public abstract bool Next(bool loops, out Vector2 frame);

    /// <summary>Whether <see cref="Rewind"/> can start it over, which a voice used again relies on.</summary>
    public virtual bool CanRewind => false;

    /// <returns>False where it cannot start over, and a new feed is needed.</returns>
    public virtual bool Rewind() => false;

    public virtual void Close() { }
}
