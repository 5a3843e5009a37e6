using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LootBoxes;
using static Countersteer.Game.Core.GameOptions;
using Kind = Countersteer.Game.Core.MissionConfig.Type;

namespace Countersteer.Content.Tables;

/// <summary>
/// The career: four seasons of six levels over every town. Each level has one main mission and three additional ones,
/// whose stars open the later seasons. Targets run from about a fifth of what our test driver scores in the first level to
/// nine tenths in the last; the ids are stored in saves and never change.
/// </summary>
public static class CareerSeasons
{
    /// <summary>Every level id has this many digits, so that no two completion keys can read alike.</summary>
    public const int IdDigits = 4;

    private const int FirstId = 1001;
    private const int Levels = 24;

    /// <summary>
    /// What the test driver reached in each level with the first car, driving the town's line at the town's aggression until
    /// the run ended: drift total, best single drift, widest angle, fastest drift, close-drift total and knocks. Its runs are
    /// repeatable, so each level asks a share of its own run. Run the career's driver test again after changing a town.
    /// </summary>
    private static readonly DriverRun[] DriverRuns =
    [
        new(15834, 6090, 39, 69, 6, 0), new(20936, 7452, 78, 71, 16, 8), new(6544, 6544, 40, 65, 0, 1),
        new(27663, 10721, 39, 75, 26, 0), new(20032, 6090, 39, 69, 6, 0), new(15834, 6090, 39, 69, 6, 0),
        new(20936, 7452, 78, 71, 16, 8), new(11463, 6544, 40, 65, 122, 9), new(14428, 10721, 38, 68, 26, 0),
        new(15834, 6090, 39, 69, 6, 0), new(20032, 6090, 39, 69, 6, 0), new(20936, 7452, 78, 71, 16, 8),
        new(11463, 6544, 40, 65, 122, 9), new(27663, 10721, 39, 75, 26, 0), new(5860, 4168, 39, 68, 6, 0),
        new(15834, 6090, 39, 69, 6, 0), new(37726, 10721, 40, 75, 26, 0), new(11463, 6544, 40, 65, 122, 9),
        new(27663, 10721, 39, 75, 26, 0), new(15834, 6090, 39, 69, 6, 0), new(5860, 4168, 39, 68, 6, 0),
        new(20936, 7452, 78, 71, 16, 8), new(20032, 6090, 39, 69, 6, 0), new(27663, 10721, 39, 75, 26, 0),
    ];

    private static readonly Map[] Towns = [MapList.BusinessCity, MapList.Province, MapList.PortCity, MapList.SnowCity, MapList.BusinessCityNight];

    /// <summary>The town of each level, season by season; races keep to the towns whose laps run clear.</summary>
    private static readonly Map[][] LevelTowns =
    [
        [MapList.BusinessCity, MapList.Province, MapList.PortCity, MapList.SnowCity, MapList.BusinessCityNight, MapList.BusinessCity],
        [MapList.Province, MapList.PortCity, MapList.SnowCity, MapList.BusinessCityNight, MapList.BusinessCity, MapList.Province],
        [MapList.PortCity, MapList.SnowCity, MapList.BusinessCityNight, MapList.BusinessCity, MapList.SnowCity, MapList.PortCity],
        [MapList.SnowCity, MapList.BusinessCityNight, MapList.BusinessCity, MapList.Province, MapList.BusinessCityNight, MapList.SnowCity],
    ];

    /// <summary>The main mission of each level in a season, in order.</summary>
    private static readonly Kind[] Mains = [Kind.DriftsTotalScore, Kind.DriftsScoreinOne, Kind.DriftFlags, Kind.DriftsTotalScore, Kind.RaceToPoint, Kind.DriftsScoreinOne];

    /// <summary>Each level leaves one of these out, in turn.</summary>
    private static readonly Kind[] Extras = [Kind.CarCrash, Kind.DriftAngle, Kind.DriftInSpeed, Kind.EdgeDrift];

    private static readonly Card_Modernise[] Cards =
    [
        Card_Modernise.CAR_PAINTAING, Card_Modernise.DISKS, Card_Modernise.TINTING_PAINTAING, Card_Modernise.SPOILER,
        Card_Modernise.NEON_PAINTAING, Card_Modernise.SMOKE_PAINTAING, Card_Modernise.LIVERY, Card_Modernise.CALLAPSE,
    ];

