using Countersteer.Content.Maps;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.LootBoxes;
using static Countersteer.Game.Core.GameOptions;
using Kind = Countersteer.Game.Core.MissionConfig.Type;

namespace Countersteer.Content.Tables;

/// <summary>
/// The career: four seasons of six levels over every town. Each level has one main mission and three additional ones,
/// whose stars open the later seasons. Targets are shares of what our test driver scores, from 3% in the first level to 75%
/// in the last; the ids are stored in saves and never change.
/// </summary>
public static class CareerSeasons
{
    /// <summary>Every level id has this many digits, so that no two completion keys can read alike.</summary>
    public const int IdDigits = 4;

    private const int FirstId = 1001;
    private const int Levels = 24;

    /// <summary>
    /// What the test driver reached in each level with the first car, driving the town's line as a practised player does (long
    /// slides swung from side to side and linked, so the multiplier builds) at the town's aggression until the run ended: drift
    /// total, best single drift, widest angle, fastest drift, close-drift total and knocks. Its runs are repeatable, so each
    /// level asks a share of its own run. To retune after changing a town or the driver, run the career's driver test with
    /// COUNTERSTEER_DRIVER_RUNS naming a file: it adds each level's line of this table to it.
    /// </summary>
    private static readonly DriverRun[] DriverRuns =
    [
        new(173111, 134342, 46, 64, 232, 0), new(58454, 30797, 47, 64, 152, 0), new(100835, 100835, 46, 58, 0, 0),
        new(38127, 6339, 45, 64, 56, 0), new(231398, 134342, 46, 64, 256, 0), new(173111, 134342, 46, 64, 232, 0),
        new(58454, 30797, 47, 64, 152, 0), new(230085, 148598, 46, 60, 98, 0), new(32313, 6339, 45, 64, 50, 0),
        new(173111, 134342, 46, 64, 232, 0), new(231398, 134342, 46, 64, 256, 0), new(58454, 30797, 47, 64, 152, 0),
        new(230085, 148598, 46, 60, 98, 0), new(38127, 6339, 45, 64, 56, 0), new(150946, 134342, 46, 64, 178, 0),
        new(173111, 134342, 46, 64, 232, 0), new(110416, 10560, 47, 68, 56, 0), new(230085, 148598, 46, 60, 98, 0),
        new(38127, 6339, 45, 64, 56, 0), new(173111, 134342, 46, 64, 232, 0), new(167640, 134342, 46, 64, 178, 0),
        new(58454, 30797, 47, 64, 152, 0), new(231398, 134342, 46, 64, 256, 0), new(38127, 6339, 45, 64, 56, 0),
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

    /// <summary>
    /// A share of the driver's result that grows by the same factor from level to level, from 3% in the first to 75% in the
    /// last. The driver links slides for most of the minute, which players learn late. Played in the window: the first level
    /// asks 5,100, which a new player's blind minute (4,709 with 11 knocks) nearly makes and a few decent drifts pass; the
    /// second season's 18,000 in the night town was 1,731 for that player; the middle seasons' 11k to 48k need slides held and
    /// linked, as a steady swing from side to side does in the wide streets of the business town (98,545 in a minute there,
    /// though the same swing played blind hit a tree in the third season's 42,000 and made 7,270); the last season's 33k to
    /// 57k need a practised player's good minute. The driver links least in the narrow snow town,
    /// where that same swing hit the first wall and scored nothing, so its levels ask less.
    /// </summary>
    public static float Share(int level) => FirstShare * MathF.Pow(LastShare / FirstShare, (float)level / (Levels - 1));

    private const float FirstShare = 0.03f;
    private const float LastShare = 0.75f;

    private static SeasonConfig Season(int season) => new()
    {
        m_IconSeason = new Sprite(Towns[season % Towns.Length].Postcard, new Vector2(16, 9)),
        m_CompletedMissionsCountForUnlock = season switch { 0 => 0, 1 => 8, 2 => 20, _ => 34 },
        m_ScensConfig = [.. Enumerable.Range(0, 6).Select(level => CareerLevel(season, level))],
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
        LootBoxConfig = box == Card_Game.GOLDENBOX ? LootBoxes.Golden : LootBoxes.Silver,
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
