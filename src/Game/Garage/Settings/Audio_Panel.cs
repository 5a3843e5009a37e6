/*
 * Fills both sliders from the stored volumes on the first frame, then passes each change to the
 * options, the garage's listeners and the mixer.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The music and sound volumes, stored linear and given to the mixer in decibels.</summary>
public sealed class Audio_Panel : Component
{
    /// <summary>
    /// The logarithm of 0 is minus infinity, so the sliders stop just above it: 0.0001 gives 20 *
    /// -4 = -80 dB, while 1 gives 0 dB.
    /// </summary>
    public const float Quietest = 0.0001f;

    public required Slider musicSlider { get; init; }
    public required Slider soundSlider { get; init; }

    protected override void FirstFrame()
    {
        musicSlider.Min = soundSlider.Min = Quietest;
        musicSlider.Value = GetVolume(Audio_Type.MUSIC);
        soundSlider.Value = GetVolume(Audio_Type.SOUND);
        // Attached after the values are set, so filling the sliders does not store the volumes
        // again.
        musicSlider.Changed += volume => Apply(Audio_Type.MUSIC, "Music", volume);
        soundSlider.Changed += volume => Apply(Audio_Type.SOUND, "Sound", volume);
    }

    private static void Apply(Audio_Type type, string parameter, float volume)
    {
        SetVolume(type, volume);
        Showroom.GarageController.instance?.RaiseChangedAudioVolume(type, volume);
        GameResources.Instance.AudioMixer.SetDecibels(parameter, 20 * MathF.Log10(volume));
    }
}
