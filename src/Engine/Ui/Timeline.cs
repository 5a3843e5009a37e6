namespace Countersteer.Engine.Ui;

/// <summary>An animation: eased changes and timed calls, each at its own second.</summary>
public sealed class Timeline
{
    private readonly List<(float Start, float Seconds, Ease Ease, Action<float> Apply)> tweens = [];
    private readonly List<(float Time, Action Call)> events = [];

    public bool Loops { get; init; }
    public float Seconds { get; private set; }

    /// <param name="apply">Gets the eased progress, from 0 to 1. Add the tweens of one value in their order in time.</param>
    public Timeline Tween(float start, float seconds, Ease ease, Action<float> apply)
    {
        tweens.Add((start, seconds, ease, apply));
        Seconds = MathF.Max(Seconds, start + seconds);
        return this;
    }

    public Timeline At(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        Seconds = MathF.Max(Seconds, time);
        return this;
    }

    /// <summary>Backwards, so that of two tweens of one value the earlier sets the first pose.</summary>
    internal void ShowFirstPose()
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
            tweens[i].Apply(0);
    }

    /// <summary>Plays the stretch after one time up to another, however long it is.</summary>
    internal void Advance(float from, float to)
    {
        foreach (var (start, seconds, ease, apply) in tweens)
        {
            if (to >= start && from < start + seconds)
                apply(to >= start + seconds ? 1 : ease.At((to - start) / seconds));
        }

        foreach (var (time, call) in events)
        {
            if (time > from && time <= to)
                call();
        }
    }
}
