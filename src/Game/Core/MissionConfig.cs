using System.Globalization;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>The missions of one career level.</summary>
public sealed partial class MissionConfig
{
    public enum Type { DriftsScoreinOne, DriftsTotalScore, DriftAngle, DriftInSpeed, CarCrash, DriftFlags, RaceToPoint, EdgeDrift }

    public int indexMainMisiion { get; set; }

    /// <summary>Part of the key under which each mission's completion is stored.</summary>
    public int Id { get; private set; }

    public int SceneMission { get; set; } = 1;
    public Sprite? IconInGame { get; init; }
    public LocalizedString NameMainMission { get; set; }
    public List<Mission> Missions { get; init; } = [];

    /// <summary>Names the missions whose kind has a name, and takes note of the main one.</summary>
    public void SetAutoName()
    {
        foreach (var (index, mission) in Missions.Index())
        {
            mission.NameMission = mission.TypeMission switch
            {
                Type.DriftsScoreinOne => "Perfect Drift",
                Type.DriftsTotalScore => "Classic Drift",
                Type.DriftFlags => "Flag Capture",
                _ => mission.NameMission,
            };
            if (mission.IsMainMission)
                (NameMainMission, indexMainMisiion) = (mission.NameMission, index);
        }
    }

    public void SetAutoDiscription() => Missions.ForEach(static mission => mission.DiscriptionMission = mission.TypeMission switch
    {
        Type.DriftsScoreinOne => "Get {0} drift points without interruption",
        Type.DriftsTotalScore => "Get {0} drift points",
        Type.DriftAngle => "{0} drift angle",
        Type.DriftInSpeed => "Drift speed {0} km",
        Type.CarCrash => mission.Target > 0 ? "Max {0} crash" : "description_mission_without_crashes",
        Type.DriftFlags => "{0} collect flags",
        Type.RaceToPoint => "racing",
        Type.EdgeDrift => "key_edge_drift_mission_description",
        _ => mission.DiscriptionMission,
    });

    /// <summary>Gives the level a new id, which forgets every player's progress in it. The tables use <see cref="SetConfigId"/>.</summary>
    public void GenarateConfigId() => SetConfigId(Utility.GenerateId());

    /// <summary>Numbers each mission with the id's digits followed by its index.</summary>
    public void SetConfigId(int id)
    {
        Id = id;
        foreach (var (index, mission) in Missions.Index())
            (mission.MissionID, mission.ConfigID) = (int.Parse(PlayerProfile.Key("", id, index), CultureInfo.InvariantCulture), id);
    }

    public readonly record struct RewardTypeOfCard(int CountCard, GameOptions.Card_Modernise Card_Type);
}
