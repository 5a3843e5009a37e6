/*
 * Builds the tutorial's three layers, all hidden at first: a large dialog with a button, a small
 * hint without one, and a mask with a hole. AddTo stacks them on the menu's canvas and gives them
 * to TutorialManager, which holds all three panels.
 */
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Tutorial;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    private static TutorialDialogLargePanel LargeDialog()
    {
        var screen = Ui.Dialog(Ui.Value("", TextStyle.Title).Named("Tutorial").As(out var header), 900,
            Ui.Value("", TextStyle.Body).Wrapped().As(out var message),
            Ui.Button("Next", Style.Primary, Key.Space, Icons.Right).As(out var next));
        // Along the top, clear of the promo tiles, so that the car that the lesson talks about stays in view below it.
        screen.SceneObject.Children[^1].Require<LineLayout>().Dock(Anchor.Top, 0, 120);
        return screen.Hidden().SceneObject.Add(new TutorialDialogLargePanel { m_TextHeader = header, m_TextMessage = message, m_ButtonNext = next });
    }

    /// <summary>
    /// There is no button here, so the hint stays until code that holds the panel hides it.
    /// </summary>
    private static TutorialDialogSmallPanel SmallDialog()
    {
        var screen = Ui.Screen("Tutorial hint",
            Ui.Panel(
                    Ui.Row(Ui.Icon(Icons.Info, 40).Tint(Theme.Accent), Ui.Value("", TextStyle.Heading).As(out var header)).Gap(Space.Medium),
                    Ui.Value("", TextStyle.Body).Wrapped().As(out var message))
                .Width(720).Dock(Anchor.Top, -160, 150).Entering(Anchor.Top));
        return screen.Hidden().SceneObject.Add(new TutorialDialogSmallPanel { m_TextHeader = header, m_TextMessage = message });
    }

    /// <summary>
    /// The shade is a child of the hole and so moves along with it, which is why InverseMaskPanel
    /// also gets the canvas and the background. With anchors and pivot all at 0.5, the hole's
    /// position is the distance from the screen's middle to its own.
    /// </summary>
    private static InverseMaskPanel Mask()
    {
        var dark = new ImageInverseMask { Color = Theme.Veil };
        var background = UiRect.Create("Mask shade");
        background.SceneObject.Add(dark);
        var hole = Ui.Box(Ui.Plate(Theme.Accent).Set(static it => it.Outline = 4).Rounded(Theme.Radius).Fill().As(out var ring)).Named("Mask hole")
            .Set(static it => it.Rect.AnchorMin = it.Rect.AnchorMax = it.Rect.Pivot = new Vector2(0.5f));
        hole.SceneObject.AddChild(background.SceneObject);
        var screen = Ui.Screen("Tutorial mask", hole).Hidden();
        return screen.SceneObject.Add(new InverseMaskPanel { m_Canvas = screen.Rect, m_Mask = hole.Rect, m_Background = background, m_Ring = ring });
    }
}
