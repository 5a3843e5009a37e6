namespace Countersteer.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public Clip? Clip { get; set; }
    public Bus Bus { get; set; }

    /// <summary>Off for a source whose owner gives it the bus's volume itself, so that the volume is not applied twice.</summary>
    public bool FollowsBus { get; set; } = true;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Holds the clip where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Sounds on while the mixer is paused, as the interface must.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Heard from its object's place: at full volume within the least distance and not at all beyond the greatest.</summary>
    public bool IsPositioned { get; set; }

    public float MinDistance { get; set; } = 8;
    public float MaxDistance { get; set; } = 150;

    public bool IsPlaying => voice is { IsOver: false } && !IsPaused;

    /// <summary>Seconds into the clip, at its own pitch; 0 before it is played.</summary>
    public double Time => voice?.Elapsed ?? 0;

    internal override bool WakesFirst => true;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        IsPaused = false;
        voice = Start(Clip, 1, isOneShot: false);
    }

    public void PlayOnce(Clip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    /// <summary>Cuts short the one-shots playing over the clip, as quickly as a click allows.</summary>
    public void StopOneShots() => Mixer.Current.StopOneShots(this);

    public void Stop()
    {
        if (voice is not null)
            Mixer.Stop(voice);
        voice = null;
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Mixer.Current.StopAll(this);

    private Voice? Start(Clip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !IsActiveAndEnabled)
            return null;

        return Mixer.Current.Start(this, clip, volume, isOneShot);
    }
}
