/*
 * Supplies a driving scene with what a room's race needs. Register gives the platform named
 * factories for cars and room objects. AddTo registers them again, lays out spawn points, puts the
 * board, chat and disconnect dialog on the scene's HUD, and last adds the GameplayController that
 * holds the points and the dialog. Board rows, chat lines and name labels are made later, through
 * delegates handed to their managers; two of the hooks, FindList and MakeLabel, are static and so
 * are shared by all scenes.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Game.Online.Multiplayer.Nickname;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Game.Online.Multiplayer.WordGuard;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;

namespace Countersteer.Content.Screens.Multiplayer;

/// <summary>What a driving scene needs to be a room's race: the controller and its spawn points, the chat, the board and the labels.</summary>
public static class RoomScreens
{
    /// <summary>
    /// Columns times rows is the number of spawn points, 4 * 2 = 8.
    /// </summary>
    private const int SpawnColumns = 4;
    private const int SpawnRows = 2;
    private const float TickerWidth = 450;
    /// <summary>
    /// Both the height of the ticker's window and the distance a line rolls, so a line that has
    /// rolled once is just out of sight. Halfway through, the older line on OutCubic has gone 35 of
    /// the 40, the newer on InCubic only 5.
    /// </summary>
    private const float TickerRoll = 40;
    /// <summary>
    /// Greater than the chat view's width of 640, so that the slide carries the view past its own
    /// place entirely.
    /// </summary>
    private const float ViewSlide = 720;
    private const float BoardWidth = 380;
    private const float BoardRowHeight = 38;

    /// <summary>The cars and the room's own objects, by the names that every client knows them by.</summary>
    public static void Register(RoomObjects objects)
    {
        WordGuardFilter.FindList = WordList;
        // The names are listed at once, but a car is built and fitted for the network only when
        // its factory runs.
        objects.PlayerTemplates = [.. CarCatalog.Templates.Select(static car => new Template(car.Name, () => PhotonVehicleSetup.Fit(car.Build())))];
        // Each object pairs a NetworkView with its controller, and takes its name from the same
        // GameplayController constant as its template, so that the two cannot differ.
        objects.RoomTemplates =
        [
            new Template(GameplayController.ChatTemplate, static () => new SceneObject(GameplayController.ChatTemplate).With(new NetworkView(), new ChatController())),
            new Template(GameplayController.NicknameTemplate, static () => new SceneObject(GameplayController.NicknameTemplate).With(new NetworkView(), new PhotonNicknameManager())),
            new Template(GameplayController.BoardTemplate, static () => new SceneObject(GameplayController.BoardTemplate).With(new NetworkView(), new TopPlayersController())),
        ];
    }

    public static void AddTo(DrivingScene scene)
    {
        Register(PlatformServices.Current.RoomObjects);
        PhotonNicknameManager.MakeLabel = Label;
        // Without a map, or a start on it, the grid is laid around the world's origin.
        var start = scene.Map?.Start ?? Pose.Identity;
        // Points form a grid in the start's own frame, centred across it, with the second row 8
        // behind. For i = 5 the column is 1 and the row 1: (1 - 1.5) * 4.5 = -2.25 across and -8
        // along. The row relies on integer division. ToList runs the query once; left lazy, every
        // pass over it would add the points to the scene again.
        var points = Enumerable.Range(0, SpawnColumns * SpawnRows).Select(i => DrivingScene.AddSpawnPoint(scene.Root, $"Room spawn point {i}",
            start with { Position = start.ToWorld(new Vector3((i % SpawnColumns - (SpawnColumns - 1) / 2f) * 4.5f, 0, -(i / SpawnColumns) * 8)) })
            .Add<PhotonVehicleSpawnPoint>()).ToList();

        // Kept in a variable because it is used twice: as a child of the canvas and as the
        // controller's panel. It goes on the canvas itself, not into the main content with the
        // board and the chat.
        var lost = Lost();
        scene.Hud.MainContent.SceneObject.AddChild(Board().SceneObject);
        scene.Hud.MainContent.SceneObject.AddChild(Chat().SceneObject);
        scene.Hud.CanvasMain.SceneObject.AddChild(lost.SceneObject);
        scene.Root.AddChild("Room").Add(new GameplayController { m_VehicleSpawnPoints = points, DisconnectPanel = lost });
    }

    /// <summary>
    /// Reads a text embedded in this assembly. A name that matches no resource gives null, which
    /// the caller has to expect.
    /// </summary>
    private static string? WordList(string name)
    {
        using var stream = typeof(RoomScreens).Assembly.GetManifestResourceStream(name);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// The text hangs on an inner pivot while the view sits on the outer object, so the view can
    /// turn or shift the text without moving the label.
    /// </summary>
    private static PhotonNicknameView Label()
    {
        var pivot = new SceneObject("Nickname");
        var text = new WorldText(Fonts.Display) { FontSize = 0.42f, Color = Theme.Text };
        pivot.Add(text);
        var label = new SceneObject("Nickname label");
        label.AddChild(pivot);
        return label.Add(new PhotonNicknameView { m_Pivot = pivot.Transform, m_Text = text });
    }

    /// <summary>The room's best drifts, in the top right corner. The board places its rows itself, one under the other.</summary>
    public static TopPlayersUiManager Board()
    {
        // The width left inside the board's medium padding on both sides. The same size goes to
        // the manager as SizeItem, so the rows it places match the box they lie in.
        var row = new Vector2(BoardWidth - 2 * Space.Medium, BoardRowHeight);
        var rows = Ui.Box().Named("Rows").Width(row.X);
        return Ui.Column(
                Ui.Row(Ui.Icon(Icons.Trophy, 28).Tint(Theme.Accent), Ui.Text("board_title", TextStyle.Caption)).Gap(Space.Small),
                rows)
            .Named("Best drifts").Gap(Space.Small).Pad(Space.Medium, Space.Small).Width(BoardWidth).Backed(Theme.Panel, Theme.Slant)
            .Dock(Anchor.TopRight, Space.Edge, 150)
            .SceneObject.Add(new TopPlayersUiManager
            {
                Content = rows.SceneObject,
                MakeItem = BoardRow,
                SizeItem = row,
                Spacing = Space.Tiny,
            });
    }

    // Across the whole width of the rows, at the top: the board moves it down to its place.
    private static TopPlayersUiItem BoardRow()
    {
        // Rank has a fixed width and the score fits its digits, so a long name gets only the room
        // between them. The height must stay equal to SizeItem's, by which the board spaces its
        // rows.
        var row = Ui.Row(
            Ui.Value("", TextStyle.Strong).Tint(Theme.Accent).Width(40).As(out var rank),
            Ui.Value("", TextStyle.Strong).Grow().As(out var name),
            Ui.Value("", TextStyle.Strong).As(out var score)).Named("Best drift").Gap(Space.Small).Height(BoardRowHeight).Along(Anchor.Top);
        return row.SceneObject.Add(new TopPlayersUiItem { m_Content = row.SceneObject, m_TextRank = rank, m_TextNickname = name, m_TextScore = score });
    }

    /// <summary>
    /// Builds the chat's two faces, the ticker button and the full view, in one box at the same
    /// place. Only the view starts hidden. Each face gets its own component, and the ChatUiManager
    /// on the box joins them.
    /// </summary>
    private static ChatUiManager Chat()
    {
        // The ticker shows one line: a new one rolls up into it, slowly at first so that it stays under the line before
        // until that one rolls up and out.
        var ticker = Ui.ButtonOf("Chat ticker", Style.Dark,
                Ui.Icon(Icons.Chat, 30).Tint(Theme.Accent),
                Ui.Box(
                        Ui.Value("", TextStyle.Strong).Literal().Width(TickerWidth).Dock(Anchor.Left)
                            .Tweened(out var olderRoll, Vector2.Zero, new Vector2(0, TickerRoll), Ease.OutCubic, 1).As(out var older),
                        Ui.Value("", TextStyle.Strong).Literal().Width(TickerWidth).Dock(Anchor.Left)
                            .Tweened(out var newerRoll, new Vector2(0, -TickerRoll), Vector2.Zero, Ease.InCubic, 1).As(out var newer))
                    .Clipped().Height(TickerRoll).Grow())
            .Gap(Space.Medium).Pad(Space.Medium, Space.Small).Width(560);
        // Overrides the column's usual stretching, so that each line keeps the width ChatLine
        // gives it.
        var lines = Ui.Column().Named("Lines").Gap(Space.Tiny).Items(Align.Start);
        // Opening and closing are separate tweens on the same panel, mirror images of each other:
        // in from the left in 0.3, back out in 0.2.
        var view = Ui.Panel(
                Ui.Row(Ui.Icon(Icons.Chat, 32).Tint(Theme.Accent), Ui.Value("", TextStyle.Heading).Grow().As(out var roomName),
                    Ui.Icon(Icons.People, 28).Tint(Theme.Muted), Ui.Value("", TextStyle.Strong).As(out var count),
                    Ui.IconButton("Close chat", Icons.Close, Style.Plain).Size(56).As(out var close)).Gap(Space.Small),
                Ui.Scroll(lines, isVertical: true).Height(420).As(out var scroll),
                Ui.Input("Chat message", "chat_hint", Limits.MaxUserMessageLength).As(out var input))
            .Gap(Space.Medium).Width(640)
            .Tweened(out var opening, new Vector2(-ViewSlide, 0), Vector2.Zero, Ease.OutCubic, 0.3f)
            .Tweened(out var closing, Vector2.Zero, new Vector2(-ViewSlide, 0), Ease.InCubic, 0.2f).Hidden();
        // Each label must go with its own roll: the newer one comes up from below, the older one
        // leaves by the top.
        var preview = ticker.SceneObject.Add(new ChatUiPreview
        {
            ButtonOpenView = ticker,
            m_TextNewMessage = newer,
            m_TextOldMessage = older,
            m_NewMessageAnimator = newerRoll,
            m_OldMessageAnimator = olderRoll,
        });
        var full = view.SceneObject.Add(new ChatUiView
        {
            TextRoomName = roomName,
            TextPlayersCount = count,
            ButtonClose = close,
            ScrollRect = scroll,
            Content = lines.SceneObject,
            InputField = input,
            UiAnimatorOpen = opening,
            UiAnimatorClose = closing,
        });
        var holder = Ui.Box(ticker, view).Named("Chat").Size(640, 560).Dock(Anchor.TopLeft, Space.Edge, 190);
        return holder.SceneObject.Add(new ChatUiManager { Preview = preview, View = full, MakeLine = ChatLine });
    }

    // Its height is fitted to the text once the text is laid out.
    private static ChatUiMessageItem ChatLine()
    {
        // Wrapping needs a fixed width, and 580 stays within the view's 640. The item gets this
        // label's own rect, since that is the one whose height has to change.
        var text = Ui.Value("", TextStyle.Body).Wrapped().Width(580).Height(0);
        return text.SceneObject.Add(new ChatUiMessageItem { m_TextMessage = text, m_RectTransform = text.Rect });
    }

    /// <summary>
    /// Offers the two ways on from a lost room, the garage or another try. Neither button is bound
    /// to a key here.
    /// </summary>
    private static PhotonGameplayDisconnectPanel Lost() => Ui.Dialog("room_lost",
            Ui.Paragraph("room_lost_tip", TextStyle.Body),
            Ui.Row(Ui.Spacer(), Ui.Button("Garage", Style.Plain, icon: Icons.Garage).As(out var garage), Ui.Button("room_reconnect", Style.Primary).As(out var retry))
                .Gap(Space.Medium))
        .Hidden().SceneObject.Add(new PhotonGameplayDisconnectPanel { m_ButtonGarage = garage, m_ButtonReconect = retry });
}
