using Countersteer.Content.Screens.Kit;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Notices;

/// <summary>A slanted panel across the top that tells the player what went wrong with the data folder, and what was kept.</summary>
public static class StorageNoticeScreen
{
    /// <summary>Above the advertisement card: a save that fails while a card shows must still be told.</summary>
    private const int Order = 1100;

    private const float Width = 1440;

    internal static SceneObject Build() => Ui.Canvas("Storage notice", Order,
        Ui.Row(
            Ui.Plate(Theme.Accent).Slanted().Size(10, 104),
            Ui.Icon(Icons.Warning, 64).Tint(Theme.Accent),
            Ui.Column(
                Ui.Text("storage_disk_full_title", TextStyle.Subheading).As(out var title),
                Ui.Paragraph("storage_disk_full", TextStyle.Body).As(out var body)).Gap(Space.Small).Grow(),
            Ui.Button("Close", Style.Primary, key: Key.Escape, icon: Icons.Close).Named("Close notice").As(out var close))
            .Named("Storage notice panel").Items(Align.Center).Gap(Space.Large).Pad(Space.Huge, Space.Medium)
            .Backed(Theme.Dialog, Theme.Slant * 0.25f).Outlined(Theme.Line, 1.5f)
            .Width(Width).Dock(Anchor.Top, 0, Space.Large).Entering(Anchor.Top).As(out var panel).Hidden())
        .With(new StorageNoticeView
        {
            Panel = panel.SceneObject,
            Title = title.Require<LocalizedLabel>(),
            Body = body.Require<LocalizedLabel>(),
            Close = close,
        }).SceneObject;
}
