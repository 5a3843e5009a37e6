/*
 * Carries a file's sound from a decoding task to the device's thread through a bounded channel.
 * The constructor starts Decode, which fills the channel and waits while it is full; Next empties
 * it a frame at a time and does not wait. Either side can end the channel through Close, and the
 * other then stops. Probe stands apart: it finds the rate that the constructor has to be given.
 */
using System.Threading.Channels;
using NLayer;

namespace Countersteer.Engine.Audio;

/// <summary>Decodes a file on a worker thread, a second or so ahead of what is heard.</summary>
internal sealed class Mp3Feed : Feed
{
    private const int BlockFrames = 4608;

    /// <summary>
    /// 12 blocks of 4608 frames are about 1.25 seconds at 44100 Hz.
    /// </summary>
    private readonly Channel<Vector2[]> blocks = Channel.CreateBounded<Vector2[]>(12);
    private Vector2[] block = [];
    private int cursor;
    private volatile bool repeats;

    public Mp3Feed(string path, int rate)
    {
        Rate = rate;
        _ = Task.Run(() => Decode(path));
    }

    public override int Rate { get; }

    public static (int Rate, float Seconds) Probe(string path)
    {
        // Opened outside the try, so that a file that cannot be read stays an IOException and is
        // not reported as damaged.
        using var stream = Open(path);
        try
        {
            using var file = new MpegFile(stream);
            return ReadBlock(file, new float[BlockFrames * 2]).Length > 0 && file.Duration > TimeSpan.Zero
                ? (file.SampleRate, (float)file.Duration.TotalSeconds)
                : throw new InvalidDataException("It holds no sound.");
        }
        catch (Exception exception)
        {
            // The decoder answers damaged data with exceptions of any kind.
            throw new InvalidDataException($"{Path.GetFileName(path)} does not decode as MP3.", exception);
        }
    }

    public override bool Next(bool loops, out Vector2 frame)
    {
        repeats = loops;
        frame = default;
        if (cursor == block.Length)
        {
            // An empty channel gives silence while Decode lags behind. Completion is reached only
            // when the writer has ended and the last block is taken, so the tail is still heard.
            if (!blocks.Reader.TryRead(out var next))
                return !blocks.Reader.Completion.IsCompleted;
            (block, cursor) = (next, 0);
        }

        frame = block[cursor++];
        return true;
    }

    public override void Close() => blocks.Writer.TryComplete();

    private static FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private static Vector2[] ReadBlock(MpegFile file, float[] samples)
    {
        var channels = file.Channels;
        // A new array each time, since the reader holds on to it while samples is overwritten. It
        // is empty at the end of the file, which ends the loop in Decode.
        var frames = new Vector2[file.ReadSamples(samples, 0, BlockFrames * channels) / channels];
        // In mono both indices are i, so both ears get the one channel; in stereo they are 2i and
        // 2i + 1.
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(samples[i * channels], samples[(i + 1) * channels - 1]);
        return frames;
    }

    private async Task Decode(string path)
    {
        try
        {
            var samples = new float[BlockFrames * 2];
            do
            {
                using var stream = Open(path);
                using var file = new MpegFile(stream);
                while (ReadBlock(file, samples) is { Length: > 0 } frames)
                    await blocks.Writer.WriteAsync(frames);
            }
            while (repeats && await blocks.Writer.WaitToWriteAsync());
        }
        catch (ChannelClosedException)
        {
            // The sound was stopped.
        }
        catch (Exception exception)
        {
            Log.Warning($"{Path.GetFileName(path)} broke off: {exception.Message}");
        }
        finally
        {
            Close();
        }
    }
}
