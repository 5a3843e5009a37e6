using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Game.Modes.Hud;

/// <summary>The points of all finished drifts.</summary>
public sealed class TotalDriftScore_panel : Panel
{
    private GameManager? hub;
    private int score;
    private int? shown;

    public required Label textScore { get; init; }

    /// <summary>A drift is banked in the physics step, which must not allocate, so the text is made in the next frame.</summary>
    public void UpdateTextTotalScore(int value) => score = value;

    protected override void FirstFrame()
    {
        ShowScore();
        hub = GameManager.Instance;
        hub?.OnUpdateTextTotalScore += UpdateTextTotalScore;
    }

    protected override void EachFrame() => ShowScore();

    protected override void WhenDestroyed() => hub?.OnUpdateTextTotalScore -= UpdateTextTotalScore;

    private void ShowScore()
    {
        if (score != shown)
            (textScore.Text, shown) = ($"{score}", score);
    }
}
