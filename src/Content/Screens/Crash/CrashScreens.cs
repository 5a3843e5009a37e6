/*
 * Builds the widgets of the crash mode and gives them to the game-side components that write to
 * them and switch them. LevelList and LevelTile belong together: the first returns a panel with an
 * empty row, the second a tile to go into it. AddTo is the entry point for a level: it puts four
 * hidden screens on one canvas and hands their components to a CrashModeUiManager, which it
 * returns. Numbers and rewards are placeholders here, and no screen is opened from this class.
 */
using Countersteer.Content.Screens.Driving;
using Countersteer.Content.Sounds;
using Countersteer.Content.Tables;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Content.Screens.Crash;

/// <summary>The crash mode's screens: its tab in the play menu, and the four stages of a level in the yard.</summary>
public static class CrashScreens
{
    /// <summary>
    /// Lies between the career's layer (2) and its overlay (30), so changing it can alter what
    /// covers what.
    /// </summary>
    public const int Order = 5;

    /// <summary>
    /// Width and height of a level's tile. The picture's insets in LevelTile are taken from it: 204
    /// - 6 - 6 = 192 wide and 190 - 6 - 70 = 114 high, the 70 being the strip that holds the number
    /// and the reward.
    /// </summary>
    private static readonly Vector2 TileSize = new(204, 190);

