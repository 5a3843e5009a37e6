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

    /// <summary>
    /// Opens or closes it as last asked in the physics step. Waking or stopping its widgets allocates, which the step must
    /// not, so the drift counter only asks and the display that owns the panel carries it out once a frame.
    /// </summary>
    internal bool? IsAskedOpen { get; set; }

    internal void DoAsked()
    {
        if (IsAskedOpen is not { } open)
            return;

        IsAskedOpen = null;
        if (open)
        {
            Open();
            return;
        }

        Close();
        WaitDriftTimeSlider.Value = WaitDriftTimeSlider.Max;
    }

    private void Disable(float graceLeft)
    {
        if (graceLeft == 0)
            IsAskedOpen = false;
    }
}
