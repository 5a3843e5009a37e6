/*
 * Runs the recorder and the local replay in a headless game and checks what reaches the disk, the
 * server's store and the scene. Tests drive the game by its keys: 1 comes before a recording, 5
 * before the upload, and 4 starts a replay of the local run. That run lives in test.json in the
 * game's own folder, which is how a test can read what was recorded or plant a ghost or a damaged
 * file before pressing 4. The JSON form of RecordsSaveData links these stages, so one test pins
 * its member names and order.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Harness;
using Countersteer.Server.Ghosts;
using Countersteer.Wire;

namespace Countersteer.Game.Tests.Duels;

public sealed class RecorderTests
{
    /// <summary>
    /// Bounds from 0 to int.MaxValue, so that the pick from the store is not narrowed to one band.
    /// </summary>
    private static readonly League Any = new("any", 0, int.MaxValue);

    [Fact]
    public void A_run_recorded_in_the_record_mode_is_uploaded_and_outlives_a_restart_of_the_server()
    {
        using var server = new TestServer();
        // The mode is static and is read by new scenes, so it is set in BeforeScene; set after the
        // start, it would come too late for this scene.
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            Scene = DrivingScene.Of(MapList.PortCity),
            Platform = server.Named,
            BeforeScene = static () => ReplayManager.ModeOfNewScenes = ReplayManager.Modes.RECORD,
        });

        // A recording car keeps its sound: the hub leaves the car's audio to the recorder's run.
        Assert.Null(Modes.Hub.GameManager.Instance!.CarInSceneVehicleAudio);
        // The recording ends by itself once it lasts a duel: a shorter run would be refused.
        var recorder = game.Seconds(1).Tap(Key.Digit1).PlayerCar.Require<Recorder>();
        // Three seconds of throttle give the run the movement that the distance check below asks
        // for. Key 5 waits until IsRecord has dropped, so that a finished run is sent.
        game.Hold(Key.W).Seconds(3).Release(Key.W).WaitUntil(() => !recorder.IsRecord, 70).Tap(Key.Digit5);
        // The upload talks to a real server, so its answer is awaited in real time and not in game
        // seconds.
        game.WaitInRealTime(static () => ServerManager.instance!.StageServer == ServerManager.stageServer.SuccessUpload);
        // The restart comes before the store is read, so the run has to be found in the server's
        // data folder and not in its memory.
        server.Restart();

        var saved = RecordsSaveData.FromJson(File.ReadAllText(game.PathOf("test.json")))!;
        // With no seeds the store has nothing to offer but uploaded runs, so the pick cannot be a
        // ready-made ghost.
        var stored = RecordsSaveData.FromJson(System.Text.Encoding.UTF8.GetString(new GhostStore(server.DataPath, seeds: []).Pick(Any)!.Json()))!;
        Assert.InRange(saved.Length, DrivableRun.ShortestRun, DrivableRun.ShortestRun + 5);
        // Both sides were parsed and are written again by the same ToJson, so differences in
        // spacing or member order do not count.
        Assert.Equal(saved.ToJson(), stored.ToJson());
        Assert.True(Vector3.Distance(saved.recordInfo.posCar[0], saved.recordInfo.posCar[^1]) > 5, "The car did not go anywhere.");
        Assert.DoesNotContain(PlayerProfile.GetUserId(), server.Log.Lines);
    }

    [Fact]
    public void A_record_is_written_with_its_own_members_in_order_and_one_kept_with_a_length_still_loads()
    {
        const string Point = """[{"x":1,"y":2,"z":3}]""";
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // braces, even the closing pair, stay plain text.
        var kept = $$$"""
            {"Length":1,"winsCount":2,"failsCount":1,"InfoCarModernise":{"id":3},"recordInfo":{"Length":1,"posCar":{{{Point}}},"rotCar":[{"x":0,"y":0,"z":0,"w":1}],
            "vel":{{{Point}}},"ang_vel":{{{Point}}},"rotCarWheelFl":{{{Point}}},"rotCarWheelFr":{{{Point}}},"rotCarWheelR":{{{Point}}},"driftScore":[7]}}
            """;
        var record = RecordsSaveData.FromJson(kept)!;
        Assert.Equal((2, 1, 7), (record.winsCount, record.failsCount, record.recordInfo.driftScore[0]));

        using var written = System.Text.Json.JsonDocument.Parse(record.ToJson());
        // The kept text has a Length at both levels; the exact lists here and below fail if either
        // is written back, or if the order changes.
        Assert.Equal(["winsCount", "failsCount", "InfoCarModernise", "recordInfo"], written.RootElement.EnumerateObject().Select(static member => member.Name));
        Assert.Equal(
            ["posCar", "rotCar", "vel", "ang_vel", "rotCarWheelFl", "rotCarWheelFr", "rotCarWheelR", "driftScore"],
            written.RootElement.GetProperty("recordInfo").EnumerateObject().Select(static member => member.Name));
    }

    /// <summary>
    /// The three cases are no file at all, JSON cut off in the middle, and well-formed JSON whose
    /// run has no samples.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"recordInfo\":")]
    [InlineData("""{"InfoCarModernise":{"id":1},"recordInfo":{"posCar":[],"rotCar":[],"vel":[],"ang_vel":[],"rotCarWheelFl":[],"rotCarWheelFr":[],"rotCarWheelR":[],"driftScore":[]}}""")]
    public void Replaying_a_missing_or_damaged_local_run_logs_a_line_and_changes_nothing(string? file)
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Scene = DrivingScene.Of(MapList.PortCity) }).Seconds(1);
        if (file is not null)
            File.WriteAllText(game.PathOf("test.json"), file);

        game.Tap(Key.Digit4).Seconds(1);
        Assert.Single(game.Log.Problems, static line => line.Contains("no ghost to replay", StringComparison.Ordinal));
        // A bot may stand in the scene, but none may be playing.
        Assert.DoesNotContain(World.FindAll<ReplayBot>(), static bot => bot.IsPlaying);
    }

    [Fact]
    public void A_local_replay_wears_the_ghosts_look_and_leaves_the_players_saved_look_alone()
    {
        using var game = HeadlessGame.Start(new HarnessSettings { Scene = DrivingScene.Of(MapList.PortCity) }).Seconds(1);
        var recorder = game.PlayerCar.Require<Recorder>();
        var car = recorder.RecordsSaveData.InfoCarModernise.id;
        // The saved look differs from the ghost's, colour 2 against 5 and disks 1 against 4, so a
        // replay that wrote its look to the profile would show.
        PlayerProfile.SetSelectedCarColor(car, 2);
        PlayerProfile.SetSelectedCarDisks(car, 1);
        PlayerProfile.SetSelectedCarSizeWheels(car, 1);
        var ghost = new RecordsSaveData { InfoCarModernise = recorder.RecordsSaveData.InfoCarModernise };
        (ghost.InfoCarModernise.colorVehicle, ghost.InfoCarModernise.IndexDisks, ghost.InfoCarModernise.typeLivery) = (5, 4, -1);
        // A single sample gives the ghost a Length of 1, by which its bot is found below.
        ghost.recordInfo.Add(new Vector3(0, 1, 0), Quaternion.Identity, default, default, 0);
        ghost.recordInfo.AddWheels(new Vector3(10, 20, 30), default, new Vector3(10, 20, 30));
        JsonUtilityRecorder.Save(ghost);
        // Taken after the setters and before the replay, so that it holds the player's own choice.
        var before = Saved();

        game.Tap(Key.Digit4).Seconds(2);
        var bot = Assert.Single(World.FindAll<ReplayBot>(), static bot => bot.RecordsSaveData.Length == 1);
        var wheels = bot.SceneObject.Find("Wheels")!;
        // The left wheel mirrors the stored angle: Y and Z change sign, and -20 and -30 read as
        // 340 and 330 in the range of 0 to 360. The right wheel shows 10, 20, 30 as stored.
        Assert.Equal(new Vector3(10, 340, 330), Round(wheels.Find("Whl HD RL")!.Transform.LocalEulerAngles));
        Assert.Equal(new Vector3(10, 20, 30), Round(wheels.Find("Whl HD RR")!.Transform.LocalEulerAngles));
        Assert.Equal(before, Saved());
        Assert.Equal(Content.Cars.CarCatalog.Configs[car].ColorsVehicle.Colors[5].color, Paint(bot.SceneObject));

        (int, int, int, float) Saved() => (PlayerProfile.GetSelectedCarColor(car, -9), PlayerProfile.GetSelectedCarLivery(car, -9),
            PlayerProfile.GetSelectedCarDisks(car, -9), PlayerProfile.GetSelectedCarSizeWheels(car));

        // Reads the colour from the override of the last material with "body" in its name, since
        // the paint is set per material slot of the renderer.
        static Color? Paint(SceneObject car)
        {
            var body = car.FindDeep("body")!.Require<MeshRenderer>();
            return body.Override(Array.FindLastIndex(body.Materials, static material => material.Name.Contains("body", StringComparison.Ordinal)))
                .GetColor(MaterialProperty.Color);
        }

        // Angles that have been through a rotation come back with small float errors, so they are
        // compared in whole degrees.
        static Vector3 Round(Vector3 angles) => new(MathF.Round(angles.X), MathF.Round(angles.Y), MathF.Round(angles.Z));
    }
}
