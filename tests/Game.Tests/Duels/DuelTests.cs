using System.Net;
using System.Net.Sockets;
using System.Text;
using Countersteer.Content.Tables;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Modes.Career;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Online.Duels;
using Countersteer.Harness;
using Countersteer.Wire;
using static Countersteer.Game.Online.Duels.OnlineController;
using static Countersteer.Game.Online.Duels.ServerManager;

namespace Countersteer.Game.Tests.Duels;

public sealed class DuelTests
{
    private const int Money = 5_000;

    private static OnlineConfig Rookies => DuelLeagues.All[0];

    [Fact]
    public void A_duel_takes_the_bet_races_the_ghost_and_settles_it_in_the_league()
    {
        using var server = new TestServer();
        using var game = InGarage(server.Named);
        PickLeague(game);

        game.WaitInRealTime(static () => ServerManager.instance!.StageServer == stageServer.SuccessDownload)
            .WaitUntil(static () => Loader().IsLoading, 10);
        Assert.Equal(Money - Rookies.BetMoney, PlayerProfile.Money);
        var map = ServerManager.instance!.m_MapIndex;
        game.WaitForLevel(map);

        var ghost = game.Find<GameManager>().CarInSceneBot!;
        var duel = game.Find<OnlineController>();
        game.WaitUntil(() => duel.currentStage == onlineStage.GAMEPLAY, 10);
        var path = new List<Vector3>();
        var voice = ghost.Require<GhostVoice>().Engine;
        var highestRpm = 0f;
        for (var second = 0; second < 10; second++)
        {
            path.Add(game.Seconds(1).Find<GameManager>().CarInSceneBot!.Transform.Position);
            highestRpm = Math.Max(highestRpm, voice.Rpm);
        }

        // Its engine revs with the recorded speed.
        Assert.True(voice.IsActiveAndEnabled && highestRpm > 2_000, $"The ghost's engine only reached {highestRpm} rpm.");

        // Steady progress, not a jump: a ghost replays about as far each second as it drove.
        Assert.True(Vector3.Distance(path[0], path[^1]) > 5, "The ghost stood still.");
        Assert.True(path.Zip(path.Skip(1)).All(static leg => Vector3.Distance(leg.First, leg.Second) < 40), "The ghost jumped.");
        Assert.Equal(ghost.RecordsSaveData.recordInfo.driftScore[ghost.timeBack], duel.driftScoreOpponent);

        game.WaitUntil(() => duel.currentStage == onlineStage.RESULTS, 70);
        var isWin = duel.driftScorePlayer >= duel.driftScoreOpponent;
        Assert.Equal(Money - Rookies.BetMoney + (isWin ? Rookies.RewartMoney : 0), PlayerProfile.Money);
        Assert.Equal((isWin ? 1 : 0, isWin ? 0 : 1), (Rookies.Wins, Rookies.Fails));
        Assert.Equal(stageServer.None, ServerManager.instance.StageServer);
    }

