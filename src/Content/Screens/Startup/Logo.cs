using Countersteer.Content.Screens.Kit;

namespace Countersteer.Content.Screens.Startup;

/// <summary>The game's name as it is always written: two lines, and the two marks that a drift leaves.</summary>
public static class Logo
{
    private static readonly Sprite Marks = new("Marks", new Vector2(150, 100), static canvas => canvas.Fill(
        "M0 100C62 82 20 26 92 0H118C50 28 96 80 34 100zM48 100C108 80 64 28 130 0H150C86 30 138 80 76 100z",
        new Vector2(0, 100), new Vector2(0, 0), Theme.Text.WithAlpha(0.25f), Theme.Text, Theme.Text));

    /// <param name="size">The size of its letters.</param>
    public static WidgetGroup Create(float size)
    {
        var style = TextStyle.Banner with { Size = size };
        return Ui.Box(
            Ui.Value("Counter", style).Shadowed().Dock(Anchor.TopLeft, size * 0.16f),
            Ui.Row(Ui.Value("Steer", style).Tint(Theme.Hot).Shadowed(), Ui.Icon(Marks).Size(size * 1.08f, size * 0.72f))
                .Gap(0).Dock(Anchor.BottomLeft)).Named("Logo").Size(size * 3.6f, size * 1.95f);
    }
}
