/*
 * Builds the widgets of the play menu and hands them to the panel components that fill and switch
 * them. SelectMission joins the mode tiles and the tabs into one screen, and Hub takes the tabs
 * back out of it for the GarageMissionManager, together with the level data and the methods that
 * make cards, tiles and level lists. Most labels and pictures are therefore empty here, and rows
 * such as the seasons and the towns start without children. The As calls catch each widget as it
 * is laid out, so that the component at the end of the method can be given it.
 */
using Countersteer.Content.Screens.Crash;
using Countersteer.Content.Screens.Duels;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Content.Screens.Career;

/// <summary>
/// The play menu: a tile for each mode along the bottom, the career's seasons and their levels, the free-ride towns,
/// and the career level's start screen at the right. The car stays in view above them.
/// </summary>
public static class PlayMenuScreens
{
    /// <summary>
    /// Width of a mode tile. The label and the lock's text take their widths from it, less a
    /// margin, so they follow when it changes.
    /// </summary>
    private const float ModeTile = 300;
    /// <summary>
    /// Size of the career and free-ride level tiles. The strips inside them are measured from its X
    /// and the height of the scrolling list from its Y, so a change here carries through to all of
    /// these.
    /// </summary>
    private static readonly Vector2 LevelTile = new(340, 250);

