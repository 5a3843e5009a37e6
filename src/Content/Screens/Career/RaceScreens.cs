/*
 * Builds the career's race widgets in code and hands each to the game-side component that drives
 * it, by filling that component's fields with the labels, icons and timelines just made. Layer and
 * Overlay each return a canvas together with the components their caller works with, while the
 * private builders supply the parts. Notice and ResultRow are passed on as factories, so that the
 * notice manager and the results panel can make rows when they need them. Animations are stored
 * under string names in a TimelinePlayer and nothing here plays them, so a renamed timeline no
 * longer answers to the name a component asks for.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Driving;
using Countersteer.Content.Sounds;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Services.Ads;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Career;

/// <summary>
/// The career's screens in a race: the timer and the mission notices on the career layer, which the pause hides, and the
/// countdown, the finish banner and the results above it, which it does not.
/// </summary>
public static class RaceScreens
{
    /// <summary>
    /// Keep this below OverlayOrder (2 against 30), since the countdown, the banner and the results
    /// have to draw over the timer and the notices.
    /// </summary>
    public const int LayerOrder = 2;

    /// <summary>Over the HUD, under the pause.</summary>
    public const int OverlayOrder = 30;

    /// <summary>
    /// The panel's width is fixed, so the three figures, which all grow, share what the padding and
    /// gaps leave of it, and long mission texts wrap inside it.
    /// </summary>
    private const float ResultsWidth = 1180;
    /// <summary>
    /// How far below its place a figure starts. Figure negates it to get a starting offset of (0,
    /// -30), because Y grows upwards here.
    /// </summary>
    private const float FigureRise = 30;

    /// <param name="totals">The run's drift and close-drift totals at the top left, shown from the launch.</param>
    public static (Canvas Layer, MissionCareerTimer_panel Timer) Layer(out MissionNotifyCareer_Manager notices, out (TotalDriftScore_panel Drift, TotalEdgeScorePanel Edge) totals)
    {
        // Steady, as the other modes' clocks are: a jump every second swelled the digits over the clock.
        var timer = Ui.Chip(Ui.Icon(Icons.Clock, 40).Tint(Theme.Accent), Ui.Value("00:00", TextStyle.Title).As(out var time))
            .Named("Mission timer").Dock(Anchor.TopRight, Space.Edge, DrivingHud.BelowButtons).Hidden()
            .SceneObject.Add(new MissionCareerTimer_panel { textTimer = time });
        // The column starts empty. The manager gets Notice as a factory, and each call builds a
        // row with its own player, so several notices can be at different points of their
        // animation.
        notices = Ui.Column().Named("Mission notices").Gap(Space.Small).Items(Align.End).Dock(Anchor.Right, 0, 40)
            .SceneObject.Add(new MissionNotifyCareer_Manager { MakeNotice = Notice });
        // Total's arguments are evaluated before the With that follows, so the label is already
        // assigned when the component takes it. Both rows start hidden.
        var column = Ui.Column(
                Total(Icons.Drift, "Drift score", Ui.Value("0", TextStyle.Title).As(out var drift)).With(new TotalDriftScore_panel { textScore = drift }).Hidden().As(out var driftRow),
                Total(Icons.Speed, "Close drift", Ui.Value("0").As(out var edge)).With(new TotalEdgeScorePanel { m_TextScore = edge }).Hidden().As(out var edgeRow))
            .Named("Totals").Gap(Space.Small).Items(Align.Start).Dock(Anchor.TopLeft, Space.Edge, Space.Huge);
        // With gives back the row and not the component, so the two components are looked up again
        // on the rows that carry them.
        totals = (driftRow.SceneObject.Require<TotalDriftScore_panel>(), edgeRow.SceneObject.Require<TotalEdgeScorePanel>());
        return (Ui.Canvas("Canvas career", LayerOrder, timer, notices, column), timer);
    }

    /// <summary>
    /// The caller makes the points label itself, so that it can keep a reference for the component
    /// that writes the score. Punch goes on that label alone, which leaves the icon and the caption
    /// still.
    /// </summary>
    private static LineLayout Total(Sprite icon, string term, Label points) =>
        Ui.Row(Ui.Icon(icon, 32).Tint(Theme.Accent), Ui.Text(term, TextStyle.Caption), points.With(new Punch()))
            .Pad(Space.Large, 2).Gap(12).Backed(Theme.Panel, Theme.Slant);

    /// <summary>
    /// Builds the canvas and returns the two components that the caller drives. The results are not
    /// returned: they are reached through the finish component's panelResult.
    /// </summary>
    public static (Canvas Overlay, MissionStartCareer_panel Countdown, FinishCareer_panel Finish) Overlay()
    {
        // One source plays both the beeps and the go sound. It is carried by the countdown screen
        // itself.
        var voice = new SoundSource { Bus = Bus.Sound };
        var countdown = Ui.Screen("Countdown",
                Ui.Value("", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Centered().Size(1600, 220).Dock(Anchor.Top, 0, 200).With(new Punch()).As(out var count))
            .With(voice).Hidden().SceneObject.Add(new MissionStartCareer_panel { _textCounter = count });
        // The sound is chosen from the text on show: "3" is one ASCII digit and beeps, and the
        // translated word for Start plays the go sound. Anything else, such as "10" with its two
        // characters, passes null. The length is tested first, so an empty text never reaches
        // shown[0]. The component must show the translated word and not the key, or the comparison
        // fails.
        countdown.Shown += shown => voice.PlayOnce(
            shown.Length == 1 && char.IsAsciiDigit(shown[0]) ? GameSounds.CountdownBeep : shown == Localizer.Translate("Start") ? GameSounds.CountdownGo : null);
        var results = Results();
        var banner = Ui.Column(Ui.Text("Finish", TextStyle.Banner).Tint(Theme.Hot).Shadowed(), Ui.Plate(Theme.Accent).Slanted().Size(520, 8))
            .Named("Finish banner").Gap(0).Items(Align.Center).Dock(Anchor.Top, 0, 230).Entering(Anchor.Top);
        // The results are a child of this screen but are hidden on their own as well, so the
        // banner can be shown first and the results opened later.
        var finish = Ui.Screen("Finish", banner, results).Hidden()
            .SceneObject.Add(new FinishCareer_panel { panelTextFinish = banner.SceneObject, panelResult = results });
        return (Ui.Canvas("Career overlay", OverlayOrder, countdown, finish), countdown, finish);
    }

    /// <summary>
    /// Makes one notice for the manager. The texts and icons set here are only a start; the panel
    /// component gets references to them and fills them in.
    /// </summary>
    private static MissionNotifyCareer_panel Notice()
    {
        var player = new TimelinePlayer();
        // The star and the card are both docked to the centre of the same box, so they overlap if
        // both are visible. The player is attached to the row's own scene object, where the panel
        // is added too, and the panel has no field set for it.
        var notice = Ui.Row(
                Ui.Box(Ui.Icon(Icons.StarOutline, 40).Tint(Theme.Accent).Dock(Anchor.Center).As(out var star), Ui.Icon(Icons.Cards, 44).Dock(Anchor.Center).As(out var card)).Size(48),
                Ui.Value("", TextStyle.Strong).Width(420).Set(static it => it.Wraps = true).As(out var text))
            .Named("Notice").Gap(Space.Medium).Pad(Space.Large, Space.Small).Backed(Theme.Panel, Theme.Slant / 2).Width(540).With(player).As(out var row);
        // Each notice captures its own rect and group in the timelines below, so one notice
        // sliding out does not move or fade another.
        var (rect, group) = (row.Rect, row.SceneObject.Add<WidgetGroup>());
        // Both timelines end by calling Close at the moment their fade ends: 6 + 0.4 = 6.4 s and 3
        // + 0.4 = 3.4 s. Change a fade's start or length and its At has to move with it.
        var closer = row.SceneObject.Add<MissionNotifyCareerDisable>();

        // In, a few seconds to read, and out again, so that the notices never stay over the road.
        player["Open"] = new Timeline()
            .Tween(0, 0.25f, Ease.OutCubic, t => (rect.Nudge, group.Opacity) = (new Vector2(160 * (1 - t), 0), t))
            .Tween(6, 0.4f, Ease.InCubic, t => (rect.Nudge, group.Opacity) = (new Vector2(200 * t, 0), 1 - t))
            .At(6.4f, closer.Close);
        // Slides in afresh from 160 to the right while the star grows from 1 to 2, then shrinks it
        // from 2 back to 1 by 0.5 s. The two star tweens must meet at the same scale, or the star
        // jumps at 0.2 s.
        player["Complited"] = new Timeline()
            .Tween(0, 0.2f, Ease.OutCubic, t => (rect.Nudge, group.Opacity, star.Transform.LocalScale) = (new Vector2(160 * (1 - t), 0), t, new Vector3(1 + t)))
            .Tween(0.2f, 0.3f, Ease.OutCubic, t => star.Transform.LocalScale = new Vector3(2 - t))
            .Tween(3, 0.4f, Ease.InCubic, t => (rect.Nudge, group.Opacity) = (new Vector2(200 * t, 0), 1 - t))
            .At(3.4f, closer.Close);
        // CardIcon ignores its argument, so the same card picture is used whatever the panel asks
        // for.
        return row.SceneObject.Add(new MissionNotifyCareer_panel
        {
            textDiscription = text,
            iconStar = star,
            spriteComplited = Icons.Star,
            spriteDontComplited = Icons.StarOutline,
            iconCard = card,
            CardIcon = static _ => Icons.Cards,
        });
    }

    /// <summary>
    /// Builds the results with placeholders such as "$0" and empty texts, which ResultCareer_panel
    /// replaces through the references it is given at the end.
    /// </summary>
    private static ResultCareer_panel Results()
    {
        var adapter = new AdapterAnimationsIconCard();
        var flip = new TimelinePlayer();
        var buttons = new TimelinePlayer();
        // Makes room for the ad banner. It is attached only to the inner screen, so the panel is
        // scaled clear of the banner while the background photo and the veil still fill the whole
        // screen.
        var bannerRoom = new UiScaler { m_ScaleType = UiScaler.ScaleType.Down, m_Offset = AdScreens.BannerHeight };
        var screen = Ui.Screen("Results",
            Ui.Photo(null).Rounded(0).Fill().As(out var background),
            Ui.Veil(),
            Ui.Screen("Clear of the banner", Ui.Column(
                    Ui.Row(Ui.Photo(null).Size(160, 90).As(out var missionIcon), Ui.Header(Ui.Value("", TextStyle.Title).As(out var title))).Gap(Space.Large),
                    Ui.Row(
                            Figure(Icons.Drift, "Drift score", out var drift, out var driftPop),
                            Figure(Icons.Crash, "Crashes", out var crashes, out var crashesPop),
                            Figure(Icons.Speed, "Close drift", out var edge, out var edgePop))
                        .Gap(Space.Medium),
                    Ui.Row(
                        Ui.Box(Ui.Icon(Icons.Cards, 150).Dock(Anchor.Center).As(out var card).With(adapter, flip)).Size(170),
                        Ui.Column(
                            Ui.Text("loading_main_mission", TextStyle.Caption),
                            Ui.Value("", TextStyle.Strong).Wrapped().As(out var mainText),
                            Ui.Value("$0", TextStyle.Heading).Tint(Theme.Gain).As(out var mainMoney)).Gap(Space.Small).Grow())
                        .Gap(Space.Large).Pad(Space.Large, Space.Medium).Backed(Theme.Raised, Theme.Slant / 2),
                    Ui.Column().Named("Additional missions").Gap(Space.Small).As(out var rows),
                    Ui.Rule(),
                    Ui.Row(Ui.Text("Total", TextStyle.Heading).Grow(), Ui.Value("$0", TextStyle.Title).Tint(Theme.Gain).With(new Punch()).As(out var total)),
                    Ui.Row(
                        Ui.Spacer(),
                        Ui.Button("Double it", Style.Reward, icon: Icons.Video).Named("Double the reward").As(out var doubling),
                        Ui.Button(Ui.Value("", TextStyle.Heading).Named("Continue"), Style.Primary, Key.Return).Named("Continue").As(out var exit))
                        .Gap(Space.Medium).With(buttons).As(out var buttonRow))
                .Named("Results panel").Gap(Space.Medium).Pad(Space.Huge, Space.Large).Backed(Theme.Dialog).Outlined(Theme.Line, 1.5f)
                .Width(ResultsWidth).Dock(Anchor.Center).Entering(Anchor.Bottom)).With(bannerRoom));
        // The card narrows to nothing in 0.2 s and widens again by 0.45 s. OnTrigger runs at 0.2
        // s, when the X scale is 0, so what it changes on the card is not seen happening.
        flip["flip"] = new Timeline()
            .Tween(0, 0.2f, Ease.InCubic, t => card.Transform.LocalScale = new Vector3(1 - t, 1, 1))
            .At(0.2f, adapter.OnTrigger)
            .Tween(0.2f, 0.25f, Ease.OutCubic, t => card.Transform.LocalScale = new Vector3(t, 1, 1));
        var rowRect = buttonRow.Rect;
        // The button row starts 40 below its place and rises into it; halfway through the eased
        // value it is still 20 below.
        buttons["move"] = new Timeline().Tween(0, 0.3f, Ease.OutCubic, t => rowRect.Nudge = new Vector2(0, -40 * (1 - t)));
        // Hidden runs before the initializer, so the search for the exit button's label has to
        // include inactive objects. RewardIcon falls back to a check mark when WonIcon gives null.
        // The scaler in m_UiScalers is the same instance that is attached to the inner screen.
        return screen.Hidden().SceneObject.Add(new ResultCareer_panel
        {
            imageBackground = background,
            textNameMission = title,
            iconMission = missionIcon,
            textValueDriftPoints = drift,
            textValueCrashes = crashes,
            textValueEdge = edge,
            animatorDriftPoints = driftPop,
            animatorCrashes = crashesPop,
            animatorEdge = edgePop,
            animatorMainIconReward = flip,
            AdapterAnimationsIconCard = adapter,
            iconMainMissionReward = card,
            iconMainMissionRewardBackSide = Icons.Cards,
            textMainMissionDiscription = mainText,
            textMainMissionMoney = mainMoney,
            contentAdditionalMisiions = rows.SceneObject,
            MakeRow = ResultRow,
            textValueTotalMoney = total,
            animatorButtons = buttons,
            btnExit = exit,
            textBtnExit = exit.SceneObject.GetInChildren<Label>(includeInactive: true)!,
            btnX2Money = doubling,
            RewardIcon = static it => ResultCareer_panel.WonIcon(it.Mission) ?? Icons.Check,
            m_UiScalers = [bannerRoom],
        });
    }

    // Each figure rises into its place and swells to its size as the results open.
    private static LineLayout Figure(Sprite icon, string term, out Label value, out UiAnimator rise) =>
        Ui.Column(Ui.Row(Ui.Icon(icon, 28).Tint(Theme.Accent), Ui.Text(term, TextStyle.Caption)).Gap(Space.Small), Ui.Value("0", TextStyle.Title).As(out value))
            .Gap(0).Pad(Space.Large, Space.Small).Backed(Theme.Raised, Theme.Slant / 2).Grow()
            .Tweened(out rise, new Vector2(0, -FigureRise), Vector2.Zero, Ease.OutBack, 0.45f, fromScale: 0.7f);

    /// <summary>
    /// Makes one row for an additional mission, called by the results panel through MakeRow, once
    /// for each row it wants.
    /// </summary>
    private static AdditionalMissionResult_Item ResultRow()
    {
        var player = new TimelinePlayer();
        // The player and the sound source go on the row's own scene object, beside the item added
        // below. The item has no field set for either, so keep the three together.
        var row = Ui.Row(
                Ui.Icon(Icons.StarOutline, 40).Tint(Theme.Accent).As(out var star),
                Ui.Value("", TextStyle.Strong).Grow().As(out var text),
                Ui.Value("$0", TextStyle.Heading).Tint(Theme.Gain).As(out var money))
            .Named("Additional mission").Gap(Space.Medium).Pad(Space.Large, Space.Small).Backed(Theme.Raised, Theme.Slant / 2)
            .With(player, new SoundSource { Bus = Bus.Sound });
        // The item has to exist before the timeline, which binds its SetIconStarComplite.
        var item = row.SceneObject.Add(new AdditionalMissionResult_Item
        {
            imageStar = star,
            spriteStarComplite = Icons.Star,
            spriteStarUnfulfilled = Icons.StarOutline,
            textDiscriptionMission = text,
            textMoneyMission = money,
            clipStar = GameSounds.Reward,
        });
        // The star swells from 1 to 2 in 0.15 s, changes its icon at the peak and is back at 1 by
        // 0.35 s, so the swap falls on the largest size.
        player["star"] = new Timeline()
            .Tween(0, 0.15f, Ease.InCubic, t => star.Transform.LocalScale = new Vector3(1 + t))
            .At(0.15f, item.SetIconStarComplite)
            .Tween(0.15f, 0.2f, Ease.OutCubic, t => star.Transform.LocalScale = new Vector3(2 - t));
        return item;
    }
}
