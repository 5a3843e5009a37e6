/*
 * Schedules reminders from the configured list and holds the notification that opened the game.
 * FirstFrame keeps a single instance, then either calls Init or may ask for permission, in which
 * case a routine waits to call Init. Init sets up the channel; until then SendNotification and
 * CancelNotification do nothing. The Sent methods pick a configuration by type and go through
 * SendAtItsTime, for a time of day, or SendAfter, for a wait, and both add repeats through
 * SendRepeats. Configurations need distinct ids beforehand, since scheduling replaces whatever has
 * the same number.
 */
using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Notifications;

namespace Countersteer.Game.Services.MobilePushNotifications;

/// <summary>Schedules the reminders that bring the player back, and keeps them out of the night.</summary>
public sealed class NotificationsController : SingletoneBase<NotificationsController>
{
    public const string ChannelId = "game_channel0";

    private const string FirstStartKey = "NotificationsController";
    private const string PermissionModeKey = "TYPE_NOTIFICATIONS";

    private bool m_IsInitChannel;
    private bool isFirstStart;
    private Routine? awaitingPermission;

    public IReadOnlyList<NotificationConfig> notificationConfigs { get; init; } = [];
    public int NightStartTimeInHours { get; init; } = 23;
    public int NightEndTimeInHours { get; init; } = 9;

    /// <summary>The one through which the game was opened, until its reward is claimed.</summary>
    public Notification? LastNotification { get; set; }

    public bool IsCanSend => manager.IsAllowed;

    private static INotifications manager => PlatformServices.Current.Notifications;

    public void InitDailyNotifications()
    {
        foreach (var config in notificationConfigs.Where(static config => config.notificationType == NotificationType.GameLaunches))
            SendAtItsTime(config);
        SendAtItsTime(ConfigOf(NotificationType.FreerunModeAnyMissionComplete));
    }

    public void SentLootboxNotifications(GameOptions.LootBox_Type type, int minutes) => SendAfter(
        type switch
        {
            GameOptions.LootBox_Type.GOLDENBOX => ConfigOf(NotificationType.OpeningLootboxGold),
            GameOptions.LootBox_Type.SILVERBOX => ConfigOf(NotificationType.OpeningLootboxSilver),
            _ => null,
        },
        TimeSpan.FromMinutes(minutes),
        extraId: 0);

    /// <summary>
    /// The seconds double as the extra id: with a configuration numbered 300, an upgrade of 600
    /// seconds gets 900 and its repeats count on from 901.
    /// </summary>
    public void SentUpgradeNotifications(int seconds) => SendAfter(ConfigOf(NotificationType.UpgradeCompleted), TimeSpan.FromSeconds(seconds), seconds);

    /// <param name="seconds">The same as when it was scheduled: it is part of the id.</param>
    public void CancelUpgradeNotifications(int seconds) => CancelWithRepeats(ConfigOf(NotificationType.UpgradeCompleted), seconds);

    public void SentDailyRewardReceivedNotifications() => SendAtItsTime(ConfigOf(NotificationType.DailyRewardReceived));

    public void SentAchievementNotifications() => SendAtItsTime(ConfigOf(NotificationType.AchievementCompleted));

    public void CancelAchievementNotifications() => CancelWithRepeats(ConfigOf(NotificationType.AchievementCompleted), 0);

    public void CancelNotification(int id)
    {
        if (m_IsInitChannel)
            manager.Cancel(id);
    }

    /// <summary>Replaces any notification of the same id. Before the channel exists it is dropped.</summary>
    public void SendNotification(
        string title, string shortBody, string body, DateTime deliveryTime, NotificationConfig config, int id,
        string? largeIcon = null, string channelId = ChannelId, bool autoCancel = true, string? smallIcon = null)
    {
        if (!m_IsInitChannel)
            return;

        manager.Cancel(id);
        // An empty body falls back to the short one. The reward goes along in Data, from which
        // NitificationRewardPanel reads it after the game is opened.
        manager.Schedule(new Notification(id, title, body == "" ? shortBody : body, deliveryTime)
        {
            Group = channelId,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
            Data = config.reward.ToJson(),
            CancelsWhenTapped = autoCancel,
            SurvivesDeviceRestart = true,
        });
    }

    /// <summary>Numbers the configurations 100, 200, 300 and so on.</summary>
    public void SetIds()
    {
        foreach (var (index, config) in notificationConfigs.Index())
            config.SetId((index + 1) * 100);
    }

    public void RequestNotificationPermission()
    {
        if (IsCanSend)
            return;
        // Garage loads can call this repeatedly, so the earlier wait is stopped before a new one
        // starts.
        awaitingPermission?.Stop();
        manager.RequestPermission();
        awaitingPermission = StartRoutine(InitWhenAllowed());
    }

