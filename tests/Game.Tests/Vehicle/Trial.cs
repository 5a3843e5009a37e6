using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

/// <summary>Manoeuvres driven by keys alone, and what they measure.</summary>
internal static class Trial
{
    extension(HeadlessGame game)
    {
        public GameManager Hub => game.Find<GameManager>();
        public VehicleController Car => game.Hub.CarInScene!;
        public DriftCounter Counter => game.Car.cachedDriftCounter!;
    }

    /// <summary>Back to the start, at rest and with the last drift forgotten.</summary>
    public static HeadlessGame Again(this HeadlessGame game)
    {
        game.Release(Key.W, Key.A, Key.D, Key.S).Frames().Hub.VehicleRespawn();
        return game.Seconds(2.2f);
    }

    public static HeadlessGame SpeedUpTo(this HeadlessGame game, float kmh)
    {
        var car = game.Car;
        return game.Hold(Key.W).WaitUntil(() => car.SpeedInKm >= kmh, 40);
    }

    /// <summary>Throws the car into a drift to the right from 70 km/h, and leaves the keys down.</summary>
    public static HeadlessGame Flick(this HeadlessGame game) => game.SpeedUpTo(70).Hold(Key.D).Tap(Key.Space, 0.25f);

    /// <summary>Keeps the keys as they are, or swaps the steering side at an interval.</summary>
    public static Run Watch(this HeadlessGame game, float seconds, float swapEvery = float.PositiveInfinity)
    {
        var (car, frames) = (game.Car, (int)(seconds * game.FramesPerSecond));
        var (scoring, angles, speeds, widest, lean) = (0, 0f, 0f, 0f, 0f);
        for (var frame = 1; frame <= frames; frame++)
        {
            if (float.IsFinite(swapEvery))
            {
                var isRight = (int)(frame / game.FramesPerSecond / swapEvery) % 2 == 0;
                game.Release(isRight ? Key.A : Key.D).Hold(isRight ? Key.D : Key.A);
            }

            game.Frames();
            var angle = MathF.Abs(car.speedAngle);
            (widest, lean) = (MathF.Max(widest, angle), MathF.Max(lean, Vectors.Angle(car.Transform.Up, Vector3.UnitY)));
            if (car.cachedDriftCounter!.IsDrifting)
                (scoring, angles, speeds) = (scoring + 1, angles + angle, speeds + car.SpeedInKm);
        }

        return new Run((float)scoring / frames, angles / Math.Max(scoring, 1), speeds / Math.Max(scoring, 1), widest, lean);
    }

    public static float SecondsUntil(this HeadlessGame game, Func<bool> condition, float limit = 40)
    {
        var start = GameTime.Now;
        game.WaitUntil(() => condition() || GameTime.Now - start >= limit, limit + 1);
        return GameTime.Now - start;
    }

    /// <param name="Scoring">The share of the time; the two means are taken over it.</param>
    public sealed record Run(float Scoring, float MeanAngle, float MeanKmh, float WidestAngle, float Lean);
}