    /// <summary>The crash tab of the play menu; the garage puts a tile in for each level.</summary>
    public static ModeContentPanel LevelList()
    {
        // Along the bottom, as the other tabs are, so that the car stays in view above them.
        var row = Ui.Row().Named("Crash level tiles").Gap(Space.Medium);
        // Content is the row and not the screen, so tiles added to it line up under the header.
        // The row is empty until then.
        return Ui.Screen("Crash levels", Ui.Column(Ui.Header("Crash mode"), row).Gap(Space.Medium).Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom))
            .Hidden().SceneObject.Add(new ModeContentPanel { Content = row.SceneObject });
    }

    /// <summary>The screens of a level, on a canvas of their own above the driving layer.</summary>
    public static CrashModeUiManager AddTo(SceneObject root)
    {
        // The order of these four screens matters, because they are read back below by their
        // position among the canvas's children.
        var canvas = Ui.Canvas("Crash mode", Order, Countdown(), Gameplay(), Finish(), Result());
        root.AddChild(canvas.SceneObject);
        var screens = canvas.SceneObject.Children;
        // Index 0 is the countdown, 1 the run, 2 the finish banner and 3 the result. If a screen
        // is inserted or moved above, these indices must follow, or Require looks for a component
        // on the wrong screen.
        return canvas.SceneObject.Add(new CrashModeUiManager
        {
            m_StartCounterPanel = screens[0].Require<ModeStartCounterPanel>(),
            m_GameplayPanel = screens[1].Require<CrashModeUiGameplay>(),
            m_ModeFinishPanel = screens[2].Require<ModeFinishPanel>(),
            m_ModeResultPanel = screens[3].Require<CrashModeUiResult>(),
        });
    }

    /// <summary>A level's tile: its picture, its number and reward, a lock until the level before is won, and a mark once it is.</summary>
    public static MissionSelectButton LevelTile()
    {
        // The lock comes after the panel, so that its veil covers the picture, and is a box of its
        // own, so that the two can be switched apart. Neither the lock nor the Won mark is hidden
        // here; their state is left to MissionSelectButton.
        var tile = Ui.Tile("Crash level", Style.Dark,
            Ui.Box(
                    Ui.Photo(null).Fill(new Insets(6, 6, 6, 70)).As(out var picture),
                    Ui.Column(
                            Ui.Value("", TextStyle.Subheading).Tint(Theme.Accent).As(out var header),
                            Ui.Row(Ui.Icon(Icons.Money, 22), Ui.Value("", TextStyle.Strong).Tint(Theme.Gain).As(out var reward)).Gap(Space.Small))
                        .Gap(0).Items(Align.Start).Dock(Anchor.BottomLeft, Space.Medium, 6),
                    Ui.Badge(Ui.Text("Won", TextStyle.Caption), Theme.Gain).Dock(Anchor.TopRight, Space.Medium, Space.Medium).As(out var done))
                .Named("Crash panel").Fill().As(out var panel),
            Ui.Box(Ui.Plate(Theme.Veil).Fill(), Ui.Icon(Icons.Lock, 72).Tint(Theme.Muted).Dock(Anchor.Center)).Named("Lock").Fill().As(out var locked))
            .Size(TileSize.X, TileSize.Y);
        // The button is the tile itself, so the whole surface takes the click and not just a part
        // of it.
        return tile.SceneObject.Add(new MissionSelectButton
        {
            button = tile,
            panelCrash = panel.SceneObject,
            panelLock = locked.SceneObject,
            m_TextHeaderCrash = header,
            m_IconMissionCrash = picture,
            m_TextRewardCrash = reward,
            ImageCompletedCrash = done.SceneObject,
        });
    }

    /// <summary>
    /// The component gets only the label, which starts empty. Unlike the career's countdown, this
    /// one has no sound attached here.
    /// </summary>
    private static ModeStartCounterPanel Countdown() =>
        Ui.Screen("Countdown",
            Ui.Value("", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Centered().Dock(Anchor.Top, 0, 220).Entering(Anchor.Top).As(out var text))
        .Hidden().SceneObject.Add(new ModeStartCounterPanel { m_TextCounter = text });

    /// <summary>
    /// The time reserves the width of two digits, so the chip does not shrink when the count goes
    /// from 10 to 9. Both labels are placeholders until the component writes to them.
    /// </summary>
    private static CrashModeUiGameplay Gameplay() =>
        Ui.Screen("Crash run",
            Ui.Column(
                Ui.Chip(Ui.Icon(Icons.Clock, 40).Tint(Theme.Accent), Ui.Value("0", TextStyle.Title).Reserving("00").As(out var time)),
                Ui.Chip(Ui.Icon(Icons.Crash, 40).Tint(Theme.Accent), Ui.Text("Targets", TextStyle.Caption), Ui.Value("0/0", TextStyle.Title).As(out var count)))
            // Under the race buttons, as the career's timer is, so that pause and photo mode stay in reach.
            .Gap(Space.Small).Items(Align.End).Dock(Anchor.TopRight, Space.Edge, DrivingHud.BelowButtons).Entering(Anchor.Right))
        .Hidden().SceneObject.Add(new CrashModeUiGameplay { m_TextTime = time, m_TextBreakableItemsCounter = count });

    /// <summary>
    /// The text is fixed, so the component needs no reference to it and only stands for the screen.
    /// </summary>
    private static ModeFinishPanel Finish() =>
        Ui.Screen("Finish banner",
            Ui.Text("Finish", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Dock(Anchor.Top, 0, 220).Entering(Anchor.Bottom))
        .Hidden().SceneObject.Add(new ModeFinishPanel());

    /// <summary>
    /// Puts both outcomes on one screen, each as a dialog with its own fanfare. The component gets
    /// the two as WinParrent and FailParrent. Only one should be up at a time, since both answer to
    /// Return and Escape.
    /// </summary>
    private static CrashModeUiResult Result()
    {
        // The triple reward button and the "Reward tripled" row are both built visible. The
        // component holds references to each, so that it can swap one for the other once the
        // reward has been multiplied.
        var win = Ui.Dialog("Level complete",
            Ui.Entry("Level reward", Ui.Value("", TextStyle.Heading).As(out var level)),
            Ui.Entry("Time bonus", Ui.Value("", TextStyle.Heading).As(out var time)),
            Ui.Entry("Drift bonus", Ui.Value("", TextStyle.Heading).As(out var drift)),
            Ui.Rule(),
            Ui.Entry("Total", Ui.Value("", TextStyle.Title).Tint(Theme.Gain).As(out var total)),
            Ui.Button(Ui.Value("", TextStyle.Heading).As(out var multiplyText), Style.Reward, icon: Icons.Video).Named("Triple reward").As(out var multiply),
            Ui.Row(Ui.Icon(Icons.Check, 36).Tint(Theme.Gain), Ui.Text("Reward tripled", TextStyle.Heading).Tint(Theme.Gain))
                .Justify(Align.Center).As(out var received),
            Ui.Row(
                Ui.IconButton("Garage", Icons.Garage, key: Key.Escape).As(out var winGarage),
                Ui.IconButton("Restart", Icons.Restart, key: Key.R).As(out var winRestart),
                Ui.Button("Next level", Style.Primary, Key.Return).Grow().As(out var next))).With(new Fanfare { Clip = GameSounds.Win });
        // A lost level has no reward entries and no next level, so Return, which goes on to the
        // next level after a win, tries this one again here.
        var fail = Ui.Dialog("Time is up",
            Ui.Paragraph("crash_fail_hint").Tint(Theme.Muted),
            Ui.Row(
                Ui.IconButton("Garage", Icons.Garage, key: Key.Escape).As(out var failGarage),
                Ui.Button("Try again", Style.Primary, Key.Return, Icons.Restart).Grow().As(out var failRestart))).With(new Fanfare { Clip = GameSounds.Lose });
        // The garage and restart buttons exist once in each dialog, so they are passed as pairs,
        // the winning one first; a new dialog with such buttons has to add its own to the arrays.
        // Tick is a delegate, so the component can play the coin sound without knowing the clip.
        return Ui.Screen("Crash result", win, fail).Hidden().SceneObject.Add(new CrashModeUiResult
        {
            WinParrent = win.SceneObject,
            FailParrent = fail.SceneObject,
            m_TextLevelRewardValue = level,
            m_TextTimeRewardValue = time,
            m_TextDriftRewardValue = drift,
            m_TextTotalRewardValue = total,
            m_TextButtonMultiplyValue = multiplyText,
            m_ButtonMultiplyReward = multiply,
            m_PanelMultiplyReceived = received.SceneObject,
            m_ButtonGarage = [winGarage, failGarage],
            m_ButtonRestart = [winRestart, failRestart],
            m_ButtonNextLevel = next,
            Tick = () => SoundControllerInUi.PlayAudioClip(GameSounds.CoinTick),
        });
    }
}
