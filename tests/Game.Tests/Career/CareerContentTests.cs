using Countersteer.Content.Maps;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Tests.Core;
using Countersteer.Platform.Localization;
using Kind = Countersteer.Game.Core.MissionConfig.Type;

namespace Countersteer.Game.Tests.Career;

public sealed class CareerContentTests
{
    private static readonly IReadOnlyList<SceneConfigure> Levels = [.. CareerSeasons.AllLevels, CareerSeasons.TestDrive];

    [Fact]
    public void Four_seasons_of_six_levels_cover_every_town_and_every_kind_of_mission()
    {
        Assert.Equal([6, 6, 6, 6], CareerSeasons.All.Select(static season => season.ScensConfig.Length));
        Assert.Equal(MapList.Towns.Select(static town => town.Index).Order(), CareerSeasons.AllLevels.Select(static level => level.BulidIndexScene).Distinct().Order());
        Assert.Equal(Enum.GetValues<Kind>(), CareerSeasons.AllLevels.SelectMany(static level => level.MissionConfigCareer!.Missions).Select(static mission => mission.TypeMission).Distinct().Order());
        Assert.Equal([0, 8, 20, 34], CareerSeasons.All.Select(static season => season.CompletedMissionsCountForUnlock));
    }

    [Fact]
    public void Each_level_has_one_main_and_three_additional_missions_each_of_a_kind_that_fits_its_place()
    {
        using var game = Games.Bare();
        Assert.All(Levels, static level =>
        {
            var missions = level.MissionConfigCareer!.Missions;
            var main = Assert.Single(missions, static mission => mission.IsMainMission);
            Assert.Equal(3, missions.Count(static mission => !mission.IsMainMission));
            Assert.NotEqual(Kind.CarCrash, main.TypeMission);
            Assert.DoesNotContain(missions, static mission => !mission.IsMainMission && mission.TypeMission is Kind.DriftFlags or Kind.RaceToPoint);
            Assert.Equal(missions.Count, missions.Select(static mission => mission.TypeMission).Distinct().Count());
            Assert.True(level == CareerSeasons.TestDrive || main.IsCard && main.rewardTypeOfCards.Length > 0 || main.IsLootBox && main.LootBoxConfig is not null, $"{level.MissionConfigCareer.Id} rewards nothing.");
            Assert.All(missions, static mission => Assert.True(Localizer.HasTerm(mission.DiscriptionMission.Term ?? "")));
            Assert.True(Localizer.HasTerm(main.NameMission.Term ?? ""));
        });
    }

    [Fact]
    public void Level_and_mission_ids_are_unique_and_of_one_width_so_that_no_two_completion_keys_read_alike()
    {
        var ids = Levels.Select(static level => level.MissionConfigCareer!.Id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, static id => Assert.Equal(CareerSeasons.IdDigits, $"{id}".Length));
        var missions = Levels.SelectMany(static level => level.MissionConfigCareer!.Missions).ToList();
        Assert.Equal(missions.Count, missions.Select(static mission => mission.MissionID).Distinct().Count());
        var keys = missions.SelectMany(mission => CareerSeasons.All.Select((_, season) => PlayerProfile.Key("COMPLITE_MISSION", mission.MissionID, season, mission.ConfigID)));
        Assert.Equal(missions.Count * CareerSeasons.All.Count, keys.Distinct().Count());
    }

    [Fact]
    public void Targets_rise_from_a_small_share_of_the_drivers_result_to_most_of_it_and_the_rewards_with_them()
    {
        Assert.Equal(0.03f, CareerSeasons.Share(0), 3);
        Assert.Equal(0.75f, CareerSeasons.Share(23), 3);
        var mains = CareerSeasons.AllLevels.Select(static level => level.MissionConfigCareer!.Missions.Single(static mission => mission.IsMainMission)).ToList();
        Assert.True(mains.Zip(mains.Skip(1)).All(static pair => pair.First.CountMoney < pair.Second.CountMoney));
        Assert.All(CareerSeasons.AllLevels.Select(static level => level.MissionConfigCareer!.Missions), static missions => Assert.All(missions, static mission => Assert.True(mission.Target > 0 || mission.TypeMission is Kind.RaceToPoint or Kind.CarCrash)));
    }
}
