/*
 * Turns colours, country codes, scene indices and dictionaries into text, looks up the device's
 * country and counts numbers up on the screen. The text helpers keep no state and can be called at
 * any time. The lookup and the counting are routines: they do nothing until something steps them,
 * and they hand back a wait between steps. Both forms of Animation pass through Count, which moves
 * the number on and leaves the showing to the delegate it is given.
 */
using System.Globalization;
using System.Text.Json;
using Countersteer.Platform;

namespace Countersteer.Game.Core;

public static partial class Utility
{
    public static string SetColorStringOnText(string text, Color color) => $"<color={ColorToHex(color)}>{text}</color>";

    /// <summary>Without the alpha.</summary>
    public static string ColorToHex(Color color)
    {
        return $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

        // Rounds to the nearest step, a half to the even one: 0.5 gives 127.5, then 128, written
        // as 80.
        static int Byte(float part) => (int)MathF.Round(part * 255);
    }

    /// <param name="countryCode">Two capital letters.</param>
    public static string GetCountryFlagEmojiFromCode(string countryCode) =>
        string.Concat(countryCode.Take(2).Select(static letter => char.ConvertFromUtf32(letter + 127397)));

    /// <summary>Empty for an index without a scene.</summary>
    public static string GetSceneNameByIndex(int index) => SceneDirector.Current.All.FirstOrDefault(scene => scene.Index == index)?.Name ?? "";

    /// <summary>
    /// One line per entry, in the order the dictionary yields them; null and an empty dictionary
    /// both give empty text.
    /// </summary>
    public static string ConvertToString<TKey, TValue>(IDictionary<TKey, TValue>? dictionary) =>
        dictionary is null ? "" : string.Join('\n', dictionary.Select(static entry => $"{entry.Key}: {entry.Value}"));

    /// <summary>Looks the device's country up, if the settings name the two services for it.</summary>
    public static IEnumerator<Wait> SetCountry()
    {
        if (PlatformServices.Current.Settings is not { AddressEcho: { } echo, Geolocation: { } geolocation })
            yield break;

        var reply = PlatformServices.Current.Network.Locate(echo, geolocation);
        // Polled between frames, so a slow network does not hold the game up.
        yield return Wait.Until(() => reply.IsCompleted);
        // A failed or cancelled lookup ends the routine quietly, since asking it for its result
        // would throw.
        if (reply.IsCompletedSuccessfully)
            IpApiData.CreateFromJSON(reply.GetAwaiter().GetResult());
    }

    /// <summary>A geolocation service's answer.</summary>
    public sealed record IpApiData(string? country_name, string? country_code)
    {
        /// <summary>
        /// The serializer matches names by exact case unless told otherwise, so the record's
        /// lower-case names must stay equal to the keys in the answer. The JSON text null gives
        /// null.
        /// </summary>
        public static IpApiData? CreateFromJSON(string json) => JsonSerializer.Deserialize<IpApiData>(json);
    }

    /// <summary>Counts a number up over game seconds. It never counts down.</summary>
    public sealed class AminatorNumber
    {
        /// <summary>
        /// Raised only by the Animation without a label; the other one writes to its label instead.
        /// </summary>
        public event Action<int>? OnChangeNumber;

        public int TargetNumber { get; private set; }
        public int CurrentNumber { get; private set; }
        /// <summary>
        /// The number the latest count started from; it does not follow the steps.
        /// </summary>
        public int PreviousNumber { get; private set; }

        public IEnumerator<Wait> Animation(Label text, int currentNumber, int targetNumber, float duration, string format) =>
            Count(currentNumber, targetNumber, duration, value => text.Text = string.Format(CultureInfo.CurrentCulture, format, value));

        public IEnumerator<Wait> Animation(int currentNumber, int targetNumber, float duration) =>
            Count(currentNumber, targetNumber, duration, value => OnChangeNumber?.Invoke(value));

        /// <summary>
        /// The properties belong to the object, not to the run, so two counts at once would
        /// overwrite each other's numbers.
        /// </summary>
        private IEnumerator<Wait> Count(int from, int to, float duration, Action<int> show)
        {
            (CurrentNumber, PreviousNumber, TargetNumber) = (from, from, to);
            for (var t = 0f; t < 1;)
            {
                // Without a positive duration the first pass already reaches 1, so the target is
                // shown at once and no frame is waited for.
                t = duration > 0 ? t + GameTime.Delta / duration : 1;
                // The subtraction is done in double because the distance between two ints can
                // overflow an int. From 10 to 20 at t = 0.25 gives 12.5, cut to 12.
                var value = (int)(from + ((double)to - from) * Scalar.Clamp01(t));
                show(CurrentNumber = value < from ? from : Math.Min(value, to));
                // The last pass shows the target and ends without one more frame of waiting.
                if (t < 1)
                    yield return Wait.Frame;
            }
        }
    }
}
