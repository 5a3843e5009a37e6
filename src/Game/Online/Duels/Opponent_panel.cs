/*
 * Flickers a placeholder on the rival's card until the ghost has been fetched, then shows the
 * ghost's counts and the bet. Enabling the panel runs Init, which starts the animation and listens
 * to ServerManager; its SuccessDownload state leads through CheckStateServer to
 * StopAnimateLoading. Disabling the panel ends the routine and the subscription.
 */
using Countersteer.Game.Core;
using Countersteer.Game.DevTools;

namespace Countersteer.Game.Online.Duels;

/// <summary>The rival's card: a flickering placeholder while the ghost is fetched, then the ghost's record.</summary>
public sealed class Opponent_panel : Component
{
    private Routine? animation;

    public required IReadOnlyList<Sprite> loadingSprites { get; init; }
    public required IReadOnlyList<Image> opponentIconsLoading { get; init; }
    public required Image opponentIcon { get; init; }
    public required Sprite avaterHelmet { get; init; }
    public required Label textWins { get; init; }
    public required Label textFails { get; init; }
    public required Label textBet { get; init; }

    /// <summary>Game seconds for each picture of the placeholder.</summary>
    public float speedLoadingAnimation { get; init; } = 0.035f;

    [EditorButton("init")]
    public void Init()
    {
        StartAnimateLoading();
        // Removed before it is added, so that a repeated Init, from the editor button or another
        // enabling, still leaves one subscription.
        ServerManager.instance?.OnChangeState -= CheckStateServer;
        ServerManager.instance?.OnChangeState += CheckStateServer;
    }

    public void StartAnimateLoading()
    {
        foreach (var icon in opponentIconsLoading)
            icon.SceneObject.SetActive(true);
        ShowTexts(false);
        // Two running routines would both write the icons, so the earlier one ends first.
        animation?.Stop();
        animation = StartRoutine(Animate());
    }

    [EditorButton("stop")]
    public void StopAnimateLoading()
    {
        animation?.Stop();
        foreach (var icon in opponentIconsLoading)
            icon.SceneObject.SetActive(false);
        ShowTexts(true);
        opponentIcon.Sprite = avaterHelmet;
        // ServerManager stores the ghost and sets its counts before it announces success, so these
        // are the final numbers; without a manager the empty record gives 0 and 0.
        var ghost = ServerManager.instance?.m_DownloadedBotData ?? new RecordsSaveData();
        (textWins.Text, textFails.Text) = ($"{ghost.winsCount}", $"{ghost.failsCount}");
        textBet.Text = $"{TemporarySettings.instance.SelectedOnlineConfig?.BetMoney ?? 0}";
    }

    public void CheckStateServer(ServerManager.stageServer state)
    {
        // Other states, the errors among them, leave the placeholder running.
        if (state != ServerManager.stageServer.SuccessDownload)
            return;
        ServerManager.instance?.OnChangeState -= CheckStateServer;
        StopAnimateLoading();
    }

    protected override void WhenEnabled() => Init();

    protected override void WhenDisabled()
    {
        animation?.Stop();
        ServerManager.instance?.OnChangeState -= CheckStateServer;
    }

    private void ShowTexts(bool isShown)
    {
        foreach (var text in new[] { textWins, textFails, textBet })
            text.SceneObject.SetActive(isShown);
    }

    private IEnumerator<Wait> Animate()
    {
        // An empty list ends the routine before the remainder could divide by zero; with three
        // sprites the index runs 0, 1, 2, 0.
        for (var index = 0; loadingSprites.Count > 0; index = (index + 1) % loadingSprites.Count)
        {
            opponentIcon.Sprite = loadingSprites[index];
            foreach (var icon in opponentIconsLoading)
                icon.Sprite = loadingSprites[index];
            yield return Wait.Seconds(speedLoadingAnimation);
        }
    }
}
