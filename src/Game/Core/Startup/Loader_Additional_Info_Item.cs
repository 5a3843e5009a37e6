/*
 * Fills one row of the loading screen with a mission's description and a star that tells whether
 * it is completed in the given season.
 */
namespace Countersteer.Game.Core.Startup;

/// <summary>One additional mission on the loading screen.</summary>
public sealed class Loader_Additional_Info_Item : Component
{
    public required Image imageStar { get; init; }
    public required Sprite spriteStarComplite { get; init; }
    public required Sprite spriteStarUnfulfilled { get; init; }
    public required Label textDiscriptionMission { get; init; }

    /// <summary>
    /// The index is a place in the level's whole mission list, and the level must have a career
    /// mission configuration.
    /// </summary>
    public void Init(int index, int idSeason, SceneConfigure sceneConfigure)
    {
        var mission = sceneConfigure.MissionConfigCareer!.Missions[index];
        textDiscriptionMission.Text = mission.DiscriptionMissionFormat;
        imageStar.Sprite = mission.GetComlited(idSeason) ? spriteStarComplite : spriteStarUnfulfilled;
    }
}
