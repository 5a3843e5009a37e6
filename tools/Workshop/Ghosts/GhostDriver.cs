using Countersteer.Content.Maps;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Workshop.Ghosts;

/// <summary>Follows a town's circuit by keys. The more skill, the faster it goes and the more it throws the car sideways into bends.</summary>
internal sealed class GhostDriver(VehicleController car, Map map, float skill)
{
    private readonly Route lap = map.Circuits[0];
    private readonly HashSet<Key> held = [];
    private float handbrakeLeft;

    public void Steer(HeadlessGame game)
    {
        var place = car.Transform.Position;
        var along = lap.DistanceOf(place);
        var ahead = lap.PointAt(along + 10 + car.SpeedInKm * 0.2f) - place;
        var turn = Vectors.SignedAngle(car.Transform.Forward with { Y = 0 }, ahead with { Y = 0 }, Vector3.UnitY);
        var bend = MathF.Abs(lap.BendAt(along + 15));
        var topSpeed = 45 + 18 * skill;

        handbrakeLeft -= 1 / game.FramesPerSecond;
        if (skill >= 1 && handbrakeLeft < -1.5f + 0.3f * skill && bend > 0.6f && car.SpeedInKm > 40)
            handbrakeLeft = 0.15f + 0.05f * skill;

        var isFast = car.SpeedInKm >= topSpeed && !(skill >= 2 && car.speedAngle is > 15 or < -15);
        Press(game, Key.D, turn > 4);
        Press(game, Key.A, turn < -4);
        Press(game, Key.W, !isFast);
        Press(game, Key.S, isFast && car.SpeedInKm > topSpeed + 10);
        Press(game, Key.Space, handbrakeLeft > 0);
    }

    // A key let go and pressed again in one frame would read as a fresh press.
    private void Press(HeadlessGame game, Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            game.Hold(key);
        else if (!isDown && held.Remove(key))
            game.Release(key);
    }
}
