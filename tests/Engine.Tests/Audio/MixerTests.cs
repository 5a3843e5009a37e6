/*
 * Tests the mixer by listening: Playing or a spawned component makes a sound, Listen runs game
 * frames and collects what the mixer renders, and the samples are measured for peak, length or
 * pitch. Frames and Render advance in turn, because game time decides when sounds start and end
 * while Render only fills a block. A VoiceCount of zero shows that finished sounds have given up
 * their voices.
 */
namespace Countersteer.Engine.Tests.Audio;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void WithoutADeviceAClipEndsOnTimeAndIsNeverSynthesised()
    {
        // The factory throws if it is asked for samples. At pitch 2 the 1 s clip lasts 0.5 s, or
        // 25 frames of 0.02 s: it still plays after 24 and is over after 26.
        var source = Playing(new Clip("track", 1, 2, static () => throw new InvalidOperationException("Nothing listens.")));
        source.Pitch = 2;
        Frames(24);
        Assert.True(source.IsPlaying);

        Frames(2);
        Assert.Equal((false, 0), (source.IsPlaying, World.Mixer.VoiceCount));
    }

    [Fact]
    public async Task ALoudMixOfLoopsNeitherClipsNorClicksAndGoesWithItsScene()
    {
        var hum = Tape.Loop("hum", 0.3f, 0.9f, static () => Signal.Sine(101));
        await hum.Prepare();
        for (var i = 0; i < 5; i++)
            Playing(hum).Loops = true;
        // What is heard before and after the scene change goes into one list, so the check on
        // neighbouring samples also covers the moment the loops stop.
        var heard = Listen(50);
        World.Scenes.Load(new SceneDefinition(1, "next", static _ => { }));
        heard.AddRange(Listen(3));

        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 1);
        // A click is a jump between neighbours; a 101 Hz sine at full scale moves by only about
        // 0.015 per sample at 44,100 a second.
        Assert.InRange(heard.Zip(heard.Skip(1), static (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
        Assert.Equal(0, World.Mixer.VoiceCount);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public async Task ASourceOffItsBusIsHeardAtItsOwnVolumeWhateverTheBus(bool followsBus, float share)
    {
        // Whole turns of the loop are compared, as its swell is not even.
        var hum = Tape.Loop("hum", 0.3f, 0.3f, static () => Signal.Sine(101));
        await hum.Prepare();
        var source = Playing(hum);
        (source.Loops, source.Volume) = (true, 0.5f);
        // 13230 samples are 0.3 s at 44,100 a second, one turn of the loop. The first half of what
        // is heard is left out, here and below, so a change has time to settle.
        var before = Listen(30)[^13230..].Max(MathF.Abs);

        source.FollowsBus = followsBus;
        World.Mixer.SetDecibels("Sound", Mixer.SilentDecibels);
        Assert.Equal(share, Listen(30)[^13230..].Max(MathF.Abs) / before, 0.02f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void AnEngineSoundsAtItsFiringRateLouderUnderLoadAndNotAtAllFarAway(int cylinders)
    {
        var isNear = true;
        var engine = new SceneObject("car").Spawn().Add(new EngineSound { Cylinders = cylinders, Rpm = 4000, CameraTest = _ => isNear });
        var coasting = Listen(60)[^8820..];
        // Tries 50 to 595 Hz in steps of 5. A four-stroke cylinder fires once in two turns, so at
        // 4000 rpm four cylinders give 133 Hz, six 200 and eight 267.
        var strongest = Enumerable.Range(10, 110).Select(static i => i * 5f).MaxBy(hertz => Strength(coasting, hertz));
        Assert.InRange(strongest / (4000f / 120 * cylinders), 1, 1.15f);

        engine.IsGasPressed = true;
        Assert.True(Listen(30)[^8820..].Average(MathF.Abs) > 1.2f * coasting.Average(MathF.Abs));

        // CameraTest captured the variable itself, so this puts the running engine out of hearing.
        isNear = false;
        Assert.Equal(0, Listen(5)[^800..].Max(MathF.Abs));
    }

    [Fact]
    public async Task AOneShotsVoiceIsUsedAgainOnlyOnceItHasFinishedAndPlaysItsOwnClipWhole()
    {
        var (short_, long_) = (new Clip("tick", static () => Tone(0.1f)), new Clip("tock", static () => Tone(0.25f)));
        await Task.WhenAll(short_.Prepare(), long_.Prepare());
        var source = new SceneObject("shots").Spawn().Add(new SoundSource());

        // The second tick starts while the first still plays, so the two overlap: each needs a voice of its own.
        source.PlayOnce(short_);
        // Two blocks are 0.04 s, so the ticks cover 0.14 s together and overlap for 0.06 s. One
        // tone is 0.5 high, so only the overlap rises above 0.6.
        var heard = Listen(2);
        source.PlayOnce(short_);
        heard.AddRange(Listen(20));
        Assert.Equal(0.14f, Seconds(heard, above: 0), 0.01f);
        Assert.Equal(0.06f, Seconds(heard, above: 0.6f), 0.01f);

        // Both are retired by now; what comes next plays from the start, on one of them, and the tock is not cut to a tick.
        Assert.Equal(0, World.Mixer.VoiceCount);
        // The lengths alternate so that a voice keeping anything of its previous clip would play
        // for the wrong time.
        foreach (var (clip, length) in new[] { (short_, 0.1f), (long_, 0.25f), (short_, 0.1f) })
        {
            source.PlayOnce(clip);
            Assert.Equal(length, Seconds(Listen(20), above: 0), 0.01f);
            Assert.Equal(0, World.Mixer.VoiceCount);
        }
    }

    [Fact]
    public async Task AnMp3IsStreamedToItsEnd()
    {
        var path = Path.GetTempFileName();
        // 100 frames of 24 ms make the 2.4 s expected of both the clip's length and the sound
        // heard.
        await File.WriteAllBytesAsync(path, [.. Enumerable.Repeat(ToneFrame(), 100).SelectMany(static frame => frame)]);
        var clip = Clip.FromMp3(path);
        Assert.Equal(2.4f, clip.Seconds, 0.03f);

        var source = Playing(clip);
        var heard = new List<float>();
        // The count keeps a stream that never ends from hanging the test, and the 1 ms pause gives
        // the decoder real time to work.
        for (var i = 0; i < 5000 && World.Mixer.VoiceCount > 0; i++)
        {
            // Game time stands still until the decoder has delivered.
            heard.AddRange(Listen(1, heard.Exists(static sample => sample != 0) ? GameTime.Step : 0));
            await Task.Delay(1);
        }

        File.Delete(path);
        Assert.Equal((false, 0), (source.IsPlaying, World.Mixer.VoiceCount));
        Assert.Equal(2.4f, (float)heard.Count(static sample => sample != 0) / Mixer.SampleRate, 0.06f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html><body>Not found, and certainly not music.</body></html>")]
    [InlineData("ID3\u0003\0\0\0\0\u007F\u007F")]
    public void AFileThatDoesNotDecodeIsAnError(string content)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, content);
        // The error must come from FromMp3 itself, not later when the clip is played.
        Assert.Throws<InvalidDataException>(() => Clip.FromMp3(path));
        File.Delete(path);
    }

    // 24 ms of mono at 48 kHz, with one spectral line set in each of its two granules.
    private static byte[] ToneFrame()
    {
        const string Header = "11111111111110111001010011000000", Lines = "1111" + "01110";
        var granule = $"{Lines.Length:B12}{0:B9}{200:B8}{0:B29}1";
        // 186 bits are written and the rest of the 384 bytes is filled with zeros, so that the
        // next frame starts where it should.
        var bits = $"{Header}{0:B18}{granule}{granule}{Lines}{Lines}".PadRight(384 * 8, '0');
        return [.. bits.Chunk(8).Select(static eight => Convert.ToByte(new string(eight), 2))];
    }

    /// <summary>
    /// A constant level rather than a wave, so that Seconds can measure length by counting samples
    /// above a threshold.
    /// </summary>
    private static float[] Tone(float seconds) => Enumerable.Repeat(0.5f, (int)(seconds * Mixer.SampleRate)).ToArray();

    private static float Seconds(List<float> heard, float above) => (float)heard.Count(sample => sample > above) / Mixer.SampleRate;

    /// <summary>
    /// Sums the samples against a phasor turning at the given frequency, one term of a Fourier
    /// transform. The sum is not divided by the count, so compare only results from the same
    /// samples.
    /// </summary>
    private static double Strength(List<float> samples, float hertz) =>
        samples.Select((sample, i) =>
            Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate)).Aggregate(Complex.Add).Magnitude;

    private static SoundSource Playing(Clip clip) =>
        new SceneObject("sound").Spawn().Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true });

    /// <summary>The left channel.</summary>
    private List<float> Listen(int frames, float seconds = GameTime.Step)
    {
        // Holds 1/50 s of interleaved stereo, with the left channel at even places. Its size does
        // not depend on the seconds passed in, so with 0 the mixer still renders while game time
        // stands still.
        var (heard, block) = (new List<float>(), new float[2 * Mixer.SampleRate / 50]);
        for (var i = 0; i < frames; i++)
        {
            Frames(1, seconds);
            World.Mixer.Render(block);
            heard.AddRange(block.Where(static (_, at) => at % 2 == 0));
        }

        return heard;
    }
}
