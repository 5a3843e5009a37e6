using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The time left and the progress of the mission under way; each line shows only when the mission has it.</summary>
public sealed class FreeranGamePlay_panel : Panel
{
    private (int Current, int Target)? shown;

    public required Label textTimer { get; init; }
    public required Label textProgress { get; init; }

    /// <summary>Opens with both lines hidden.</summary>
    public override Panel Open()
    {
        base.Open();
        Close_Timer();
        Close_Progress();
        return this;
    }

    public void Open_Timer() => Line(textTimer).SetActive(true);

    public void Open_Progress() => Line(textProgress).SetActive(true);

    public void Close_Timer() => Line(textTimer).SetActive(false);

    public void Close_Progress() => Line(textProgress).SetActive(false);

    /// <summary>Shown once a frame while a drift runs, so the text is made only when a figure changes.</summary>
    public void UpdateProgress(int current, int target)
    {
        if ((current, target) != shown)
            (textProgress.Text, shown) = ($"{current}/{target}", (current, target));
    }

    public void UpdateTimer(string text) => textTimer.Text = text;

    private static SceneObject Line(Label text) => text.SceneObject.Parent ?? text.SceneObject;
}