    private const string BoxPath = "M12 2l8.8 4.6L12 11.2 3.2 6.6zM2.5 8l8.7 4.6V22L2.5 17.4zM21.5 8l-8.7 4.6V22l8.7-4.6z";
    private const string TickPath = "M13.5 17.5l3 3 6-7";

    private static readonly Sprite SilverBox = Box("Silver box", Color.Hex(0xC9D1DC), isWon: false);
    private static readonly Sprite SilverBoxWon = Box("Silver box won", Color.Hex(0xC9D1DC), isWon: true);
    private static readonly Sprite GoldenBox = Box("Golden box", Theme.Gold, isWon: false);
    private static readonly Sprite GoldenBoxWon = Box("Golden box won", Theme.Gold, isWon: true);

    public static IReadOnlyList<SeasonConfig> All { get; } = [.. Enumerable.Range(0, 4).Select(Season)];

    public static IEnumerable<SceneConfigure> AllLevels => All.SelectMany(static season => season.ScensConfig);

    /// <summary>Where a car from the showroom is tried: a free drive on the first town, measured as a career level that pays nothing.</summary>
    public static SceneConfigure TestDrive { get; } = Level(1000, MapList.BusinessCity,
    [
        Mission(Kind.DriftsTotalScore, 30_000, isMain: true, minutes: 1, money: 0),
        Mission(Kind.DriftAngle, 30, money: 0),
        Mission(Kind.DriftInSpeed, 50, money: 0),
        Mission(Kind.CarCrash, 1, money: 0),
    ]);

    /// <summary>How hard the test driver throws the car about in a town: the most points for the fewest knocks.</summary>
    public static float DriverAggression(int sceneIndex) => sceneIndex == MapList.SnowCity.Index ? 0.6f : 0.3f;

    /// <summary>A share of the driver's result, from a fifth in the first level to nine tenths in the last.</summary>
    public static float Share(int level) => 0.2f + 0.7f * level / (Levels - 1);

    private static SeasonConfig Season(int season) => new()
    {
        Icon = new Sprite(Towns[season % Towns.Length].Postcard, new Vector2(16, 9)),
        CompletedMissionsCountForUnlock = season switch { 0 => 0, 1 => 8, 2 => 20, _ => 34 },
        ScensConfig = [.. Enumerable.Range(0, 6).Select(level => CareerLevel(season, level))],
    };

    private static SceneConfigure CareerLevel(int season, int level)
    {
        var number = season * 6 + level;
        var share = Share(number);
        var town = LevelTowns[season][level];
        var main = Mains[level];
        var money = 300 + 50 * number;
        var driver = DriverRuns[number];
        var mainMission = main switch
        {
            Kind.DriftsTotalScore => Mission(main, Round(driver.Total * share), isMain: true, minutes: 1, money: money),
            Kind.DriftsScoreinOne => Mission(main, Round(driver.OneDrift * share), isMain: true, minutes: 1, money: money),
            Kind.DriftFlags => Mission(main, 3 + season, isMain: true, minutes: 1, seconds: 30 - 5 * season, money: money),
            _ => Mission(main, 0, isMain: true, minutes: 2, seconds: 30 - 10 * season, money: money),
        };
        var reward = level == 5 ? LootBox(season >= 2 ? Card_Game.GOLDENBOX : Card_Game.SILVERBOX) : CardReward(number);
        List<MissionConfig.Mission> missions = [reward(mainMission), .. Extras.Where((_, i) => i != Omitted(number, driver)).Select(kind => Extra(kind, share, number, driver))];
        return Level(FirstId + number, town, missions);
    }

    /// <summary>Each level leaves one kind out in turn, or the close drift where the driver found no wall to run along.</summary>
    private static int Omitted(int number, DriverRun driver) => driver.Edge == 0 ? Array.IndexOf(Extras, Kind.EdgeDrift) : (number + 3) % Extras.Length;

    // An angle or a speed below half the driver's would come with any drift at all, so those start from a half.
    private static MissionConfig.Mission Extra(Kind kind, float share, int number, DriverRun driver)
    {
        var money = 100 + 20 * number;
        return kind switch
        {
            Kind.DriftAngle => Mission(kind, (int)(driver.Angle * MathF.Max(share, 0.5f)), money: money),
            Kind.DriftInSpeed => Mission(kind, (int)(driver.Speed * MathF.Max(share, 0.5f)), money: money),
            Kind.CarCrash => Mission(kind, driver.Knocks + (int)((1 - share) * 4), money: money),
            _ => Mission(kind, Round(driver.Edge * share), money: money),
        };
    }

