/*
 * Builds one canvas holding an unmarked corner button and a configuration panel docked to the
 * right, and returns its root object. Widgets are captured through out variables as the arguments
 * run from top to bottom, so each must come before the component that is wired to it.
 */
using Countersteer.Game.DevTools.Debug.Runtime;

namespace Countersteer.Content.Screens.DevTools;

/// <summary>The testers' hidden configuration panel, opened by ten quick taps on the garage's bottom left corner.</summary>
public static class DeveloperScreens
{
    /// <summary>
    /// Higher than RaceLayer's PauseOrder of 40, so the panel is drawn over an open pause menu.
    /// </summary>
    private const int Order = 50;
    private const float CornerSize = 120;
    private const float PanelWidth = 680;

    public static SceneObject Build() => Ui.Canvas("Developer", Order,
    [
        Ui.Box().Named("Quiet corner").Size(CornerSize).Dock(Anchor.BottomLeft).With(new Button().As(out var corner))
            .With(new DebugRuntimeButton { m_Button = corner }),
        Ui.Panel(
            Ui.Header(Ui.Text("Remote configuration", TextStyle.Heading)),
            Ui.Value("", TextStyle.Note).Wrapped().Aligned(Align.Start).As(out var text),
            Ui.Row(
                Ui.Button("Fetch", Style.Primary).Grow().As(out var fetch),
                Ui.Button("Network window").Grow().As(out var network),
                Ui.Button("Close", key: Key.Escape).Grow().As(out var close)).Gap(Space.Small))
        .Named("Remote configuration").Gap(Space.Medium).Width(PanelWidth).Dock(Anchor.Right, Space.Large)
        .Entering(Anchor.Right)
        .With(new DebugRuntimeUiPanel
        {
            ColorHeader = Theme.Accent,
            ColorKey = Theme.Muted,
            ColorValue = Theme.Text,
            m_Text = text,
            m_ButtonHide = close,
            m_ButtonFetch = fetch,
            m_ButtonPhotonDebug = network,
            StyleSheet = new Dictionary<string, (string Open, string Close)>
            {
                // The closing tags mirror the opening ones in reverse order; a missing one would
                // let the size or weight run on into the text after it.
                ["c3"] = ("<size=125%><b>", "</b></size>"),
                ["c1"] = ("<size=110%><b>", "</b></size>"),
            },
        }),
    ]).SceneObject;
}
