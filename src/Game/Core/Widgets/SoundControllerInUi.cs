namespace Countersteer.Game.Core.Widgets;

/// <summary>The one player of interface sounds. It outlives scenes, so a click is heard to its end across a load.</summary>
public sealed class SoundControllerInUi : Component
{
    public static SoundControllerInUi? instance;

    private SoundSource source = null!;

    public static void PlayAudioClip(Clip? clip) => instance.OrNull()?.source.PlayOnce(clip);

    protected override void WhenCreated()
    {
        if (SingletonLookup.Claim(ref instance!, this))
            source = Require<SoundSource>();
    }
}
