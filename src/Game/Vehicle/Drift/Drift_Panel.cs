namespace Countersteer.Game.Vehicle.Drift;

/// <summary>The drift counter's way to the display of the running drift.</summary>
public sealed class Drift_Panel : Component
{
    private bool isHideAsked;

    public static Drift_Panel? instance { get; private set; }

    public required InDrift_Panel inDrift { get; init; }

    public void InDriftUpdateUi(int score, int multiplier)
    {
        inDrift.IsAskedOpen = true;
        (inDrift.Score, inDrift.Multiplier) = (score, multiplier);
    }

    public void InDriftUpdateUiSlider(float WaitTime) => inDrift.WaitDriftTimeSlider.Value = WaitTime;

    /// <summary>
    /// Takes the running drift's display away at the end of the physics steps, for a screen over a paused road; the drift's
    /// next scoring step brings it back. Asked in a step, the step's own points would otherwise open it again at once.
    /// </summary>
    public void HideRunningDrift() => isHideAsked = true;

    protected override void WhenCreated() => instance = this;

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void FirstFrame() => inDrift.Close();

    protected override void EachFrame()
    {
        if (isHideAsked)
            (inDrift.IsAskedOpen, isHideAsked) = (false, false);
        inDrift.DoAsked();
    }
}
