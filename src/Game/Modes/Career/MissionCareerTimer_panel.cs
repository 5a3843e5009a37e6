using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>The time left of a career run.</summary>
public sealed class MissionCareerTimer_panel : Panel
{
    public required Label textTimer { get; init; }

    public void UpdateTextTimer(string? text)
    {
        Open();
        textTimer.Text = text ?? "";
    }
}
