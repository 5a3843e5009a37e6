/*
 * Composes the interface and race sounds from a few small voices: Blip, Tick, Whoosh, Beep, Bell
 * and Brass. One-piece sounds are given to Tape.Shot as a single signal, while sounds with several
 * timed events are laid on a tape through Tape.Mix, mostly with Run for the notes. Run and Lay
 * return the tape, so Room can be chained at the end to cover what was laid before it. Keys are
 * counted in semitones, and the static properties hold one shared clip each.
 */
using static Countersteer.Engine.Audio.Signal;

namespace Countersteer.Content.Sounds;

/// <summary>The short, soft sounds of the interface and of a race's events, levelled to be played at full volume. All are in C.</summary>
public static class GameSounds
{
    public static Clip Click { get; } = Tape.Shot("click", 0.07f, 0.25f, static () => Blip(1250, 880, 0.012f) + Tick(1, 3800) * 0.4f);

    /// <summary>
    /// Rises in pitch where Click and Back fall, which helps the ear to tell them apart.
    /// </summary>
    public static Clip Press { get; } = Tape.Shot("press", 0.1f, 0.27f, static () => Blip(430, 700, 0.02f) + Tick(2, 2400) * 0.35f);

    public static Clip Back { get; } = Tape.Shot("back", 0.12f, 0.25f, static () => Blip(720, 390, 0.024f) + Tick(3, 1800) * 0.25f);

    /// <summary>
    /// A rattle of coins comes first, then two bells at 0.05 and 0.125 seconds, five semitones
    /// apart.
    /// </summary>
    public static Clip Buy { get; } = Tape.Mix("buy", 0.8f, 0.36f, static tape =>
    {
        tape.Lay(0, (Crackle(4, 500).Band(5200, 9) * Decay(0.07f) * 6 + Blip(300, 160, 0.03f) * 0.7f).Render(0.3f));
        Run(tape, Bell, 0.05f, 0.075f, 91, 96).Room(0.12f, 0.6f);
    });

    /// <summary>
    /// The saw is tuned two per cent above the square, so the pair beats roughly, and the second
    /// note falls by three semitones.
    /// </summary>
    public static Clip Denied { get; } = Tape.Mix("denied", 0.32f, 0.26f, static tape =>
        Run(tape, static hertz => (Square(hertz) + Saw(hertz * 1.02f)).Low(850) * Hold(0.005f, 0.07f, 0.04f), 0, 0.13f, 51, 48));

    public static Clip CountdownBeep { get; } = Tape.Shot("countdown beep", 0.26f, 0.28f, static () => Beep(72, 0.15f, 0.08f));

    /// <summary>
    /// An octave above the countdown's beep, with that beep's own key kept quietly beneath, so it
    /// is heard as the answer to it.
    /// </summary>
    public static Clip CountdownGo { get; } = Tape.Shot("countdown go", 0.8f, 0.34f, static () => Beep(84, 0.35f, 0.4f) + Beep(72, 0.35f, 0.4f) * 0.4f);

    public static Clip CoinTick { get; } = Tape.Shot("coin tick", 0.09f, 0.14f, static () => Ring(0.02f, 2093, 3136, 5270));

    public static Clip Reward { get; } = Tape.Mix("reward", 1.3f, 0.38f, static tape => Run(tape, Bell, 0, 0.07f, 72, 76, 79, 84, 88).Room(0.16f, 0.7f));

    public static Clip Star { get; } = Tape.Mix("star", 0.9f, 0.36f, static tape =>
        Run(tape.Lay(0, Blip(260, 110, 0.05f).Render(0.3f)), Bell, 0, 0.035f, 84, 91, 96).Room(0.16f, 0.65f));

    /// <summary>
    /// Three single notes lead to chords at 0.36, 0.6 and 0.84 seconds. A spacing of 0 makes Run
    /// strike its keys together. The chords are F, G and C major, a full close on the home key, and
    /// the bells start with the last one.
    /// </summary>
    public static Clip Win { get; } = Tape.Mix("win", 2.4f, 0.45f, static tape =>
    {
        Run(tape, static hertz => Brass(hertz, 0.09f), 0, 0.12f, 60, 64, 67);
        Run(tape, static hertz => Brass(hertz, 0.16f) * 0.6f, 0.36f, 0, 53, 65, 69, 72);
        Run(tape, static hertz => Brass(hertz, 0.16f) * 0.6f, 0.6f, 0, 55, 67, 71, 74);
        Run(tape, static hertz => Brass(hertz, 0.7f) * 0.6f, 0.84f, 0, 48, 67, 72, 76);
        Run(tape, Bell, 0.84f, 0.06f, 84, 88, 91, 96).Room(0.15f);
    });

    /// <summary>
    /// Mirrors the win: three falling notes at 0, 0.22 and 0.44 seconds, then a C minor chord at
    /// 0.66.
    /// </summary>
    public static Clip Lose { get; } = Tape.Mix("lose", 1.9f, 0.34f, static tape =>
    {
        Run(tape, static hertz => Brass(hertz, 0.17f).Low(1100), 0, 0.22f, 67, 65, 62);
        Run(tape, static hertz => Brass(hertz, 0.55f).Low(800) * 0.6f, 0.66f, 0, 48, 55, 60, 63).Room(0.13f);
    });

    public static Clip Flag { get; } = Tape.Mix("flag", 0.7f, 0.36f, static tape =>
        Run(tape.Lay(0, Whoosh(5, 900, 4200, 0.08f).Render(0.4f)), Bell, 0.02f, 0.07f, 79, 86).Room(0.12f, 0.6f));

