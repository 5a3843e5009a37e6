/*
 * Synthesises the car's clips from oscillators, filtered noise and envelopes. Continuous sounds
 * such as wind and skidding go through Tape.Loop and single events through Tape.Shot, while a
 * backfire lays several bangs on one tape with Tape.Mix. The clips are static properties set once,
 * so callers share the same instances. Noise, Crackle and Wander take a seed as their first
 * argument, and layers within a clip use different ones so that they do not move in step.
 */
using static Countersteer.Engine.Audio.Signal;

namespace Countersteer.Content.Sounds;

/// <summary>
/// All that a car sounds like, but for its engine, which is an <see cref="EngineSound"/>. Each is pitched and levelled for
/// the vehicle audio's default ranges: the impacts, which it plays at about half speed, are recorded an octave up.
/// </summary>
public static class CarSounds
{
    /// <summary>
    /// A tenth of the sample rate is 0.1 seconds of zeros, which matches the length given to the
    /// clip.
    /// </summary>
    public static Clip Silence { get; } = new("silence", 0.1f, 1, static () => new float[Mixer.SampleRate / 10]);

    /// <summary>
    /// The noise band is centred on 3085, the middle of the whistle's range of 3060 to 3110, so
    /// hiss and tone blend into one sound.
    /// </summary>
    public static Clip Turbo { get; } = Tape.Loop("turbo", 2, 0.075f, static () =>
        Sine(Wander(1, 9, 3060, 3110)) * 0.5f + Noise(1).Band(3085, 30) * 3 + Noise(2).Band(5200, 1.5f) * 0.35f);

    /// <summary>A sneeze of air that flutters as the pressure falls.</summary>
    public static Clip BlowOff { get; } = Tape.Shot("blow-off", 0.75f, 0.55f, static () =>
        (Noise(3).Band(Glide(5200, 2600, 0.3f), 1.4f) + Noise(4).Band(Glide(2600, 1500, 0.25f), 14) * 2.5f)
        * (Sine(Glide(26, 12, 0.3f)) * 0.4f + 0.6f) * Decay(0.15f, attack: 0.012f));

    /// <summary>
    /// The three sines are 2, 3 and 4 times 660 Hz, which makes them fuse into a steady gear whine.
    /// </summary>
    public static Clip Transmission { get; } = Tape.Loop("transmission", 2, 0.16f, static () =>
        (Sine(1320) + Sine(1980) * 0.4f + Sine(2640) * 0.25f) * Wander(2, 14, 0.7f, 1) + Noise(5).Band(1320, 8));

    /// <summary>Rubber that sticks and slips at a few unsteady pitches, over the roar of the tread.</summary>
    public static Clip Skid { get; } = Tape.Loop("skid", 4, 0.5f, static () =>
        (Squeal(1, 960) + Squeal(2, 1130) * 0.7f + Squeal(3, 1490) * 0.35f + Noise(6).Band(Wander(7, 5, 980, 1120), 12) * 4).Low(4200)
        + Noise(7).Band(620, 0.8f) * 1.6f + Noise(8).Band(2600, 1) * 0.35f);

    /// <summary>
    /// Low rumble carries the weight, dense crackle around 1100 Hz stands for gravel and sparse
    /// crackle around 2400 Hz for single stones.
    /// </summary>
    public static Clip Offroad { get; } = Tape.Loop("off-road", 4, 0.7f, static () =>
        Noise(9).Low(130) * Wander(3, 16, 1.5f, 4) + Crackle(10, 900).Band(1100, 1.5f) * 5 + Crackle(11, 120).Band(2400, 4) * 4
        + Noise(12).Band(520, 0.7f) * 0.3f);

    public static Clip Wind { get; } = Tape.Loop("wind", 5, 0.36f, static () =>
        Noise(13).Low(Wander(4, 1.1f, 420, 760), 0.9f).High(70) * Wander(5, 2.3f, 0.75f, 1) + Noise(14).Band(Wander(6, 0.8f, 1100, 1700), 2) * 0.1f);

    public static Clip Bump { get; } = Tape.Shot("bump", 0.28f, 0.75f, static () =>
        Sine(Glide(130, 58, 0.025f)) * Decay(0.05f, 0.003f) + Noise(15).Low(650) * Decay(0.03f) * 2 + Ring(0.025f, 310, 470) * 0.2f);

