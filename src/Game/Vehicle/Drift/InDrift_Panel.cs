using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Drift;

/// <summary>The running drift's points and multiplier, over a bar that empties during the grace. It closes when that is empty.</summary>
public sealed class InDrift_Panel : Panel
{
    private (int Score, int Multiplier) shown = (-1, -1);

    public required Label ScoreText { get; init; }
    public required Label MultiplierText { get; init; }
    public required Slider WaitDriftTimeSlider { get; init; }

    public int Score { get; set; }
    public int Multiplier { get; set; } = 1;

    protected override void WhenCreated() => WaitDriftTimeSlider.Changed += Disable;

    // The numbers arrive in the physics step, which must not allocate, so their texts are made here.
    protected override void EachFrame()
    {
        if (Score != shown.Score)
            ScoreText.Text = $"{Score}";
        if (Multiplier != shown.Multiplier)
            MultiplierText.Text = $"x{Multiplier}.0";
        shown = (Score, Multiplier);
    }

    private void Disable(float graceLeft)
    {
        if (graceLeft != 0)
            return;

        Close();
        WaitDriftTimeSlider.Value = WaitDriftTimeSlider.Max;
    }
}
