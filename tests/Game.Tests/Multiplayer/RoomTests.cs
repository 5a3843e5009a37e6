using Countersteer.Content.Cars;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.Chat;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;

namespace Countersteer.Game.Tests.Multiplayer;

public sealed class RoomTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly RoomClient peer;
    private readonly List<Notice> peerNews = [];

    public RoomTests()
    {
        peer = new RoomClient(server.Address) { Nickname = "Peer", Version = new MainMultiplayerConfig().Version };
        peer.ObjectNews += peerNews.Add;
    }

    public void Dispose()
    {
        peer.Dispose();
        server.Dispose();
    }

    [Fact]
    public void APlayerMakesARoomAndMeetsAnotherWhoseWordsAndNameAreShownAsTheyStand()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Platform = server.Named });
        game.WaitForScene(1);
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.SelectMissionUI_Multiplayer);
        Wait(game, () => game.Shows("No rooms yet"));
        game.Click("New room").Click("Create");
        Wait(game, () => game.World.Scenes.ActiveIndex == 2 && GameManager.Instance?.CarInScene is not null, 60);

        peer.Connect();
        Wait(game, () => peer.IsConnectedAndReady);
        peer.SetPlayerProperties(new Dictionary<string, object?> { [MultiplayerContans.Upgrade_levelEngine] = (byte)3, [MultiplayerContans.Modernise_ColorVehicle] = "red" });
        peer.JoinRandomRoom();
        Wait(game, () => peer.InRoom && peerNews.OfType<Notice.Spawned>().Count() >= 4);

        // One car a player: the second is refused by every client.
        var car = peer.CurrentRoom!.LocalNumber * Protocol.IdsPerPlayer + 1;
        var start = GameManager.Instance!.CarInScene!.Transform.Position + new Vector3(6, 0, 0);
        peer.SendToRoom(new Request.Spawn(car, false, CarCatalog.Templates[3].Name, start, Quaternion.Identity));
        peer.SendToRoom(new Request.Spawn(car + 1, false, CarCatalog.Templates[4].Name, start, Quaternion.Identity));
        var chat = peerNews.OfType<Notice.Spawned>().Single(spawned => spawned.Template == GameplayController.ChatTemplate).Id;
        peer.SendToRoom(new Request.Call(chat, ChatController.TextCall, ["Somebody else", "hi <color=red>all</color>"]));
        for (var sequence = 1; sequence <= 20; sequence++)
        {
            object?[] state = [0f, 1f, 0f, 0f, start + new Vector3(0, 0, sequence * 0.5f), Quaternion.Identity, new Vector3(0, 0, 5), 4321];
            peer.SendToRoom(new Request.State(car, sequence, state));
            game.WaitInRealTime(() => { peer.Dispatch(); return true; });
            game.Seconds(0.1f);
        }

        var copies = World.FindAll<PhotonVehicleSync>().Where(static sync => !sync.IsMine).ToList();
        var copy = Assert.Single(copies);
        Assert.InRange(Vector3.Distance(copy.Transform.Position, start + new Vector3(0, 0, 10)), 0, PhotonVehicleSync.JumpDistance);
        Assert.True(copy.Require<Countersteer.Game.Vehicle.Tuning.CarModernise>().IsRemote);
        Assert.Contains(ChatUiManager.Instance!.Lines, line => line.ChatFormatMessage == "Peer: hi <color=red>all</color>");
        var rows = TopPlayersController.Instance!.m_PlayerItems.Values.OfType<TopPlayersUiItem>().ToList();
        Assert.Equal(["Peer", PlayerNickname()], rows.OrderBy(static row => row.Rank).Select(static row => row.m_Nickname));
        Assert.Equal(4321, TopPlayersController.Instance.m_PlayerItems.Keys.Max(static stats => stats.BestScoreInOne));

        // A player who leaves takes their car and their row along.
        peer.LeaveRoom();
        Wait(game, () => !copy.IsAlive);
        Assert.Single(TopPlayersController.Instance.m_PlayerItems);

        static string PlayerNickname() => Game.Core.PlayerProfile.GetPlayerNickname();
    }

    private void Wait(HeadlessGame game, Func<bool> condition, float seconds = 30) =>
        game.WaitInRealTime(() =>
        {
            peer.Dispatch();
            return condition();
        }, seconds);
}
