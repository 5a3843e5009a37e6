using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The points of all finished drifts.</summary>
public sealed class TotalDriftScore_panel : Panel
{
    private GameManager? hub;

    public required Label textScore { get; init; }

    public void UpdateTextTotalScore(int value) => textScore.Text = $"{value}";

    protected override void FirstFrame()
    {
        UpdateTextTotalScore(0);
        hub = GameManager.Instance;
        hub?.OnUpdateTextTotalScore += UpdateTextTotalScore;
    }

    protected override void WhenDestroyed() => hub?.OnUpdateTextTotalScore -= UpdateTextTotalScore;
}
