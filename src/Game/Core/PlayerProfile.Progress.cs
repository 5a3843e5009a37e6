/*
 * Stores the player's progress: completed missions, mission points in scenes, season stars, crash
 * mode wins, cards, loot boxes and the cycle of daily rewards. Stars are kept twice, per season
 * and as a total over all seasons of a mode; AddAmountStarsInSeason moves both, and each has its
 * own event, raised after its value is stored. Card changes end in SetCountCard, whether they come
 * from spending, a random gift or a gift of every type. Several enums are saved as numbers, so
 * their members must keep their values.
 */
using Countersteer.Game.Garage.DailyReward;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Core;

public static partial class PlayerProfile
{
    public const string STARS_SEASON = "STARS_IN_SEASON";

    /// <summary>The season, its stars and the mode.</summary>
    public static event Action<int, int, TypeModeGame>? OnChangeStarsInSeason;

    public static event Action<int, TypeModeGame>? OnChangeStarsInAllSeasons;

    /// <summary>
    /// aMax marks the end of the card types and is not a card itself, so a new type has to be
    /// numbered below it to be given out.
    /// </summary>
    private static IEnumerable<Card_Modernise> AllCardTypes => Enum.GetValues<Card_Modernise>().Where(static card => card < Card_Modernise.aMax);

    /// <param name="idMission">The id of the mission's configuration.</param>
    public static int GetCompliredMission(int missionID, int Season, int idMission) =>
        GetInt(Key("COMPLITE_MISSION", missionID, Season, idMission), 0);

    /// <summary>
    /// Completion is a flag, so finishing a mission again changes nothing. The configuration's id
    /// is part of the key, which is why a level given a new id finds no earlier completions.
    /// </summary>
    public static int SetCompliredMission(int missionID, int Season, int idMission) =>
        SetInt(Key("COMPLITE_MISSION", missionID, Season, idMission), 1);

    /// <summary>
    /// A scene with nothing saved has 3 missions available. The count is not lowered here; the
    /// caller works out the new value and stores it.
    /// </summary>
    public static int GetCountDayliMissionLevel(string nameScene) => GetInt("COUNT_MISSION_AVAILABLE" + nameScene, 3);

    public static int SetCountDayliMissionLevel(string nameScene, int value) => SetInt("COUNT_MISSION_AVAILABLE" + nameScene, value);

    public static int GetNewPresetsActiv(string nameScene) => GetInt("PRESETS_MISSION_IS_ENABLE" + nameScene, 0);

    public static int SetNewPresetsActiv(string nameScene, int value) => SetInt("PRESETS_MISSION_IS_ENABLE" + nameScene, value);

    public static int GetPointActivated(int id, string nameScene) => GetInt(Key("POINT_MISSION_ACTIVATED", id, nameScene), 0);

    public static int SetPointActivated(int id, string nameScene, int value) => SetInt(Key("POINT_MISSION_ACTIVATED", id, nameScene), value);

    /// <summary>
    /// Reads 0 both when mission 0 was stored and when nothing was, so this value alone does not
    /// tell whether the point has a mission.
    /// </summary>
    public static int GetPointIdMission(int id, string nameScene) => GetInt(Key("POINT_MISSION_ID", id, nameScene), 0);

    public static int SetPointIdMission(int id, string nameScene, int value) => SetInt(Key("POINT_MISSION_ID", id, nameScene), value);

    public static int GetAmountStarsInSeason(int idSeason, TypeModeGame type) => GetInt(Key(STARS_SEASON, type, idSeason), 0);

    /// <summary>
    /// Adding 3 to a season with 10 stars and a total of 40 stores 13 and raises the season event,
    /// then stores 43 and raises the total's event. A handler of the first event that reads the
    /// total still sees 40.
    /// </summary>
    public static void AddAmountStarsInSeason(int idSeason, int value, TypeModeGame type)
    {
        SetAmountStarsSeason(idSeason, GetAmountStarsInSeason(idSeason, type) + value, type);
        AddAmountStartsInAllSeasons(value, type);
    }

    /// <summary>Leaves the total of all seasons as it is.</summary>
    public static void SetAmountStarsSeason(int idSeason, int value, TypeModeGame type)
    {
        SetInt(Key(STARS_SEASON, type, idSeason), value);
        OnChangeStarsInSeason?.Invoke(idSeason, value, type);
    }

    /// <summary>
    /// The total shares its prefix with the seasons and has the word All where they have their
    /// number.
    /// </summary>
    public static int GetAmountStartsInAllSeasons(TypeModeGame type) => GetInt(Key(STARS_SEASON, type, "All"), 0);

    public static void AddAmountStartsInAllSeasons(TypeModeGame type) => AddAmountStartsInAllSeasons(1, type);

    public static void AddAmountStartsInAllSeasons(int value, TypeModeGame type)
    {
        var total = Add(Key(STARS_SEASON, type, "All"), value);
        OnChangeStarsInAllSeasons?.Invoke(total, type);
    }

    /// <summary>
    /// Here -1 means that no requirement has been saved yet, which keeps it apart from a real
    /// requirement of 0. GetAmountSeasons uses -1 in the same way.
    /// </summary>
    public static int GetAmountStarsForCompliteSeason(int idSeason, TypeModeGame type) =>
        GetInt(Key("STARS_FOR_COMPLITE_SEASON", type, idSeason), -1);

    public static int SetAmountStarsForCompliteSeason(int idSeason, int value, TypeModeGame type) =>
        SetInt(Key("STARS_FOR_COMPLITE_SEASON", type, idSeason), value);