    /// <summary>
    /// The duel and crash panels are built by the caller and become children of this screen, next
    /// to the two tabs made here. The result holds the mode panel, which in turn holds all four
    /// tabs; Hub relies on that chain to find them.
    /// </summary>
    public static SelectMissionUI SelectMission(ModeContentPanel duels, ModeContentPanel crash)
    {
        // Both tabs are made before the mode tiles because MissionSelectMode_Panel is given them
        // when it is created.
        var career = CareerTab();
        var freeRide = FreeRideTab();
        // The multiplayer tile shares a box with its lock. The lock comes later in the box, so it
        // lies on top, and its blocking plate keeps clicks from the button below for as long as it
        // is shown. It is not hidden here: the tile starts out locked, and the panel holds both
        // the lock and its text. The box has the size of the other tiles, so the row stays even.
        var modes = Ui.Screen("Modes",
                Ui.Row(
                    ModeTile_("Career", Icons.Trophy).As(out var careerButton),
                    ModeTile_("Freerun", Icons.Pin).As(out var freeButton),
                    ModeTile_("Competition", Icons.Ghost).As(out var duelButton),
                    ModeTile_("key_crash_mode", Icons.Crash).As(out var crashButton),
                    Ui.Box(
                        ModeTile_("Multiplayer", Icons.People).Fill().As(out var roomButton),
                        Ui.Box(
                            Ui.Plate(Theme.Veil).Rounded(Theme.Radius).Fill().Blocking(),
                            Ui.Column(Ui.Icon(Icons.Lock, 48).Tint(Theme.Accent), Ui.Value("", TextStyle.Strong).Centered().Wrapped().Width(ModeTile - Space.Huge).As(out var lockText))
                                .Gap(Space.Small).Items(Align.Center).Dock(Anchor.Center))
                            .Named("Multiplayer lock").Fill().As(out var lockPanel))
                        .Size(ModeTile, 200))
                .Named("Mode tiles").Gap(Space.Medium).Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom))
            .SceneObject.Add(new MissionSelectMode_Panel
            {
                Career = careerButton,
                MissionCarrer_Panel = career,
                Freerun = freeButton,
                MissionFreerun_Panel = freeRide,
                Online = duelButton,
                MissionOnline_Panel = duels,
                Crash = crashButton,
                CrashPanel = crash,
                Multiplayer = roomButton,
                MultiplayerLockPanel = lockPanel.SceneObject,
                MultiplayerLockTextDescription = lockText,
            });
        // The whole menu starts hidden. The career and free-ride tabs are hidden on their own
        // account as well, so showing the menu does not by itself bring them up.
        return Ui.Screen("Play", modes, career, freeRide, duels, crash).Hidden()
            .SceneObject.Add(new SelectMissionUI { MissionSelectMode_Panel = modes });
    }

    /// <summary>
    /// Lays out the start screen with an empty picture, title, description and reward, which
    /// MissionStart_Panel receives as fields. The column for the additional missions has no rows
    /// yet; the panel gets AdditionalRow as the way to make them, so a row's look is changed there
    /// and not here. CardIcon ignores its argument and gives the same icon for every card. Return
    /// works as the start button's key.
    /// </summary>
    public static MissionStart_Panel MissionStart() => Ui.Screen("Career start",
            Ui.Panel(
                    Ui.Photo(null).Size(560, 315).As(out var picture),
                    Ui.Header(Ui.Value("", TextStyle.Heading).As(out var title)),
                    Ui.Text("loading_main_mission", TextStyle.Caption),
                    Ui.Value("", TextStyle.Strong).Wrapped().As(out var description),
                    Ui.Row(
                        Ui.Icon(Icons.Money, 36), Ui.Value("", TextStyle.Heading).Tint(Theme.Gain).As(out var money), Ui.Spacer(),
                        Ui.Icon(Icons.Cards, 40).As(out var rewardIcon), Ui.Value("", TextStyle.Strong).As(out var rewardKind)).Gap(Space.Small),
                    Ui.Rule(),
                    Ui.Column().Named("Additional missions").Gap(Space.Small).As(out var rows),
                    Ui.Button("Start", Style.Primary, Key.Return, Icons.Play).As(out var start))
                .Width(640).Dock(Anchor.Right, Space.Edge, -40).Entering(Anchor.Right))
        .Hidden().SceneObject.Add(new MissionStart_Panel
        {
            imageIcon = picture,
            textNameMission = title,
            textDiscriptionMainMission = description,
            textCountMoneyMainMission = money,
            textTypeRewardMainMission = rewardKind,
            imageIconTypeRewardMainMission = rewardIcon,
            contentAdditional = rows.SceneObject,
            MakeRow = AdditionalRow,
            btnStart = start,
            CardIcon = static _ => Icons.Cards,
        });

    /// <summary>Builds every tab's tiles when the garage starts.</summary>
    public static GarageMissionManager Hub(SelectMissionUI menu) => new()
    {
        Scens = [.. FreeRideLevels.All, .. CareerSeasons.AllLevels, .. CrashLevels.Scenes],
        Seasons = CareerSeasons.All,
        onlineConfigs = DuelLeagues.All,
        LevelButton = LevelButton,
        MakeSeasonCard = SeasonCard,
        missionScrollView = LevelView,
        CareerTab = menu.MissionSelectMode_Panel.MissionCarrer_Panel,
        FreerunTab = menu.MissionSelectMode_Panel.MissionFreerun_Panel,
        OnlineTab = menu.MissionSelectMode_Panel.MissionOnline_Panel,
        CrashTab = menu.MissionSelectMode_Panel.CrashPanel,
    };

    /// <summary>The one level tile of the play menu, dressed for its tab.</summary>
    public static MissionSelectButton LevelButton(TemporarySettings.TypeModeGame mode) => mode switch
    {
        TemporarySettings.TypeModeGame.CAREER => CareerLevelButton(),
        TemporarySettings.TypeModeGame.ONLINE => DuelScreens.LeagueTile(),
        TemporarySettings.TypeModeGame.CRASH => CrashScreens.LevelTile(),
        _ => FreeRideButton(),
    };

    /// <summary>
    /// The term serves both as the tile's name and as its label. The size set here holds for the
    /// tiles that stand directly in the row; the multiplayer tile is then stretched to fill its
    /// box, which has the same measures.
    /// </summary>
    private static UiButton ModeTile_(string term, Sprite icon) => Ui.Tile(term, Style.Dark,
            Ui.Plate(Theme.Accent).Slanted().Size(96, 6).Dock(Anchor.TopLeft, Space.Large, 0),
            Ui.Icon(icon, 72).Tint(Theme.Accent).Dock(Anchor.Center, 0, 22),
            Ui.Text(term, TextStyle.Heading).Centered().Width(ModeTile - 2 * Space.Large).Dock(Anchor.Bottom, 0, Space.Large))
        .Size(ModeTile, 200);

    /// <summary>
    /// One tab with two views: the list of seasons along the bottom, and a box for the levels of a
    /// season. The panel gets the whole list, header included, as Content_Season, but only the row
    /// inside it as SeasonCards, so that the cards go into the row while the list can be handled as
    /// one piece. Both the row and the box are empty here.
    /// </summary>
    private static MissionCarrer_Panel CareerTab()
    {
        // Fills the tab and follows the list in the screen, so whatever is put into it lies over
        // the season list.
        var levels = Ui.Box().Named("Season levels").Fill();
        return Ui.Screen("Career",
                Ui.Column(
                        Ui.Row(Ui.Header("Career"), Ui.Spacer(), Ui.Icon(Icons.Star, 36).Tint(Theme.Accent), Ui.Value("", TextStyle.Heading).As(out var total)).Gap(Space.Medium),
                        Ui.Row().Named("Seasons").Gap(Space.Medium).As(out var seasons))
                    .Named("Season list").Gap(Space.Medium).Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom).As(out var list),
                levels)
            .Hidden().SceneObject.Add(new MissionCarrer_Panel
            {
                Content_Season = list.SceneObject,
                SeasonCards = seasons.SceneObject,
                Content_Levels = levels.SceneObject,
                textTotalMissions = total,
            });
    }

    /// <summary>
    /// The row of towns is empty and goes to the panel as its Content. Its tiles come from
    /// FreeRideButton, by way of the LevelButton method that Hub passes on.
    /// </summary>
    private static MissionFreerun_Panel FreeRideTab() => Ui.Screen("Free ride",
            Ui.Column(Ui.Header("Freerun"), Ui.Row().Named("Towns").Gap(Space.Medium).As(out var towns))
                .Gap(Space.Medium).Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom))
        .Hidden().SceneObject.Add(new MissionFreerun_Panel { Content = towns.SceneObject });

    /// <summary>
    /// The index counts from zero, so index 0 gives a tile named Season 1. Of the season's data
    /// only the icon is set here; the name, the stars held and the stars needed are left empty for
    /// the panel. The lock is the last child, so it covers the picture and the text, and its
    /// blocking plate stops clicks on the card. It starts out shown, which leaves a card locked
    /// until its lock panel is turned off.
    /// </summary>
    private static MissionCareerSeason_Panel SeasonCard(int index, SeasonConfig season) => Ui.Tile($"Season {index + 1}", Style.Dark,
            Ui.Photo(season.Icon).Fill(Insets.Of(6, 6)).As(out var picture),
            Ui.Shade(Anchor.Bottom, 150),
            Ui.Column(Ui.Value("", TextStyle.Heading).As(out var name), Ui.Row(Ui.Icon(Icons.Star, 28).Tint(Theme.Accent), Ui.Value("", TextStyle.Strong).As(out var stars)).Gap(Space.Small))
                .Gap(0).Items(Align.Start).Dock(Anchor.BottomLeft, Space.Large, Space.Medium),
            Ui.Box(
                Ui.Plate(Theme.Veil).Rounded(Theme.Radius).Fill().Blocking(),
                Ui.Column(Ui.Icon(Icons.Lock, 56).Tint(Theme.Accent), Ui.Row(Ui.Icon(Icons.Star, 28).Tint(Theme.Accent), Ui.Value("", TextStyle.Heading).As(out var needed)).Gap(Space.Small))
                    .Gap(0).Items(Align.Center).Dock(Anchor.Center, 0, 34))
                .Named("Season lock").Fill().As(out var lockPanel))
        .Size(340, 220).As(out var button)
        .SceneObject.Add(new MissionCareerSeason_Panel
        {
            textNameSeason = name,
            textCountStarsInSeason = stars,
            iconSeason = picture,
            btnSeason = button,
            panelLockSeason = lockPanel.SceneObject,
            textCountStarsUnlockSeason = needed,
        });

    /// <summary>
    /// Each call builds a new, hidden view for one season's levels, with an empty row that the
    /// panel receives as content. Hub passes the method itself, not a finished view, so nothing is
    /// built until it is called.
    /// </summary>
    private static MissionScrollView_Panel LevelView()
    {
        var levels = Ui.Row().Named("Levels").Gap(Space.Medium).Pad(Space.Small, 0);
        // The tile's height of 250 plus Space.Large, so that the tiles do not fill the viewport to
        // its very edge.
        var scroll = Ui.Scroll(levels, isVertical: false).Height(LevelTile.Y + Space.Large);
        // Made on its own before the screen because one instance is needed twice: it is added to
        // the screen as a component and given to the panel as a field. It must be given the same
        // scroll and row that the screen shows.
        var centring = new ScrollRectContentHorizontal { m_ScrollRect = scroll, m_Layout = levels };
        return Ui.Screen("Season",
                Ui.Column(
                        Ui.Row(Ui.Header(Ui.Value("", TextStyle.Heading).As(out var title)), Ui.Spacer(), Ui.Icon(Icons.Star, 36).Tint(Theme.Accent), Ui.Value("", TextStyle.Heading).As(out var stars))
                            .Gap(Space.Small),
                        scroll)
                    // Edge to edge at any shape: a wide window shows every level of a season, a narrow one scrolls them.
                    .Gap(Space.Medium).Items(Align.Stretch).Along(Anchor.Bottom, Space.Edge, Space.Edge).Entering(Anchor.Bottom))
            .Hidden()
            .With(centring)
            .SceneObject.Add(new MissionScrollView_Panel
            {
                content = levels.SceneObject,
                textTitle = title,
                text_StarsInSeason = stars,
                m_ScrollRectContentHorizontal = centring,
            });
    }

    /// <summary>
    /// The career's version of MissionSelectButton. It fills the career fields and leaves the
    /// free-ride ones unset, as FreeRideButton does the other way round, so a field added to one
    /// kind of tile is not needed in the other.
    /// </summary>
    private static MissionSelectButton CareerLevelButton()
    {
        // A function and not a single widget, because the tile needs three separate images. They
        // start as outlines and are listed from left to right in starsCareer; the button also gets
        // the full and the outlined sprite, to draw each star as earned or not.
        Image Star() => Ui.Icon(Icons.StarOutline, 34).Tint(Theme.Accent);
        return Ui.Tile("Level", Style.Dark,
                Ui.Box(
                        Ui.Photo(null).Fill(Insets.Of(6, 6)).As(out var picture),
                        Ui.Shade(Anchor.Bottom, 150),
                        Ui.Row(Star().As(out var one), Star().As(out var two), Star().As(out var three)).Gap(Space.Tiny).Dock(Anchor.TopLeft, Space.Medium, Space.Medium),
                        Ui.Badge(Ui.Value("", TextStyle.Strong).As(out var reward), Theme.Gain).Dock(Anchor.TopRight, Space.Medium, Space.Medium),
                        Ui.Row(Ui.Value("", TextStyle.Subheading).As(out var name), Ui.Spacer(), Ui.Icon(null, 40).As(out var rewardIcon))
                            .Width(LevelTile.X - 2 * Space.Large).Dock(Anchor.BottomLeft, Space.Large, Space.Medium))
                    .Named("Career panel").Fill().As(out var panel))
            .Size(LevelTile.X, LevelTile.Y).As(out var button)
            .SceneObject.Add(new MissionSelectButton
            {
                button = button,
                panelCareer = panel.SceneObject,
                textNameSceneCareer = name,
                imageIconSceneCareer = picture,
                textInfoRewardCareer = reward,
                imageIconRewardCareer = rewardIcon,
                spriteStarCompliteCareer = Icons.Star,
                spriteStarUnfulfilledCareer = Icons.StarOutline,
                starsCareer = [one, two, three],
                CardIcon = static _ => Icons.Cards,
            });
    }

    /// <summary>
    /// LevelButton falls back to this tile for any mode other than career, online and crash. The
    /// strip at the top has one label and one icon for two uses: the button holds both the calendar
    /// and the clock sprite, and the strip starts with the calendar.
    /// </summary>
    private static MissionSelectButton FreeRideButton() => Ui.Tile("Town", Style.Dark,
            Ui.Box(
                    Ui.Photo(null).Fill(Insets.Of(6, 6)).As(out var picture),
                    Ui.Shade(Anchor.Bottom, 170),
                    // A strip across the tile's top: the count or the wait on one line, shrunk rather than broken in a long language.
                    Ui.Row(Ui.Icon(Icons.Calendar, 28).Tint(Theme.Accent).As(out var infoIcon),
                            Ui.Value("", TextStyle.Caption).Tint(Theme.Text).With(new OneLine()).Grow().As(out var info))
                        .Gap(Space.Small).Pad(Space.Medium, Space.Small).Backed(Theme.Panel, Theme.Slant).Width(LevelTile.X - 2 * Space.Medium)
                        .Dock(Anchor.TopLeft, Space.Medium, Space.Medium),
                    Ui.Value("", TextStyle.Subheading).As(out var name).Dock(Anchor.BottomLeft, Space.Large, Space.Medium))
                .Named("Free ride panel").Fill().As(out var panel))
        .Size(LevelTile.X, LevelTile.Y).As(out var button)
        .SceneObject.Add(new MissionSelectButton
        {
            button = button,
            panelFreerun = panel.SceneObject,
            textNameScene = name,
            imageIconScene = picture,
            textInfoScene = info,
            imagePanelInfo = infoIcon,
            spriteInfoNormal = Icons.Calendar,
            spriteInfoTimer = Icons.Clock,
        });

    /// <summary>
    /// One line of the start screen's list, made afresh at each call. The text takes the spare
    /// width, which pushes the check mark and the money to the right end. A new row shows an
    /// unearned mission: the star is an outline and the check mark is hidden, and the panel holds
    /// both star sprites and the mark to change that.
    /// </summary>
    private static MissionAdditionalInfo_Panel AdditionalRow() => Ui.Row(
            Ui.Icon(Icons.StarOutline, 36).Tint(Theme.Accent).As(out var star),
            Ui.Value("", TextStyle.Strong).Grow().As(out var text),
            Ui.Icon(Icons.Check, 28).Tint(Theme.Gain).Hidden().As(out var check),
            Ui.Value("", TextStyle.Strong).Tint(Theme.Gain).As(out var money))
        .Named("Additional mission").Gap(Space.Medium).Pad(Space.Medium, Space.Small).Backed(Theme.Raised, Theme.Slant / 2)
        .SceneObject.Add(new MissionAdditionalInfo_Panel
        {
            imageStar = star,
            spriteStarComplite = Icons.Star,
            spriteStarUnfulfilled = Icons.StarOutline,
            textDiscriptionMission = text,
            imageCheckMark = check.SceneObject,
            textCountMoneyMission = money,
        });
}
