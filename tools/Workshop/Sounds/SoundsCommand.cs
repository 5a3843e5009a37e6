/*
 * Records sounds from the game's mixer into 16-bit stereo WAV files, faster or slower than real
 * time as the machine allows. Run prepares the sound bank, then calls Record for each clip and for
 * engines of three sizes. Record starts a new game around one sound, renders it frame by frame and
 * passes the samples to WriteWav; for engines, Drive sets the controls before each frame.
 */
using System.CommandLine;
using Countersteer.Content.Sounds;
using Countersteer.Harness;

namespace Countersteer.Workshop.Sounds;

internal static class SoundsCommand
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// Counts single floats, left and right together: a mixer rate of 48000 would give 1600 per
    /// frame, or 800 pairs.
    /// </summary>
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / FramesPerSecond;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the sounds." };
        var command = new Command("sounds", "Writes a WAV of every sound, and of each engine going through its gears, from the real mixer.") { folder };
        command.SetAction(parsed => Run(Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName));
        return command;
    }

    private static async Task Run(string folder)
    {
        await SoundBank.PrepareAll();
        foreach (var clip in SoundBank.All)
            Record(folder, clip.Name, clip.Seconds, new SoundSource { Clip = clip, PlaysWhenEnabled = true });
        foreach (var cylinders in new[] { 4, 6, 8 })
        {
            var engine = new EngineSound { Cylinders = cylinders };
            Record(folder, $"engine {cylinders}", 12, engine, seconds => Drive(engine, seconds));
        }
    }

    // Idles, pulls through three gears into the limiter, and coasts down.
    private static void Drive(EngineSound engine, float seconds)
    {
        // Seconds into the current two-second gear: 0.1 at 4.1 s, which counts as shifting, and 1
        // at 5 s.
        var inGear = (seconds - 2) % 2;
        engine.IsGasPressed = seconds is > 2 and < 9;
        engine.IsShifting = seconds is > 4 and < 8 && inGear < 0.2f;
        // The first arm that fits wins, so "< 6" covers 4 to 6. At 5 s the result is 3900, at 7 s
        // 4400 and at 10.5 s 3300.
        engine.Rpm = seconds switch
        {
            < 4 => Scalar.Lerp(600, 5000, seconds / 2 - 1),
            < 6 => Scalar.Lerp(2800, 5000, inGear / 2),
            < 9 => Scalar.Lerp(2800, 6000, seconds / 2 - 3),
            _ => Scalar.Lerp(6000, 600, (seconds - 9) / 3),
        };
    }

    private static void Record(string folder, string name, float seconds, Component sound, Action<float>? play = null)
    {
        using var game = HeadlessGame.StartIn(root => root.Add(sound), new HarnessSettings { FramesPerSecond = FramesPerSecond });
        // Rounded up to whole frames so the end is not cut: 0.51 s is 30.6 frames and becomes 31.
        var samples = new float[(int)MathF.Ceiling(seconds * FramesPerSecond) * SamplesPerFrame];
        for (var frame = 0; frame < samples.Length / SamplesPerFrame; frame++)
        {
            // Controls are set before the frame's samples are rendered, and the game steps on
            // afterwards, so the first block belongs to time 0.
            play?.Invoke((float)frame / FramesPerSecond);
            game.World.Mixer.Render(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
            game.Frames();
        }

        WriteWav(Path.Combine(folder, $"{name.Replace(' ', '-')}.wav"), samples);
    }

    private static void WriteWav(string path, float[] stereo)
    {
        // Typed as short because BinaryWriter picks the field's width from the type: these take
        // two bytes, the int fields four.
        const short Uncompressed = 1, Channels = 2, BytesPerFrame = 4, Bits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 of the 44 header bytes, plus two per
        // sample.
        file.Write(36 + stereo.Length * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(stereo.Length * 2);
        // Scales to 16 bits and drops the fraction, so 0.5 becomes 16383.
        foreach (var sample in stereo)
            file.Write((short)(sample * short.MaxValue));
        Console.WriteLine(path);
    }
}
