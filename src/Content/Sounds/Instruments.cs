/*
 * Defines the synthesiser voices from which a song is arranged, each returning an unrendered
 * Signal. Drums need no pitch and are shaped by decays alone. Pitched voices share the parameters
 * hertz and length, so they can be passed as the same kind of function, and Hold ends each of them
 * with a short release after the held time.
 */
using static Countersteer.Engine.Audio.Signal;

namespace Countersteer.Content.Sounds;

/// <summary>The radio's band. A pitched instrument takes a note's frequency and the seconds for which it is held.</summary>
internal static class Instruments
{
    public static Signal Kick() =>
        (Sine(Glide(170, 49, 0.022f)) * Decay(0.1f)).Drive(1.8f) + Noise(1).Band(3200) * Decay(0.004f) * 0.5f;

    public static Signal Snare() =>
        Sine(Glide(270, 180, 0.012f)) * Decay(0.045f) * 0.7f + Noise(2).High(900).Low(8500) * Decay(0.07f) + Noise(3).Band(1300, 2) * Decay(0.09f);

    /// <summary>
    /// Multiplying two squares gives tones at the sum and difference of their pitches, 7700 and
    /// 1360 Hz among others, which sound metallic. The decay time alone tells a closed hat from an
    /// open one.
    /// </summary>
    public static Signal Hat(float seconds) => (Noise(4) + Square(3170) * Square(4530) * 0.3f).High(7200).Low(14_000) * Decay(seconds);

    public static Signal Crash() => (Noise(5) + Square(2310) * Square(3370) * 0.25f).High(3800).Low(Glide(14_000, 6000, 0.8f)) * Decay(0.5f);

    /// <summary>
    /// The band climbs by equal ratios, 400 Hz at the start, 1600 halfway and 6400 at the end,
    /// while the gain grows with the square of time. The length must be above zero.
    /// </summary>
    public static Signal Riser(float length) =>
        Noise(6).Band(new Signal(t => 400 * MathF.Pow(16, t / length)), 2) * new Signal(t => t * t / (length * length));

    public static Signal PluckedBass(float hertz, float length) =>
        (Saw(hertz).Low(Glide(1900, 330, 0.07f), 1.4f) * 0.8f + Sine(hertz) * -0.5f).Drive(1.3f) * Hold(0.004f, length * 0.85f, 0.03f);

    /// <summary>
    /// Starts half as high again and drops to the note, which gives a low tone an audible attack.
    /// </summary>
    public static Signal DeepBass(float hertz, float length) =>
        (Sine(Glide(hertz * 1.5f, hertz, 0.015f)) * Decay(1.1f)).Drive(2.6f) * Hold(0.004f, length * 0.92f, 0.04f) * 0.8f;

    public static Signal GrowlingBass(float hertz, float length) =>
        ((Saw(hertz * 0.992f) + Saw(hertz * 1.008f)).Low(560, 1.1f).High(90) * 0.5f + Sine(hertz) * 0.6f) * Hold(0.01f, length * 0.95f, 0.04f);

    public static Signal Pad(float hertz, float length) =>
        (Saw(hertz * 0.995f) + Saw(hertz * 1.006f)).Low(Decay(3, attack: 0.6f) * 1500 + 600) * Hold(0.12f, length, 0.3f) * 0.6f;

    public static Signal Stab(float hertz, float length) =>
        (Saw(hertz * 0.994f) + Saw(hertz * 1.007f)).Low(Glide(5200, 1100, 0.09f)) * Hold(0.003f, length * 0.8f, 0.06f) * 0.85f;

    /// <summary>
    /// The inner sine moves the outer one's frequency by up to 1.5 times the pitch. As that swing
    /// decays, the tone goes from bright to almost pure.
    /// </summary>
    public static Signal Keys(float hertz, float length) =>
        (Sine(Sine(hertz) * Decay(0.35f) * (hertz * 1.5f) + hertz) + Ring(0.05f, hertz * 7) * 0.08f) * Decay(0.9f, 0.003f) * Hold(0.002f, length, 0.12f);

    public static Signal Pluck(float hertz, float length) => Square(hertz).Low(Glide(4200, 600, 0.05f), 1.5f) * Decay(0.09f) * Hold(0.002f, length, 0.1f);

    public static Signal SawLead(float hertz, float length) =>
        (Saw(Vibrato(hertz)) + Saw(hertz * 1.006f) * 0.7f + Square(hertz / 2) * 0.3f).Low(Glide(6000, 3200, 0.2f)) * Hold(0.008f, length * 0.9f, 0.07f) * 0.7f;

    public static Signal SoftLead(float hertz, float length) =>
        (Square(Vibrato(hertz)).Low(hertz * 3.5f) * 0.6f + Sine(hertz * 2) * 0.2f) * Hold(0.02f, length * 0.9f, 0.12f);

    public static Signal Cowbell(float hertz, float length) =>
        (Square(hertz) + Square(hertz * 1.498f) * 0.55f).Band(hertz * 1.7f, 1.1f) * (Decay(0.025f) + Decay(0.18f) * 0.9f) * Hold(0.001f, length, 0.15f);

    /// <summary>
    /// Returns a frequency, not a sound, for use as an oscillator's pitch. The swing grows from
    /// nothing to 0.9 per cent, about 4 Hz at 440, so a note starts steady.
    /// </summary>
    private static Signal Vibrato(float hertz) => Sine(5.6f) * Glide(0, hertz * 0.009f, 0.4f) + hertz;
}