    /// <summary>
    /// Only the thump, noise and metallic ring go through Drive. The debris crackle is added
    /// afterwards, so it stays crisp, and its longer decay lets it trail behind the blow.
    /// </summary>
    public static Clip HardImpact { get; } = Tape.Shot("hard impact", 0.42f, 0.75f, static () =>
        (Sine(Glide(330, 120, 0.012f)) * Decay(0.04f) * 1.3f + Noise(16).Low(Glide(11_000, 1400, 0.035f)) * Decay(0.045f) * 1.6f
            + Ring(0.06f, 610, 947, 1490, 2210, 3370) * Wander(8, 260, 0.1f, 0.8f)).Drive(1.7f)
        + Crackle(17, Glide(2200, 30, 0.06f)).Band(6800, 5) * Decay(0.14f) * 3);

    public static Clip SoftImpact { get; } = Tape.Shot("soft impact", 0.22f, 0.65f, static () =>
        Sine(Glide(260, 120, 0.015f)) * Decay(0.035f, 0.002f) + Noise(18).Low(Glide(2600, 600, 0.03f)) * Decay(0.04f) * 1.6f
        + Crackle(19, 1500).Band(3200) * Decay(0.05f));

    /// <summary>Bodywork along a wall.</summary>
    public static Clip HardDrag { get; } = Tape.Loop("hard drag", 3, 0.5f, static () =>
        (Noise(20).Band(Wander(9, 11, 1500, 1900), 9) * 2 + Noise(21).Band(Wander(10, 7, 3000, 3700), 12) * 1.6f + Noise(22).Band(420, 1.2f) * 1.4f)
        * Wander(11, 70, 0.35f, 1) + Crackle(23, 500).Band(4600, 2));

    /// <summary>Bodywork through earth, snow or a hedge.</summary>
    public static Clip SoftDrag { get; } = Tape.Loop("soft drag", 3, 0.4f, static () =>
        Noise(24).Low(700).High(90) * Wander(12, 24, 0.4f, 1) + Crackle(25, 700).Band(2300, 0.8f) * 0.7f);

    public static Clip Scratch { get; } = Tape.Shot("scratch", 0.4f, 0.36f, static () =>
        (Noise(26).Band(Glide(3400, 2200, 0.2f), 16) * 3 + Saw(Wander(13, 60, 1250, 1600)).Band(2800, 2) * 0.5f)
        * Wander(14, 90, 0.2f, 1) * Decay(0.11f, attack: 0.015f));

    /// <summary>
    /// These have two bangs, three bangs and one. The numbers also choose pitch and noise, so each
    /// must differ.
    /// </summary>
    public static Clip[] Backfires { get; } = [Backfire(1, 0.055f), Backfire(2, 0.085f, 0.15f), Backfire(3)];

    /// <summary>
    /// The pitch wanders five per cent either way, 912 to 1008 Hz for 960, and filtered noise added
    /// to the frequency roughens it. The offset of 0.35 makes Drive bend the two halves of the wave
    /// unequally, and the high-pass then removes the constant part.
    /// </summary>
    private static Signal Squeal(int seed, float hertz) =>
        (Sine(Wander(seed, 7, hertz * 0.95f, hertz * 1.05f) + Noise(seed + 40).Low(160) * 700) + 0.35f).Drive(1.4f).High(400)
        * Wander(seed + 20, 11, 0.3f, 1);

    private static Clip Backfire(int number, params float[] afterPops) => Tape.Mix($"backfire {number}", 0.5f, 0.6f, tape =>
    {
        // Prepending 0 puts the main bang at the start, even when no after-pops are given. Later
        // bangs are quieter: the gains run 1, 0.53, 0.36.
        foreach (var (i, time) in afterPops.Prepend(0).Index())
        {
            // Noise seeds step by 3 per number, so up to three bangs each get their own: 36, 37
            // and 38 for number 2.
            var bang = Sine(Glide(240 + 25 * number, 68, 0.012f)) * Decay(0.035f)
                + Noise(30 + number * 3 + i).Low(Glide(7000, 700, 0.018f)) * Decay(0.03f, 0.0003f) * 2.2f;
            tape.Lay(time, bang.Drive(2).High(30).Render(0.25f), 1 / (1 + 0.9f * i));
        }

        tape.Room(0.1f, feedback: 0.45f);
    });
}
