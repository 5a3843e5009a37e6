/*
 * Displays the clock and totals that OnlineController pushes to it, and sets them to zero on
 * opening.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The race clock and both totals.</summary>
public sealed class OnlineGameplay_panel : Panel
{
    public required Label textTimer { get; init; }
    public required Label textTotalScorePlayer { get; init; }
    public required Label textTotalScoreoOpponent { get; init; }

    public override Panel Open()
    {
        base.Open();
        // Stands until the controller's timer first writes, one game second into the stage; a duel
        // of 1:00 then shows 00:59.
        UpdateTextTimer("00:00");
        UpdateTotalScorePlayer(0);
        UpdateTotalScoreOpponent(0);
        return this;
    }

    public void UpdateTextTimer(string? text) => textTimer.Text = text ?? "";

    public void UpdateTotalScorePlayer(int value) => textTotalScorePlayer.Text = $"{value}";

    public void UpdateTotalScoreOpponent(int value) => textTotalScoreoOpponent.Text = $"{value}";
}
