namespace Countersteer.Engine.Audio;

/// <summary>One playing of a clip: hands its left and right samples, in order, to the sound device's thread.</summary>
internal abstract class Feed
{
    /// <summary>Frames a second.</summary>
    public virtual int Rate => Mixer.SampleRate;

    /// <summary>False at the end. Never waits: a feed that has nothing yet gives silence.</summary>
    public abstract bool Next(bool loops, out Vector2 frame);

    public virtual void Close() { }
}
