using System.Globalization;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

public static partial class Utility
{
    // Local times are stored unconverted: the pattern's Z is only a letter.
    private const string DatePattern = "u";

    public static string GetTimeFormat(int hours, int minutes, int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{minutes:D2}:{seconds:D2}");

    public static string GetTimeFormat(int M, int S, bool IsAddSymbols = false) =>
        IsAddSymbols ? $"{TwoDigits(M)}m:{TwoDigits(S)}s" : $"{TwoDigits(M)}:{TwoDigits(S)}";

    /// <summary>The one or two largest parts, in the player's language.</summary>
    public static string GetTimeFormat(int D, int H, int M, int S, bool IsAddSymbols = false) =>
        D > 0 ? Localizer.Format("Time_Format_D", D)
        : H > 0 && M >= 0 ? Localizer.Format("Time_Format_HM", H, M)
        : H == 0 && M > 0 ? Localizer.Format("Time_Format_MS", M, S)
        : Localizer.Format("Time_Format_S", S);

    public static int ConvertInSeconds(int m, int s) => s + 60 * m;

    public static void SetDateTime(string key, DateTime value) =>
        PlayerProfile.SetString(key, value.ToString(DatePattern, CultureInfo.InvariantCulture));

    /// <summary>An unreadable date counts as absent.</summary>
    public static DateTime GetDateTime(string key, DateTime defaulValue) =>
        DateTime.TryParseExact(PlayerProfile.GetString(key, ""), DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : defaulValue;

    /// <summary>Whole seconds until the stored date; negative once it has passed.</summary>
    public static int GetDateTimeInSeconds(string key, DateTime defaulValue) =>
        (int)(GetDateTime(key, defaulValue) - TimeManager.GetDateNow).TotalSeconds;

    public static bool HasDate(string key) => PlayerProfile.Store.Has(key);

    private static string TwoDigits(int value) => (value <= 9 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);

    private static Wait WaitSeconds(float seconds, bool useTimeScale) => useTimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);

    /// <summary>A timed wait that says who waited when it ends.</summary>
    public sealed class WaitForSecondsCoroutine(int id, int intValue = 0)
    {
        public event Action<int, int, WaitForSecondsCoroutine>? OnEndWaiting;

        public int Id => id;
        public int IntValue => intValue;

        public IEnumerator<Wait> Wait(float seconds, bool useTimeScale)
        {
            yield return WaitSeconds(seconds, useTimeScale);
            OnEndWaiting?.Invoke(Id, IntValue, this);
        }
    }
}
