/*
 * Renders a song to a clip in one pass. Record obtains the master tape from Tape.Mix, and Play
 * walks Form section by section with a running count of steps. PlayDrums writes to the master,
 * while PlayNotes fills the bass and melodic stems through Note and Chord; Play then adds the
 * ending, the effects and the mix. Strikes turns the song's text lines into steps, Time turns
 * steps into seconds, and Key turns scale degrees into keys.
 */
namespace Countersteer.Content.Sounds;

/// <summary>Plays a <see cref="Song"/> onto tape: introduction, verse, chorus, breakdown, verse and chorus again, and a last chord.</summary>
internal sealed class Arrangement
{
    /// <summary>
    /// Seconds kept after the last bar for the closing chord and the 2.5 second crash to ring out.
    /// </summary>
    private const float Tail = 3;
    private const int StepsPerBar = 16;

    /// <summary>
    /// Semitones above the root for the seven degrees of the natural minor scale.
    /// </summary>
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>
    /// The bars add up to 40, or 640 steps, and LengthOf follows any change made here. A section
    /// without Beat gets no bass line, and its last bar builds up to the next section.
    /// </summary>
    private static readonly (int Bars, Players Players)[] Form =
    [
        (4, Players.Arpeggio | Players.Hats),
        (8, Players.Rhythm | Players.Tune),
        (8, Players.Rhythm | Players.Tune | Players.Arpeggio | Players.Chorus),
        (4, Players.Tune | Players.Arpeggio),
        (4, Players.Rhythm),
        (4, Players.Rhythm | Players.Tune | Players.Arpeggio),
        (8, Players.Rhythm | Players.Tune | Players.Arpeggio | Players.Chorus),
    ];

    private readonly Song song;
    private readonly float step;
    private readonly Tape drums;
    private readonly Stem bass;
    private readonly Stem melodic;
    /// <summary>
    /// Rendered notes by instrument, key and length in steps, so a repeated note is synthesised
    /// once. Gain and pan are left out of the key because they are applied when the samples are
    /// laid.
    /// </summary>
    private readonly Dictionary<(Delegate, float, int), float[]> notes = [];
    private readonly float[] kick = Instruments.Kick().Render(0.45f);
    private readonly float[] snare = Instruments.Snare().Render(0.45f);
    private readonly float[] closedHat = Instruments.Hat(0.018f).Render(0.12f);
    private readonly float[] openHat = Instruments.Hat(0.07f).Render(0.35f);
    private readonly float[] crash = Instruments.Crash().Render(2.5f);

    private Arrangement(Song song, Tape master)
    {
        (this.song, step) = (song, StepOf(song));
        (drums, bass, melodic) = (master, new Stem(LengthOf(song)), new Stem(LengthOf(song)));
    }

    [Flags]
    private enum Players
    {
        Hats = 1,
        Beat = 2,
        Arpeggio = 4,
        Tune = 8,
        Chorus = 16,
        Rhythm = Hats | Beat,
    }

    // The drums are played onto the master tape itself; the stems go onto it a second at a time, without tapes of their own.
    public static Clip Record(Song song) => Tape.Mix(song.Name, LengthOf(song), 0.5f, tape => new Arrangement(song, tape).Play());

    /// <summary>
    /// A step is a quarter of a beat: 60 / 4 = 15, so 120 beats per minute give 0.125 seconds.
    /// </summary>
    private static float StepOf(Song song) => 15 / song.BeatsPerMinute;

    private static float LengthOf(Song song) => Form.Sum(static section => section.Bars) * StepsPerBar * StepOf(song) + Tail;

    /// <summary>The notes of a line, repeated as needed, that start within a bar of so many steps.</summary>
    private static IEnumerable<(int Step, char Mark, int Length)> Strikes(string line, int bar, int steps = StepsPerBar)
    {
        line = line.Replace(" ", "", StringComparison.Ordinal);
        for (var i = 0; i < steps; i++)
        {
            // The line runs on across bars and wraps at its end: with 32 marks, bar 1 plays the
            // second half and bar 2 the first again. An empty line would divide by zero, so
            // callers pass "." for silence.
            var at = (bar * steps + i) % line.Length;
            // Each '-' holds the note one step longer, so "5--." gives a length of 3. The count
            // stops at the line's end and does not wrap.
            if (line[at] is not ('.' or '-'))
                yield return (i, line[at], 1 + line.Skip(at + 1).TakeWhile(static mark => mark == '-').Count());
        }
    }

    /// <summary>
    /// Marks are hexadecimal digits, so one character reaches degrees 0 to 15; any other character
    /// throws.
    /// </summary>
    private static int Degree(char mark) => Convert.ToInt32(mark.ToString(), 16);

