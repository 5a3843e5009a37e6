using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

/// <summary>Every feature's table of texts. A term that several features use belongs in the common one.</summary>
public static class AllTexts
{
    public static IReadOnlyList<TextTable> Tables { get; } =
    [
        CommonTexts.Table,
        ReminderTexts.Table,
        StartupTexts.Table,
        AdTexts.Table,
        DrivingTexts.Table,
        RoomTexts.Table,
        DuelTexts.Table,
        ProgressionTexts.Table,
        CareerTexts.Table,
        DevToolsTexts.Table,
        GarageTexts.Table,
        CrashTexts.Table,
        FreeRideTexts.Table,
        NoticeTexts.Table,
    ];
}