    protected override void FirstFrame()
    {
        // A second instance removes itself before it can touch the saved first-start flag or ask
        // for permission.
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        SetDontDestroyOnLoad();
        LastNotification = manager.OpenedBy;
        isFirstStart = PlayerProfile.GetBool(FirstStartKey, true);
        // The mode is saved before it is read below, so the first start runs as "first_start"
        // whatever was stored earlier.
        if (isFirstStart)
        {
            PlayerProfile.SetBool(FirstStartKey, false);
            PlayerProfile.SetString(PermissionModeKey, "first_start");
        }

        if (IsCanSend)
            Init();
        else
            AskForPermission(PlayerProfile.GetString(PermissionModeKey, "LOCAL"));
    }

    /// <summary>
    /// In modes that never subscribed, removing the handler has no effect.
    /// </summary>
    protected override void WhenDestroyed() => GlobalEvents.OnGarageLoaded -= RequestNotificationPermission;

    private void AskForPermission(string mode)
    {
        // The && binds tighter than the ||, so the first two modes ask at every start, and the
        // other two only when isFirstStart is true.
        if (mode is "all_start" or "all_garage" || mode is "first_start" or "LOCAL" && isFirstStart)
            RequestNotificationPermission();
        if (mode == "all_garage")
            GlobalEvents.OnGarageLoaded += RequestNotificationPermission;
    }

    private IEnumerator<Wait> InitWhenAllowed()
    {
        yield return Wait.Until(() => IsCanSend);
        Init();
    }

    private void Init()
    {
        // Permission may be found by more than one path, and the channel and daily reminders must
        // be set up once per instance.
        if (m_IsInitChannel)
            return;

        manager.SetChannel(new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"));
        m_IsInitChannel = true;
        var scene = SceneDirector.Current.Active?.Name ?? "";
        // Days holds whole days: 23 hours since the scene's stored launch gives 0 and leaves the
        // daily reminders alone, 25 hours gives 1 and schedules them anew. The channel is ready by
        // now either way, so other notifications work.
        if ((WallClock.Now - GameOptions.GetDataLaunchLevel(scene)).Days < 1)
            return;
        GameOptions.SetDataLaunchLevel(scene);
        InitDailyNotifications();
    }

    /// <summary>
    /// Gives null for a type with no configuration, which the sending and cancelling helpers accept
    /// by doing nothing.
    /// </summary>
    private NotificationConfig? ConfigOf(NotificationType type) => notificationConfigs.FirstOrDefault(config => config.notificationType == type);

    /// <summary>
    /// With the default limits, 14:30 is kept because its hour lies from 9 to 23; an hour outside
    /// them gives 09:00 on the date after the one passed in.
    /// </summary>
    private DateTime OutOfTheNight(DateTime time) =>
        time.Hour >= NightEndTimeInHours && time.Hour <= NightStartTimeInHours ? time : time.Date.AddDays(1).AddHours(NightEndTimeInHours);

    private DateTime TodayAt(int hours, int minutes) => OutOfTheNight(TimeManager.GetDateNow.Date + new TimeSpan(hours, minutes, 0));

    private void SendAtItsTime(NotificationConfig? config)
    {
        if (config is null)
            return;
        var target = TodayAt(config.sentTimeHours, config.sentTimeMinutes);
        // When today's time has already passed, the first delivery is left out, but the repeats
        // still go out because they start at least a day later.
        if (TimeManager.GetDateNow < target)
            Send(config, config.id, target.AddDays(config.DelayInDays));
        SendRepeats(config, 0);
    }

    private void SendAfter(NotificationConfig? config, TimeSpan wait, int extraId)
    {
        if (config is null)
            return;
        Send(config, config.id + extraId, OutOfTheNight(TimeManager.GetDateNow + wait));
        SendRepeats(config, extraId);
    }

    private void SendRepeats(NotificationConfig config, int extraId)
    {
        var start = TodayAt(config.sentTimeHoursForRepeating, config.sentTimeMinutesForRepeating).AddDays(config.DelayInDays);
        // Repeats start one interval after the start day. With a delay of 1 day, a spacing of 2
        // and a period of 5, there are three, on days 3, 5 and 7 from today.
        for (var repeat = 1; repeat <= config.RepeatCount; repeat++)
            Send(config, config.id + extraId + repeat, start.AddDays(repeat * config.DaysBetweenRepeats));
    }

    private void CancelWithRepeats(NotificationConfig? config, int extraId)
    {
        // Number 0 is the first delivery and the rest are its repeats, matching the ids given by
        // SendRepeats. For a null configuration the comparison is false, so the loop does not run.
        for (var repeat = 0; repeat <= config?.RepeatCount; repeat++)
            CancelNotification(config.id + extraId + repeat);
    }

    private void Send(NotificationConfig config, int id, DateTime time) =>
        SendNotification(config.GetTitle(), config.GetShortBody(), config.GetBody(), time, config, id, config.iconLarge);
}
