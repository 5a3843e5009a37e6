using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>The player's car in the running scene.</summary>
    public VehicleController PlayerCar =>
        VehicleManager.Instance?.CarInScene ?? throw new InvalidOperationException($"There is no player's car in {World.Scenes.Active?.Name}.");

    /// <summary>Lets a test driver have the keys until it is done, something else holds, or the time is up; then lets them go.</summary>
    /// <param name="seconds">Game seconds. Running out of them is no failure: the run says whether the driver got there.</param>
    public DriveRun Drive(TestDriver driver, float seconds = 300, Func<bool>? until = null)
    {
        var (start, frames, points) = (GameTime.Now, 0, PointsSoFar());
        var (metres, offRoad, sliding, last) = (0f, float.NegativeInfinity, 0, PlayerCar.Transform.Position);
        for (var left = seconds * FramesPerSecond; left > 0 && !driver.IsDone && until?.Invoke() != true; left--)
        {
            var car = PlayerCar;
            driver.Steer(this, car, 1 / FramesPerSecond);
            Frames();
            (metres, last, frames) = (metres + Vector3.Distance(last, car.Transform.Position), car.Transform.Position, frames + 1);
            sliding += MathF.Abs(car.speedAngle) > 10 && car.speed > 5 ? 1 : 0;
            if (driver.Map is { } map)
                offRoad = MathF.Max(offRoad, map.OffRoad(last));
        }

        Release(Key.W, Key.S, Key.A, Key.D, Key.Space).Frames();
        return new DriveRun(driver.IsDone, GameTime.Now - start, metres, offRoad, (float)sliding / Math.Max(frames, 1), PointsSoFar() - points);
    }

    private int PointsSoFar() => PlayerCar.cachedDriftCounter?.TotalScoreInTime ?? 0;
}
