namespace Countersteer.Game.Core.Quality;

/// <summary>The steps of graphics quality, the one in force, and the one stored for each scene.</summary>
public sealed class QualityConfig
{
    public event Action<QualityPreset>? OnChangeQualityPreset;

    /// <summary>Part of the stored key: a new id has every scene tuned afresh.</summary>
    public required int _Id { get; init; }

    /// <summary>The lowest quality first.</summary>
    public required IReadOnlyList<QualityPreset> _Presets { get; init; }

    public bool _SavingSettnigsInScenes { private get; init; } = true;
    public int _DefaultQualityPresetIndex { private get; init; }

    public int PresetsCount => _Presets.Count;

    /// <summary>The stored preset held within the list.</summary>
    public int DefaultQualityPresetIndex => Held(_DefaultQualityPresetIndex);
    public bool SavingSettnigsInScenes => _SavingSettnigsInScenes;
    public QualityPreset? CurrentQualityPreset { get; private set; }
    public int IndexCurrentQualityPreset { get; private set; }
    public bool IsMinimalQuality => IndexCurrentQualityPreset == 0;
    public bool IsMaximumQuality => IndexCurrentQualityPreset == PresetsCount - 1;

    public void ApplyPreset(int index)
    {
        var preset = _Presets[index];
        preset.ApplyTo(Display.Current);
        (CurrentQualityPreset, IndexCurrentQualityPreset) = (preset, index);
        OnChangeQualityPreset?.Invoke(preset);
    }

    public void IncreaseQuality() => ApplyPreset(Held(IndexCurrentQualityPreset + 1));

    public void DecreaseQuality() => ApplyPreset(Held(IndexCurrentQualityPreset - 1));

    public void SavePreset(string nameScene) => PlayerProfile.SavePresetQualityInScene(IndexCurrentQualityPreset, nameScene, _Id);

    public int GetIndexSavePreset(string nameScene) => PlayerProfile.GetIndexSavePresetQualityInScene(DefaultQualityPresetIndex, nameScene, _Id);

    public bool IsSavedPreset(string nameScene) => PlayerProfile.HasSavePresetQualityInScene(nameScene, _Id);

    public void ClearSavePreset(string nameScene) => PlayerProfile.ClearSavePresetQualityInScene(nameScene, _Id);

    private int Held(int index) => Math.Clamp(index, 0, PresetsCount - 1);
}
