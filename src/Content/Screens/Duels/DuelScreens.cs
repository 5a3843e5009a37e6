using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Online.Duels;

namespace Countersteer.Content.Screens.Duels;

/// <summary>The duel tab of the play menu, and the screen that finds a rival and counts down to the race.</summary>
public static class DuelScreens
{
    private const float CardWidth = 400;

    /// <summary>The leagues along the bottom and the title above the car, clear of it; the garage puts a tile in for each.</summary>
    public static ModeContentPanel LeagueList()
    {
        var tiles = Ui.Row().Named("League tiles").Gap(Space.Large);
        return Ui.Screen("Leagues",
                Ui.Column(Ui.Header("Leagues"), Ui.Text("key_duel_about", TextStyle.Note)).Named("Leagues title").Gap(0).Pad(Space.Large, Space.Small)
                    .Backed(Theme.Panel, Theme.Slant).Dock(Anchor.Top, 0, 130).Entering(Anchor.Top),
                tiles.Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom))
            .Hidden().SceneObject.Add(new ModeContentPanel { Content = tiles.SceneObject });
    }

    public static MissionStartOnline_Panel Start()
    {
        var countdown = Countdown();
        var players = Ui.Screen("Players",
                Ui.Value("VS", TextStyle.Hero).Tint(Theme.Hot).Shadowed().Literal().Dock(Anchor.Bottom, 0, 200),
                YouCard().Dock(Anchor.BottomLeft, Space.Edge * 3, Space.Edge * 2),
                OpponentCard().Dock(Anchor.BottomRight, Space.Edge * 3, Space.Edge * 2))
            .SceneObject.Add(new OnlinePlayers_panel());
        return Ui.Screen("Duel start",
                Ui.Row(
                        Ui.Icon(null, 64).Tint(Theme.Accent).As(out var icon),
                        Ui.Column(Ui.Value("", TextStyle.Title).As(out var league), Prize(out var prize)).Gap(0).Items(Align.Start))
                    .Gap(Space.Large).Pad(Space.Huge, Space.Medium).Backed(Theme.Panel, Theme.Slant).Dock(Anchor.Top, 0, 150).Entering(Anchor.Top),
                players,
                countdown,
                ErrorDialog())
            .Hidden().SceneObject.Add(new MissionStartOnline_Panel
            {
                iconLague = icon,
                taxtNameLague = league,
                textTotalReard = prize,
                panelPlayers = players,
                panelCountdown = countdown,
            });
    }

    /// <summary>A league's tile: its bet and prize, the player's record in it, and whether the bet can be covered.</summary>
    public static MissionSelectButton LeagueTile()
    {
        var tile = Ui.Tile("League", Style.Dark,
            Ui.Column(
                    Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.5f), 150).Dock(Anchor.Center), Ui.Icon(null, 72).Tint(Theme.Accent).Dock(Anchor.Center).As(out var icon))
                        .Size(150, 72),
                    Ui.Value("", TextStyle.Heading).Centered().As(out var name),
                    Ui.Entry("Bet", Ui.Value("", TextStyle.Subheading).Literal().As(out var bet)),
                    Ui.Entry("Prize", Ui.Value("", TextStyle.Subheading).Tint(Theme.Gain).Literal().As(out var prize)),
                    Ui.Row(Record("Wins", out var wins), Ui.Spacer(), Record("Fails", out var fails)),
                    Ui.Row(Ui.Icon(null, 22).Tint(Theme.Ink).As(out var entranceIcon), Ui.Value("", TextStyle.Caption).Tint(Theme.Ink).As(out var entrance))
                        .Named("Entrance").Gap(Space.Small).Justify(Align.Center).Pad(12, 2).Backed(Theme.Accent, Theme.Slant, radius: 3))
                .Named("League panel").Gap(Space.Small).Items(Align.Stretch).Pad(Space.Large, Space.Large).Fill().As(out var panel))
            .Size(340, 340);
        return tile.SceneObject.Add(new MissionSelectButton
        {
            button = tile,
            panelOnline = panel.SceneObject,
            Online_textNameLeague = name,
            Online_imageIconScene = icon,
            Online_textBet = bet,
            Online_textReward = prize,
            Online_textWins = wins,
            Online_textFails = fails,
            Online_textEntrance = entrance,
            Online_IconButton = entranceIcon,
            Online_SpriteIconButtonNormal = Icons.Play,
            Online_SpriteIconButtonNotMoney = Icons.Lock,
        });
    }

    private static LineLayout Record(string term, out Label count) =>
        Ui.Row(Ui.Text(term, TextStyle.Caption), Ui.Value("0", TextStyle.Strong).As(out count)).Gap(Space.Small);

    private static LineLayout Prize(out Label amount) =>
        Ui.Row(Ui.Text("Prize", TextStyle.Caption), Ui.Value("", TextStyle.Heading).Tint(Theme.Gain).As(out amount)).Gap(Space.Small);

    private static LineLayout Card(string term, Component picture, out Label wins, out Label fails, out Label bet) => Ui.Panel(
            Ui.Header(Ui.Text(term, TextStyle.Heading)),
            Ui.Box(picture).Size(CardWidth - 2 * Space.Large, 150),
            Ui.Entry("Wins", Ui.Value("", TextStyle.Subheading).As(out wins)),
            Ui.Entry("Fails", Ui.Value("", TextStyle.Subheading).As(out fails)),
            Ui.Entry("Bet", Ui.Value("", TextStyle.Subheading).Tint(Theme.Accent).As(out bet)))
        .Width(CardWidth).Entering(Anchor.Bottom);

    private static LineLayout YouCard()
    {
        var card = Card("You", Ui.Icon(Icons.Person, 120).Tint(Theme.Accent).Dock(Anchor.Center), out var wins, out var fails, out var bet);
        return card.With(new You_panel { textWins = wins, textFails = fails, textBet = bet });
    }

    private static LineLayout OpponentCard()
    {
        Image[] flicker = [.. Enumerable.Range(0, 3).Select(i => Ui.Icon(null, 44).Tint(Theme.Muted).Dock(Anchor.Bottom, (i - 1) * 60, 0))];
        var picture = Ui.Box([Ui.Icon(null, 96).Tint(Theme.Text).Dock(Anchor.Top).As(out var icon), .. flicker]).Fill();
        var card = Card("Opponent", picture, out var wins, out var fails, out var bet);
        return card.With(new Opponent_panel
        {
            loadingSprites = DuelPictures.Searching,
            opponentIconsLoading = flicker,
            opponentIcon = icon,
            avaterHelmet = Icons.Ghost,
            textWins = wins,
            textFails = fails,
            textBet = bet,
        });
    }

    private static OnlineCountdown_panel Countdown() => Ui.Screen("Countdown",
            Ui.Value("", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Literal().Dock(Anchor.Center).As(out var digits),
            Ui.Badge(Ui.Text("GO", TextStyle.Hero), Theme.Accent).Dock(Anchor.Center).Entering().As(out var go))
        .Hidden().SceneObject.Add(new OnlineCountdown_panel { textTimer = digits, objCountdown = digits.SceneObject, objGo = go.SceneObject });

    private static OnlineError_panel ErrorDialog()
    {
        var dialog = Ui.Dialog("key_ghost_error",
            Ui.Paragraph("key_ghost_error_text", TextStyle.Body),
            Ui.Row(Ui.Spacer(), Ui.Button("Retry", Style.Primary, Key.Return, Icons.Restart).As(out var retry)));
        return Ui.Screen("Ghost error", dialog).SceneObject.Add(new OnlineError_panel { btnRetry = retry, panel = dialog.SceneObject });
    }
}
