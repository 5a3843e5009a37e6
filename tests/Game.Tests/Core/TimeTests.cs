/*
 * Moves simulated time and the calendar forward and checks what the countdown, the day and week
 * counters and the connection watcher announce.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.Utility.Timer;

namespace Countersteer.Game.Tests.Core;

public sealed class TimeTests
{
    [Theory]
    [InlineData(0, TimeFormat.SecondsAndMinutes, 0, "00:00 stop")]
    [InlineData(2, TimeFormat.SecondsAndMinutes, 9, "00:03 00:02 00:01 00:00 00:00 stop")]
    [InlineData(60, TimeFormat.onlySeconds, 2, "01 00 59")]
    [InlineData(3599, TimeFormat.auto, 1, "01:00:00 59:59")]
    [InlineData(86_399, TimeFormat.SecondsAndMinutesAnsHoursAndDays, 1, "1d 23h 59m")]
    public void ACountdownStartsASecondEarlyAndEndsATickLate(int seconds, TimeFormat format, float watched, string expected)
    {
        using var game = Games.Bare();
        var (timer, shown) = (new Utility.Timer(), new List<string>());
        timer.OnChangeTimer += (text, _) => shown.Add(text);
        timer.OnTimerStop += _ => shown.Add("stop");
        Session.Instance.StartRoutine(timer.TimerCounting(seconds, format, IsUseTimeScale: true));
        // This call straight after the start must not cut the countdown short or raise an extra
        // stop.
        timer.Stop();

        // The extra 0.2 s keeps the end of the watch away from a tick, so the count of texts does
        // not hang on rounding.
        game.Seconds(watched + 0.2f);
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void DaysTurnOnceAndDuringAPauseAndMissedWeeksCountAsOne()
    {
        using var game = Games.Bare();
        var days = 0;
        TimeManager.OnNewDay += () => days++;
        TimeManager.Instance.SetTimeStage(TimeManager.stage.PAUSE);
        // Three days at one stroke raise a single new-day event, even while the game is paused.
        game.Calendar.Now += TimeSpan.FromDays(3);
        game.Seconds(4);
        Assert.Equal((1, 0, 0f), (days, TimeManager.GetWeekNow, game.World.Mixer.ListenerVolume));

        // Thirty days span four whole weeks, yet the week counter moves up by one.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(30));
        Assert.Equal(1, TimeManager.GetWeekNow);
    }

    [Fact]
    public void TheConnectionIsAnnouncedOnlyWhenItChanges()
    {
        using var game = Games.Bare();
        var heard = new List<bool>();
        Pinger.OnChangedConnectionStatus += heard.Add;
        game.Seconds(3);
        Pinger.Instance.OfflineMode = true;
        game.Seconds(3);
        Assert.Equal([true, false], heard);
    }
}
