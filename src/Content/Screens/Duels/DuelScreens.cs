/*
 * Builds the menu side of a duel. LeagueList makes a tile for each entry of DuelLeagues.All, and
 * Start makes the screen that follows, put together from the two player cards, the countdown and
 * the error dialog. Both come back hidden, so the caller has to show them. The private builders
 * hand their labels out through out parameters, and the methods that call them pass those labels
 * to the game components that fill them in.
 */
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Online.Duels;

namespace Countersteer.Content.Screens.Duels;

/// <summary>The duel tab of the play menu, and the screen that finds a rival and counts down to the race.</summary>
public static class DuelScreens
{
    /// <summary>
    /// Also sets the width of the picture box in Card, which is this less a large space on either
    /// side; a change here resizes both.
    /// </summary>
    private const float CardWidth = 400;

    /// <summary>A tile for each league along the bottom, clear of the car.</summary>
    public static ModeContentPanel LeagueList()
    {
        // Held in a variable because the panel component sits on the whole screen but takes just
        // this row as its Content. The tiles stand in the order of DuelLeagues.All.
        var tiles = Ui.Row(DuelLeagues.All.Select(LeagueTile)).Named("League tiles").Gap(Space.Large);
        return Ui.Screen("Leagues",
                Ui.Column(
                        Ui.Column(Ui.Header("Leagues"), Ui.Text("key_duel_about", TextStyle.Note)).Gap(0).Pad(Space.Large, Space.Small).Backed(Theme.Panel, Theme.Slant),
                        tiles).Gap(Space.Medium).Items(Align.Start)
                    .Dock(Anchor.Bottom, 0, Space.Edge).Entering(Anchor.Bottom))
            .Hidden().SceneObject.Add(new ModeContentPanel { Content = tiles.SceneObject });
    }

    /// <summary>
    /// Takes no league, so the icon, name and prize start empty and are passed on as fields to be
    /// filled once a league is known.
    /// </summary>
    public static MissionStartOnline_Panel Start()
    {
        // The countdown and the players are made ahead of the screen because each is used twice:
        // as a child of the screen and as a field of its component. The error dialog goes in as a
        // child only.
        var countdown = Countdown();
        // The two cards use the same offsets from opposite corners, which keeps them mirrored
        // about the VS.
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

    /// <summary>
    /// The prize is written once, when the tile is built, so a RewartMoney of 5000 reads "$5000"
    /// from then on. Wins and fails start at 0 and go to OnlineLeagueButton together with the badge
    /// for missing money, which is not hidden here.
    /// </summary>
    private static UiButton LeagueTile(OnlineConfig league)
    {
        var tile = Ui.Tile(league.LagueType.ToString(), Style.Dark,
            Ui.Column(
                    Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.5f), 150).Dock(Anchor.Center), Ui.Icon(league.LagueIcon, 72).Tint(Theme.Accent).Dock(Anchor.Center))
                        .Size(150, 72),
                    Ui.Text(league.LagueName.Term, TextStyle.Heading).Centered(),
                    Ui.Entry("Bet", Ui.PriceTag(Icons.Money, out _, out var bet, TextStyle.Subheading)),
                    Ui.Entry("Prize", Ui.Value($"${league.RewartMoney}", TextStyle.Subheading).Tint(Theme.Gain).Literal()),
                    Ui.Row(Record("Wins", out var wins), Ui.Spacer(), Record("Fails", out var fails)),
                    Ui.Badge(Ui.Text("key_not_enough_money", TextStyle.Caption), Theme.Loss).As(out var shortage))
                .Gap(Space.Small).Items(Align.Stretch).Pad(Space.Large, Space.Large).Fill())
            .Size(340, 340);
        // The price tag is made without an amount and gives back its label, so the bet is written
        // afterwards. It has no dollar sign, since the money icon stands beside it.
        bet.Text = $"{league.BetMoney}";
        // The component needs the finished tile as its Button, so it can be attached only after
        // the tile exists.
        return tile.With(new OnlineLeagueButton { League = league, Button = tile, Wins = wins, Fails = fails, Shortage = shortage.SceneObject });
    }

    private static LineLayout Record(string term, out Label count) =>
        Ui.Row(Ui.Text(term, TextStyle.Caption), Ui.Value("0", TextStyle.Strong).As(out count)).Gap(Space.Small);

    private static LineLayout Prize(out Label amount) =>
        Ui.Row(Ui.Text("Prize", TextStyle.Caption), Ui.Value("", TextStyle.Heading).Tint(Theme.Gain).As(out amount)).Gap(Space.Small);

    /// <summary>
    /// The frame shared by both players' cards. The caller supplies the picture and gets the three
    /// value labels back, empty, to give to its own component.
    /// </summary>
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
        // Three small icons side by side: for i of 0, 1 and 2 the offset (i - 1) * 60 gives -60, 0
        // and 60. At 44 wide, that leaves 16 between neighbours.
        Image[] flicker = [.. Enumerable.Range(0, 3).Select(i => Ui.Icon(null, 44).Tint(Theme.Muted).Dock(Anchor.Bottom, (i - 1) * 60, 0))];
        // The large icon takes 96 from the top and the small ones 44 from the bottom, 140 of the
        // picture box's 150, so they do not overlap.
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

    /// <summary>
    /// The digits and the GO badge share the centre of the screen, so they are meant to take turns;
    /// the component gets the object of each to switch them separately.
    /// </summary>
    private static OnlineCountdown_panel Countdown() => Ui.Screen("Countdown",
            Ui.Value("", TextStyle.Banner).Tint(Theme.Hot).Shadowed().Literal().Dock(Anchor.Center).As(out var digits),
            Ui.Badge(Ui.Text("GO", TextStyle.Hero), Theme.Accent).Dock(Anchor.Center).Entering().As(out var go))
        .Hidden().SceneObject.Add(new OnlineCountdown_panel { textTimer = digits, objCountdown = digits.SceneObject, objGo = go.SceneObject });

    private static OnlineError_panel ErrorDialog()
    {
        // The component goes on the screen round the dialog and gets the dialog as its panel, so
        // the dialog can be switched off without touching the object that carries the component.
        var dialog = Ui.Dialog("key_ghost_error",
            Ui.Paragraph("key_ghost_error_text", TextStyle.Body),
            Ui.Row(Ui.Spacer(), Ui.Button("Retry", Style.Primary, Key.Return, Icons.Restart).As(out var retry)));
        return Ui.Screen("Ghost error", dialog).SceneObject.Add(new OnlineError_panel { btnRetry = retry, panel = dialog.SceneObject });
    }
}
