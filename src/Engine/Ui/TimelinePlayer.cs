namespace Countersteer.Engine.Ui;

/// <summary>Plays timelines when their triggers are fired, in real time. Different ones run side by side; disabling stops them all.</summary>
public sealed class TimelinePlayer : Component
{
    private const float BeforeStart = -1e-6f;

    private readonly OrderedDictionary<string, Track> tracks = [];

    /// <summary>A trigger to fire each time the player is enabled.</summary>
    public string? OpeningTrigger { get; init; }

    public bool UsesGameTime { get; init; }

    public bool IsPlaying => tracks.Values.Any(static track => track.Time is not null);

    public Timeline this[string trigger]
    {
        get => tracks[trigger].Timeline;
        set => tracks[trigger] = new Track(value);
    }

    /// <summary>Starts a timeline from its beginning.</summary>
    public void Trigger(string trigger)
    {
        var track = tracks[trigger];
        (track.Time, track.HasPlayed) = (BeforeStart, true);
        track.Timeline.ShowFirstPose();
    }

    public void Stop(string trigger) => tracks[trigger].Time = null;

    /// <summary>Stops everything and puts what has played back in its first pose.</summary>
    public void Rewind()
    {
        foreach (var track in tracks.Values.Reverse().Where(static track => track.HasPlayed))
        {
            (track.Time, track.HasPlayed) = (null, false);
            track.Timeline.ShowFirstPose();
        }
    }

    protected override void WhenEnabled()
    {
        if (OpeningTrigger is not null)
            Trigger(OpeningTrigger);
    }

    protected override void WhenDisabled()
    {
        foreach (var track in tracks.Values)
            track.Time = null;
    }

    protected override void EachFrame()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks.GetAt(i).Value;
            if (track.Time is not { } from)
                continue;

            var (timeline, to) = (track.Timeline, MathF.Max(from, 0) + (UsesGameTime ? GameTime.Delta : GameTime.RealDelta));
            // Before the calls, because one of them may fire this trigger again.
            track.Time = to < timeline.Seconds ? to : timeline.Loops ? BeforeStart : null;
            timeline.Advance(from, to);
        }
    }

    private sealed class Track(Timeline timeline)
    {
        public Timeline Timeline => timeline;
        public float? Time { get; set; }
        public bool HasPlayed { get; set; }
    }
}
