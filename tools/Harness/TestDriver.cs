using Countersteer.Content.Maps;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Harness;

/// <summary>
/// Drives the player's car with the keys a player has and nothing else (W, S, A, D and Space), so whatever hides the on-screen
/// controls stops it too. It follows a line or heads for a point, and with some aggression it throws the car into the bends
/// and holds it sideways for points, or, told to link, holds it sideways along the line and links one slide to the next as a
/// good player does. Hand it to <see cref="HeadlessGame.Drive"/>.
/// </summary>
public sealed partial class TestDriver
{
    private const float Spacing = 1;
    private const float Gravity = 9.81f;
    private const float ArrivalRadius = 8;

    // Below this a held slide scores little and is soon caught by the assist, so the inside key goes down whatever the line.
    private const float HeldAngle = 18;

    // Slower than this a slide soon drops below the speed a drift counts at, and holding it only makes a short drift of it.
    private const float HoldingSpeed = 9;


    private Vector3[] points;
    private readonly bool loops;
    private readonly Vector3[] stops;
    private int index;
    private float travelled;
    private float steerDuty;
    private float stuckSeconds;
    private float reverseLeft;
    private float handbrakeLeft;
    private float turnIn;
    private bool hasLocated;
    private float lastSide = 1;
    private Vector3? lastHeading;

    private TestDriver(Route? line, Vector3[] stops, Map? map)
    {
        (this.stops, Map, loops) = (stops, map, line?.IsClosed ?? false);
        points = line is null ? [] : [.. Sampled(line)];
    }

    /// <summary>The fastest it goes anywhere, in km/h.</summary>
    public float Pace { get; init; } = 90;

    /// <summary>From 0, clean driving on the grip of the tyres, to 1, every bend taken sideways with the handbrake.</summary>
    public float Aggression { get; init; }

    /// <summary>
    /// Whether it drives as a good player does: every slide held on along the line and linked to the next, so that the drift's
    /// multiplier builds. Without it a slide is held only through a bend, and the tables measured with it stay as they are.
    /// </summary>
    public bool Links { get; init; }

    /// <summary>
    /// Whether it drives as a practised player does: into a slide as soon as it is quick enough, held from bend to bend and
    /// swung from side to side along the straights, so one drift runs on and its multiplier builds, while it keeps to the
    /// tarmac. Aggression sets how far sideways it holds the car. The other ways of driving are left exactly as they were.
    /// </summary>
    public bool Practised { get; init; }

    /// <summary>How many times round a closed line before it is done.</summary>
    public int Laps { get; init; } = 1;

    /// <summary>The map whose tarmac the run is measured against, if any.</summary>
    public Map? Map { get; }

    /// <summary>Metres gone along the line so far, laps included.</summary>
    public float Progress => travelled;

    public bool IsDone { get; private set; }

    /// <summary>Once round the map's driver line from its start, which is where the player's car stands in a free ride.</summary>
    public static TestDriver AlongLine(Map map) => new(map.DriverLine, [], map);

    /// <summary>Along any line, open or closed, from its nearest point to the car.</summary>
    public static TestDriver Along(Route line, Map? map = null) => new(line, [], map);

    /// <summary>Straight at a point, or by road when a map is given: from the car's place to the road nearest the point.</summary>
    public static TestDriver HeadFor(Vector3 point, Map? map = null) => new(null, [point], map);

    /// <summary>By road through each point in turn, such as a run of flags, to the last. It turns round at a point only as a car
    /// does, in a loop that a narrow road may not hold.</summary>
    public static TestDriver Through(Map map, params IReadOnlyList<Vector3> points) => new(null, [.. points], map);

    /// <summary>A copy that drives differently.</summary>
    public TestDriver With(float? pace = null, float? aggression = null, int? laps = null, bool? links = null, bool? practised = null) =>
        new(points.Length == 0 ? null : new Route(points, loops), stops, Map)
        {
            Pace = pace ?? Pace,
            Aggression = aggression ?? Aggression,
            Laps = laps ?? Laps,
            Links = links ?? Links,
            Practised = practised ?? Practised,
        };

