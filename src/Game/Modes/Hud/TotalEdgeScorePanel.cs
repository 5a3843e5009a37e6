/*
 * Shows the hub's edge score total while enabled, following its change event and dropping it when
 * disabled.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The points of all finished close drifts.</summary>
public sealed class TotalEdgeScorePanel : Panel
{
    private GameManager? hub;

    public required Label m_TextScore { get; init; }

    public void UpdateText(int score) => m_TextScore.Text = $"{score}";

    protected override void WhenEnabled()
    {
        hub = GameManager.Instance;
        hub?.OnChangeEdgeScoreTotal += UpdateText;
        // The event reports only later changes, so the current total is read at once; without a
        // hub it shows 0.
        UpdateText(hub?.EdgeScoreTotal ?? 0);
    }

    protected override void WhenDisabled() => hub?.OnChangeEdgeScoreTotal -= UpdateText;
}
