using Countersteer.Content.Maps;
using Countersteer.Content.Maps.Props;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Crash;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;
using Countersteer.Game.Tests.FreeRide;
using Countersteer.Game.Tests.Vehicle;
using Countersteer.Game.Vehicle.Controls;
using Kind = Countersteer.Game.Modes.Crash.CrashModeLevelObject.LevelObjectType;

namespace Countersteer.Game.Tests.Crash;

public sealed class CrashModeTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, CrashLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_test_driver_wins_every_level(int level)
    {
        using var game = InTheYard(level);
        var crash = game.Find<CrashModeManager>();

        Assert.True(Smash(game, crash), $"Level {level + 1}: {crash.counterBreakableItems} of {crash.countAllBreakableItems}.");
        game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS).Seconds(1);
        Assert.True(crash.m_IsWin);
        Assert.True(game.Shows("Level complete"));
    }

    // A pile of pieces once fell another way in one process in a few, and the driver then missed a target.
    [Fact]
    public void A_level_driven_twice_by_the_same_keys_moves_every_body_the_same_way()
    {
        Assert.Equal(Run(), Run());

        static List<string> Run()
        {
            var states = new List<string>();
            using var game = InTheYard(level: 5);
            game.World.FrameEnded += () => states.Add(string.Join(' ', World.FindAll<Body>().Select(static body => $"{body.Pose} {body.Velocity} {body.AngularVelocity}")));
            var crash = game.Find<CrashModeManager>();
            Assert.True(Smash(game, crash));
            return states;
        }
    }

    [Fact]
    public void A_first_win_gives_its_experience_once_and_a_replay_pays_again()
    {
        using var game = OnFlatGround(Straight(90, 40));
        var crash = game.Find<CrashModeManager>();
        var (money, experience) = (PlayerProfile.Money, PlayerProfile.GetPlayerExperience());

        Assert.True(Smash(game, crash));
        game.WaitUntil(() => game.CanClick("Restart")).Seconds(0.5f);
        var paid = PlayerProfile.Money - money;
        Assert.Equal(crash.TotalReward, paid);
        Assert.Equal(experience + 60, PlayerProfile.GetPlayerExperience());
        Assert.True(PlayerProfile.GetIsWinCrashModeLevel(0));

        game.Click("Restart");
        Assert.True(Smash(game, crash));
        game.WaitUntil(() => game.CanClick("Restart")).Seconds(0.5f);
        Assert.Equal(experience + 60, PlayerProfile.GetPlayerExperience());
        Assert.True(PlayerProfile.Money - money > paid);
        Assert.Single(game.Events, static name => name == "crash_mode_level_1");
    }

    // Both sums once went wrong: only the seconds part of the time was paid, and a replay paid every drift of the visit again.
    [Fact]
    public void A_win_pays_every_second_left_and_only_the_drifts_of_its_own_run()
    {
        using var game = OnFlatGround(Straight(90, 120, driftReward: 1));
        var crash = game.Find<CrashModeManager>();
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10).Flick().Seconds(4);
        Assert.True(Smash(game, crash));
        game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS);
        Assert.True(crash.DriftReward > 2000, $"The drift paid {crash.DriftReward}.");

        game.Click("Restart");
        Assert.True(Smash(game, crash));
        game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS);
        Assert.InRange(crash.DriftReward, 0, 500);
        Assert.InRange(crash.TimeReward, 75, 90);
    }

    // The next stack was often behind or beside the car once the first burst, and nothing on the screen showed where.
    [Fact]
    public void The_screen_points_to_the_next_target_only_in_view_by_a_marker_and_behind_by_an_arrow_at_the_edge()
    {
        using var game = OnFlatGround(new CrashModeLevelConfig
        {
            Time = 90,
            m_BreakableItemPositions = [new CustomTransform(new Pose(new Vector3(15, 0, -30), Quaternion.Identity)), new CustomTransform(new Pose(new Vector3(0, 0, 40), Quaternion.Identity))],
        });
        var crash = game.Find<CrashModeManager>();
        var pointers = game.Find<PointerManager>();
        var (behind, ahead) = (crash.BreakableItems.Single(static it => it.Transform.Position.Z < 0), crash.BreakableItems.Single(static it => it.Transform.Position.Z > 0));
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10).Seconds(0.5f);

        var icon = Assert.Single(pointers.Registered, pair => pair.Key == ahead.m_Pointer).Value;
        Assert.Equal((PointerState.InCameraView, true, false), (icon.m_State, ahead.m_Beacon!.IsActiveSelf, behind.m_Beacon!.IsActiveSelf));
        Assert.True(icon.m_InCamViewParent.IsActiveSelf);

        Assert.True(game.DriveTo(() => ahead.Transform.Position, () => ahead.IsBreak, 20));
        game.Seconds(0.5f);
        icon = Assert.Single(pointers.Registered, pair => pair.Key == behind.m_Pointer).Value;
        Assert.Equal((PointerState.OutOfCameraView, false, true), (icon.m_State, ahead.m_Beacon.IsActiveSelf, behind.m_Beacon.IsActiveSelf));
        Assert.True(icon.m_OutOfCamViewParent.IsActiveSelf);
        var screen = new Rect(0, 0, game.World.Display.Width, game.World.Display.Height);
        Assert.True(screen.Contains(icon.Arrow.ScreenArea.Min) && screen.Contains(icon.Arrow.ScreenArea.Max), $"{icon.Arrow.ScreenArea}");
        // It was drawn over the throttle button and the speedometer in the lower right corner.
        var controls = World.FindAll<Control>().Where(static it => it.SceneObject.IsActive).Select(static it => it.SceneObject)
            .Where(it => it.IsUnder(game.Find<MobileInput_panel>().SceneObject)).Append(game.Find<Speedometer>().SceneObject).ToList();
        Assert.True(controls.Count > 3);
        var over = controls.Where(it => it.Rect.ScreenArea.Intersect(icon.Arrow.ScreenArea) is { Width: > 0, Height: > 0 }).Select(static it => $"{it.Name} {it.Rect.ScreenArea}");
        Assert.True(!over.Any(), $"The arrow at {icon.Arrow.ScreenArea} lies over {string.Join(", ", over)} on a screen of {screen}.");

        // The last one broken, its icon goes back to the pool.
        Assert.True(game.DriveTo(() => behind.Transform.Position, () => behind.IsBreak, 30));
        Assert.Empty(pointers.Registered);
        Assert.False(icon.SceneObject.IsActiveSelf);
    }

    // The first level sent a new player from its first stack straight up the big ramp, over the second and behind the ramp's
    // back wall, where the pointer could only say the next one was behind; moved aside, the first stack was missed by a car
    // driven straight from the start, which then went up the ramp all the same. Then the second stood so near and so far to
    // the side that a driver who turned only once it showed had already slid past it.
    [Fact]
    public void The_first_level_leads_on_from_each_target_without_a_sharp_turn()
    {
        var level = CrashLevels.All[0];
        var start = level.LevelObjects.Single(static it => it.Type == Kind.Spawn);
        var points = Route(level);

        // A new player holds the throttle at the start: the first stack stands on that line, so it bursts.
        var ahead = Vector3.Transform(Vector3.UnitZ, start.rotation);
        var first = Vector2.Normalize(points[1] - points[0]);
        Assert.InRange(MathF.Acos(Math.Clamp(Vector2.Dot(new Vector2(ahead.X, ahead.Z), first), -1, 1)) * Scalar.ToDegrees, 0, 3);
        for (var i = 1; i + 1 < points.Length; i++)
        {
            var heading = Vector2.Normalize(points[i] - points[i - 1]);
            var next = points[i + 1] - points[i];
            Assert.InRange(MathF.Acos(Math.Clamp(Vector2.Dot(heading, Vector2.Normalize(next)), -1, 1)) * Scalar.ToDegrees, 0, 30);

            // The car runs on some way while its driver finds the next stack, then turns on the circle that meets it.
            var (along, aside) = (Vector2.Dot(next, heading) - 8, MathF.Abs(heading.X * next.Y - heading.Y * next.X));
            var radius = (along * along + aside * aside) / (2 * aside);
            Assert.True(along > 0 && radius >= 20, $"after target {i} the car must turn on a circle of {radius:0} m");
        }
    }

    // Past a stack the car runs straight on for a moment before its driver sees the next one: in four levels that run ended
    // on a ramp 22 to 25 m on; one stack stood on the big ramp's slope, and a container stood between two stacks and hid one.
    [Theory]
    [MemberData(nameof(Levels))]
    public void No_ramp_lies_straight_on_past_a_target_and_no_box_stands_between_one_target_and_the_next(int index)
    {
        var level = CrashLevels.All[index];
        var points = Route(level);
        var boxes = level.LevelObjects.Where(static it => it.Type is Kind.Container or Kind.Trailer).ToList();
        for (var i = 1; i < points.Length; i++)
        {
            Assert.False(OnARamp(points[i]), $"Level {index + 1}: target {i} stands on a ramp.");
            var heading = Vector2.Normalize(points[i] - points[i - 1]);
            var ramp = Enumerable.Range(0, 51).Select(step => points[i] + heading * step * 0.5f).Where(OnARamp).Select(static it => (Vector2?)it).FirstOrDefault();
            Assert.True(ramp is null, $"Level {index + 1}: straight on from target {i} the car meets a ramp at {ramp}.");

            var steps = (int)(Vector2.Distance(points[i - 1], points[i]) * 2);
            var box = boxes.FirstOrDefault(box => Enumerable.Range(0, steps + 1).Any(step => Covers(box, Vector2.Lerp(points[i - 1], points[i], step / (float)steps))));
            Assert.True(box is null, $"Level {index + 1}: a {box?.Type} stands on the way to target {i}.");
        }
    }

    /// <summary>The spawn and then the targets in the order in which they are due, seen from above.</summary>
    private static Vector2[] Route(CrashModeLevelConfig level)
    {
        var spawn = level.LevelObjects.Single(static it => it.Type == Kind.Spawn).position;
        return [new(spawn.X, spawn.Z), .. level.BreakableItemPositions.Reverse().Select(static it => new Vector2(it.position.X, it.position.Z))];
    }

    private static bool OnARamp(Vector2 point) => MapList.CrashYard.Ramps.Any(ramp =>
    {
        var local = Vector3.Transform(new Vector3(point.X, 0, point.Y) - ramp.Foot.Position, Quaternion.Inverse(ramp.Foot.Rotation));
        return local.Z >= 0 && local.Z <= ramp.Size.Z && MathF.Abs(local.X) <= ramp.Size.X / 2 + 1;
    });

    // With room for the car's half width beside the box.
    private static bool Covers(CrashModeLevelConfig.LevelObjectsTransform box, Vector2 point)
    {
        var local = Vector3.Transform(new Vector3(point.X, 0, point.Y) - box.position, Quaternion.Inverse(box.rotation));
        var size = CrashProps.SizeOf(box.Type);
        return MathF.Abs(local.X) <= size.X / 2 + 1.5f && MathF.Abs(local.Z) <= size.Z / 2 + 1.5f;
    }

    [Fact]
    public void A_lost_level_pays_nothing_and_stays_unwon()
    {
        using var game = OnFlatGround(Straight(3, 200));
        var crash = game.Find<CrashModeManager>();
        var money = PlayerProfile.Money;

        game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS, 20).Seconds(1);

        Assert.False(crash.m_IsWin);
        Assert.True(game.Shows("Time is up"));
        // The pointer stayed drawn over the banner and the results, still showing the way to a target that no longer counts.
        Assert.DoesNotContain(crash.BreakableItems, static item => item.IsPointedAt || item.m_Beacon!.IsActiveSelf);
        Assert.False(game.Shows("Level complete"));
        Assert.Equal(money, PlayerProfile.Money);
        Assert.False(PlayerProfile.GetIsWinCrashModeLevel(0));
    }

    [Fact]
    public void An_advertisement_triples_the_reward_and_the_last_level_leads_to_the_garage()
    {
        using var game = OnFlatGround(Straight(90, 40));
        var crash = game.Find<CrashModeManager>();
        Assert.True(Smash(game, crash));
        game.WaitUntil(() => crash.m_Stage == ModeStage.RESULTS).Seconds(1);
        var money = PlayerProfile.Money;

        game.Click("Triple reward").WatchAd().Seconds(1);

        Assert.Equal(money + 2 * crash.TotalReward, PlayerProfile.Money);
        Assert.True(game.Shows("Reward tripled"));
        game.Click("Next level").WaitForGarage();
    }

    [Fact]
    public void The_clock_keeps_its_width_as_its_seconds_drop_to_one_digit()
    {
        using var game = OnFlatGround(Straight(11, 200));
        var crash = game.Find<CrashModeManager>();
        var clock = game.Find<CrashModeUiGameplay>().TextTime;
        var chip = clock.SceneObject.Parent!.Require<LineLayout>().Rect;
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10).Frames(2);
        var (text, width) = (clock.Text, chip.ScreenArea.Width);

        game.WaitUntil(() => clock.Text.Length == 1, 5).Frames(2);

        Assert.Equal(2, text.Length);
        Assert.Equal(width, chip.ScreenArea.Width, 0.01);
    }

    private static CrashModeLevelConfig Straight(int seconds, float distance, float driftReward = 0) => new()
    {
        Time = seconds,
        DriftReward = driftReward,
        m_LevelExperience = 60,
        m_BreakableItemPositions = [new CustomTransform(new Pose(new Vector3(0, 0, distance), Quaternion.Identity))],
    };

    private static HeadlessGame InTheYard(int level) => HeadlessGame.Start(new HarnessSettings
    {
        Scene = DrivingScene.Of(MapList.CrashYard),
        FramesPerSecond = 25,
        BeforeScene = () =>
        {
            TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.CRASH;
            TemporarySettings.instance.SelectedSceneConfigure = CrashLevels.Scenes[level];
        },
    });

    private static HeadlessGame OnFlatGround(CrashModeLevelConfig level) => TestGround.Start(
        settings: new HarnessSettings { FramesPerSecond = 25 },
        dress: scene =>
        {
            TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.CRASH;
            CrashSet.AddTo(scene, [level]);
        });

    /// <summary>Breaks the targets in the order in which the screen points to them.</summary>
    private static bool Smash(HeadlessGame game, CrashModeManager crash)
    {
        game.WaitUntil(() => crash.m_Stage == ModeStage.GAMEPLAY, 10);
        var pointers = game.Find<PointerManager>();
        while (crash.m_Stage == ModeStage.GAMEPLAY && crash.BreakableItems.FirstOrDefault(target => target.m_Pointer is { } pointer && pointers.Registered.ContainsKey(pointer)) is { } next)
        {
            if (!game.DriveTo(() => next.Transform.Position, () => next.IsBreak || crash.m_Stage != ModeStage.GAMEPLAY, crash.SecondsLeft + 1))
                break;
        }

        return crash.counterBreakableItems == crash.countAllBreakableItems;
    }
}
