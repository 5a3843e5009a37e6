/*
 * Composes the lobby's widget tree and hands its parts to the components that run it. Build makes
 * four panels, each hidden as built, puts them under one screen, and gives the same instances to a
 * LobbyUiManager that sits on that screen beside the controller. Each panel's builder catches its
 * buttons and labels with As(out ...) while the tree is composed, then sets them on the panel's
 * component. Row and MapButton are passed on as delegates, so rooms and maps get their widgets
 * only when a panel calls for them.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer;

namespace Countersteer.Content.Screens.Multiplayer;

/// <summary>The lobby of live rooms: the list, the panel that makes a room, the wait for the server and the information dialog.</summary>
public static class LobbyScreens
{
    private const float ListWidth = 960;
    /// <summary>
    /// Shared by a room's row and by the list's heights, so that the scroll view ends on a whole
    /// row: 6 rows of 76 and the 5 gaps between them.
    /// </summary>
    private const float RowHeight = 76;

    public static LobbyUiManager Build()
    {
        // Room objects must be known by name before a room can use them. Register assigns whole
        // lists, so a later call from RoomScreens.AddTo replaces them and adds no duplicates.
        RoomScreens.Register(Platform.PlatformServices.Current.RoomObjects);
        var controller = new LobbyController { m_MainConfig = new MainMultiplayerConfig() };
        var list = RoomList();
        var create = CreateRoom();
        var connecting = Connecting();
        var error = Information();
        return Ui.Screen("Lobby", list, create, connecting, error).SceneObject.With(controller).Add(new LobbyUiManager
        {
            Controller = controller,
            ListRooms = list,
            CreateRoom = create,
            ConnectingPanel = connecting,
            ErorrPanel = error,
        });
    }

    private static LobbyListRoomsPanel RoomList()
    {
        var rows = Ui.Column().Named("Rooms").Gap(Space.Small);
        // The captions repeat the widths, padding and gap of Row: 48, the growing name, 200, 96,
        // and an empty box of 160 over the join button. Change both together, or the captions
        // drift off their columns.
        var normal = Ui.Column(
            Ui.Row(Ui.Text("lobby_room_number", TextStyle.Caption).Width(48), Ui.Text("lobby_room_name", TextStyle.Caption).Grow(),
                Ui.Text("lobby_room_map", TextStyle.Caption).Width(200), Ui.Text("lobby_room_players", TextStyle.Caption).Width(96), Ui.Box().Width(160))
                .Pad(Space.Huge, 0).Gap(Space.Medium),
            Ui.Scroll(rows, isVertical: true).Height(RowHeight * 6 + Space.Small * 5)).Named("Room list").Gap(Space.Small);
        // Stands in for the list when there are no rooms, with a create button of its own, since
        // one widget cannot be in both places.
        var empty = Ui.Column(
            Ui.Icon(Icons.People, 96).Tint(Theme.Muted),
            Ui.Text("lobby_no_rooms", TextStyle.Heading),
            Ui.Paragraph("lobby_no_rooms_tip", TextStyle.Note).Centered(),
            Ui.Button("lobby_create_room", Style.Primary, icon: Icons.Plus).As(out var createIfEmpty)).Named("No rooms").Gap(Space.Medium).Items(Align.Center);
        // Both states lie in one box of fixed height, 7 * 76 = 532, so the panel keeps its size
        // whichever is shown. Box does not fit its content as rows do, hence FitsWidth is set by
        // hand.
        return Ui.Screen("Rooms",
            Ui.Panel(
                Ui.Row(Ui.Header("lobby_title").Grow(), Ui.Icon(Icons.Globe, 36).Tint(Theme.Accent)),
                Ui.Box(normal.Fill(), empty.Dock(Anchor.Center)).Height(RowHeight * 7).Set(static it => it.Rect.FitsWidth = true),
                Ui.Row(Ui.Spacer(),
                    Ui.Button("lobby_join_random", Style.Plain, icon: Icons.Play).As(out var random),
                    Ui.Button("lobby_create_room", Style.Primary, icon: Icons.Plus).As(out var create)).Gap(Space.Medium))
            .Gap(Space.Large).Width(ListWidth).Dock(Anchor.Left, Space.Edge * 2, -20).Entering(Anchor.Left))
            .Hidden().SceneObject.Add(new LobbyListRoomsPanel
            {
                m_ContentForRooms = rows.SceneObject,
                m_ButtonCreateRoom = create,
                m_ButtonCreateRoomIfListRoomsEmpty = createIfEmpty,
                m_ButtonJoinRandomRoom = random,
                m_ContentNormal = normal.SceneObject,
                m_ContentIfListRoomsEmpty = empty.SceneObject,
                MakeRow = Row,
            });
    }

    /// <summary>
    /// Builds a fresh row on each call, with empty texts for the RoomView to hold. The fixed
    /// columns take 504 in all and the name grows into what padding and gaps leave.
    /// </summary>
    private static RoomView Row() => Ui.Row(
            Ui.Value("", TextStyle.Heading).Tint(Theme.Accent).Width(48).As(out var number),
            Ui.Value("", TextStyle.Strong).Grow().As(out var name),
            Ui.Value("", TextStyle.Strong).Tint(Theme.Muted).Width(200).As(out var map),
            Ui.Row(Ui.Icon(Icons.Person, 28).Tint(Theme.Muted), Ui.Value("", TextStyle.Strong).As(out var players)).Gap(Space.Small).Width(96),
            Ui.Button("lobby_join", Style.Primary).Width(160).As(out var join))
        .Named("Room").Pad(Space.Huge, Space.Small).Gap(Space.Medium).Height(RowHeight).Backed(Theme.Raised, Theme.Slant)
        .SceneObject.Add(new RoomView { textSequenceNumber = number, textName = name, textMapName = map, textPlayers = players, m_ButtonConnectToRoom = join });

    /// <summary>
    /// The row of maps starts empty and goes to the panel together with MapButton, which makes its
    /// entries. The stepper's upper figure, 8, equals the 4 * 2 spawn points that RoomScreens lays
    /// out, so look at both when changing either.
    /// </summary>
    private static CreateRoomPanel CreateRoom()
    {
        var maps = Ui.Row().Named("Maps").Gap(Space.Medium);
        return Ui.Dialog(Ui.Text("lobby_create_room", TextStyle.Title), 980,
                Ui.Entry("lobby_room_name", Ui.Input("Room name", "lobby_room_name_hint", Limits.LongestRoomName).Width(560).As(out var name)),
                Ui.Text("lobby_room_map", TextStyle.Caption),
                maps,
                Ui.Entry("lobby_room_players", Ui.Stepper("Players", 2, 8).Width(320).As(out var players)),
                Ui.Row(Ui.Spacer(), Ui.Button("Cancel", Style.Plain, Key.Escape).As(out var cancel), Ui.Button("lobby_create", Style.Primary, Key.Return).As(out var create))
                    .Gap(Space.Medium))
            .Hidden().SceneObject.Add(new CreateRoomPanel
            {
                m_InputFieldNameRoom = name,
                MakeMapButton = MapButton,
                m_ContentMaps = maps.SceneObject,
                m_StepperMaxPlayers = players,
                m_ButtonCreate = create,
                m_ButtonCancel = cancel,
            });
    }

    private static CreatedRoomMapButton MapButton()
    {
        var photo = Ui.Photo(null).Size(196, 110);
        var toggle = Ui.Column(photo, Ui.Value("", TextStyle.Caption).Centered().As(out var caption)).Named("Map").Gap(Space.Tiny).Pad(Space.Small, Space.Small)
            .Backed(Theme.Sunken).Outlined(Theme.Line).SceneObject.Add(new Toggle());
        // This is the image that Backed put behind the column, so Backed has to come before this
        // lookup.
        var frame = toggle.Require<Image>();
        // Off goes back to the same colour that the backing was built with.
        toggle.Changed += isOn => frame.Color = isOn ? Theme.Accent.WithAlpha(0.35f) : Theme.Sunken;
        return toggle.SceneObject.Add(new CreatedRoomMapButton { m_ImageMap = photo, m_Toggle = toggle, m_TextName = caption });
    }

    /// <summary>
    /// It has no button, so the player cannot close it from within; it must be hidden by code.
    /// </summary>
    private static LobbyConnectingPanel Connecting() => Ui.Dialog("lobby_connecting",
            Ui.Row(Ui.Icon(Icons.Globe, 56).Tint(Theme.Accent).With(new Spinning()), Ui.Paragraph("lobby_connecting_tip", TextStyle.Note).Grow())
                .Gap(Space.Large))
        .Hidden().SceneObject.Add(new LobbyConnectingPanel());

    /// <summary>
    /// Title, description and button caption are all blank values, so one dialog serves for any
    /// message. Return and Escape both press its single button.
    /// </summary>
    private static LobbyErorrPanel Information()
    {
        var title = Ui.Value("", TextStyle.Title).As(out var header);
        return Ui.Dialog(title, 760,
                Ui.Value("", TextStyle.Body).Wrapped().As(out var description),
                Ui.Row(Ui.Spacer(), Ui.Button(Ui.Value("", TextStyle.Heading).As(out var caption), Style.Primary).OnKeys(Key.Return, Key.Escape).As(out var button)))
            .Hidden().SceneObject.Add(new LobbyErorrPanel { m_TextHeader = header, m_TextDescription = description, m_Button = button, m_TextButtonDescription = caption });
    }
}
