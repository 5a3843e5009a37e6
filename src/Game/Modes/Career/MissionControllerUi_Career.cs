using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hud;

namespace Countersteer.Game.Modes.Career;

/// <summary>The career's screens in a driving scene. Outside the career it switches itself off, and they with it.</summary>
public sealed class MissionControllerUi_Career : SingletoneBase<MissionControllerUi_Career>
{
    public required MissionCareerTimer_panel panelTimer { get; init; }
    public required TotalDriftScore_panel panelTotalDriftScore { get; init; }
    public required TotalEdgeScorePanel panelEdgeDriftScore { get; init; }
    public required MissionStartCareer_panel panelMissionStart { get; init; }
    public required FinishCareer_panel panelFinish { get; init; }
}