    public static Clip BoxBurst { get; } = Tape.Mix("box burst", 1.5f, 0.5f, static tape =>
    {
        tape.Lay(0, (Blip(210, 52, 0.09f) * 1.8f + Noise(6).Low(Glide(7000, 500, 0.09f)) * Decay(0.1f) * 1.6f).Render(0.7f));
        Run(tape, static hertz => Bell(hertz) * 0.45f, 0.09f, 0.05f, 79, 84, 88, 86, 91, 93, 96).Room(0.18f, 0.75f);
    });

    public static Clip CardFlip { get; } = Tape.Mix("card flip", 0.22f, 0.24f, static tape =>
        tape.Lay(0, Whoosh(7, 1200, 4800, 0.035f).Render(0.2f)).Lay(0.085f, Tick(8, 1700).Render(0.05f), 0.9f));

    public static Clip WheelTick { get; } = Tape.Shot("wheel tick", 0.05f, 0.22f, static () => Ring(0.008f, 1150, 1870) + Tick(9, 3000));

    /// <summary>
    /// Two clicks 0.085 seconds apart, the second lower, as of a shutter opening and closing.
    /// </summary>
    public static Clip Shutter { get; } = Tape.Mix("shutter", 0.22f, 0.36f, static tape => tape
        .Lay(0, (Tick(10, 4200) * 2 + Ring(0.007f, 900, 2300) * 0.5f + Noise(11).Band(2600, 3) * Decay(0.03f) * 0.4f).Render(0.1f))
        .Lay(0.085f, (Tick(12, 2700) * 2 + Ring(0.012f, 520, 1500) * 0.6f).Render(0.1f)));

    /// <summary>
    /// The bells start every 0.06 seconds, the seventh at 0.36, so the brass chord at 0.42 arrives
    /// just as the run is complete.
    /// </summary>
    public static Clip LevelUp { get; } = Tape.Mix("level up", 1.9f, 0.42f, static tape =>
    {
        Run(tape.Lay(0, Whoosh(13, 500, 5000, 0.2f).Render(0.9f), 0.6f), Bell, 0, 0.06f, 67, 72, 76, 79, 84, 88, 91);
        Run(tape, static hertz => Brass(hertz, 0.5f) * 0.6f, 0.42f, 0, 60, 67, 74, 76).Room(0.16f);
    });

    /// <summary>
    /// Drive thickens the blow alone. The splinters are added after it, and their crackle thins
    /// from 420 to 25 and from 900 to 30 as the pieces settle.
    /// </summary>
    public static Clip CrateSmash { get; } = Tape.Shot("crate smash", 0.6f, 0.65f, static () =>
        (Blip(170, 75, 0.04f) + Ring(0.035f, 240, 385, 610, 930) * 0.7f + Noise(14).Band(1700, 0.7f) * Decay(0.035f) * 2.2f).Drive(1.4f)
        + (Crackle(15, Glide(420, 25, 0.1f)).Band(880, 9) * 26 + Crackle(16, Glide(900, 30, 0.09f)).Band(2100, 6) * 9) * Decay(0.2f));

    /// <summary>
    /// One time sets both the slide in pitch and the fade, so a longer blip also slides more
    /// slowly.
    /// </summary>
    private static Signal Blip(float fromHertz, float toHertz, float seconds) => Sine(Glide(fromHertz, toHertz, seconds)) * Decay(seconds, 0.002f);

    private static Signal Tick(int seed, float hertz) => Noise(seed).Band(hertz, 1.5f) * Decay(0.004f, 0.0003f) * 2;

    /// <summary>
    /// The attack is longer than the decay time, so the sound swells before it fades: 0.08 seconds
    /// gives an attack of 0.12 and a glide of 0.16.
    /// </summary>
    private static Signal Whoosh(int seed, float fromHertz, float toHertz, float seconds) =>
        Noise(seed).Band(Glide(fromHertz, toHertz, seconds * 2), 1.6f) * Decay(seconds, attack: seconds * 1.5f) * 4;

    private static Signal Beep(int key, float length, float release) => (Sine(Hertz(key)) + Square(Hertz(key)).Low(2600) * 0.3f) * Hold(0.004f, length, release);

    /// <summary>
    /// The overtone at 4.1 times the pitch is slightly out of tune and dies sooner, which gives a
    /// metallic strike over a purer ring.
    /// </summary>
    private static Signal Bell(float hertz) => Ring(0.15f, hertz, hertz * 2) + Ring(0.03f, hertz * 4.1f) * 0.15f;

    /// <summary>
    /// The saws lie 0.7 per cent apart and beat about three times a second at 440 Hz. The filter
    /// opens from 700 towards 3100 Hz and closes again, and a longer note gets a longer release.
    /// </summary>
    private static Signal Brass(float hertz, float length) =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.004f)).Low(Decay(0.5f, attack: 0.04f) * 2400 + 700) * Hold(0.012f, length, 0.08f + length * 0.6f) * 0.6f;

    /// <summary>Plays keys one after another, moving from the left to the right.</summary>
    private static Tape Run(Tape tape, Func<float, Signal> instrument, float start, float apart, params int[] keys)
    {
        // Pans stay within 0.3 of the centre: two keys sit at -0.15 and 0.15, and a single key in
        // the middle. A note is cut at 1.3 seconds, so an instrument must have faded by then.
        for (var i = 0; i < keys.Length; i++)
            tape.Lay(start + i * apart, instrument(Hertz(keys[i])).Render(1.3f), pan: 0.6f * ((i + 0.5f) / keys.Length - 0.5f));
        return tape;
    }
}
