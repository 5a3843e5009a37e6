using Countersteer.Content.Maps;
using Countersteer.Game.Modes.Hub;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Game.Tests.FreeRide;

/// <summary>Drives the player's car by its keys alone: towards a place, or along a route, until something has happened.</summary>
internal static class Pilot
{
    private const float Aligned = 8;

    private static readonly Key[] Driving = [Key.W, Key.S, Key.A, Key.D];

    extension(HeadlessGame game)
    {
        public VehicleController PlayerCar => game.Find<GameManager>().CarInScene!;
    }

    /// <summary>Heads for a place that may move, and gives up after so many seconds.</summary>
    /// <param name="left">How far there is still to go, when that is more than the way to the target.</param>
    public static bool DriveTo(this HeadlessGame game, Func<Vector3> target, Func<bool> isDone, float seconds, float kmh = 55, Func<float>? left = null)
    {
        var car = game.PlayerCar;
        var body = car.SceneObject.Require<Body>();
        var (stuck, reversing, circling) = (0f, 0f, 0f);
        var held = new HashSet<Key>();
        for (var frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            if (isDone())
                return Release(game, true);

            var local = car.Transform.PointToLocal(target());
            var (angle, distance) = (MathF.Atan2(local.X, local.Z) * Scalar.ToDegrees, local.XZ().Length());
            var speed = car.SpeedInKm;
            stuck = MathF.Abs(speed) < 3 && reversing <= 0 ? stuck + 1 / game.FramesPerSecond : 0;
            // A target inside the car's tightest circle is never reached going forwards: the car only goes round it.
            circling = distance < 12 && MathF.Abs(angle) > 45 && reversing <= 0 ? circling + 1 / game.FramesPerSecond : 0;
            // Stuck against something, circling, or too close to turn in: back away, steering the other way, and come at it again.
            if (stuck > 1 || circling > 3 || (reversing <= 0 && MathF.Abs(angle) > 100 && distance < 14 && speed < 12))
                (reversing, stuck, circling) = (1.3f, 0, 0);

            var keys = new HashSet<Key>();
            if (reversing > 0)
            {
                reversing -= 1 / game.FramesPerSecond;
                keys.UnionWith([Key.S, angle > 0 ? Key.A : Key.D]);
            }
            else
            {
                var wanted = MathF.Abs(angle) > 45 ? MathF.Min(22, kmh) : MathF.Abs(angle) > 20 ? MathF.Min(40, kmh) : Math.Clamp((left?.Invoke() ?? distance) * 1.6f, MathF.Min(28, kmh), kmh);
                if (speed < wanted)
                    keys.Add(Key.W);
                else if (speed > wanted + 8)
                    keys.Add(Key.S);
                // Steers for a rate of turn rather than a heading: the car carries on turning after the keys are let go.
                var turning = Vector3.Dot(body.AngularVelocity, car.Transform.Up) * -Scalar.ToDegrees;
                var wantedTurn = Math.Clamp(angle * 2.5f, -100, 100);
                if (turning < wantedTurn - Aligned)
                    keys.Add(Key.D);
                else if (turning > wantedTurn + Aligned)
                    keys.Add(Key.A);
            }

            // A key changes at most once a frame, so only the changes are sent.
            foreach (var key in Driving)
            {
                if (keys.Contains(key) != held.Contains(key))
                    _ = keys.Contains(key) ? game.Hold(key) : game.Release(key);
            }

            held = keys;

            game.Frames();
        }

        return Release(game, isDone());
    }

    /// <summary>Follows a route by its points a little ahead of the car.</summary>
    public static bool DriveAlong(this HeadlessGame game, Route route, Func<bool> isDone, float seconds, float kmh = 60)
    {
        var car = game.PlayerCar;
        return game.DriveTo(
            () => route.PointAt(MathF.Min(route.DistanceOf(car.Transform.Position) + 10 + MathF.Abs(car.SpeedInKm) * 0.25f, route.Length)),
            isDone, seconds, kmh, left: () => route.Length - route.DistanceOf(car.Transform.Position));
    }

    /// <summary>
    /// Drives by road to the nearest marker on the minimap that suits, as the minimap shows it, and plans the way again
    /// whenever the minimap moves it, until the condition holds or the time is up. Where a marker is comes from the minimap
    /// alone (<see cref="HeadlessGame.MinimapShows"/>); the roads are those its picture shows.
    /// </summary>
    /// <returns>Whether the condition held.</returns>
    public static bool FollowMinimap(this HeadlessGame game, Map town, Func<MinimapMark, bool> which, Func<bool> until, float seconds, float kmh = 60)
    {
        const float Moved = 12;
        var end = GameTime.Now + seconds;
        while (!until() && GameTime.Now < end)
        {
            if (Aimed(game, which) is not { } goal)
            {
                game.Frames();
                continue;
            }

            var route = town.RouteBetween(game.PlayerCar.Transform.Position, goal);
            // The road ends beside the marker, and the marker's place is the last stretch.
            route = new Route([.. route.Points, goal with { Y = route.Points[^1].Y }]);
            game.DriveAlong(route, () => until() || Aimed(game, which) is not { } now || Vector3.Distance(now, goal) > Moved, end - GameTime.Now, kmh);
        }

        return until();
    }

    private static Vector3? Aimed(HeadlessGame game, Func<MinimapMark, bool> which)
    {
        var car = game.PlayerCar.Transform.Position;
        return game.MinimapShows().Where(shown => which(shown.Mark)).Select(static shown => (Vector3?)shown.Place).MinBy(place => Vector3.Distance(place!.Value, car));
    }

    /// <summary>
    /// Throws the car sideways to the right and holds it in a circle for so many seconds, then lets it go. The throttle is
    /// down only while the slide is shallow enough to keep, so that on a slippery surface the tail is not thrown round.
    /// </summary>
    /// <param name="isOver">Stops it early.</param>
    public static HeadlessGame Circle(this HeadlessGame game, float seconds, Func<bool> isOver, float deepest = 45, float kmh = 55)
    {
        var car = game.PlayerCar;
        game.Hold(Key.W, Key.D).Tap(Key.Space, 0.25f);
        for (var frame = 0; frame < seconds * game.FramesPerSecond && !isOver(); frame++)
        {
            var (angle, speed) = (MathF.Abs(car.speedAngle), car.SpeedInKm);
            _ = (angle < deepest && speed < kmh) || speed < 25 ? game.Hold(Key.W) : game.Release(Key.W);
            game.Frames();
        }

        Release(game, true);
        return game;
    }

    private static bool Release(HeadlessGame game, bool result)
    {
        game.Release(Driving).Frames();
        return result;
    }
}
