using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Settings;

/// <summary>
/// Gives chosen sources of the garage the music or sound volume straight from the settings' sliders. Those sources leave
/// their bus's volume, so a slider is heard on them once, as on every other sound. Sources that outlive the garage, as the
/// interface's and the radio's do, are handed back to their bus when it goes.
/// </summary>
public sealed class Audio_Volume_Listener : Component
{
    /// <summary>A source and the volume that it follows.</summary>
    public sealed record AudioConfig(Audio_Type Type, SoundSource AudioSourc);

    private readonly List<(SoundSource Source, bool FollowsBus, float Volume)> handBack = [];
    private GarageController? showroom;

    public required IReadOnlyList<AudioConfig> AudioSources { get; init; }

    public void Handler(Audio_Type type, float volume)
    {
        foreach (var config in AudioSources)
        {
            if (config.Type == type)
                config.AudioSourc.Volume = volume;
        }
    }

    // The stored volumes go on at once: a source off its bus would otherwise be heard at full volume until the first frame.
    protected override void WhenCreated()
    {
        foreach (var config in AudioSources)
        {
            handBack.Add((config.AudioSourc, config.AudioSourc.FollowsBus, config.AudioSourc.Volume));
            config.AudioSourc.FollowsBus = false;
        }
        ApplyStored();
    }

    protected override void FirstFrame()
    {
        showroom = GarageController.instance;
        if (showroom is not null)
            showroom.OnChangedAudioVolume += Handler;
        ApplyStored();
    }

    protected override void WhenDestroyed()
    {
        if (showroom is not null)
            showroom.OnChangedAudioVolume -= Handler;
        foreach (var (source, followsBus, volume) in handBack)
        {
            if (source.IsAlive)
                (source.FollowsBus, source.Volume) = (followsBus, volume);
        }
    }

    private void ApplyStored()
    {
        Handler(Audio_Type.MUSIC, GetVolume(Audio_Type.MUSIC));
        Handler(Audio_Type.SOUND, GetVolume(Audio_Type.SOUND));
    }
}
