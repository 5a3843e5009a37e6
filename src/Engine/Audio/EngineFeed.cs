/*
 * Makes the sound one sample at a time. Next moves a stroke from 0 to 1, shapes it into a pulse,
 * sends that through a delay line and filters, and adds the whine. Fire picks the next cylinder
 * whenever a stroke is complete, and Tune draws the inner rpm, load and whine towards the public
 * properties every 32 samples.
 */
namespace Countersteer.Engine.Audio;

/// <summary>Synthesises an engine as it is heard: one pressure pulse for each firing, sent down a resonant exhaust.</summary>
internal sealed class EngineFeed(EngineCharacter character, float timbre) : Feed
{
    private const int SamplesPerTuning = 32;

    /// <summary>
    /// The echo comes back inverted, so a wave repeats after two trips through the line: 118 Hz at
    /// timbre 1 gives 44100 / 236, cut to 186 samples.
    /// </summary>
    private readonly float[] pipe = new float[(int)(Mixer.SampleRate / (2 * character.PipeHertz * timbre))];
    private Filter pipeLoss = new(1300);
    private Filter growl = new(character.GrowlHertz * timbre, 2.2f);
    private Filter rasp = new(character.RaspHertz * timbre, 1.6f);
    private Filter rumble = new(32);
    private Filter offset = new(20);
    private Filter silencer;
    private Hiss hiss = new(character.Firings.Length);
    private int untilTuning;
    private int pipeAt;
    private int cylinder;
    private float stroke;
    private float strength;
    private float unsteadiness;
    private float whinePhase;
    private float rpm = 800;
    private float load;
    private float whine;

    // Written by the game's thread; the sound glides to them.
    public float Rpm { get; set; }
    public float Load { get; set; }
    public float WhineHertz { get; set; }

    public override bool Next(bool loops, out Vector2 frame)
    {
        if (untilTuning-- == 0)
            Tune();

        // A cylinder fires once in two turns, hence 120: four of them at 6000 rpm give 200 firings
        // a second, some 220 samples each.
        stroke += rpm / 120 * character.Firings.Length * (1 + unsteadiness) / Mixer.SampleRate;
        if (stroke >= 1)
            Fire();

        // Rises fast and falls slowly, and the more sharply the harder the engine works.
        var fall = (1 - stroke) * (1 - stroke);
        fall *= fall;
        // Zero at both ends of the stroke, so the next firing's strength sets in without a click.
        var pulse = strength * stroke * fall * float.Lerp(12, 24 * fall, 0.35f + 0.65f * load);
        var turbulence = pulse * hiss.Next();

        var exhaust = pulse + turbulence * 0.12f - 0.48f * pipeLoss.Run(pipe[pipeAt]);
        pipe[pipeAt] = exhaust;
        pipeAt = (pipeAt + 1) % pipe.Length;

        var sound = rumble.RunHigh(exhaust) + 1.5f * growl.RunBand(exhaust)
            + character.Rasp * (0.3f + load) * rasp.RunBand(pulse * 2 + turbulence * 0.7f);
        sound *= 0.7f + 1.1f * load;
        sound = silencer.Run(offset.RunHigh(sound / MathF.Sqrt(1 + sound * sound)));

        whinePhase = (whinePhase + whine / Mixer.SampleRate) % 1;
        sound += MathF.Min(whine / 12_000, 0.07f) * MathF.Sin(MathF.Tau * whinePhase);
        frame = new Vector2(sound * (0.42f + 0.1f * load + rpm / 50_000));
        return true;
    }

    private void Tune()
    {
        // The count starts at 0, so the very first sample tunes the silencer, which lets nothing
        // through until then.
        untilTuning = SamplesPerTuning - 1;
        rpm += (Rpm - rpm) * 0.025f;
        load += (Load - load) * 0.016f;
        whine += (WhineHertz - whine) * 0.01f;
        silencer.Tune(650 + rpm * 0.17f + load * (1100 + rpm * 0.35f));
    }

    private void Fire()
    {
        // Keeps the overshoot, or each firing would be rounded up to a whole sample and the pitch
        // would sink.
        stroke -= 1;
        cylinder = (cylinder + 1) % character.Firings.Length;
        // Off the throttle no two firings are alike.
        var roughness = 0.3f - 0.18f * load;
        strength = character.Firings[cylinder] * (1 + roughness * hiss.Next());
        unsteadiness = roughness * 0.1f * hiss.Next();
    }
}
