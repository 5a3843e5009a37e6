/*
 * Remembers what the player has already seen or done outside the races: popups, tutorials, the
 * first fetch of remote settings, the quality preset of a scene and the switches for adverts. Most
 * of it is flags under a prefix and an id. An advert type has a lasting switch-off, a temporary
 * one and an end date, stored apart; nothing here combines them, so the caller must compare the
 * date and clear the temporary mark.
 */
using Countersteer.Game.Services.Ads;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Core;

public static partial class PlayerProfile
{
    public static bool GetIsViewedPopup(int id) => IsOne(Key("POPUPS_VIEWED", id));

    public static void SetViewedPopup(int id) => SetInt(Key("POPUPS_VIEWED", id), 1);

    public static void ResetViewedPopup(int id) => SetInt(Key("POPUPS_VIEWED", id), 0);

    public static int GetCountPopupAction(PopupsAction action) => GetInt(Key("POPUPS_COUNTER", (int)action), 0);

    public static void ResetCountPopupAction(PopupsAction action) => SetInt(Key("POPUPS_COUNTER", (int)action), 0);

    /// <summary>Counts up to the limit and stays there; without a real limit it starts again before it would overflow.</summary>
    public static int AddCountPopupAction(PopupsAction action, int maxCurrentValue)
    {
        var count = GetCountPopupAction(action);
        // Steps back to -1 so that the write below stores 0 and count + 1 cannot overflow.
        if (count == int.MaxValue - 1)
            count = -1;
        // With a limit of 3, a count of 2 is stored as 3, and further calls return 3 without
        // writing.
        return count >= maxCurrentValue ? count : SetInt(Key("POPUPS_COUNTER", (int)action), count + 1);
    }

    public static bool TutorialIsCmplete(int idTutorial) => GetBool(Key("TUTORIAL", idTutorial), false);

    public static bool TutorialSetCmplete(int idTutorial) => SetBool(Key("TUTORIAL", idTutorial), true);

    /// <summary>
    /// This key shares the RC prefix with the marks for remote settings, so no remote setting may
    /// be called IsFirstDataFetch.
    /// </summary>
    public static bool IsFirstDataFetchingComplete() => GetBool("RCIsFirstDataFetch", false);

    public static void SetFirstDataFetchingComplete() => SetBool("RCIsFirstDataFetch", true);

    /// <summary>
    /// Uses the member's name, not its number: KeysType can be reordered, but renaming a member
    /// loses its mark.
    /// </summary>
    public static bool RemoteConfing_IsMarkAsLocalValue(KeysType key) => RemoteConfing_IsMarkAsLocalValue(key.ToString());

    public static bool RemoteConfing_IsMarkAsLocalValue(string key) => GetBool("RC" + key, false);

    public static bool RemoteConfing_MarkAsLocalValue(KeysType key) => RemoteConfing_MarkAsLocalValue(key.ToString());

    public static bool RemoteConfing_MarkAsLocalValue(string key) => SetBool("RC" + key, true);

    public static int SavePresetQualityInScene(int index, string nameScene, int idConfig) => SetInt(QualityKey(nameScene, idConfig), index);

    public static int GetIndexSavePresetQualityInScene(int indexDefault, string nameScene, int idConfig) =>
        GetInt(QualityKey(nameScene, idConfig), indexDefault);

    /// <summary>
    /// Needed because the getter falls back to the caller's default, so its result does not show
    /// whether a preset was saved.
    /// </summary>
    public static bool HasSavePresetQualityInScene(string nameScene, int idConfig) => Store.Has(QualityKey(nameScene, idConfig));

    public static void ClearSavePresetQualityInScene(string nameScene, int idConfig) => Store.Delete(QualityKey(nameScene, idConfig));

    /// <summary>
    /// True means switched off, so a type with nothing stored is enabled, and SetEnableAdCondition
    /// stores false.
    /// </summary>
    public static bool GetIsDisabledAdCondition(AplovinAdsType type) => GetBool(Key("adsc", (int)type), false);

    public static bool SetDisableAdCondition(AplovinAdsType type) => SetBool(Key("adsc", (int)type), true);

    public static bool SetEnableAdCondition(AplovinAdsType type) => SetBool(Key("adsc", (int)type), false);

    public static bool IsMarkAsTempDisabledAdCondition(AplovinAdsType type) => GetBool(Key("adsct", (int)type), false);

    public static bool MarkAsTempDisabledAdCondition(AplovinAdsType type) => SetBool(Key("adsct", (int)type), true);

    public static bool UnMarkAsTempDisabledAdCondition(AplovinAdsType type) => SetBool(Key("adsct", (int)type), false);

    public static void SetDataAdCondition(AplovinAdsType type, DateTime date) => Utility.SetDateTime(Key("ADCONDITION_DATETIME", (int)type), date);

    /// <summary>Until the timed switch-off ends: negative once it has, and 0 when no date is stored.</summary>
    public static int GetDataAdConditionInSeconds(AplovinAdsType type) =>
        Utility.GetDateTimeInSeconds(Key("ADCONDITION_DATETIME", (int)type), TimeManager.GetDateNow);

    /// <summary>
    /// Saving, reading, testing and deleting all build the key here, so they cannot drift apart.
    /// The preset belongs to a scene and a configuration id together.
    /// </summary>
    private static string QualityKey(string nameScene, int idConfig) => Key("AUTO_QUALITY_PRESET", nameScene, idConfig);
}
