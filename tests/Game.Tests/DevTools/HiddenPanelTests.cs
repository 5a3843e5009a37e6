/*
 * Opens the debug panel by tapping a hidden corner of the garage, then checks what it and the
 * network window show. The panel tests write remote-config.json, fetch it and read the panel's
 * text, so the file on disk decides what a fetch brings. The network window is a single instance
 * reached through PhotonDebugInfo.Instance. Its last test needs no garage: it connects to a test
 * server and follows a room from creation to leaving.
 */
using Countersteer.Content.Scenes;
using Countersteer.Game.DevTools;
using Countersteer.Game.DevTools.Debug.Runtime;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.DevTools;

public sealed class HiddenPanelTests
{
    /// <summary>
    /// Without a remoteConfig no file is written at all. The game has already run for one second
    /// when it is returned.
    /// </summary>
    private static HeadlessGame Garage(string? remoteConfig = null) => HeadlessGame.Start(new HarnessSettings
    {
        Scene = GarageScene.Scene,
        Files = remoteConfig is null ? new Dictionary<string, string>() : new() { ["remote-config.json"] = remoteConfig },
    }).Seconds(1);

    /// <summary>
    /// The gap also follows the last tap, so time the caller adds afterwards comes on top of it.
    /// </summary>
    private static HeadlessGame Taps(HeadlessGame game, int count, float gap)
    {
        for (var i = 0; i < count; i++)
            game.Click("Quiet corner").Seconds(gap);
        return game;
    }

    [Fact]
    public void Ten_quick_taps_open_it_and_a_long_gap_starts_the_count_again()
    {
        using var game = Garage();
        var button = game.Find<DebugRuntimeButton>();
        // The pause after the ninth tap is 0.2 + 1.1 = 1.3 seconds. That is too long, so the next
        // tap counts as the first of a new series instead of opening the panel as the tenth.
        Taps(game, 9, 0.2f).Seconds(1.1f);
        Taps(game, 1, 0);
        Assert.Equal(1, button.clickCount);
        Assert.False(game.Shows("Remote Config:"));

        // The limit holds between two taps and not for the series: ten taps 0.9 seconds apart take
        // over eight seconds and still open the panel.
        Taps(game.Seconds(1.1f), 10, 0.9f);
        Assert.True(game.Shows("Remote Config:"));
        // Opening ends the series, so this tap counts as 1 and not as 11.
        Taps(game, 1, 0);
        Assert.Equal(1, button.clickCount);

        // Game time stands still in a pause, and so do the gaps.
        game.Click("Close").Seconds(1.1f);
        Taps(game, 5, 0);
        GameTime.Scale = 0;
        // Three seconds would end the series if the gap were measured in real time; with the scale
        // at 0 the five taps still stand.
        game.Seconds(3);
        Assert.Equal(5, button.clickCount);
        GameTime.Scale = 1;
    }

    [Fact]
    public void It_lists_every_value_and_the_last_fetch_and_shows_fetched_texts_as_they_stand()
    {
        using var game = Garage("""{"start_money": 7777, "inter_mode": "<b>load_level</b>"}""");
        var panel = game.Find<DebugRuntimeUiPanel>();
        panel.Open();
        var text = game.Frames().Find<DebugRuntimeUiPanel>().m_Text;

        var lines = text.PlainText.Split('\n');
        // Counts the lines between the heading and the next blank one. A value added to or dropped
        // from the configuration changes this number.
        Assert.Equal(13, lines.SkipWhile(static line => line != "Remote Config:").Skip(1).TakeWhile(static line => line.Length > 0).Count());
        Assert.Contains("start_money: 7777", text.PlainText);
        // The tags must appear as typed characters; a fetched value is not to be read as markup.
        Assert.Contains("inter_mode: <b>load_level</b>", text.PlainText);
        Assert.Contains("LastFetchStatus: Success", text.PlainText);
        Assert.DoesNotContain("LastFetchFailureReason", text.PlainText);

        // Broken JSON makes the fetch fail, and the values of the last good one stay. The panel is
        // reopened before the status is read, so nothing here demands that an open panel shows the
        // failure by itself.
        File.WriteAllText(game.PathOf("remote-config.json"), "{ oops");
        game.Click("Fetch").Frames(3);
        Assert.Contains("start_money: 7777", text.PlainText);
        panel.Close();
        panel.Open();
        Assert.Contains("LastFetchStatus: Failure\nLastFetchFailureReason: Error\n\n", text.PlainText);

        File.WriteAllText(game.PathOf("remote-config.json"), """{"start_money": 1}""");
        game.Click("Fetch").Frames(3);
        // The line break closes the number, since "start_money: 1" alone would also match a value
        // such as 1000. This time the open panel has to update without being reopened.
        Assert.Contains("start_money: 1\n", text.PlainText);
    }

