/*
 * Decides on the first frame whether the daily mission counts are due for a reset, and shows them.
 * A reset goes through SaveDate, which stores the next due time and a new preset, then DaySetting,
 * which sets the counts, writes them out and clears the started marks. The state lives in the
 * player profile under fixed keys, so changing a key loses what players have saved.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>
/// The older bookkeeping of daily missions for the day and the night city: a preset, two counts and the time of the next
/// reset, appended to two texts. The daily missions themselves are kept by the mission controller.
/// </summary>
public sealed class CityInfo : Component
{
    private static readonly string[] StartedKeys =
    [
        "IsStarted_SpeedRasing_DayCity", "IsStarted_FreRun_DayCity", "IsStarted_CheckPointRasing_DayCity", "IsStarted_SpeedRadar_DayCity",
        "IsStarted_SpeedRasing_NightCity", "IsStarted_FreRun_NightCity", "IsStarted_CheckPointRasing_NightCity", "IsStarted_SpeedRadar_NightCity",
    ];

    /// <summary>
    /// The order must match the parts arrays in DueTime and SaveDate, which pair with these keys by
    /// index.
    /// </summary>
    private static readonly string[] DueKeys = ["RewardedYear", "RewardedMonth", "RewardedDay", "RewardedHour", "RewardedMinute", "RewardedSecond"];

    public required Label textInfo1 { get; init; }
    public required Label textInfo2 { get; init; }
    public bool IsFirstLaunch { get; init; } = true;
    public int CountAllPresets { get; init; } = 3;
    public int CurrentPreset { get; private set; } = 3;
    public DateTime BeforeDate { get; init; }

    public static int Launch { get => PlayerProfile.GetInt("Launch", 0); set => PlayerProfile.SetInt("Launch", value); }
    public static int dayPresetMission { get => PlayerProfile.GetInt("PresetM", 0); set => PlayerProfile.SetInt("PresetM", value); }
    public static int dayCountMissionDayCity { get => PlayerProfile.GetInt("CountMDayCity", 0); set => PlayerProfile.SetInt("CountMDayCity", value); }
    public static int dayCountMissionNighCity { get => PlayerProfile.GetInt("CountMNighCity", 0); set => PlayerProfile.SetInt("CountMNighCity", value); }

    /// <summary>When the next reset is due, local time, each missing part taken from now.</summary>
    public static DateTime DueTime
    {
        get
        {
            var now = TimeManager.GetDateNow;
            int[] parts = [now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second];
            for (var i = 0; i < parts.Length; i++)
                parts[i] = PlayerProfile.GetInt(DueKeys[i], parts[i]);
            var (year, month, day) = (parts[0], parts[1], parts[2]);
            // The month and year are checked before DaysInMonth, which throws when they are out of
            // range. Parts that form no real date, such as day 31 in a month of 30, fall back to
            // now, which FirstFrame then normally treats as just due.
            var exists = year is >= 1 and <= 9998 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
                && parts[3] is >= 0 and < 24 && parts[4] is >= 0 and < 60 && parts[5] is >= 0 and < 60;
            return exists ? new DateTime(year, month, day, parts[3], parts[4], parts[5]) : now;
        }
    }

    public void SaveDate()
    {
        var due = TimeManager.GetDateNow.AddDays(1);
        int[] parts = [due.Year, due.Month, due.Day, due.Hour, due.Minute, due.Second];
        for (var i = 0; i < parts.Length; i++)
            PlayerProfile.SetInt(DueKeys[i], parts[i]);

        // Read before it is overwritten below. Only a first draw equal to it is drawn again, once,
        // and the second result stands.
        var old = dayPresetMission;
        var drawn = Rng.Range(0, CountAllPresets - 1);
        if (drawn == old)
            drawn = Rng.Range(0, CountAllPresets);
        // Stored before DaySetting, which reads the preset back from the profile.
        dayPresetMission = drawn;
        DaySetting();
        Log.Info($"Save {due:u}");
    }

    public void DaySetting()
    {
        CurrentPreset = dayPresetMission;
        // Presets 0 to 2 all give three missions to each city; any other leaves the stored counts
        // as they are.
        if (CurrentPreset is >= 0 and <= 2)
            (dayCountMissionDayCity, dayCountMissionNighCity) = (3, 3);
        AppendCounts();
        DellSaveDate();
    }

    /// <summary>
    /// Deletes the started marks of the missions, not the saved due time.
    /// </summary>
    public void DellSaveDate()
    {
        foreach (var key in StartedKeys)
            PlayerProfile.Store.Delete(key);
    }

    /// <summary>
    /// With "Launch" gone, the next first frame counts as a first launch and resets. The stored
    /// preset and the started marks stay.
    /// </summary>
    public void DellSave()
    {
        foreach (var key in (string[])["Launch", "CountMNighCity", "CountMDayCity", "CountM", .. DueKeys])
            PlayerProfile.Store.Delete(key);
    }

    protected override void FirstFrame()
    {
        if (!PlayerProfile.Store.Has("Launch"))
        {
            Launch = 1;
            Log.Info("Launch");
            SaveDate();
            return;
        }

        // With a reset due at noon, a start at 11:00 only shows the counts, and one at 20:00
        // resets and makes 20:00 the next day the new due time. At noon a day later the gap is a
        // full day, which no longer resets.
        var (due, now) = (DueTime, TimeManager.GetDateNow);
        if (due > now)
        {
            ShowCounts();
        }
        else if (now - due < TimeSpan.FromDays(1))
        {
            Log.Info($"Launch! {due:u}");
            SaveDate();
        }
        else
        {
            // A day or more overdue: it only shows the counts, as it always has.
            ShowCounts();
        }
    }

    private void ShowCounts()
    {
        // Raising a negative count to zero also saves it, since the property writes to the
        // profile.
        if (dayCountMissionDayCity < 0)
            dayCountMissionDayCity = 0;
        if (dayCountMissionNighCity < 0)
            dayCountMissionNighCity = 0;
        AppendCounts();
    }

    /// <summary>
    /// Appends to the text already in the labels, so each call adds another figure; every path
    /// through FirstFrame gets here just once.
    /// </summary>
    private void AppendCounts()
    {
        textInfo1.Text += $" {dayCountMissionDayCity}";
        textInfo2.Text += $" {dayCountMissionNighCity}";
    }
}
