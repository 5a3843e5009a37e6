/*
 * Checks the city mission counts and the reset time by moving the game's calendar and restarting,
 * on a scene of just two components.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Modes.FreeRide;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class CityInfoTests
{
    [Fact]
    public void The_first_run_sets_three_missions_in_each_city_and_a_reset_a_day_ahead()
    {
        using var game = HeadlessGame.StartIn(Build).Frames(2);
        var info = game.Find<CityInfo>();

        Assert.Equal("Day city 3", info.textInfo1.Text);
        Assert.Equal("Night city 3", info.textInfo2.Text);
        Assert.Equal(game.Calendar.Now.AddDays(1).Date, CityInfo.DueTime.Date);

        // The clock moves on two hours before the restart, so the last check takes them off again
        // to reach the day counted from the first start.
        game.Calendar.Now = game.Calendar.Now.AddHours(2);
        game.Restart().Frames(2);
        Assert.Equal("Day city 3", game.Find<CityInfo>().textInfo1.Text);
        Assert.Equal(game.Calendar.Now.AddHours(-2).AddDays(1).Date, CityInfo.DueTime.Date);
    }

    [Fact]
    public void The_mission_timer_counts_down_to_midnight()
    {
        // Starting thirty seconds before midnight makes the expected text exact; two frames are
        // too short to use up a second.
        using var game = HeadlessGame.StartIn(Build, new HarnessSettings { Date = new DateTime(2026, 3, 10, 23, 59, 30) }).Frames(2);
        Assert.Equal("00:00:30", game.Find<TimerMission>().textTimer.Text);
    }

    private static void Build(SceneObject root) => root.AddChild("City info").With(
        new CityInfo { textInfo1 = Ui.Value("Day city"), textInfo2 = Ui.Value("Night city") },
        new TimerMission { textTimer = Ui.Value() });
}
