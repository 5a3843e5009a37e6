/*
 * Init fills the row from one mission of the scene's career config, and CheckComlite picks the
 * star from that mission's running handler. The pause menu calls Init once when it makes the row,
 * and CheckComlite again when it is next shown.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Career;

namespace Countersteer.Game.Modes.Hud;

/// <summary>One mission on the pause menu, with its star.</summary>
public sealed class PauseInfoMission_panel : Panel
{
    public required Image imageStar { get; init; }
    public required Sprite spriteStarComplite { get; init; }
    public required Sprite spriteStarUnfulfilled { get; init; }
    public required Label textDiscriptionMission { get; init; }
    public int _missionID { get; private set; }
    public SceneConfigure? _config { get; private set; }

    /// <summary>
    /// The index is a position in the Missions list, not a MissionID; the scene must have a career
    /// config.
    /// </summary>
    public void Init(int index, SceneConfigure sceneConfigure, Gradient? gradient)
    {
        if (gradient is { } colours)
            textDiscriptionMission.Gradient = colours;
        _config = sceneConfigure;
        var mission = sceneConfigure.MissionConfigCareer!.Missions[index];
        _missionID = mission.MissionID;
        imageStar.Sprite = spriteStarUnfulfilled;
        textDiscriptionMission.Text = mission.DiscriptionMissionFormat;
        CheckComlite();
    }

    /// <summary>
    /// Without a controller, or a handler for this ID, the mission counts as unfinished.
    /// </summary>
    public void CheckComlite() => imageStar.Sprite =
        MissionsController_Career.instance?.mission_Handlers.GetValueOrDefault(_missionID) is { Complited: true } ? spriteStarComplite : spriteStarUnfulfilled;
}
