using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>How each kind of free-ride mission looks and reads: its name, its description, its icons and its colour.</summary>
public sealed class MissonSetting : Component
{
    private static MissonSetting? kept;

    public enum PresetEnum { Preset_1, Preset_2, Preset_3, Preset_4 }

    public static MissonSetting? GetMissonSetting => kept.OrNull();

    public required SettingSpeedRacing settingSpeedRacing { get; init; }
    public required SettingFreeRan settingFreeRan { get; init; }
    public required SettingTotalDriftScore settingTotalDriftScore { get; init; }
    public required SettingDriftInOne settingDriftInOne { get; init; }

    /// <summary>What every kind's presentation has.</summary>
    /// <param name="discripton">A format with one number in it.</param>
    public abstract record Setting(LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint)
    {
        /// <summary>The marker of a point on the way, for the kinds that have them.</summary>
        public virtual Sprite? Icon_Point => null;
    }

    public sealed record SettingSpeedRacing(LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint)
        : Setting(header, discripton, Color, Icon_StartingPoint, Icon_FinishPoint);

    public sealed record SettingFreeRan(
        LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint, Sprite? Icon_Point)
        : Setting(header, discripton, Color, Icon_StartingPoint, Icon_FinishPoint)
    {
        public override Sprite? Icon_Point { get; } = Icon_Point;
    }

    public sealed record SettingTotalDriftScore(
        LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint, Sprite? Icon_Point)
        : Setting(header, discripton, Color, Icon_StartingPoint, Icon_FinishPoint)
    {
        public override Sprite? Icon_Point { get; } = Icon_Point;
    }

    public sealed record SettingDriftInOne(LocalizedString header, LocalizedString discripton, Color Color, Sprite? Icon_StartingPoint, Sprite? Icon_FinishPoint)
        : Setting(header, discripton, Color, Icon_StartingPoint, Icon_FinishPoint);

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
