using Countersteer.Platform;

namespace Countersteer.Game.Core;

/// <summary>Whether the network can be reached, by a ping every second. Without an address to ping, it always can.</summary>
public sealed class Pinger : SingletoneBase<Pinger>
{
    private bool connected = true;
    private bool connectedLast;

    public static event Action<bool>? OnChangedConnectionStatus;
    public static event Action? OnSsuccessfulConnection;
    public static event Action? OnFailureConnection;

    public static bool Connected => Instance.connected;

    /// <summary>Takes the state from <see cref="IsConnected"/> instead of the ping.</summary>
    public bool OfflineMode { get; set; }

    public bool IsConnected { get; set; }
    public float m_Timeout { get; init; } = 1;
    public string m_IpAddress { get; init; } = "";

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        StartRoutine(PingChecking());
    }

    private IEnumerator<Wait> PingChecking()
    {
        while (true)
        {
            var ping = PlatformServices.Current.Network.Ping(m_IpAddress, TimeSpan.FromSeconds(m_Timeout));
            yield return Wait.RealSeconds(m_Timeout);

            connected = OfflineMode ? IsConnected : ping.IsCompletedSuccessfully && ping.GetAwaiter().GetResult();
            if (connected == connectedLast)
                continue;
            connectedLast = connected;
            (connected ? OnSsuccessfulConnection : OnFailureConnection)?.Invoke();
            OnChangedConnectionStatus?.Invoke(connected);
        }
    }
}
