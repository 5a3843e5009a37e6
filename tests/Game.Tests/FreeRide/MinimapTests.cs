using Countersteer.Content.Maps;
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Tests.Core;
using Kind = Countersteer.Game.Modes.FreeRide.MissionPoint.SetPointMissionMode;

namespace Countersteer.Game.Tests.FreeRide;

public sealed class MinimapTests
{
    // A new player reached no marker in five minutes: far ones sat on the rim with nothing to say how far they were.
    [Theory]
    [MemberData(nameof(MissionTests.Groups), MemberType = typeof(MissionTests))]
    public void The_test_driver_finds_every_marker_by_the_minimap_alone_and_runs_each_course_within_its_time(int town, int preset)
    {
        var map = MapList.Find(town)!;
        using var game = Towns.FreeRide(town, preset: preset);
        var missions = game.Find<MissonController_Freerun>();

        foreach (var kind in (Kind[])[Kind.SpeedRacing, Kind.FreeRan, Kind.TotalDriftScore, Kind.DriftInOne])
        {
            var look = MissonSetting.GetMissonSetting!.Of(kind)!;
            // Before the mission only its start shows in the kind's colour, and after it is taken only its course.
            bool IsOfKind(MinimapMark mark) => mark.Marker.Color == look.Color;
            bool IsOffered() => missions.CurrentMission == kind && game.CanClick("Accept");
            Assert.True(game.FollowMinimap(map, IsOfKind, IsOffered, 150), $"{map.SceneName} group {preset}: the {kind} start was not found.");
            if (kind is Kind.TotalDriftScore or Kind.DriftInOne)
                continue;

            // Brought to a stop inside, or back into it slowly, since the offer is taken standing.
            for (var attempt = 0; attempt < 4 && !(IsOffered() && MathF.Abs(game.PlayerCar.SpeedInKm) < 1); attempt++)
            {
                game.Hold(Key.S).WaitUntil(() => game.PlayerCar.SpeedInKm < 1, 10).Release(Key.S).Frames(5);
                if (!IsOffered())
                    game.FollowMinimap(map, IsOfKind, IsOffered, 30, kmh: 15);
            }

            game.Tap(Key.E).Seconds(1);
            Assert.Equal(kind, missions.AcceptedMission);
            var start = missions.StartOf(kind)!;
            var seconds = kind == Kind.SpeedRacing ? start.TimeMin_SpeedRasing * 60 + start.TimeSec_SpeedRasing : start.MinTimer_FreeRun * 60 + start.SecTimer_FreeRun;

            game.FollowMinimap(map, IsOfKind, () => !missions.IsOnTimer, seconds + 5);
            game.WaitUntil(() => game.Shows("Mission complete") || game.Shows("Mission failed"), 5);
            Assert.True(game.Shows("Mission complete"), $"{map.SceneName} group {preset}: the {kind} course was not run in {seconds} s.");
            game.Click("No thanks").Seconds(0.5f);
        }
    }

    // Beside an mph speedometer a figure in metres is one more thing to convert while driving.
    [Theory]
    [InlineData(GameOptions.UnitSpeed_Type.KILOMETERS, 240, "240 m")]
    [InlineData(GameOptions.UnitSpeed_Type.KILOMETERS, 1500, "1500 m")]
    [InlineData(GameOptions.UnitSpeed_Type.MILES, 100, "110 yd")]
    [InlineData(GameOptions.UnitSpeed_Type.MILES, 400, "440 yd")]
    [InlineData(GameOptions.UnitSpeed_Type.MILES, 800, "870 yd")]
    [InlineData(GameOptions.UnitSpeed_Type.MILES, 810, "0.5 mi")]
    [InlineData(GameOptions.UnitSpeed_Type.MILES, 5000, "3.1 mi")]
    public void Distances_at_the_rim_are_in_the_speedometer_s_unit(GameOptions.UnitSpeed_Type unit, int metres, string text)
    {
        using var game = Games.Bare();
        GameOptions.SetUnitSpeedType(unit);
        Assert.Equal(text, Ui.DistanceText(metres));
    }
}
