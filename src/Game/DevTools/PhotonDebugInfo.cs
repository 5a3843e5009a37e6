/*
 * Draws an overlay window on each frame from the current room client and lets its buttons drive
 * the connection. EachFrame hands TrafficStatsWindow to the overlay as the window's content, and
 * that method takes its text from Describe and DescribeState, which are static and need no window.
 * The content method leaves its result in hasChanged, which EachFrame uses to choose the height.
 * Enable and DisableAndDestroy act on the single Instance and do nothing when there is none.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.DevTools;

/// <summary>A draggable window over the game with the room connection's traffic and state, and buttons to move it between states.</summary>
public sealed class PhotonDebugInfo : SingletoneNulleble<PhotonDebugInfo>
{
    public Rect statsRect = new(0, 200, 400, 400);
    public int WindowId = 101;

    private bool hasChanged;

    private static RoomClient Rooms => PlatformServices.Current.Rooms;

    public static void Enable()
    {
        if (Instance is not { } window)
            return;
        window.SceneObject.SetActive(true);
        window.SetDontDestroyOnLoad();
    }

    public static void DisableAndDestroy()
    {
        if (Instance is not { } window)
            return;
        window.SceneObject.SetActive(false);
        window.SceneObject.Destroy();
    }

    /// <summary>What the window shows: its labels and button captions from the top down.</summary>
    public static IEnumerable<string> Describe(RoomClient rooms)
    {
        if (rooms.Statistics is not { } stats)
        {
            yield return "NetworkingClient is null";
            yield break;
        }

        // Placeholders go by argument index, not by reading order: the ping printed first is
        // argument 6, and the Kind values ({3}, {5}) are printed ahead of their Time ({2}, {4}).
        // An argument added in the middle would shift them.
        yield return string.Format(
            CultureInfo.InvariantCulture,
            "ping: {6}[+/-{7}]ms resent:{8} \n\nmax ms between\nsend: {0,4} \ndispatch: {1,4} \n\nlongest dispatch for: \nev({3}):{2,3}ms \nop({5}):{4,3}ms",
            stats.LongestBetweenSends, stats.LongestBetweenDispatches, stats.LongestEvent.Time, stats.LongestEvent.Kind,
            stats.LongestAnswer.Time, stats.LongestAnswer.Kind, stats.Ping, stats.PingVariance, stats.Resent);
        yield return "trafficStats";
        yield return "Incoming: \n" + stats.Incoming;
        yield return "Outgoing: \n" + stats.Outgoing;

        var (outgoing, incoming) = (stats.Outgoing.Messages, stats.Incoming.Messages);
        // Whole seconds, but at least 1 so that the averages below do not divide by zero: 2500 ms
        // gives 2, while 999 ms gives 0 and so becomes 1.
        var seconds = stats.Elapsed / 1000 is > 0 and var whole ? whole : 1;
        yield return Totals(outgoing, incoming);
        yield return string.Format(CultureInfo.InvariantCulture, "{0}sec average:", seconds);
        // Both averages are cut to whole messages before Totals adds them: 91 out and 45 in over 2
        // seconds give 45, 22 and a sum of 67.
        yield return Totals(outgoing / seconds, incoming / seconds);
    }

    /// <summary>The connection's state, below the buttons.</summary>
    public static IEnumerable<string> DescribeState(RoomClient rooms)
    {
        yield return "NickName: " + rooms.Nickname;
        yield return $"NetworkClientState: {rooms.State}";
        yield return $"IsConnectedAndReady: {rooms.IsConnectedAndReady}";
        yield return $"IsConnected: {rooms.IsConnected}";
        yield return $"InLobby: {rooms.InLobby}";
        yield return $"InRoom: {rooms.InRoom}";
        yield return "CloudRegion: " + (rooms.Server?.Authority ?? "");
        yield return "lobby: " + (rooms.InLobby ? "default" : "empty");
        yield return "CurrentRoom: " + (rooms.CurrentRoom?.ToString() ?? "empty");
    }

    protected override void EachFrame()
    {
        var area = Overlay.Window(WindowId, statsRect, "Debug multiplayer)", TrafficStatsWindow);

        // After a click the content may be shorter: start low again and let the window grow to fit.
        statsRect = hasChanged ? area with { Height = 100 } : area;
    }

    private static string Totals(long outgoing, long incoming) =>
        string.Format(CultureInfo.InvariantCulture, "Out {0,4} | In {1,4} | Sum {2,4}", outgoing, incoming, outgoing + incoming);

    private void TrafficStatsWindow(OverlayWindow window)
    {
        // One client is held for the whole pass, so the text and the button actions concern the
        // same connection.
        var rooms = Rooms;
        if (rooms.Statistics is null)
        {
            window.Label("NetworkingClient is null");
            Shrink(window);
            return;
        }

        var lines = Describe(rooms).ToList();
        window.Label(lines[0]);
        window.Space(10);
        foreach (var line in lines.Skip(1).Take(3))
            window.Label(line);
        window.Space(10);
        foreach (var line in lines.Skip(4))
            window.Label(line);

        window.Space(10);
        window.Row(() =>
        {
            if (window.Button("Connected"))
                rooms.Connect();
            if (window.Button("Disconected"))
                rooms.Disconnect();
        });
        window.Row(() =>
        {
            if (window.Button("LeaveLobby"))
                rooms.LeaveLobby();
            if (window.Button("JoinLobby"))
                rooms.JoinLobby();
        });
        window.Row(() =>
        {
            if (window.Button("LeaveRoom"))
                rooms.LeaveRoom();
        });

        window.Space(10);
        foreach (var line in DescribeState(rooms))
            window.Label(line);
        Shrink(window);
    }

    /// <summary>
    /// Both exits of TrafficStatsWindow call this, so the flag is refreshed even when there are no
    /// statistics.
    /// </summary>
    private void Shrink(OverlayWindow window) => hasChanged = window.HasChanged;
}