    [Fact]
    public void The_network_button_opens_the_window_and_removes_it_and_a_gone_panel_hears_no_fetch()
    {
        using var game = Garage();
        game.Find<DebugRuntimeUiPanel>().Open();
        game.Frames().Click("Network window").Frames();
        Assert.NotNull(PhotonDebugInfo.Instance);
        Assert.True(PhotonDebugInfo.Instance!.SceneObject.IsActive);

        game.Click("Network window").Frames(2);
        Assert.Null(PhotonDebugInfo.Instance);

        // Open while its scene goes: the configuration, which stays, must not go on writing into it.
        var text = game.Find<DebugRuntimeUiPanel>().m_Text;
        game.World.Roots.First(static root => root.Name == "Garage").Destroy();
        File.WriteAllText(game.PathOf("remote-config.json"), """{"start_money": 4242}""");
        // The fetch goes straight to the manager because the panel's button went with the garage.
        // The number 4242 occurs only in the new file, so finding it would prove a late write.
        Countersteer.Game.Core.RemoteConfigManager.Instance.FetchDataAsync();
        game.Frames(3);
        Assert.DoesNotContain("4242", text.PlainText);
    }

    [Fact]
    public void The_network_window_shows_a_live_room_and_its_buttons_move_the_connection()
    {
        using var server = new TestServer();
        using var game = HeadlessGame.StartIn(static _ => { }, new HarnessSettings { Platform = server.Named });
        var rooms = Countersteer.Platform.PlatformServices.Current.Rooms;
        // Before any connection the description is this one line, while the state can already be
        // described and reports an empty room.
        Assert.Equal(["NetworkingClient is null"], PhotonDebugInfo.Describe(rooms));
        Assert.Contains("CurrentRoom: empty", PhotonDebugInfo.DescribeState(rooms));

        var window = new SceneObject(nameof(PhotonDebugInfo)).Spawn().Add<PhotonDebugInfo>();
        PhotonDebugInfo.Enable();
        rooms.Connect();
        game.WaitInRealTime(() => rooms.IsConnectedAndReady);
        rooms.CreateRoom("Night shift", new Countersteer.Wire.RoomOptions());
        game.WaitInRealTime(() => rooms.InRoom).Seconds(0.5f);

        var lines = PhotonDebugInfo.Describe(rooms).ToList();
        Assert.StartsWith("ping: ", lines[0]);
        // Received and total traffic must start with a digit other than zero, but sent may be
        // zero: "Out 0 | In 12 | Sum 12" passes and "In 0" does not.
        Assert.Matches(@"^Out +\d+ \| In +[1-9]\d* \| Sum +[1-9]\d*$", lines[4]);
        Assert.Contains("InRoom: True", PhotonDebugInfo.DescribeState(rooms));
        Assert.DoesNotContain("CurrentRoom: empty", PhotonDebugInfo.DescribeState(rooms));

        // A click shrinks a window left too tall back to its content; where it was dragged it stays.
        window.statsRect = window.statsRect with { X = 300, Height = 2000 };
        // The height holds for two frames without a click, which shows that the shrinking below
        // comes from the click.
        Assert.Equal(2000, game.Frames(2).Find<PhotonDebugInfo>().statsRect.Height);
        game.Click("LeaveRoom").Frames();
        Assert.Equal(300, window.statsRect.X);
        Assert.InRange(window.statsRect.Height, 100, 1000);
        // The button must also do its work: leaving takes an exchange with the server, so the test
        // waits for it.
        game.WaitInRealTime(() => !rooms.InRoom);
    }
}
