using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Core;

/// <summary>The content that every scene shares.</summary>
public sealed class GameResources : SingletoneBase<GameResources>
{
    public AllCars Cars { get; init; } = new();
    public DisksPack DisksPack { get; init; } = new();
    public AddonsPack AddonsPack { get; init; } = new();

    public Mixer AudioMixer => Mixer.Current;
    public StorageCardIcon StorageCardIcon { get; init; } = new();
    public LanguagesConfig LanguagesConfig { get; init; } = new();

    /// <summary>The id of the car chosen in the garage: the list is in the order of the ids.</summary>
    public int SelectedCarId => PlayerProfile.SelectedCarInGarage;

    /// <summary>A linear volume as the mixer takes it.</summary>
    public static float ToDecibels(float volume) => volume > 0 ? MathF.Max(20 * MathF.Log10(volume), Mixer.SilentDecibels) : Mixer.SilentDecibels;

    public Template? GetCarbyCaId(int id) => Array.Find(Cars.allCars, car => car.Sample.Require<CarModernise>().Config.m_Id == id);

    protected override void FirstFrame()
    {
        AudioMixer.SetDecibels("Music", ToDecibels(GameOptions.GetVolume(GameOptions.Audio_Type.MUSIC)));
        AudioMixer.SetDecibels("Sound", ToDecibels(GameOptions.GetVolume(GameOptions.Audio_Type.SOUND)));
    }
}
