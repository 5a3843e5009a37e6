using Countersteer.Content.Screens.Kit;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Notices;

/// <summary>A slanted panel low on the screen that tells the player what went wrong with the data folder, and what was kept.</summary>
public static class StorageNoticeScreen
{
    /// <summary>Above the advertisement card: a save that fails while a card shows must still be told.</summary>
    private const int Order = 1100;

    /// <summary>
    /// It is told at the start, over the garage, so it keeps to the floor between the car's figures and the buttons beside
    /// them: the header's way back and money and the tutorial's first card are at the top, and stay in view.
    /// </summary>
    private const float Width = 700;

    private const float Aside = 140;

    internal static SceneObject Build() => Ui.Canvas("Storage notice", Order,
        Ui.Row(
            Ui.Plate(Theme.Accent).Slanted().Size(10, 104),
            Ui.Column(
                Ui.Row(
                    Ui.Icon(Icons.Warning, 40).Tint(Theme.Accent),
                    Ui.Text("storage_disk_full_title", TextStyle.Subheading).As(out var title)).Items(Align.Center).Gap(Space.Small),
                Ui.Paragraph("storage_disk_full", TextStyle.Body).As(out var body),
                Ui.Button("Close", Style.Primary, key: Key.Escape, icon: Icons.Close).Named("Close notice").As(out var close))
                .Items(Align.Start).Gap(Space.Small).Grow())
            .Named("Storage notice panel").Items(Align.Center).Gap(Space.Large).Pad(Space.Large, Space.Medium)
            .Backed(Theme.Dialog, Theme.Slant * 0.25f).Outlined(Theme.Line, 1.5f)
            .Width(Width).Dock(Anchor.Bottom, Aside, Space.Edge).Entering(Anchor.Bottom).As(out var panel).Hidden())
        .With(new StorageNoticeView
        {
            Panel = panel.SceneObject,
            Title = title.Require<LocalizedLabel>(),
            Body = body.Require<LocalizedLabel>(),
            Close = close,
        }).SceneObject;
}