    private void Play()
    {
        var start = 0;
        foreach (var (bars, players) in Form)
        {
            if (start > 0)
                drums.Lay(Time(start), crash, 0.16f, -0.2f);
            for (var bar = 0; bar < bars; bar++, start += StepsPerBar)
            {
                PlayDrums(start, bar, players, isLast: bar == bars - 1);
                PlayNotes(start, bar, players);
            }
        }

        // The loops have left start at the end of the form, where the ending lands and is held for
        // 12 steps, or three beats.
        drums.Lay(Time(start), kick, 0.6f).Lay(Time(start), crash, 0.2f);
        Note(bass, song.Bass, start, Key(0) - 24, 12, 0.36f);
        Chord(start, 0, 12);

        // Dipping on every beat leaves room for the kick and makes the chords breathe.
        melodic.Echo(3 * step, 0.24f).Room(0.13f).Shape(t => 1 - 0.35f * Dip(t / (4 * step) % 1));
        // Comes before the stems are mixed in, so that this room is put on the drums alone; Squash
        // comes last, to work on the whole mix.
        drums.Room(0.02f, 0.55f);
        bass.MixOnto(drums);
        melodic.MixOnto(drums);
        drums.Squash(0.9f);

        static float Dip(float beat) => Scalar.SmoothStep(0.55f, 0, beat) + Scalar.SmoothStep(0.96f, 1, beat);
    }

    private void PlayDrums(int start, int bar, Players players, bool isLast)
    {
        foreach (var (at, mark, _) in Strikes(players.HasFlag(Players.Hats) ? song.Hats : ".", bar))
            drums.Lay(Time(start + at), mark == 'o' ? openHat : closedHat, mark == 'x' ? 0.1f : 0.18f, 0.25f);

        if (players.HasFlag(Players.Beat))
        {
            foreach (var (at, _, _) in Strikes(song.Kick, bar))
                drums.Lay(Time(start + at), kick, 0.62f);
            // A section's last bar swaps the final four steps for a fill. The slice needs a snare
            // line of at least twelve characters.
            foreach (var (at, mark, _) in Strikes(isLast ? song.Snare[..12] + "XxXX" : song.Snare, bar))
                drums.Lay(Time(start + at), snare, mark == 'X' ? 0.4f : 0.16f);
        }
        else if (isLast)
        {
            // With no beat to fill, a riser spans the bar and the snare swells over its second
            // half, from 0.07 at step 8 to 0.315 at step 15.
            drums.Lay(Time(start), Instruments.Riser(StepsPerBar * step).Render(StepsPerBar * step), 0.4f);
            for (var at = 8; at < StepsPerBar; at++)
                drums.Lay(Time(start + at), snare, 0.035f * (at - 6));
        }
    }

    private void PlayNotes(int start, int bar, Players players)
    {
        var (chords, tune) = players.HasFlag(Players.Chorus) ? (song.Chords.Chorus, song.Tune.Chorus) : (song.Chords.Verse, song.Tune.Verse);
        var root = Degree(chords[bar % chords.Length]);
        // Roots above 3 drop an octave, so 5 becomes -2, which keeps bass and arpeggio near the
        // home note.
        var nearRoot = root > 3 ? root - 7 : root;
        foreach (var (at, _, length) in Strikes(song.ChordRhythm, bar))
            Chord(start + at, root, length);
        foreach (var (at, mark, length) in Strikes(players.HasFlag(Players.Beat) ? song.BassLine : ".", bar))
            Note(bass, song.Bass, start + at, Key(nearRoot + Degree(mark)) - 24, length, 0.34f);
        foreach (var (at, mark, length) in Strikes(players.HasFlag(Players.Arpeggio) ? song.Arpeggio : ".", bar))
            Note(melodic, Instruments.Pluck, start + at, Key(nearRoot + Degree(mark)) + 12, length, 0.07f, at % 2 - 0.5f);
        // The tune is written in half as many marks, eight to a bar, so positions and lengths are
        // doubled. Its degrees count from the song's root, not the chord's.
        foreach (var (at, mark, length) in Strikes(players.HasFlag(Players.Tune) ? tune : ".", bar, StepsPerBar / 2))
            Note(melodic, song.Lead, start + at * 2, Key(Degree(mark)), length * 2, players.HasFlag(Players.Chorus) ? 0.26f : 0.22f);
    }

    // Every note is folded into one octave, so that the voices move by small steps from chord to chord.
    private void Chord(int at, int root, int length)
    {
        // The fold yields degrees -2 to 4: root 5 with interval 4 gives 11 % 7 - 2 = 2. Gain is
        // shared among the voices, which alternate between left and right.
        foreach (var (i, interval) in song.Voicing.Index())
            Note(melodic, song.Harmony, at, Key((root + interval + 2) % 7 - 2), length, 0.3f / song.Voicing.Length, i % 2 * 1.1f - 0.55f);
    }

    private void Note(Stem stem, Func<float, float, Signal> instrument, int at, float key, int length, float gain, float pan = 0)
    {
        // The extra 0.32 seconds leave room for the instrument's release after the held length.
        if (!notes.TryGetValue((instrument, key, length), out var samples))
            notes[(instrument, key, length)] = samples = instrument(Signal.Hertz(key), length * step).High(25).Render(length * step + 0.32f);
        stem.Lay(Time(at), samples, gain, pan);
    }

    /// <summary>
    /// Odd steps come late by a fraction of a step: with a swing of 0.2, step 5 sounds at 5.2
    /// steps.
    /// </summary>
    private float Time(int at) => (at + at % 2 * song.Swing) * step;

    /// <summary>
    /// Adding 7 first keeps the division and the index from going negative, so degrees down to -7
    /// work. Degree -2 gives -12 + 0 + 8, four semitones below the root.
    /// </summary>
    private int Key(int degree) => song.RootKey - 12 + (degree + 7) / 7 * 12 + MinorScale[(degree + 7) % 7];
}
