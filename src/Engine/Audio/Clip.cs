namespace Countersteer.Engine.Audio;

/// <summary>A sound. Its samples are made on a worker thread, when it is prepared or first heard, and never while nothing listens.</summary>
public sealed class Clip
{
    private readonly Func<Feed> open;
    private readonly Recording? recording;
    private readonly float? seconds;

    /// <summary>A mono sound at <see cref="Mixer.SampleRate"/> that has to be made to learn its length. For very short ones.</summary>
    public Clip(string name, Func<float[]> make)
        : this(name, null, new Recording(1, keeps: true, () => Recording.Quantise(make(), peak: 0)))
    {
    }

    /// <param name="make">Gives samples at <see cref="Mixer.SampleRate"/>, with the channels interleaved.</param>
    /// <remarks>One longer than <see cref="LongestKept"/> is made again for each hearing, and so is best prepared ahead.</remarks>
    public Clip(string name, float seconds, int channels, Func<float[]> make)
        : this(name, seconds, channels, () => Recording.Quantise(make(), peak: 0))
    {
    }

    /// <inheritdoc cref="Clip(string, float, int, Func{float[]})"/>
    internal Clip(string name, float seconds, int channels, Func<short[]> make)
        : this(name, seconds, new Recording(channels, keeps: seconds <= LongestKept, make))
    {
    }

    internal Clip(string name, float? seconds, Func<Feed> open) => (Name, this.seconds, this.open) = (name, seconds, open);

    private Clip(string name, float? seconds, Recording recording)
        : this(name, seconds, recording.Open) => this.recording = recording;

    /// <summary>Seconds. The game's sounds are all shorter; its songs are all longer, and a song's samples are megabytes.</summary>
    public const float LongestKept = 20;

    public string Name { get; }
    public float Seconds => seconds ?? recording!.Seconds;

    /// <summary>A clip that is streamed from its file whenever it plays. This reads through the file: call it from a worker thread.</summary>
    /// <exception cref="InvalidDataException">The file does not decode.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Clip FromMp3(string path)
    {
        var (rate, seconds) = Mp3Feed.Probe(path);
        return new Clip(Path.GetFileNameWithoutExtension(path), seconds, () => new Mp3Feed(path, rate));
    }

    /// <summary>Makes the samples ahead of their first use, or of the next hearing of a clip that does not keep them.</summary>
    public Task Prepare() => recording?.Preparation ?? Task.CompletedTask;

    public override string ToString() => Name;

    internal Feed Open() => open();
}
