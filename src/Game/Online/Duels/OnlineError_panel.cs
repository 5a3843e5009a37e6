/*
 * Shows a dialog when the server reports a failed download, and lets the player try again. It
 * listens from its first frame until it is destroyed. Opening it resets the server's data and
 * unlocks the back button; Retry then asks for a ghost with the league that is still selected.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Online.Duels;

/// <summary>The dialog of a failed ghost fetch, with a retry. Its object stays active to listen; only <see cref="panel"/> shows and hides.</summary>
public sealed class OnlineError_panel : Panel
{
    private static OnlineError_panel? kept;

    public static OnlineError_panel? instance => kept.OrNull();

    public required UiButton btnRetry { get; init; }
    public required SceneObject panel { get; init; }

    public bool IsShown => panel.IsActiveSelf;

    public override Panel Open()
    {
        ServerManager.instance?.ResetData();
        panel.SetActive(true);
        UIGarageManager.instance?.SetInteractableBackbutton(true);
        return this;
    }

    public override void Close() => panel.SetActive(false);

    public void Retry()
    {
        // With no league selected nothing is requested, but the dialog still closes.
        if (TemporarySettings.instance.SelectedOnlineConfig is { } league)
            ServerManager.instance?.Download(league.Wins, league.Fails, league.LagueType);
        Close();
    }

    public void ChangeStateServer(ServerManager.stageServer state)
    {
        if (state == ServerManager.stageServer.ErrorDownload)
            Open();
    }

    protected override void WhenCreated()
    {
        kept = this;
        panel.SetActive(false);
    }

    protected override void FirstFrame()
    {
        btnRetry.Clicked += Retry;
        ServerManager.instance?.OnChangeState += ChangeStateServer;
        // Given as a function, so the panel is looked up at each call; one that is already set is
        // kept.
        UIGarageManager.instance?.OnlineErrorPanel ??= static () => instance;
    }

    protected override void WhenDestroyed()
    {
        // Cleared only while it points here, so a newer panel that has taken the field keeps it.
        if (kept == this)
            kept = null;
        ServerManager.instance?.OnChangeState -= ChangeStateServer;
    }
}
