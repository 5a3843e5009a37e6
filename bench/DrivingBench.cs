using System.Diagnostics;
using Countersteer.Content.Maps;
using Countersteer.Harness;

namespace Countersteer.Bench;

/// <summary>What a frame of driving costs without drawing: the test driver slides round a town among its traffic.</summary>
internal static class DrivingBench
{
    private const int FramesPerSecond = 50;

    public static void Run()
    {
        var map = MapList.Province;
        using var game = TestGround.Start(settings: new HarnessSettings { FramesPerSecond = FramesPerSecond });
        game.World.Scenes.Load(map.Index);
        game.WaitForScene(map.Index).Seconds(2);

        var clock = Stopwatch.StartNew();
        var lap = game.Drive(TestDriver.AlongLine(map).With(aggression: 1), seconds: 60);
        var frames = lap.Seconds * FramesPerSecond;
        Figures.Print($"{map.SceneName}: a frame of a sideways lap, one step in it", clock.Elapsed.TotalMilliseconds / frames, "ms");
    }
}