    public static int GetAmountSeasons(TypeModeGame type) => GetInt(Key("AMOUNT_SEASONS", type), -1);

    public static int SetAmountSeasons(int amountSeasons, TypeModeGame type) => SetInt(Key("AMOUNT_SEASONS", type), amountSeasons);

    /// <summary>
    /// Reads through IsOne what the two methods below write through SetBool, so both helpers must
    /// agree that true is stored as 1.
    /// </summary>
    public static bool GetIsWinCrashModeLevel(int indexlevel) => IsOne(Key("CRASH_MODE_LEVEL_WIN", indexlevel));

    public static bool SetIsWinCrashModeLevel(int indexlevel) => SetBool(Key("CRASH_MODE_LEVEL_WIN", indexlevel), true);

    public static bool ResetIsWinCrashModeLevel(int indexlevel) => SetBool(Key("CRASH_MODE_LEVEL_WIN", indexlevel), false);

    /// <summary>
    /// Each card type starts at 5, and additions build on that: the first gift of 3 stores 8.
    /// </summary>
    public static int GetCountCard(Card_Modernise cardModernise) => GetInt(Key("CARD_", cardModernise), 5);

    public static int SetCountCard(int count, Card_Modernise cardModernise) => SetInt(Key("CARD_", cardModernise), count);

    public static int AddCountCard(int count, Card_Modernise cardModernise) => SetCountCard(Sum(GetCountCard(cardModernise), count), cardModernise);

    /// <inheritdoc cref="SpendingMoney"/>
    public static void SpendingCard(int count, Card_Modernise cardModernise)
    {
        // For an unlimited type nothing is written, so its count stays as it was. The count is
        // passed as a positive number and negated here.
        if (!IsUnlimitedCard(cardModernise))
            AddCountCard(-count, cardModernise);
    }

    /// <summary>Both limits are included.</summary>
    public static Card_Modernise AddRandomCard(int minCount, int maxCount)
    {
        // The upper bound is exclusive, so the draw runs from 1 to the number before aMax. It
        // picks a number, not a declared member, so the card types must be numbered without gaps.
        var card = (Card_Modernise)Rng.Range(1, (int)Card_Modernise.aMax);
        // The 1 makes the highest count reachable: limits 2 and 4 give 2, 3 or 4 cards.
        AddCountCard(Rng.Range(minCount, maxCount + 1), card);
        return card;
    }

    /// <summary>
    /// Returns the types that were given, so that the caller can show them.
    /// </summary>
    public static List<Card_Modernise> AddAllTypeCard(int count)
    {
        var cards = AllCardTypes.ToList();
        cards.ForEach(card => AddCountCard(count, card));
        return cards;
    }

    public static void SetAllTypeCard(int count)
    {
        foreach (var card in AllCardTypes)
            SetCountCard(count, card);
    }

    public static int GetCountOpeningBoxPerHour(int idBox) => GetInt(Key("COUNT_OPENING_BOX_PER_HOUR_", idBox), 0);

    public static int AddCountOpeningBoxPerHour(int idBox) => Add(Key("COUNT_OPENING_BOX_PER_HOUR_", idBox), 1);

    /// <summary>
    /// A box never saved has the status numbered 0. The placement below is stored by number in the
    /// same way.
    /// </summary>
    public static LootBox_Status GetLastStatusBox(int idBox) => (LootBox_Status)GetInt(Key("LAST_STATUS_BOX_", idBox), 0);

    public static LootBox_Status SetLastStatusBox(int idBox, LootBox_Status status) =>
        (LootBox_Status)SetInt(Key("LAST_STATUS_BOX_", idBox), (int)status);

    public static LootBox_Placement GetPlacementBox(int idBox) => (LootBox_Placement)GetInt(Key("PLACEMENT_BOX", idBox), 0);

    public static LootBox_Placement SetPlacementBox(int idBox, LootBox_Placement status) =>
        (LootBox_Placement)SetInt(Key("PLACEMENT_BOX", idBox), (int)status);

    /// <summary>The day within the cycle of daily rewards.</summary>
    public static int GetCountDays() => GetInt("COUNT_GAME_LAUNCH", 0);

    /// <summary>After the last day comes the first, with every reward locked again.</summary>
    public static int AddCountDays(int maxCountDays)
    {
        // With a cycle of 7 days, day 6 becomes 7, and the next call gets 8, locks rewards 1 to 7
        // and returns 1. A new player goes from 0 to 1 without any locking.
        var day = GetCountDays() + 1;
        if (day > maxCountDays)
        {
            // Reward ids are the day numbers and so start at 1, not 0.
            for (var id = 1; id <= maxCountDays; id++)
                SetStageItem(DR_Manager.StageItem.Lock, id);
            day = 1;
        }

        return SetInt("COUNT_GAME_LAUNCH", day);
    }

    /// <summary>
    /// A stored number that matches no declared stage is read as Lock, so the caller always gets a
    /// stage it knows.
    /// </summary>
    public static DR_Manager.StageItem GetStageItem(int id) =>
        (DR_Manager.StageItem)GetInt(Key("STAGE_ITEM", id), 0) is var stage && Enum.IsDefined(stage) ? stage : DR_Manager.StageItem.Lock;

    public static DR_Manager.StageItem SetStageItem(DR_Manager.StageItem stage, int id) =>
        (DR_Manager.StageItem)SetInt(Key("STAGE_ITEM", id), (int)stage);
}
