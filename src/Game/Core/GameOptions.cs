/*
 * Reads and writes the settings straight through PlayerProfile, keeping no copy here, so a getter
 * returns the stored value or its default. Choices are stored as the numbers of their enumerators,
 * which must therefore keep their values. A daily feature's last run is stored as three numbers
 * under its own key, which the setter and getter must build alike.
 */
namespace Countersteer.Game.Core;

/// <summary>The player's settings, and the enumerations that the features share.</summary>
public static partial class GameOptions
{
    public const float MilesPerKilometer = 0.62f;
    public const string CONTROLTYPE = "CONTROL";
    public const string DATE_DAY_LAUNCH = "DATE_DAY_LAUNCH";

    private const string LaunchDay = DATE_DAY_LAUNCH + "_DAY";
    /// <summary>
    /// The spelling is part of the stored key: changed, it would no longer find the months already
    /// saved.
    /// </summary>
    private const string LaunchMonth = DATE_DAY_LAUNCH + "_MOUNTH";
    private const string LaunchYear = DATE_DAY_LAUNCH + "_YEAR";

    public static event Action<UnitSpeed_Type>? OnChangeUntilSpeed;

    /// <summary>
    /// Any stored number other than 0 and 1 reads as the wheel, so an unknown one still gives a
    /// usable type.
    /// </summary>
    public static Control_Type GetControlType => _control_type switch
    {
        0 => Control_Type.ARROW,
        1 => Control_Type.ACCELEROMETER,
        _ => Control_Type.STEERWEEL,
    };

    public static int _version_list_radio
    {
        get => PlayerProfile.GetInt("VERSION_LIST_RADIO", -1);
        set => PlayerProfile.SetInt("VERSION_LIST_RADIO", value);
    }

    private static int _control_type
    {
        get => PlayerProfile.GetInt(CONTROLTYPE, 0);
        set => PlayerProfile.SetInt(CONTROLTYPE, value);
    }

    /// <summary>A linear factor from 0 to 1.</summary>
    public static float GetVolume(Audio_Type type) => PlayerProfile.GetFloat(PlayerProfile.Key("AUDIO_VOLUME_", (int)type), 1);

    public static float SetVolume(Audio_Type type, float volume) => PlayerProfile.SetFloat(PlayerProfile.Key("AUDIO_VOLUME_", (int)type), volume);

    public static void SetControlType(Control_Type type)
    {
        // An undefined value is dropped and the earlier choice stays.
        if (Enum.IsDefined(type))
            _control_type = (int)type;
    }

    public static UnitSpeed_Type GetUnitSpeedType() => (UnitSpeed_Type)PlayerProfile.GetInt("UNIT_SPEED_TYPE", 0);

    public static void SetUnitSpeedType(UnitSpeed_Type type)
    {
        PlayerProfile.SetInt("UNIT_SPEED_TYPE", (int)type);
        // Raised after the store, so a listener that calls GetUnitSpeedType already gets the new
        // unit. It is raised even when the unit is the same.
        OnChangeUntilSpeed?.Invoke(type);
    }

    /// <summary>Remembers today as the day on which a daily feature last ran.</summary>
    public static void SetDataLaunchLevel(string key)
    {
        var today = WallClock.Now;
        PlayerProfile.SetInt(LaunchDay + key, today.Day);
        PlayerProfile.SetInt(LaunchMonth + key, today.Month);
        PlayerProfile.SetInt(LaunchYear + key, today.Year);
    }

    /// <summary>Yesterday when no date is stored, or one that does not exist.</summary>
    public static DateTime GetDataLaunchLevel(string key)
    {
        var yesterday = WallClock.Now.Date.AddDays(-1);
        var day = PlayerProfile.GetInt(LaunchDay + key, yesterday.Day);
        var month = PlayerProfile.GetInt(LaunchMonth + key, yesterday.Month);
        var year = PlayerProfile.GetInt(LaunchYear + key, yesterday.Year);
        // The order matters: DaysInMonth throws for a year or month out of range, so those are
        // tested first. A stored 31 February fails on the day, as 31 is more than 29, and gives
        // yesterday.
        var exists = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        return exists ? new DateTime(year, month, day) : yesterday;
    }
}