    /// <summary>Decides the keys for the coming frame from where the car is. Called by <see cref="HeadlessGame.Drive"/> before each frame.</summary>
    public void Steer(HeadlessGame game, VehicleController car, float delta)
    {
        if (IsDone)
        {
            game.Release(Key.W, Key.A, Key.S, Key.D, Key.Space);
            return;
        }

        var position = car.Transform.Position;
        if (points.Length == 0 && stops.Length > 0 && Map is not null)
            points = [.. stops.Prepend(position).Zip(stops).SelectMany(leg => Sampled(Map.RouteBetween(leg.First, leg.Second)).Append(leg.Second))];

        var aim = Aim(position, car.speed);
        if (IsDone)
        {
            game.Release(Key.W, Key.A, Key.S, Key.D, Key.Space);
            return;
        }

        var flat = aim - position;
        var heading = car.Transform.Forward with { Y = 0 };
        var velocity = car.cachedRigidbody.Velocity with { Y = 0 };
        var isSliding = MathF.Abs(car.speedAngle) > 12 && car.speed > 5;

        // The car goes where its velocity points, which in a slide is not where its nose does.
        var along = car.speed > 3 ? velocity : heading;
        var error = Vectors.SignedAngle(along, flat with { Y = 0 }, Vector3.UnitY);
        var turning = lastHeading is { } before ? Vectors.SignedAngle(before, heading, Vector3.UnitY) / delta : 0;
        lastHeading = heading;

        if (Recovering(game, car, error, delta))
            return;
        if (Practised)
        {
            SteerAsPractised(game, car, error, turning, delta);
            return;
        }

        var wanted = WantedSpeed(car.speed);
        var speed = car.speed;
        bool throttle = speed < wanted, brake = speed > wanted + 2.5f && speed > 3;

        float steer;
        if (isSliding)
        {
            // The nose points into the bend, so the velocity lies on the outside of it.
            var inside = -MathF.Sign(car.speedAngle);
            var angle = MathF.Abs(car.speedAngle);
            if (Links && Aggression > 0 && speed > HoldingSpeed)
            {
                // A good player never lets a slide go on purpose: it is held through the bend and on along the straight, the
                // line kept by how much the inside key is held and the angle by the throttle. Holding the key tightens the
                // slide; letting go lets the car's assist catch it, and so a slide grown too shallow is caught by the key.
                steer = error * inside > 3 || angle < HeldAngle ? inside : error * inside < -8 ? 0 : inside * 0.5f;
                throttle = angle < 38 + 14 * Aggression && speed < wanted + 5;
            }
            else if (!Links && Aggression > 0 && BendAhead(4, 30) * inside > 0.4f)
            {
                // Holding the inside key keeps the slide and tightens it; letting go lets the car's assist catch it.
                steer = error * inside > 3 ? inside : error * inside < -8 ? 0 : inside * 0.5f;
                throttle = angle < 28 + 14 * Aggression && speed < wanted + 5;
            }
            else
            {
                steer = Scalar.Clamp((Scalar.Clamp(error * 2, -40, 40) - turning) / 60, -0.35f, 0.35f);
                throttle = MathF.Abs(car.speedAngle) < 20 && speed < wanted;
            }

            brake = false;
        }
        else
        {
            // It asks for a rate of turn, and steers by how far the car falls short of it, which damps the weave that
            // steering at the error alone sets off. Less lock at speed, where a full turn would throw the car sideways.
            var most = Scalar.Lerp(1, 0.4f, Scalar.InverseLerp(8, 30, speed));
            var wantedTurn = Scalar.Clamp(error * 2.5f, -60, 60);
            steer = Scalar.Clamp((wantedTurn - turning) / 45, -most, most);
        }

        // A bend that is about to begin, at a speed a slide can be held at, gets a tug of the handbrake with the wheel turned in.
        var coming = BendAhead(3, 25);
        if (Aggression > 0 && !isSliding && handbrakeLeft <= 0 && speed is > 11 and < 22 && MathF.Abs(coming) > 1.2f - 0.5f * Aggression)
            (handbrakeLeft, turnIn) = (0.12f + 0.13f * Aggression, MathF.Sign(coming));
        // A slide that the car has straightened out of still counts for a moment: a flick of the tail before that runs out,
        // towards the line or else the other way, links it to the next one, so the multiplier built in one bend carries on.
        if (Links && Aggression > 0 && !isSliding && handbrakeLeft <= 0 && speed > 8 && car.cachedDriftCounter is { IsDriftingTime: true, IsDrifting: false })
            (handbrakeLeft, turnIn) = (0.12f, MathF.Abs(error) > 10 ? MathF.Sign(error) : -lastSide);

        if (isSliding)
            lastSide = -MathF.Sign(car.speedAngle);
        if (handbrakeLeft > 0)
        {
            handbrakeLeft -= delta;
            (steer, throttle, brake) = (turnIn, true, false);
        }

        Press(game, Key.Space, handbrakeLeft > 0);
        Press(game, Key.W, throttle && !brake);
        Press(game, Key.S, brake);
        SteerBy(game, steer);
    }

    private static IEnumerable<Vector3> Sampled(Route line) =>
        Enumerable.Range(0, Math.Max(2, (int)(line.Length / Spacing))).Select(i => line.PointAt(i * Spacing));