    private static Func<MissionConfig.Mission, MissionConfig.Mission> CardReward(int number) => mission => new MissionConfig.Mission
    {
        IsMainMission = true,
        TypeMission = mission.TypeMission,
        NameMission = mission.NameMission,
        Target = mission.Target,
        TargetTimeMinutes = mission.TargetTimeMinutes,
        TargetTimeSeconds = mission.TargetTimeSeconds,
        CountMoney = mission.CountMoney,
        IsCard = true,
        rewardTypeOfCards = [new(2 + number / 8, Cards[number % Cards.Length]), new(1 + number / 12, Cards[(number + 3) % Cards.Length])],
    };

    private static Func<MissionConfig.Mission, MissionConfig.Mission> LootBox(Card_Game box) => mission => new MissionConfig.Mission
    {
        IsMainMission = true,
        TypeMission = mission.TypeMission,
        NameMission = mission.NameMission,
        Target = mission.Target,
        TargetTimeMinutes = mission.TargetTimeMinutes,
        TargetTimeSeconds = mission.TargetTimeSeconds,
        CountMoney = mission.CountMoney,
        IsLootBox = true,
        RewardType = box,
        LootBoxConfig = new LootBoxConfigure { Id = box == Card_Game.GOLDENBOX ? (int)LootBox_Type.GOLDENBOX : (int)LootBox_Type.SILVERBOX },
        IconUnfulfilledMission_LootBoxSilver = SilverBox,
        IconComliteMission_LootBoxSilver = SilverBoxWon,
        IconUnfulfilledMission_LootBoxGolden = GoldenBox,
        IconComliteMission_LootBoxGolden = GoldenBoxWon,
        rewardTypeOfCards = [new(1, Card_Modernise.CAR_PAINTAING)],
    };

    private static MissionConfig.Mission Mission(Kind kind, int target, bool isMain = false, int minutes = 1, int seconds = 0, int money = 150) => new()
    {
        IsMainMission = isMain,
        TypeMission = kind,
        Target = target,
        TargetTimeMinutes = minutes,
        TargetTimeSeconds = seconds,
        CountMoney = money,
        NameMission = kind switch
        {
            Kind.RaceToPoint => "key_mission_sprint",
            Kind.DriftAngle => "key_mission_angle",
            Kind.DriftInSpeed => "key_mission_speed",
            Kind.CarCrash => "key_mission_clean",
            Kind.EdgeDrift => "key_mission_edge",
            _ => "",
        },
    };

    private static SceneConfigure Level(int id, Map town, List<MissionConfig.Mission> missions)
    {
        var picture = new Sprite(town.Postcard, new Vector2(16, 9));
        var config = new MissionConfig { IconInGame = picture, Missions = missions };
        config.SetAutoName();
        config.SetAutoDiscription();
        config.SetConfigId(id);
        var level = new SceneConfigure
        {
            NameSceneInGame = FreeRideLevels.Find(town.Index)!.NameSceneInGame,
            IconSceneInGame = picture,
            IconSceneLoadingScreenInGame = picture,
            BulidIndexScene = town.Index,
            TypeMode = TemporarySettings.TypeModeGame.CAREER,
            MissionConfigCareer = config,
        };
        level.Validate();
        return level;
    }

    private static Sprite Box(string name, Color color, bool isWon) => new(name, new Vector2(24), canvas =>
    {
        canvas.Fill(BoxPath, color);
        if (isWon)
            canvas.Stroke(TickPath, Theme.Gain, 3);
    });

    /// <summary>Down to a round number, so that a target reads well and never rises above the share.</summary>
    private static int Round(float points) => points switch
    {
        >= 10_000 => (int)(points / 1000) * 1000,
        >= 1000 => (int)(points / 100) * 100,
        >= 100 => (int)(points / 10) * 10,
        _ => Math.Max(1, (int)points),
    };

    private readonly record struct DriverRun(int Total, int OneDrift, int Angle, int Speed, int Edge, int Knocks);
}
