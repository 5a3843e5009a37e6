/*
 * Describes one reminder and derives from its settings the numbers that NotificationsController
 * schedules with. DelayInDays shifts the start, while DaysBetweenRepeats and RepeatCount lay out
 * the repeats. The text getters translate at the time of the call, and the nested reward record is
 * written to JSON on scheduling and read back when the game is opened through the notification.
 */
using System.Text.Json;
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Services.MobilePushNotifications;

/// <summary>One kind of reminder: what it says, when it comes, how it repeats and what it gives.</summary>
public sealed class NotificationConfig
{
    public required LocalizedString title { get; init; }
    public required LocalizedString body { get; init; }
    public LocalizedString shortBody { get; init; }

    /// <summary>Its repeats, and the notices of upgrades, take the numbers above it.</summary>
    public int id { get; private set; } = -1;

    public string iconSmall { get; init; } = "";
    public string iconLarge { get; init; } = "icongame";
    public int sentTimeHours { get; init; }
    public int sentTimeMinutes { get; init; }
    public RepeatedType repeatedType { get; init; } = RepeatedType.None;
    public required NotificationType notificationType { get; init; }
    public DatePushType dateType { get; init; } = DatePushType.OnTheSameDay;
    /// <summary>
    /// The default gives nothing, and FromJson turns such a record into null, so a reminder without
    /// a reward opens no reward panel.
    /// </summary>
    public RewardNotifications reward { get; init; } = new(0, CallbackType.nothing, default);
    public int IntervalInDaysDateType { get; init; }
    public int IntervalInDays { get; init; }
    public int durationSendingInDays { get; init; }
    public int sentTimeHoursForRepeating { get; init; }
    public int sentTimeMinutesForRepeating { get; init; }

    internal int DelayInDays => dateType == DatePushType.After_N_days ? IntervalInDaysDateType : 0;
    /// <summary>
    /// The minimum of 1 keeps RepeatCount from dividing by zero and keeps repeats from falling on
    /// the same day.
    /// </summary>
    internal int DaysBetweenRepeats => repeatedType == RepeatedType.Every_N_Day ? Math.Max(1, IntervalInDays) : 1;

    /// <summary>
    /// Divides the sending period by the spacing and rounds up: 7 days with a repeat every 3 gives
    /// (7 - 1) / 3 + 1 = 3. The first delivery is not counted.
    /// </summary>
    internal int RepeatCount =>
        repeatedType == RepeatedType.None || durationSendingInDays <= 0 ? 0 : (durationSendingInDays - 1) / DaysBetweenRepeats + 1;

    public string GetTitle() => Translate(title);

    public string GetBody() => Translate(body);

    public string GetShortBody() => Translate(shortBody);

    public void SetId(int v) => id = v;

    public void GenerateId() => id = Utility.GenerateId();

    /// <summary>
    /// For the loot box types the term is a format string that receives the translated name of the
    /// box; other types use the text as it is.
    /// </summary>
    private string Translate(LocalizedString text) => notificationType switch
    {
        NotificationType.OpeningLootboxGold => Localizer.Format(text.Term ?? "", Localizer.Translate("Golden Box")),
        NotificationType.OpeningLootboxSilver => Localizer.Format(text.Term ?? "", Localizer.Translate("Silver Box")),
        _ => text.ToString(),
    };

    /// <summary>Travels as JSON in the notification's data.</summary>
    public sealed record RewardNotifications(int rewardValue, CallbackType callbackType, GameOptions.LootBox_Type lootboxType)
    {
        public string ToJson() => JsonSerializer.Serialize(this);

        /// <summary>None for data that cannot be read or that gives nothing.</summary>
        public static RewardNotifications? FromJson(string? data)
        {
            try
            {
                // Missing data becomes an empty string, which is not valid JSON and so ends in the
                // catch. Money or gold must be above zero, while a loot box passes with any value.
                return JsonSerializer.Deserialize<RewardNotifications>(data ?? "") is
                    ({ callbackType: CallbackType.lootBox } or { callbackType: CallbackType.Money or CallbackType.Gold, rewardValue: > 0 }) and var reward
                    ? reward
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