    private static void Press(HeadlessGame game, Key key, bool isDown)
    {
        if (isDown)
            game.Hold(key);
        else
            game.Release(key);
    }

    // The arrows are either pressed or not, so a part turn is a share of the frames with the key down.
    private void SteerBy(HeadlessGame game, float steer)
    {
        steerDuty += MathF.Abs(steer);
        var isDown = steerDuty >= 1;
        if (isDown)
            steerDuty -= 1;
        Press(game, Key.D, isDown && steer > 0);
        Press(game, Key.A, isDown && steer < 0);
    }

    /// <summary>Backs off a wall or out of a spin, and says whether it is doing so.</summary>
    private bool Recovering(HeadlessGame game, VehicleController car, float error, float delta)
    {
        // Only a car that takes the throttle and goes nowhere is stuck; one held at a countdown is not.
        stuckSeconds = MathF.Abs(car.speed) < 1.5f && car.throttleInput > 0.5f && reverseLeft <= 0 ? stuckSeconds + delta : 0;
        if (stuckSeconds > 1.5f)
            (reverseLeft, stuckSeconds) = (1.2f, 0);
        if (reverseLeft <= 0)
            return false;

        reverseLeft -= delta;
        Press(game, Key.W, false);
        Press(game, Key.Space, false);
        Press(game, Key.S, true);
        Press(game, Key.D, error < 0);
        Press(game, Key.A, error > 0);
        return true;
    }

    /// <summary>The point to steer at, some way ahead along the line; moves on along it and notices the end.</summary>
    private Vector3 Aim(Vector3 position, float speed)
    {
        var lookAhead = 7 + 0.55f * speed;
        if (points.Length == 0)
        {
            var goal = stops[^1];
            IsDone = Vector3.Distance(goal with { Y = 0 }, position with { Y = 0 }) < ArrivalRadius;
            return goal;
        }

        Locate(position);
        IsDone = loops ? travelled >= Laps * points.Length * Spacing : index >= points.Length - 1
            || Vector3.Distance(points[^1], position) < ArrivalRadius;
        return At(index + (int)(lookAhead / Spacing));
    }

    // Searches near the last place only, so a line that passes itself is never skipped along.
    private void Locate(Vector3 position)
    {
        var (from, to) = hasLocated ? (index - 10, index + 60) : (0, points.Length - 1);
        var (best, nearest) = (index, float.MaxValue);
        for (var i = from; i <= to; i++)
        {
            if (!loops && (i < 0 || i >= points.Length))
                continue;
            var gap = Vector3.DistanceSquared(At(i), position);
            if (gap < nearest)
                (best, nearest) = (i, gap);
        }

        if (hasLocated)
            travelled += (best - index) * Spacing;
        (index, hasLocated) = (loops ? Wrap(best) : best, true);
    }

    /// <summary>The fastest the car may go now and still take every bend within its braking distance.</summary>
    private float WantedSpeed(float speed)
    {
        var pace = Pace / 3.6f;
        if (points.Length == 0)
            return pace;

        var grip = Gravity * (0.62f + 0.1f * Aggression);
        const float braking = 6;
        var reach = (int)((speed * speed / (2 * braking) + 25) / Spacing);
        var wanted = pace;
        for (var ahead = 0; ahead < reach; ahead += 2)
        {
            var radius = 57.3f / MathF.Max(MathF.Abs(BendAt(index + ahead)), 0.01f);
            var cornering = MathF.Sqrt(grip * radius);
            wanted = MathF.Min(wanted, MathF.Sqrt(cornering * cornering + 2 * braking * ahead * Spacing));
        }

        return MathF.Max(wanted, 4);
    }

    /// <summary>The mean turn over a stretch ahead, in degrees a metre; positive to the right.</summary>
    private float BendAhead(int from, int to)
    {
        if (points.Length == 0)
            return 0;
        var heading = (At(index + from + 1) - At(index + from)) with { Y = 0 };
        var later = (At(index + to + 1) - At(index + to)) with { Y = 0 };
        return Vectors.SignedAngle(heading, later, Vector3.UnitY) / ((to - from) * Spacing);
    }

    private float BendAt(int i)
    {
        var (before, after) = ((At(i) - At(i - 6)) with { Y = 0 }, (At(i + 6) - At(i)) with { Y = 0 });
        return Vectors.SignedAngle(before, after, Vector3.UnitY) / (6 * Spacing);
    }

    private Vector3 At(int i) => points[loops ? Wrap(i) : Math.Clamp(i, 0, points.Length - 1)];

    private int Wrap(int i) => ((i % points.Length) + points.Length) % points.Length;
}
