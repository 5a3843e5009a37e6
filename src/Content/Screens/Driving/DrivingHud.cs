using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Vehicle.CloseDriftSystem;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Game.Vehicle.Drift;

namespace Countersteer.Content.Screens.Driving;

/// <summary>
/// The layer that all modes share. It takes the bottom corners and a strip below the top edge's middle; the rest of the top
/// edge, its left corner and the two sides are free for the modes.
/// </summary>
/// <param name="CanvasMain">Holds everything here; switched off, it silences the driving keys too.</param>
/// <param name="MainContent">A whole screen with the read-outs and the buttons for the camera, photo mode and the pause, without the controls.</param>
public sealed record DrivingHud(Canvas CanvasMain, MainContent_panel MainContent, MobileInput_panel Controls, CarOverturnedPanel Overturned)
{
    public const int Order = 0;

    /// <summary>How far down the modes' read-outs at the top right start, clear of the camera, photo and pause buttons.</summary>
    public const float BelowButtons = 136;

    public static DrivingHud AddTo(SceneObject root)
    {
        var content = Ui.Screen("Main content",
            CloseDriftLabel(),
            RunningDrift().Dock(Anchor.Top, 0, 136).As(out var drift),
            Dial.Create().Dock(Anchor.BottomRight, Space.Huge, Space.Large),
            OverturnedTip().Dock(Anchor.Top, 0, 200).As(out var overturned),
            Ui.Row(
                Ui.IconButton("Camera view", Icons.View).As(out var view),
                Ui.IconButton("Photo mode", Icons.Camera).As(out var photo),
                Ui.IconButton("Pause", Icons.Pause, key: Key.Escape).As(out var pause))
                .Named("Race buttons").Gap(Space.Small).Dock(Anchor.TopRight, Space.Edge, Space.Huge));
        var main = content.SceneObject.Add(new MainContent_panel { m_changeCameraView = view, goPhotoMode = photo, goPause = pause, CarOverturnedPanel = overturned });
        var canvas = Ui.Canvas("Canvas main", Order, content, DrivingControls.Create().As(out var controls)).With(new Drift_Panel { inDrift = drift });
        root.AddChild(canvas.SceneObject);
        return new DrivingHud(canvas, main, controls, overturned);
    }

    private static InDrift_Panel RunningDrift() => Ui.Column(
        Ui.Row(
            Ui.Value("0", TextStyle.Hero).Tint(Theme.Hot).Shadowed().As(out var score),
            Ui.Badge(Ui.Value("x1.0").Set(static it => it.IsUppercase = false).As(out var multiplier), Theme.Accent).With(new Punch { Watched = multiplier }))
            .Justify(Align.Center),
        Ui.Bar(Theme.Accent, 8).Width(280).As(out var grace))
        .Named("Running drift").Gap(0).Items(Align.Center).Entering(Anchor.Top)
        .SceneObject.Add(new InDrift_Panel { ScoreText = score, MultiplierText = multiplier, WaitDriftTimeSlider = grace });

    private static CloseDriftPanel CloseDriftLabel() => Ui.Box(
        Ui.Column(Ui.Value("", TextStyle.Title).Shadowed().As(out var points), Ui.Badge(Ui.Text("Close drift", TextStyle.Caption), Theme.Accent))
            .Gap(0).Items(Align.Center))
        .Named("Close drift label").As(out var group)
        .SceneObject.Add(new CloseDriftPanel
        {
            m_CanvasGroup = group,
            m_TextScore = points,
            m_ScreenBounds = group.SceneObject.Add<ClampedRectScreenBounds>(),
            m_DurationShow = 0.15f,
            m_DurationHide = 0.7f,
        });

    private static CarOverturnedPanel OverturnedTip() => Ui.Row(
        Ui.Icon(Icons.Warning, 56).Tint(Theme.Accent),
        Ui.Column(Ui.Text("Car overturned", TextStyle.Heading), Ui.Value("", TextStyle.Body).As(out var tip)).Gap(0))
        .Named("Overturned tip").Gap(Space.Large).Pad(Space.Huge, Space.Medium).Backed(Theme.Panel, Theme.Slant).Entering(Anchor.Top)
        .SceneObject.Add(new CarOverturnedPanel { m_Text = tip });
}
