/*
 * Builds the duel's layer of a driving scene. AddTo is the way in: it has the countdown, clock,
 * finish and results made by the private builders, gives them to one Online_UiController, hangs
 * their canvas under the scene's root, and adds the duel controller and the replay manager beside
 * it. A panel builder lays out a screen, catches the labels and buttons it needs in out variables,
 * and attaches a game component that holds them. Layout is settled here, while the texts and
 * totals are left to those components.
 */
using Countersteer.Content.Scenes;
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Driving;
using Countersteer.Content.Sounds;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Content.Screens.Duels;

/// <summary>A duel's countdown, its clock and totals, the finish and the results, and the recorder's switchboard.</summary>
public static class DuelRaceScreens
{
    /// <summary>
    /// Both canvases made in AddTo, the duel's and the recorder's, take this order; free ride's
    /// layer uses 4.
    /// </summary>
    public const int Order = 5;

    private static readonly Gradient Winner = new(Theme.Gold, Theme.Accent);

    /// <summary>Every driving scene gets them; outside a duel they switch themselves off.</summary>
    public static void AddTo(DrivingScene scene)
    {
        // The controller comes first because the canvas below needs it twice: its panels become
        // the screen's children, and the controller itself becomes a component of that screen. A
        // panel set here but left out of that list would have no parent on the canvas.
        var screens = new Online_UiController
        {
            panelStart = Countdown(),
            panelGamePlay = Clock(),
            panelFinish = Finish(),
            panelResult = Results(),
        };
        var canvas = Ui.Canvas("Duel", Order,
            Ui.Screen("Duel screens", screens.panelStart, screens.panelGamePlay, screens.panelFinish, screens.panelResult).With(screens));
        scene.Root.AddChild(canvas.SceneObject);

        // The duel's layer: the pause menu and photo mode hide it, as they hide the other modes' layers.
        scene.Screens.canvasOnline = canvas.SceneObject;
        // Takes the controls from the HUD, just as the line above writes to scene.Screens, so the
        // scene needs both before AddTo is called.
        scene.Root.AddChild("Duel").Add(new OnlineController { panelMobileInput = scene.Hud.Controls });
        scene.Root.AddChild("Ghost recorder").Add(new ReplayManager());
        // The mode is read once, while the scene is being built: switching it later neither adds
        // the overlay to this scene nor takes it away.
        if (ReplayManager.ModeOfNewScenes == ReplayManager.Modes.RECORD)
            scene.Root.AddChild(Ui.Canvas("Recorder", Order, RecorderOverlay()).SceneObject);
    }

