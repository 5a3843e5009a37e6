namespace Countersteer.Engine.Audio;

/// <summary>
/// The reverberation of a hall: four delay lines that feed each other, and lose their highs each time round. It keeps its
/// lines from one stretch of frames to the next, so that a sound may go through it a block at a time.
/// </summary>
internal sealed class Reverb(float amount, float feedback)
{
    private readonly float[][] lines = [new float[1559], new float[2129], new float[2791], new float[3469]];
    private Vector4 heard;

    /// <param name="firstFrame">Where the frames lie in the whole sound; each stretch follows on from the last.</param>
    public void Process(Span<Vector2> these, int firstFrame)
    {
        for (var i = 0; i < these.Length; i++)
        {
            var frame = firstFrame + i;
            heard = Vector4.Lerp(heard, new Vector4(Slot(0, frame), Slot(1, frame), Slot(2, frame), Slot(3, frame)), 0.55f);
            var onward = (heard - new Vector4(Vector4.Sum(heard) / 2)) * feedback + new Vector4(these[i], -these[i].X, these[i].Y + 1e-15f);
            for (var line = 0; line < lines.Length; line++)
                Slot(line, frame) = onward[line];
            these[i] += new Vector2(heard.X + heard.Z, heard.Y - heard.W) * amount;
        }
    }

    private ref float Slot(int line, int frame) => ref lines[line][frame % lines[line].Length];
}