    [Fact]
    public void Pausing_or_taking_photos_stops_and_hides_the_duel_clock_with_the_ghost()
    {
        using var server = new TestServer();
        using var game = InGarage(server.Named);
        PickLeague(game);
        game.WaitInRealTime(static () => ServerManager.instance!.StageServer == stageServer.SuccessDownload).WaitForLevel(ServerManager.instance!.m_MapIndex);
        var duel = game.Find<OnlineController>();
        game.WaitUntil(() => duel.currentStage == onlineStage.GAMEPLAY, 10).Seconds(3.5f);
        var board = game.Find<OnlineGameplay_panel>().SceneObject;
        Assert.True(board.IsActive && game.Shows("Ghost"));

        // The career's totals would only repeat the duel's own score.
        Assert.False(game.Shows("Drift score") || game.Shows("Close drift"));

        // Escape pauses and continues; photo mode opens from its button and Escape leaves it. Neither leaves the duel's
        // clock and scores on screen, under the menu or in the photo.
        foreach (var (stop, go) in new (Action Stop, Action Go)[] { (() => game.Tap(Key.Escape), () => game.Tap(Key.Escape)), (() => game.Click("Photo mode"), () => game.Tap(Key.Escape)) })
        {
            stop();
            var (clock, sample) = (duel.secondsTimer, game.Find<GameManager>().CarInSceneBot!.timeBack);
            game.Seconds(20);
            Assert.Equal((clock, sample), (duel.secondsTimer, game.Find<GameManager>().CarInSceneBot!.timeBack));
            Assert.False(board.IsActive || game.Shows("Ghost"));

            go();
            game.Seconds(2);
            Assert.NotEqual(clock, duel.secondsTimer);
            Assert.NotEqual(sample, game.Find<GameManager>().CarInSceneBot!.timeBack);
            Assert.True(board.IsActive);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_tie_wins_and_one_point_behind_loses(int ghostScore, bool isWin)
    {
        var reply = $$"""{"mapName":2,"data":"{{Base64(Record(car: 1, scores: [0, ghostScore]))}}"}""";
        using var ghost = new FakeService($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply)}\r\nConnection: close\r\n\r\n{reply}");
        using var game = InGarage(settings => settings with { Server = ghost.Address }, """{"banner_mode_87": "gameplay"}""");
        PickLeague(game);
        game.WaitInRealTime(static () => ServerManager.instance!.StageServer == stageServer.SuccessDownload).WaitForLevel(2);
        var duel = game.Find<OnlineController>();

        // The player never touches the pedals, so he ends on 0.
        game.WaitUntil(() => duel.currentStage == onlineStage.RESULTS, 80);
        Assert.Equal((0, ghostScore), (duel.driftScorePlayer, duel.driftScoreOpponent));
        Assert.Equal(Money - Rookies.BetMoney + (isWin ? Rookies.RewartMoney : 0), PlayerProfile.Money);
        Assert.Equal((isWin ? 1 : 0, isWin ? 0 : 1), (Rookies.Wins, Rookies.Fails));
        var results = game.Find<OnlineResults_panel>();
        Assert.Equal(isWin, results.panelWin.IsActiveSelf);
        Assert.Equal(isWin ? $"${Rookies.RewartMoney}" : $"-${Rookies.BetMoney}", isWin ? results.textAllCash.Text : results.textAllCashFail.Text);

        // With the banner showing during races, the results stand clear of it.
        game.Frames(2);
        Assert.InRange(results.SceneObject.Find("Clear of the banner")!.Rect.ScreenArea.Min.Y, game.Reach("Banner").Rect.ScreenArea.Max.Y - 0.5f, float.MaxValue);
    }

    [Fact]
    public void A_ghost_sounds_like_a_car_while_it_replays_and_idles_once_it_stops()
    {
        // Three seconds sideways at 10 m/s, nose to the z axis and sliding along x.
        var reply = $$"""{"mapName":2,"data":"{{Base64(Record(car: 1, scores: new int[150]))}}"}""";
        using var sliding = new FakeService($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply)}\r\nConnection: close\r\n\r\n{reply}");
        using var game = InGarage(settings => settings with { Server = sliding.Address });
        PickLeague(game);
        game.WaitInRealTime(static () => ServerManager.instance!.StageServer == stageServer.SuccessDownload).WaitForLevel(2);
        var duel = game.Find<OnlineController>();
        var ghost = game.Find<GameManager>().CarInSceneBot!.Require<GhostVoice>();
        var tyres = ghost.Tyres.skidAudioSource!;
        Assert.False(tyres.IsPlaying && tyres.Volume > 0.05f, "The ghost howled before the start.");

        game.WaitUntil(() => duel.currentStage == onlineStage.GAMEPLAY, 10).Seconds(1.5f);
        Assert.True(tyres.IsPlaying && tyres.Volume > 0.3f, $"The sliding ghost's tyres were at {tyres.Volume}.");
        Assert.True(ghost.Engine.IsGasPressed && ghost.Engine.Rpm > 1_500, $"The sliding ghost's engine was at {ghost.Engine.Rpm} rpm.");

        game.Seconds(4);
        Assert.True(tyres.Volume < 0.05f, "The ghost howled after its run had ended.");
        Assert.True(ghost.Engine.Rpm < 1_200 && !ghost.Engine.IsGasPressed, $"The stopped ghost's engine was at {ghost.Engine.Rpm} rpm.");
    }

    public static TheoryData<string> Rubbish => new()
    {
        "{nonsense",
        """{"mapName":2,"data":"***"}""",
        $$"""{"mapName":99,"data":"{{Base64(Record(car: 1))}}"}""",
        $$"""{"mapName":2,"data":"{{Base64(Record(car: 999))}}"}""",
        $$"""{"mapName":2,"data":"{{Base64(Record(car: 1).Replace("\"driftScore\":[", "\"driftScore\":[8,"))}}"}""",
        $$"""{"mapName":2,"data":"{{Base64(Record(car: 1).Replace("\"w\":1", "\"w\":1e99"))}}"}""",
        $$"""{"mapName":2,"data":"{{Base64(Record(car: 1, scores: []))}}"}""",

        // No drift brings it so many points, let alone from a standstill.
        $$"""{"mapName":2,"driftPoint":5000,"data":"{{Base64(Record(car: 1, scores: [int.MaxValue]))}}"}""",
        $$"""{"mapName":2,"data":"{{Base64(Record(car: 1, scores: [0, 10_000]))}}"}""",
    };

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void A_reply_that_is_no_ghost_is_an_error_with_a_retry_and_no_bet(string reply)
    {
        using var rubbish = new FakeService($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply)}\r\nConnection: close\r\n\r\n{reply}");
        using var game = InGarage(settings => settings with { Server = rubbish.Address });
        PickLeague(game);

