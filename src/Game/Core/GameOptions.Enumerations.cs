namespace Countersteer.Game.Core;

// Both the names and the numbers of these end up in saves and reports.
public static partial class GameOptions
{
    /// <summary>The kinds of tuning card.</summary>
    public enum Card_Modernise
    {
        None, CAR_PAINTAING, DISKS, TINTING_PAINTAING, CALLAPSE, SPOILER, NEON_PAINTAING, SMOKE_PAINTAING, LIVERY,
        AIR_INTAKES_ROOF, AIR_INTAKES_HOOD, aMax, Collected,
    }

    /// <summary>The rewards that are not tuning cards.</summary>
    public enum Card_Game { None, MONEY, SILVERBOX, GOLDENBOX }

    public enum LootBox_Type { None, SILVERBOX, GOLDENBOX }

    public enum LootBox_Status { OPEN, CLOSE }

    /// <summary>Where a loot box was granted.</summary>
    public enum LootBox_Placement { MENU, MISSION, DAILY_REWARD, MENU_REWARD }

    public enum Upgrade_Type { ENGINE, TURBINE, MASS, CONTROLL, AMax }

    public enum AirIntakes_Type { ROOF, HOOD }

    public enum Online_league_Type { NEWBIE, STREET, PRO, EXPERT }

    public enum Control_Type { ARROW, ACCELEROMETER, STEERWEEL }

    public enum UnitSpeed_Type { KILOMETERS, MILES }

    public enum Audio_Type { SOUND, MUSIC }

    /// <summary>What advances a popup's counter.</summary>
    public enum PopupsAction { none, LoadingInGarage, DeyliRewardSkipDay }

    public enum Cars_ids
    {
        carAll = -1,
        car_0, car_1, car_2, car_3, car_4, car_5, car_6, car_7, car_8, car_9, car_10, car_11, car_12, car_13,
        car_14, car_15, car_16, car_17, car_18, car_19, car_20, car_21, car_22, car_23, car_24, car_25, car_26, aMax,
    }

    /// <summary>The keys of the table of icons and names.</summary>
    public enum IconType
    {
        None, CAR_PAINTAING, DISKS, TINTING_PAINTAING, CALLAPSE, SPOILER, NEON_PAINTAING, SMOKE_PAINTAING, LIVERY,
        AIR_INTAKES_ROOF, AIR_INTAKES_HOOD, Collected, MONEY, SILVERBOX, GOLDENBOX, STAR_EMPTY, STAR_PAINTED, STAR_PAINTED_FRAME,
        BACKSIDER_CARD = 34, AMOUNT_CARD_ICON, GOLD, GOLD_CURRENCY,
    }

    /// <summary>The currency that a car is bought with.</summary>
    public enum UnlockMoney_Type { MONEY, GOLD }

    /// <summary>The maps of live rooms, by scene index.</summary>
    public enum MapsInMultiplayerMode { Bussiness = 2, Province, Port, Snow }

    public enum DateStageType { after = -1, equal, before }

    public enum ScaleType { SMALL, MIDDLE, LARGE }
}
