using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>How each kind of free-ride mission looks and reads: its name, its description, its icons and its colour.</summary>
public sealed class MissonSetting : Component
{
    private static MissonSetting? kept;

    public enum PresetEnum { Preset_1, Preset_2, Preset_3, Preset_4 }

    public static MissonSetting? GetMissonSetting => kept.OrNull();

    public required Setting settingSpeedRacing { get; init; }
    public required Setting settingFreeRan { get; init; }
    public required Setting settingTotalDriftScore { get; init; }
    public required Setting settingDriftInOne { get; init; }

    /// <param name="discripton">A format with one number in it.</param>
    public sealed record Setting(LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint, Sprite? Icon_Point = null);

    public Setting? Of(MissionPoint.SetPointMissionMode kind) => kind switch
    {
        MissionPoint.SetPointMissionMode.SpeedRacing => settingSpeedRacing,
        MissionPoint.SetPointMissionMode.FreeRan => settingFreeRan,
        MissionPoint.SetPointMissionMode.TotalDriftScore => settingTotalDriftScore,
        MissionPoint.SetPointMissionMode.DriftInOne => settingDriftInOne,
        _ => null,
    };

    protected override void WhenCreated() => kept = this;

    // Kept statically, it would otherwise keep its whole town through the garage.
    protected override void WhenDestroyed()
    {
        if (kept == this)
            kept = null;
    }
}
