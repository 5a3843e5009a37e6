using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Harness;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;

namespace Countersteer.Workshop.Pictures;

/// <summary>The lobby empty and with a friend's room, the panel that makes a room, and a room with the friend's car, name, words and best drift.</summary>
internal sealed class MultiplayerPictures : IPictureSet
{
    public string Name => "multiplayer";

    public void Take(Studio studio)
    {
        foreach (var (settings, code) in studio.InEachLanguage())
        {
            // A server for each language, since the last one's room may outlive its game for a while and fill the lobby.
            using var server = new TestServer(studio.ServerPort);
            using var friend = new RoomClient(server.Address) { Nickname = "Kenji", Version = new MainMultiplayerConfig().Version };
            var news = new List<Notice>();
            friend.ObjectNews += news.Add;
            using var game = HeadlessGame.Start(settings with { Platform = server.Named }).WaitForGarage().Seconds(1.5f);
            game.Click("Play").Click("Multiplayer");
            studio.Shoot(Wait(game, friend, () => game.Shows(Localizer.Translate("lobby_no_rooms"))).Seconds(1), $"lobby-empty-{code}");

            friend.Connect();
            Wait(game, friend, () => friend.IsConnectedAndReady);
            var listed = new RoomOptions
            {
                MaxPlayers = 8,
                Properties = new Dictionary<string, object?> { [MultiplayerContans.MAP_BUILD_INDEX] = (byte)GameOptions.MapsInMultiplayerMode.Port },
                ListedProperties = [MultiplayerContans.MAP_BUILD_INDEX],
            };
            friend.CreateRoom("Friday night slides", listed);
            studio.Shoot(Wait(game, friend, () => game.Shows("Friday night slides")).Seconds(1), $"lobby-{code}");

            friend.LeaveRoom();
            game.Click("lobby_create_room").Seconds(0.6f);
            // A room's name is the server's key, and the last language's room may still be open.
            game.Find<CreateRoomPanel>().m_InputFieldNameRoom.Text = "";
            studio.Shoot(game.Click("Room name").Type(code == "ru" ? "Дрифт на закате" : "Sunset slides").Seconds(0.3f), $"create-room-{code}");
            if (!studio.WantsAny("room-", "chat-"))
                continue;

            game.Click("lobby_create");
            Wait(game, friend, () => game.World.Scenes.ActiveIndex == MapList.BusinessCity.Index && GameManager.Instance?.CarInScene is not null, 60);
            friend.JoinRandomRoom();
            Wait(game, friend, () => friend.InRoom && news.OfType<Notice.Spawned>().Count() >= 4);
            Visit(game, friend, news.OfType<Notice.Spawned>().Single(static spawned => spawned.Template == GameplayController.ChatTemplate).Id);
            studio.Shoot(game.Seconds(0.5f), $"room-{code}");
            if (studio.WantsAny("chat-"))
                Chat(studio, game, friend, news.OfType<Notice.Spawned>().Single(static spawned => spawned.Template == GameplayController.ChatTemplate).Id, code);
        }
    }

    /// <summary>A line rolling into the ticker, the full view sliding in, and the view open with the room's lines.</summary>
    private static void Chat(Studio studio, HeadlessGame game, RoomClient friend, int chat, string code)
    {
        var ticker = ChatUiManager.Instance!.Preview;
        friend.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Kenji", "Left at the fountain, then flat out"]));
        Wait(game, friend, () => ticker.m_InPocess);
        studio.Shoot(game.Seconds(0.6f), $"chat-rolling-{code}");
        Wait(game, friend, () => !ticker.m_InPocess);
        foreach (var line in new[] { "Who left the cones on the bridge?", "Nice line through the hairpin", "Again, from the top of the hill" })
            friend.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Kenji", line]));
        Wait(game, friend, () => ChatUiManager.Instance.Lines.Count() >= 5);
        studio.Shoot(game.Seconds(3).Click("Chat ticker").Seconds(0.12f), $"chat-opening-{code}");
        studio.Shoot(game.Seconds(0.6f), $"chat-open-{code}");
    }

    /// <summary>The friend's car pulls up ahead of the player's with a best drift to its name, and says something in the chat.</summary>
    private static void Visit(HeadlessGame game, RoomClient friend, int chat)
    {
        var mine = GameManager.Instance!.CarInScene!.Transform;
        var id = friend.CurrentRoom!.LocalNumber * Protocol.IdsPerPlayer + 1;
        var start = mine.Position + mine.Forward * 9 + mine.Right * 2.5f;
        friend.SendToRoom(new Request.Spawn(id, false, CarCatalog.Templates[11].Name, start, mine.Rotation));
        friend.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Kenji", "Race you to the roundabout!"]));
        for (var sequence = 1; sequence <= 25; sequence++)
        {
            object?[] state = [0f, 0f, 0f, 0f, start, mine.Rotation, Vector3.Zero, 18_450];
            friend.SendToRoom(new Request.State(id, sequence, state));
            Wait(game, friend, static () => true);
            game.Seconds(0.1f);
        }
    }

    private static HeadlessGame Wait(HeadlessGame game, RoomClient friend, Func<bool> condition, float seconds = 30) =>
        game.WaitInRealTime(() =>
        {
            friend.Dispatch();
            return condition();
        }, seconds);
}
