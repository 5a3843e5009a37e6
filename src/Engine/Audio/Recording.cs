namespace Countersteer.Engine.Audio;

/// <summary>The samples of a synthesised clip, made once on a worker thread and kept in 16 bits.</summary>
internal sealed class Recording(int channels, Func<float[]> make)
{
    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(make(), static sample => (short)(Scalar.Clamp(sample, -1, 1) * short.MaxValue)));

    public float Seconds => (float)samples.Value.Length / channels / Mixer.SampleRate;

    public Task Preparation => field ??= Task.Run(() => samples.Value);

    public Feed Open() => new Reader(Preparation, samples, channels);

    private sealed class Reader(Task preparation, Lazy<short[]> samples, int channels) : Feed
    {
        private short[]? ready;
        private int cursor;

        public override bool Next(bool loops, out Vector2 frame)
        {
            frame = default;
            if (ready is null && !preparation.IsCompletedSuccessfully)
                return !preparation.IsFaulted;

            ready ??= samples.Value;
            if (cursor == ready.Length && loops)
                cursor = 0;
            if (cursor == ready.Length)
                return false;

            frame = new Vector2(ready[cursor], ready[cursor + channels - 1]) / short.MaxValue;
            cursor += channels;
            return true;
        }
    }
}
