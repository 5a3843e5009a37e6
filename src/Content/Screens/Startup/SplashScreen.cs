/*
 * Builds the splash canvas from the cover, the logo with its motto and a progress column, and ties
 * the column's caption, percentage and bar to a SplashUIManager.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core.Startup;

namespace Countersteer.Content.Screens.Startup;

/// <summary>The cover, the logo and the bar.</summary>
internal static class SplashScreen
{
    private const float Margin = 136;
    private const float BarWidth = 600;

    public static SceneObject Build()
    {
        var progress = Ui.Column(
            Ui.Row(
                Ui.Value("", TextStyle.Subheading).As(out var caption).Grow(),
                Ui.Value("0%", TextStyle.Subheading).Tint(Theme.Accent).As(out var percent)),
            Ui.Bar(Theme.Accent).As(out var bar)).Gap(Space.Small).Width(BarWidth).Dock(Anchor.BottomLeft, Margin, Margin);
        // The same panel instance goes onto the progress column and into the manager, so both work
        // on the same labels and bar, which must therefore exist before the canvas is put
        // together.
        var panel = new ProgressBarPanel { textDiscription = caption, textPercent = percent, sliderBar = bar };

        return Ui.Canvas("Splash", 0,
            Ui.Photo(KeyArt.Cover).Rounded(0).Fill(),
            Ui.Column(Logo.Create(220), Ui.Text("splash_motto", TextStyle.Heading with { Tracking = 7 }).Tint(Theme.Muted))
                .Items(Align.Start).Dock(Anchor.Left, Margin, Space.Edge * 2).Entering(Anchor.Left),
            progress.With(panel)).With(new SplashUIManager { panelProgress = panel }).SceneObject;
    }
}