    private static OnlineStart_panel Countdown() => Ui.Screen("Duel countdown",
            Ui.Value("", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Literal().Dock(Anchor.Center, 0, 120).As(out var text))
        .SceneObject.Add(new OnlineStart_panel { _textCounter = text });

    // Below the race buttons, which it would otherwise cover.
    private static OnlineGameplay_panel Clock() => Ui.Screen("Duel clock",
            Ui.Column(
                    Ui.Row(Ui.Icon(Icons.Clock, 40).Tint(Theme.Accent), Ui.Value("00:00", TextStyle.Title).Literal().As(out var timer)).Gap(Space.Medium),
                    Ui.Rule(),
                    Total("You", Theme.Accent, out var player),
                    Total("Ghost", Theme.Muted, out var ghost))
                .Gap(Space.Small).Pad(Space.Large, Space.Medium).Backed(Theme.Panel, Theme.Slant).Width(380)
                .Dock(Anchor.TopRight, Space.Edge, DrivingHud.BelowButtons).Entering(Anchor.Right))
        .SceneObject.Add(new OnlineGameplay_panel { textTimer = timer, textTotalScorePlayer = player, textTotalScoreoOpponent = ghost });

    /// <summary>
    /// The term grows into the spare width, which pushes the points to the far end, so the two
    /// totals line up under each other.
    /// </summary>
    private static LineLayout Total(string term, Color mark, out Label points) =>
        Ui.Row(Ui.Plate(mark).Slanted().Size(8, 28), Ui.Text(term, TextStyle.Caption).Grow(), Ui.Value("0", TextStyle.Heading).As(out points));

    private static OnlineFinish_panel Finish() => Ui.Screen("Duel finish",
            Ui.Badge(Ui.Text("Finish", TextStyle.Hero), Theme.Accent).Dock(Anchor.Center, 0, 160).Entering(Anchor.Top))
        .SceneObject.Add(new OnlineFinish_panel());

    /// <summary>
    /// Lays out the won and the lost block in one panel and hides neither here; OnlineResults_panel
    /// receives both as panelWin and panelFail.
    /// </summary>
    private static OnlineResults_panel Results()
    {
        // The crown comes back apart from its card because they go different ways: the card into
        // the row, the crown's object to the results panel.
        var (you, youCut) = Side("You", out var youName, out var youScore, out var youReward);
        var (ghost, ghostCut) = Side("Ghost", out var ghostName, out var ghostScore, out var ghostReward);
        // This block and the lost one each bind Escape to a Garage button of their own, so with
        // both showing the key would have two targets. The offer to double the money belongs to
        // the win alone.
        var win = Ui.Column(
                Ui.Header("key_duel_won"),
                Ui.Value("", TextStyle.Hero).Tint(Theme.Gain).Literal().As(out var cash),
                Ui.Row(
                    Ui.Button("key_double_it", Style.Reward, icon: Icons.Video).As(out var doubled),
                    Ui.Spacer(),
                    Ui.Button("Garage", Style.Primary, Key.Escape, Icons.Garage).As(out var exitWin)))
            .Gap(Space.Medium).With(new Fanfare { Clip = GameSounds.Win });
        var fail = Ui.Column(
                Ui.Header("key_duel_lost"),
                Ui.Value("", TextStyle.Hero).Tint(Theme.Loss).Literal().As(out var lost),
                Ui.Row(Ui.Spacer(), Ui.Button("Garage", Style.Primary, Key.Escape, Icons.Garage).As(out var exitFail)))
            .Gap(Space.Medium).With(new Fanfare { Clip = GameSounds.Lose });
        // Kept in a variable because it is used twice: as a component of the screen round the
        // panel, and in m_UiScalers. Both must be the same instance.
        var bannerRoom = new UiScaler { m_ScaleType = UiScaler.ScaleType.Down, m_Offset = AdScreens.BannerHeight };
        // The veil is a sibling of the scaled screen, not its child, so making room for the banner
        // does not shrink the veil with the panel.
        return Ui.Screen("Duel results",
                Ui.Veil().Entering(),
                Ui.Screen("Clear of the banner", Ui.Panel(
                        Ui.Value("", TextStyle.Subheading).Tint(Theme.Muted).Literal().As(out var league),
                        Ui.Row(you, Ui.Value("VS", TextStyle.Title).Tint(Theme.Hot).Literal(), ghost).Items(Align.Center).Gap(Space.Large),
                        Ui.Rule(),
                        win,
                        fail)
                    .Gap(Space.Large).Width(980).Dock(Anchor.Center).Entering(Anchor.Bottom)).With(bannerRoom))
            .SceneObject.Add(new OnlineResults_panel
            {
                imagePlayerCut = youCut,
                textPlayerName = youName,
                textPlayerTotalScore = youScore,
                textPlayerReward = youReward,
                imageOpponentCut = ghostCut,
                textOpponentName = ghostName,
                textOpponentTotalScore = ghostScore,
                textOpponentReward = ghostReward,
                textNameLague = league,
                gradientWinner = Winner,
                panelWin = win.SceneObject,
                textAllCash = cash,
                panelFail = fail.SceneObject,
                textAllCashFail = lost,
                btnX2Money = doubled,
                btnExitWin = exitWin,
                btnExitFails = exitFail,
                m_UiScalers = [bannerRoom],
            });
    }

    // The winner's side wears the crown.
    private static (LineLayout Side, SceneObject Crown) Side(string term, out Label name, out Label score, out Label reward)
    {
        // Both cards are built with the trophy in place; which one keeps it is not settled here.
        // The term is just the name label's first text, and that label is handed out too.
        var side = Ui.Card(
                Ui.Row(Ui.Icon(Icons.Trophy, 36).Tint(Theme.Gold).As(out var crown), Ui.Text(term, TextStyle.Heading).As(out name)).Gap(Space.Small),
                Ui.Value("0", TextStyle.Title).Literal().As(out score),
                Ui.Value("", TextStyle.Subheading).Literal().As(out reward))
            .Items(Align.Center).Width(380);
        return (side, crown.SceneObject);
    }

    /// <summary>
    /// The status component sits on the label's own object, not on the chip round it.
    /// </summary>
    private static LineLayout RecorderOverlay() => Ui.Chip(Ui.Value("", TextStyle.Strong).Literal().With(new RecorderStatus()))
        .Dock(Anchor.TopLeft, Space.Edge, 260);
}
