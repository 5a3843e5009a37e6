/*
 * Checks which reminders the game schedules and how one that has fallen due pays its reward. The
 * harness fixes the calendar, so delivery times can be compared exactly, and a restart that moves
 * the clock stands for the player being away. Reminders are read from the platform's schedule by
 * ranges of ids, and NitificationRewardPanel decides whether a reward is waiting: GetViewedPopup
 * is true when there is nothing to show.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Reminders;
using Countersteer.Game.Core;
using Countersteer.Game.Services.MobilePushNotifications;
using Countersteer.Platform;
using Countersteer.Platform.Notifications;

namespace Countersteer.Game.Tests.Services;

public sealed class NotificationTests
{
    private static IReadOnlyList<Notification> Scheduled => ((NotificationSchedule)PlatformServices.Current.Notifications).Scheduled;

    [Fact]
    public void TheDailyBatchRunsOnceADayWithItsRepeats()
    {
        using var game = Start(hour: 20);
        // In this range ids go up by one per day, in the next by one per three days. Number 100
        // would fall on the 11th and is not set on the first day.
        Assert.Equal(["101 12 19:00", "102 13 19:00"], Listed(100, 102));
        Assert.Equal(["200 13 20:30", "201 16 20:30", "202 19 20:30"], Listed(200, 202));
        Assert.Equal("""{"rewardValue":5,"callbackType":1,"lootboxType":0}""", Scheduled.Single(it => it.Id == 200).Data);

        // The cancelled reminder serves as a marker: if the batch ran again on the same day, the
        // restart would bring 101 back.
        NotificationsController.Instance.CancelNotification(101);
        game.Frames().Restart().Frames(3);
        Assert.Equal(["102 13 19:00"], Listed(100, 102));
    }

    /// <summary>
    /// The delay of 120 is in minutes. From 12:00 it ends at 14:00 and is kept; from 23:00 it ends
    /// at 01:00, in the night, and the reminder moves to 09:00 on the 12th.
    /// </summary>
    [Theory]
    [InlineData(12, "300 10 14:00")]
    [InlineData(23, "300 12 09:00")]
    public void ABoxIsAnnouncedWhenItOpensButNeverAtNight(int hour, string expected)
    {
        using var game = Start(hour);
        NotificationsController.Instance.SentLootboxNotifications(GameOptions.LootBox_Type.GOLDENBOX, 120);
        NotificationsController.Instance.SentUpgradeNotifications(600);
        NotificationsController.Instance.CancelUpgradeNotifications(600);

        Assert.Equal([expected], Listed(300, 400));
        Assert.Empty(Listed(700, 9999));
    }

    [Fact]
    public void TheReminderThatFellDueWhileAwayPaysOnce()
    {
        using var game = Start(hour: 12);
        var money = PlayerProfile.Money;
        Assert.True(game.Find<NitificationRewardPanel>().GetViewedPopup());

        // From 12:00 on the 10th, 32 hours lead to 20:00 on the 11th, by which time a reminder has
        // fallen due.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromHours(32)).Frames(3);
        game.Find<NitificationRewardPanel>().OpenAsPopup();
        Assert.True(game.Frames().Shows("Money x1500"));
        game.Click("Collect");
        Assert.True(game.Find<NitificationRewardPanel>().GetViewedPopup());
        // The collected reward has to be remembered across a restart, or the same reminder would
        // pay again.
        Assert.True(game.Restart().Frames(3).Find<NitificationRewardPanel>().GetViewedPopup());
        Assert.Equal(money + 1500, PlayerProfile.Money);
    }

    [Fact]
    public void TheGarageOpensTheRewardOfTheReminderThatBroughtThePlayerBack()
    {
        using var game = HeadlessGame.Start(Garage.Garages.Settings() with { Date = new DateTime(2026, 3, 10, 12, 0, 0) }).WaitForGarage().Seconds(2);
        Assert.False(game.Shows("Money x1500"));

        game.Restart(() => game.Calendar.Now += TimeSpan.FromHours(32)).WaitForGarage().Seconds(1.5f);
        var money = PlayerProfile.Money;
        game.Click("Collect");
        Assert.Equal(money + 1500, PlayerProfile.Money);
        Assert.False(game.Restart().WaitForGarage().Seconds(1.5f).Shows("Money x1500"));
    }

    // Once the garage stayed open across midnight on the first day's reminders: the evening one came on the day after the first,
    // a day already played, and no free-ride one was set for the day after the second.
    [Fact]
    public void AGarageOpenAcrossMidnightSchedulesTheNewDaysReminders()
    {
        using var game = HeadlessGame.Start(Garage.Garages.Settings() with { Date = new DateTime(2026, 3, 10, 23, 59, 0) }).WaitForGarage();
        Assert.Equal(["501 11 13:00"], Listed(500, 599));
        Assert.Equal(("101 12 19:00", "106 17 19:00"), Evening());

        // A minute is left until midnight, so the limit of 90 seconds is enough. The two seconds
        // after it let the game notice the new day.
        game.WaitUntil(() => game.Calendar.Now.Day == 11, 90).Seconds(2);
        // Number 501 moves from the 11th to the 12th and is listed once, so the new batch replaces
        // the old one.
        Assert.Equal(["500 11 09:00", "501 12 13:00"], Listed(500, 599));
        Assert.Equal(("100 12 19:00", "106 18 19:00"), Evening());

        static (string First, string Last) Evening() => (Listed(100, 106).First(), Listed(100, 106).Last());
    }

    /// <summary>
    /// The rows go from a file that is no JSON, through a null entry and unreadable reward data, to
    /// readable data with a negative reward. The deliveries lie years before the test's clock, so
    /// they count as past.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("""{"scheduled":[null,{"id":1,"deliveryTime":"2020-01-01T10:00:00","data":"{ nonsense"}]}""")]
    [InlineData("""{"scheduled":[{"id":1,"deliveryTime":"2020-01-01T10:00:00","data":"{\"rewardValue\":-5,\"callbackType\":0}"}]}""")]
    public void UnreadableDataIsNoReward(string file)
    {
        using var game = Start(hour: 12, new() { [NotificationSchedule.FileName] = file });
        Assert.True(game.Find<NitificationRewardPanel>().GetViewedPopup());
        // The game must still schedule its own reminders after such a file.
        Assert.NotEmpty(Scheduled);
    }

    private static HeadlessGame Start(int hour, Dictionary<string, string>? files = null) => HeadlessGame.StartIn(
        root => root.AddChild(Ui.Canvas("Popups", 0, ReminderRewardScreen.Build()).SceneObject),
        new HarnessSettings { Date = new DateTime(2026, 3, 10, hour, 0, 0), Files = files ?? [] }).Frames(3);

    /// <summary>
    /// Both ends of the id range are included, and the order is that of the schedule.
    /// </summary>
    private static IEnumerable<string> Listed(int firstId, int lastId) =>
        Scheduled.Where(it => it.Id >= firstId && it.Id <= lastId).Select(it => $"{it.Id} {it.DeliveryTime:dd HH':'mm}");
}