        game.WaitInRealTime(static () => OnlineError_panel.instance!.IsShown);
        Assert.Equal(Money, PlayerProfile.Money);
        game.Click("Retry");
        Assert.False(OnlineError_panel.instance!.IsShown);
        Assert.Equal(stageServer.Download, ServerManager.instance!.StageServer);
    }

    [Fact]
    public void With_the_server_down_the_dialog_offers_a_retry_and_with_it_hanging_Back_leaves()
    {
        int port;
        using (var closed = new FakeService(null))
            port = closed.Address.Port;
        using (var game = InGarage(settings => settings with { Server = new Uri($"http://127.0.0.1:{port}") }))
        {
            PickLeague(game);
            game.WaitInRealTime(static () => OnlineError_panel.instance!.IsShown);
            Assert.Equal(Money, PlayerProfile.Money);
        }

        using var hanging = new FakeService(reply: null);
        using var stuck = InGarage(settings => settings with { Server = hanging.Address });
        PickLeague(stuck);
        stuck.Seconds(8);
        Assert.Equal(stageServer.Download, ServerManager.instance!.StageServer);
        UIGarageManager.instance!.Back();
        stuck.Seconds(1);
        Assert.False(UIGarageManager.instance.OnlineStartPanel.IsOpen);
        Assert.Equal(Money, PlayerProfile.Money);
    }

    private static Countersteer.Game.Core.Startup.Loader Loader() => Countersteer.Game.Core.Startup.Loader.instance;

    private static HeadlessGame InGarage(Func<Platform.PlatformSettings, Platform.PlatformSettings> platform, string? remoteConfig = null)
    {
        // A player who has been through the garage's tutorial.
        var settings = new HarnessSettings
        {
            Platform = platform,
            BeforeScene = static () => PlayerProfile.TutorialSetCmplete(FirstRun.Id),
            Files = remoteConfig is null ? new Dictionary<string, string>() : new Dictionary<string, string> { ["remote-config.json"] = remoteConfig },
        };
        var game = HeadlessGame.Start(settings).WaitForGarage();
        PlayerProfile.SetMoney(Money);
        return game;
    }

    // As the league's tile does.
    private static void PickLeague(HeadlessGame game)
    {
        var tile = game.Find<UIGarageManager>().SelectMissionUI.MissionSelectMode_Panel.MissionOnline_Panel.Content.Children[0].Require<MissionSelectButton>();
        tile.ClickOnline(tile.oConfig!);
    }

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    // A ghost that stands on one spot, with a drift total for each sample, sliding at first and then still for as long as a duel.
    private static string Record(int car, int[]? scores = null)
    {
        scores ??= [7];
        var sliding = scores.Length;
        if (scores.Length > 0)
            scores = [.. scores, .. Enumerable.Repeat(scores[^1], Math.Max(0, DrivableRun.ShortestRun - scores.Length))];
        var point = $"[{string.Join(",", scores.Select(static _ => """{"x":1,"y":2,"z":3}"""))}]";
        var slide = $"[{string.Join(",", scores.Select((_, i) => i < sliding ? """{"x":10,"y":0,"z":0}""" : """{"x":0,"y":0,"z":0}"""))}]";
        var turn = $"[{string.Join(",", scores.Select(static _ => """{"x":0,"y":0,"z":0,"w":1}"""))}]";
        return $$$"""
            {"winsCount":0,"failsCount":0,"InfoCarModernise":{"id":{{{car}}}},"recordInfo":{"posCar":{{{point}}},"rotCar":{{{turn}}},"vel":{{{slide}}},"ang_vel":{{{point}}},"rotCarWheelFl":{{{point}}},"rotCarWheelFr":{{{point}}},"rotCarWheelR":{{{point}}},"driftScore":[{{{string.Join(",", scores)}}}]}}
            """;
    }

    /// <summary>A service that answers every request with the same bytes, or never.</summary>
    private sealed class FakeService : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly List<TcpClient> callers = [];

        public FakeService(string? reply)
        {
            listener.Start();
            Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    var caller = await listener.AcceptTcpClientAsync();
                    lock (callers)
                        callers.Add(caller);
                    if (reply is not null)
                        _ = Task.Run(() => Answer(caller, reply));
                }
            });
        }

        public Uri Address { get; }

        public void Dispose()
        {
            listener.Stop();
            lock (callers)
                callers.ForEach(static caller => caller.Dispose());
        }

        private static async Task Answer(TcpClient caller, string reply)
        {
            var stream = caller.GetStream();
            var buffer = new byte[65536];
            var request = "";
            while (!request.Contains("\r\n\r\n", StringComparison.Ordinal))
                request += Encoding.UTF8.GetString(buffer, 0, await stream.ReadAsync(buffer));
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
            caller.Dispose();
        }
    }
}
