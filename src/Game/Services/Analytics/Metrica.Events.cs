/*
 * Turns what happens in the game into named analytics events with nested records of detail. Most
 * methods only build the name and the record and pass them to Send; the daily award and the star
 * dialogs also call First directly, to give it detail that the other call leaves out. Names made
 * from enum members change when the member is renamed, so such a rename also changes what is
 * reported.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Analytics;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.TemporarySettings;

namespace Countersteer.Game.Services.Analytics;

// Dashboards match these names and keys letter for letter, trailing blanks included.
public sealed partial class Metrica
{
    /// <summary>
    /// Scores are reported in steps of this size, which keeps the number of different values small.
    /// </summary>
    private const int ScoreStep = 50;

    /// <summary>
    /// The member's name ends the event: AdsType.BANNER gives LOAD_BANNER.
    /// </summary>
    public void Report_LoadAds(AdsType type) => Send($"LOAD_{type}");

    public void Report_ClickAds(AdsType type) => Send($"CLICK_{type}");

    public void Report_RewardShow(bool isDone) => Send(isDone ? "REWARD_DONE" : "REWARD_CANCEL");

    public void Report_ShowAds(AdsType type, string placement) => Send($"SHOW_{type}", "Placement", placement);

    public void Report_HideAds(AdsType type, string placement) => Send($"HIDE_{type}", "Placement", placement);

    public void Report_ErrorAds(AdsType type, string code) => Send($"ERROR_{type}", "Code", code);

    /// <summary>
    /// The placement is itself a key, with the box's word as its value, so the record has one more
    /// level than most.
    /// </summary>
    public void Report_ShowRewardOpenLootBox(LootBox_Type type, string placement) =>
        Send("SHOW_REWARD", "Placement", new EventRecord { [placement] = BoxWord(type, "gold", "silver") });

    /// <summary>
    /// The words sent differ from the members for MASS and CONTROLL, and a type not listed is sent
    /// as an empty text.
    /// </summary>
    public void Report_BuyUpgrade(Upgrade_Type type) => Send("BUY_UPGRADE", "Type", type switch
    {
        Upgrade_Type.ENGINE => "ENGINE",
        Upgrade_Type.TURBINE => "TURBINE",
        Upgrade_Type.MASS => "WEIGHT",
        Upgrade_Type.CONTROLL => "TIRES",
        _ => "",
    });

    public void Report_BuyCar(int IndexCar) => Send("BUY_CAR", "Car", IndexCar);

    public void Report_BuyModernise(TypeModernise type) => Send("BUY_TUNING", "Type", type.ToString());

    public void Report_StartGame(TypeModeGame type, int indexCar, int indexScene) => Report_StartGame(type, indexCar, Text(indexScene));

    /// <summary>
    /// The place is sent as season and level together: season 2, level 5 becomes 2_5.
    /// </summary>
    public void Report_StartGame(TypeModeGame type, int indexCar, int idSeason, int indexLevel) =>
        Report_StartGame(type, indexCar, Level(idSeason, indexLevel));

    /// <summary>
    /// Without a configuration the league is sent as an empty text, and the start is still
    /// reported.
    /// </summary>
    public void Report_StartGame(TypeModeGame type, int indexCar, OnlineConfig? config) =>
        Report_StartGame(type, indexCar, config?.LagueType.ToString() ?? "");

    /// <summary>
    /// The other overloads end here with their place as text. The mode becomes a key inside "type"
    /// and the place its value, with the car beside them.
    /// </summary>
    public void Report_StartGame(TypeModeGame type, int indexCar, string NameFreerunMap) =>
        Send("START_GAME", new EventRecord { ["type"] = new EventRecord { [type.ToString()] = NameFreerunMap }, ["Car"] = indexCar });

    public void Report_CareerComplite(int idSeason, int indexLevel) => Send("CAREER_COMPLETE", "level", Level(idSeason, indexLevel));

    public void Report_CareerEnd(
        int idSeason, int indexLevel, MissionConfig.Type typeMain, bool isWinMain,
        bool isWinAdditional1, bool isWinAdditional2, bool isWinAdditional3, int resultMission)
    {
        // Flag counts are sent exactly, and so are results up to 50, which rounding down would
        // turn into 0 or leave alone. A score of 37 stays 37, and 149 becomes 100.
        var isRounded = typeMain != MissionConfig.Type.DriftFlags && resultMission > ScoreStep;
        var result = isRounded ? Rounded(resultMission) : Text(resultMission);
        // A defined mission type without a word of its own is sent as _MAIN_NAME_MISSION, an
        // undefined one as an empty text. The main mission is "mission0"; the additional ones
        // follow as 1 to 3.
        var level = new EventRecord
        {
            ["type"] = typeMain switch
            {
                MissionConfig.Type.DriftsScoreinOne => "Perfect",
                MissionConfig.Type.DriftsTotalScore => "Classic",
                MissionConfig.Type.DriftFlags => "Capture",
                _ => Enum.IsDefined(typeMain) ? "_MAIN_NAME_MISSION" : "",
            },
            ["mission1"] = isWinAdditional1.ToString(),
            ["mission2"] = isWinAdditional2.ToString(),
            ["mission3"] = isWinAdditional3.ToString(),
            ["mission0"] = new EventRecord { ["Win"] = isWinMain.ToString(), ["result"] = result },
        };
        // The level's name is the key, so results are grouped by level, as under 2_5.
        var levels = new EventRecord { [Level(idSeason, indexLevel)] = level };
        Send("CAREER_END", new EventRecord { ["Win"] = isWinMain.ToString(), ["level"] = levels });
    }

    /// <summary>
    /// The score is rounded whatever its size, unlike in Report_CareerEnd: 37 is sent as 0.
    /// </summary>
    public void Report_OnlineEnd(bool isWin, Online_league_Type league_Type, int scoreDrift) =>
        Send("ONLINE_END", new EventRecord { ["win"] = isWin.ToString(), ["league "] = league_Type.ToString(), ["score "] = Rounded(scoreDrift) });

    /// <summary>
    /// First gets the day twice, as a detail and as the end of a separate event name; the other
    /// service gets only the bare name.
    /// </summary>
    public void Report_AwardRecieved(int day)
    {
        First.ReportEvent("AWARD_RECIEVED", new EventRecord { ["Day"] = Text(day) });
        First.ReportEvent($"AWARD_RECIEVED_{Text(day)}");
        FirebaseAnalyticsLogEvent("AWARD_RECIEVED");
    }

    /// <summary>
    /// The box's word stands where other events have a fixed key, and the placement is its value,
    /// prefix included.
    /// </summary>
    public void Report_LootboxOpen(LootBox_Type type, string placement) =>
        Send("LOOTBOX_OPEN", BoxWord(type, "GOLDEN", "SILVER"), "Placement: " + placement);

    public void Report_FeedbackRequest(string userClick) => SendDialog("STAR_DIALOG_1", "star", userClick);

    public void Report_FeedbackGotoGp(string userClick) => SendDialog("STAR_DIALOG_2", "button", userClick);

    public void Report_Click(string nameEvent, string placement) => Send("CLICK_" + nameEvent, "placement", placement);

    public void Report_Click(string nameEvent) => Send("CLICK_" + nameEvent);

    public void Report_ShowPanelInformationManager(string placement) => Send("SHOW_INFORMATION_PANEL", "placement", placement);

    public void Report_ClosePanelInformationManager(string placement) => Send("CLOSE_INFORMATION_PANEL", "placement", placement);

    public void Report_PhotoClickOpenPanel(Placement placement) => Report_Click("BUTTON_PHOTO", placement.ToString());

    public void Report_PhotoClickMakePhoto(Placement placement) => Report_Click("MAKE_PHOTO", placement.ToString());

    public void Report_PhotoClickSendPhoto(Placement placement) => Send("SEND_PHOTO", "placement", placement.ToString());

    public void Report_TutorialShowMessage(string? eventName) => ReportCustomEvent(eventName);

    private static string Level(int season, int index) => $"{Text(season)}_{Text(index)}";

    /// <summary>
    /// Whole-number division drops the remainder, so this rounds towards zero: 149 / 50 is 2, and 2
    /// * 50 is 100.
    /// </summary>
    private static string Rounded(int score) => Text(score / ScoreStep * ScoreStep);

    /// <summary>
    /// Box types other than gold and silver give an empty text. The caller supplies the words
    /// because the events spell gold differently.
    /// </summary>
    private static string BoxWord(LootBox_Type type, string golden, string silver) =>
        type == LootBox_Type.GOLDENBOX ? golden : type == LootBox_Type.SILVERBOX ? silver : "";

    /// <summary>
    /// One answer by the player makes two events: the closing, with what was clicked, goes to First
    /// alone, and the showing goes through Send without detail.
    /// </summary>
    private void SendDialog(string dialog, string key, string userClick)
    {
        First.ReportEvent("CLOSE_" + dialog, new EventRecord { [key] = userClick });
        Send("SHOW_" + dialog);
    }
}
