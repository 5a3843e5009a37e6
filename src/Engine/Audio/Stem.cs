namespace Countersteer.Engine.Audio;

/// <summary>
/// One part of a mix, such as a song's chords and tune: sounds laid at their times and heard through an echo, a room and a
/// gain that changes over the seconds, in that order. It is put onto a tape a block of a second at a time, so that it needs
/// no tape of its own: a song's stem of its whole length was 30 MB while the song was made. Onto the tape it comes out the
/// same, to the bit, as a tape of its own put through the same effects and then laid on.
/// </summary>
public sealed class Stem(float seconds)
{
    private const int BlockFrames = Mixer.SampleRate;

    private readonly List<(int Frame, float[] Samples, Vector2 Gains)> sounds = [];
    private (int Frames, float Feedback)? echo;
    private Reverb? room;
    private Func<float, float>? shape;

    /// <inheritdoc cref="Tape.Lay(float, ReadOnlySpan{float}, float, float)"/>
    /// <remarks>The samples are read as the stem is put onto its tape, so they must not change meanwhile.</remarks>
    public Stem Lay(float time, float[] samples, float gain = 1, float pan = 0)
    {
        sounds.Add((Tape.Frames(time), samples, new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * gain));
        return this;
    }

    /// <inheritdoc cref="Tape.Echo"/>
    public Stem Echo(float delay, float feedback)
    {
        echo = (Math.Max(1, Tape.Frames(delay)), feedback);
        return this;
    }

    /// <inheritdoc cref="Tape.Room"/>
    public Stem Room(float amount, float feedback = 0.8f)
    {
        room = new Reverb(amount, feedback);
        return this;
    }

    /// <inheritdoc cref="Tape.Shape"/>
    public Stem Shape(Func<float, float> gainAt)
    {
        shape = gainAt;
        return this;
    }

    /// <summary>Adds the stem, through its effects, onto a tape from its start. Call it once.</summary>
    public void MixOnto(Tape tape)
    {
        var length = Tape.Frames(seconds);
        var back = echo?.Frames ?? 0;

        // The echo reads what it has already made a delay earlier, before the room, so those frames stay ahead of the block.
        var echoed = new Vector2[back + BlockFrames];
        var block = new Vector2[BlockFrames];
        for (var start = 0; start < length; start += BlockFrames)
        {
            var count = Math.Min(BlockFrames, length - start);
            var these = echoed.AsSpan(back, count);
            these.Clear();
            foreach (var (frame, samples, gains) in sounds)
            {
                var (from, to) = (Math.Max(frame, start), Math.Min(frame + samples.Length, start + count));
                for (var at = from; at < to; at++)
                    these[at - start] += gains * samples[at - frame];
            }

            if (echo is { Feedback: var feedback })
            {
                for (var i = Math.Max(0, back - start); i < count; i++)
                    echoed[back + i] += new Vector2(echoed[i].Y, echoed[i].X * 0.7f) * feedback;
            }

            var heard = block.AsSpan(0, count);
            these.CopyTo(heard);
            echoed.AsSpan(count, back).CopyTo(echoed);
            room?.Process(heard, start);
            if (shape is not null)
            {
                for (var i = 0; i < count; i++)
                    heard[i] *= shape((float)(start + i) / Mixer.SampleRate);
            }

            tape.Add(start, heard);
        }
    }
}
