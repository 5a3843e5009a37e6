/*
 * Fetches a ghost for the selected league and leads from its start screen to the countdown.
 * Enabling the panel reads the selected config and passes it to init, which fills in the league's
 * labels, starts the download and listens to the server's state. A successful download drops that
 * listener and starts a routine that opens the countdown panel. Disabling the panel stops the
 * routine, the listener and the server's work.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The start screen of a ghost duel: fetches a ghost for the chosen league, then counts down to its map.</summary>
public sealed class MissionStartOnline_Panel : Panel
{
    /// <summary>Real seconds for which the found rival is shown before the countdown.</summary>
    private const float ShowRival = 2;

    private const int CountFrom = 3;

    private Routine? delayedOpen;

    public required Image iconLague { get; init; }
    public required Label taxtNameLague { get; init; }
    public required Label textTotalReard { get; init; }
    public required OnlinePlayers_panel panelPlayers { get; init; }
    public required OnlineCountdown_panel panelCountdown { get; init; }

    public void init(OnlineConfig config)
    {
        panelPlayers.Open();
        panelCountdown.Close();
        iconLague.Sprite = config.LagueIcon;
        taxtNameLague.Text = config.LagueName.ToString();
        textTotalReard.Text = $"${config.RewartMoney}";
        if (ServerManager.instance is not { } server)
            return;
        server.Download(config.Wins, config.Fails, config.LagueType);
        // Removed before it is added, so that a second init without a disable in between still
        // leaves a single subscription.
        server.OnChangeState -= CheckChangeState;
        server.OnChangeState += CheckChangeState;
    }

    public void CheckChangeState(ServerManager.stageServer state)
    {
        // Other states keep the subscription, so a download that fails and is then retried from
        // the error dialog still gets through here.
        if (state != ServerManager.stageServer.SuccessDownload)
            return;

        ServerManager.instance?.OnChangeState -= CheckChangeState;
        delayedOpen = StartRoutine(OpenCountdown());
        panelPlayers.СloseWithDelay(ShowRival);
    }

    protected override void WhenEnabled()
    {
        if (TemporarySettings.instance.SelectedOnlineConfig is { } config)
            init(config);
    }

    protected override void WhenDisabled()
    {
        delayedOpen?.Stop();
        ServerManager.instance?.OnChangeState -= CheckChangeState;
        ServerManager.instance?.StopServer();
    }

    private IEnumerator<Wait> OpenCountdown()
    {
        yield return Wait.RealSeconds(ShowRival);
        panelCountdown.Open(CountFrom);
    }
}
