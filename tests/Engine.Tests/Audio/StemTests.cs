namespace Countersteer.Engine.Tests.Audio;

public sealed class StemTests : WorldTest
{
    private const float Seconds = 2.6f;

    // Sounds that run over the edges of the stem's blocks of a second, and off its end, with an echo that reaches back
    // across an edge; a sound already on the master, which the stem is added to.
    private static readonly (float Time, float[] Samples, float Gain, float Pan)[] Sounds =
    [
        (0.2f, Signal.Saw(220).Render(1.5f), 0.5f, -0.5f),
        (0.97f, Signal.Sine(660).Render(0.2f), 0.4f, 0.8f),
        (1.99f, Signal.Square(110).Render(1.2f), 0.6f, 0),
    ];

    private static readonly float[] OnTheMaster = Signal.Sine(330).Render(2);

    [Fact]
    public async Task AStemPutOnTheTapeABlockAtATimeSoundsAsOneOnATapeOfItsOwn()
    {
        var onItsOwnTape = Tape.Mix("own tape", Seconds, 0.3f, static master =>
        {
            using var own = new Tape(Seconds);
            foreach (var (time, samples, gain, pan) in Sounds)
                own.Lay(time, samples, gain, pan);
            own.Echo(0.3f, 0.4f).Room(0.2f).Shape(static t => 1 - t / 4);
            master.Lay(0.1f, OnTheMaster, 0.3f).Lay(own);
        });
        var inBlocks = Tape.Mix("in blocks", Seconds, 0.3f, static master =>
        {
            var stem = new Stem(Seconds);
            foreach (var (time, samples, gain, pan) in Sounds)
                stem.Lay(time, samples, gain, pan);
            stem.Echo(0.3f, 0.4f).Room(0.2f).Shape(static t => 1 - t / 4);
            stem.MixOnto(master.Lay(0.1f, OnTheMaster, 0.3f));
        });

        var heard = await Heard(onItsOwnTape);
        Assert.InRange(heard.Max(MathF.Abs), 0.1f, 0.9f);
        Assert.Equal(heard, await Heard(inBlocks));
    }

    // Both channels of the whole clip, from a mixer of its own.
    private async Task<float[]> Heard(Clip clip)
    {
        await clip.Prepare();
        Restart();
        new SceneObject("sound").Spawn().Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true });
        Frames();
        var heard = new float[2 * (int)((Seconds + 0.1f) * Mixer.SampleRate)];
        World.Mixer.Render(heard);
        return heard;
    }
}
