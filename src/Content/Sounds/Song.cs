namespace Countersteer.Content.Sounds;

/// <summary>
/// The score of a radio track, in a minor key. A line has one character to a step: a full stop rests, a dash holds, and
/// anything else strikes. In a pitched line that is a digit, or a to f for 10 to 15: the steps of the scale above its root.
/// </summary>
internal sealed record Song(string Name, float BeatsPerMinute, int RootKey)
{
    /// <summary>The root of each bar's chord, for the verse and for the chorus.</summary>
    public required (string Verse, string Chorus) Chords { get; init; }

    /// <summary>In eighths, counted from the song's root. Spaces part the bars.</summary>
    public required (string Verse, string Chorus) Tune { get; init; }

    /// <summary>In sixteenths, like the lines below it.</summary>
    public required string Kick { get; init; }

    public required string Snare { get; init; }

    /// <summary>An o is an open hat, and a capital is accented.</summary>
    public required string Hats { get; init; }

    /// <summary>Counted from the chord's root.</summary>
    public required string BassLine { get; init; }

    public required string ChordRhythm { get; init; }
    public string Arpeggio { get; init; } = "0479";

    /// <summary>The steps above its root that make a chord.</summary>
    public int[] Voicing { get; init; } = [0, 2, 4];

    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }

    public required Func<float, float, Signal> Bass { get; init; }
    public required Func<float, float, Signal> Harmony { get; init; }
    public required Func<float, float, Signal> Lead { get; init; }
}
