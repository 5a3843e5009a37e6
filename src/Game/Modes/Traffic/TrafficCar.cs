using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Traffic;

/// <summary>
/// Drives one car of the traffic along its paths: steers for the next point, keeps to a speed limit, brakes for what a short
/// ray ahead finds and waits before a full crossing. It rides on the wheel colliders' own simple tyres.
/// </summary>
public sealed class TrafficCar : Component
{
    private const float ReachDistance = 5;
    private const float RayLength = 6;
    private const int StepsPerRay = 6;
    private const float CrossingBrake = 10_000;
    private const float ObstacleBrake = 6_000;
    private const float StuckSpeed = 1;
    private const float StuckTime = 60;

    // The ray looks for everything solid but the road, which would stop a car at the foot of every hill.
    private static readonly int RayMask =
        Layers.Mask(GameLayers.Obstacle) | Layers.Mask(GameLayers.Car) | Layers.Mask(GameLayers.Traffic) | Layers.Mask(GameLayers.Prop);

    private Transform[] nodes = [];
    private Transform[] wheel = [];
    private int iRC;

    /// <summary>The path to start on.</summary>
    public SceneObject? path { get; set; }

    /// <summary>Where the obstacle ray starts, just ahead of the nose.</summary>
    public required Transform mRayC { get; init; }

    /// <summary>The wheel models.</summary>
    public required CarWheelsTransform wheelsTransforms { get; init; }

    /// <summary>Front right, front left, back right, back left. The front two steer and drive, the back two only brake.</summary>
    public required WheelCollider[] wCollider { get; init; }

    public CarSetting carSetting { get; init; } = new();
    public Vector3 shiftCentre { get; init; } = new(0, -0.05f, 0);

    public float timeStoped { get; private set; }
    public SceneObject? atualWay { get; private set; }

    /// <summary>The current path's own description, when it has one.</summary>
    public Waypoints? atualWayScript { get; private set; }

    public int countWays => nodes.Length;
    public int currentNode { get; private set; }
    public float distance { get; private set; }
    public float steer { get; private set; }
    public float speed { get; private set; }
    public float brake { get; private set; }
    public float motorTorque { get; private set; }

    /// <summary>The point driven to, in the car's own space.</summary>
    public Vector3 relativeVector { get; private set; }

    /// <summary>The car reached the end of a path that leads nowhere, and stays stopped there.</summary>
    public bool IsAtDeadEnd { get; private set; }

    private Body myRigidbody = null!;
    private Collider? ownCollider;

    public sealed record CarWheelsTransform
    {
        public required Transform frontRight { get; init; }
        public required Transform frontLeft { get; init; }
        public required Transform backRight { get; init; }
        public required Transform backLeft { get; init; }
    }

    public sealed record CarSetting
    {
        public float springs { get; init; } = 25_000;
        public float dampers { get; init; } = 1_500;
        public float carPower { get; init; } = 120;
        public float brakePower { get; init; } = 8;

        /// <summary>In km/h.</summary>
        public float limitSpeed { get; init; } = 30;

        public float maxSteerAngle { get; init; } = 40;
    }

    /// <summary>Starts driving along a path, from its first point to its second.</summary>
    public void Init(SceneObject startPath)
    {
        myRigidbody = Require<Body>();
        myRigidbody.CenterOfMass = shiftCentre;
        ownCollider = SceneObject.Get<Collider>();
        Follow(startPath);
        currentNode = Math.Min(1, nodes.Length - 1);
        distance = nodes.Length > 0 ? Vector3.Distance(Transform.Position, nodes[currentNode].Position) : 0;
    }

    /// <summary>Puts the car on a point, facing as the point does, and takes the point's path as its own.</summary>
    public void SetPositionInWaypoint(Transform point)
    {
        Transform.Pose = new Pose(point.Position, point.Rotation);
        path = point.SceneObject.Parent;
    }

    // The models in the colliders' order, gathered once for the physics step.
    protected override void WhenCreated() =>
        wheel = [wheelsTransforms.frontRight, wheelsTransforms.frontLeft, wheelsTransforms.backRight, wheelsTransforms.backLeft];

    protected override void FirstFrame()
    {
        if (path is not null)
            Init(path);
    }

    protected override void PhysicsStep()
    {
        if (nodes.Length == 0)
            return;

        relativeVector = Transform.PointToLocal(nodes[currentNode].Position);
        steer = relativeVector.Length() > 0 ? relativeVector.X / relativeVector.Length() * carSetting.maxSteerAngle : 0;
        speed = myRigidbody.Velocity.Length() * 3.6f;
        mRayC.LocalRotation = Rotations.Yaw(steer);

        if (distance < ReachDistance)
            Advance();
        distance = Vector3.Distance(Transform.Position, nodes[currentNode].Position);

        if (++iRC >= StepsPerRay)
        {
            iRC = 0;
            brake = Look();
        }

        timeStoped = speed < StuckSpeed ? timeStoped + GameTime.Step : 0;
        if (timeStoped > StuckTime)
        {
            SceneObject.Destroy();
            return;
        }

        if (speed > carSetting.limitSpeed)
            brake = MathF.Max(brake, 100 + 900 * MathF.Min((speed - carSetting.limitSpeed) / 10, 1));
        if (IsAtDeadEnd)
            brake = CrossingBrake;
        Drive();
    }

    private void Advance()
    {
        if (currentNode + 1 < nodes.Length)
        {
            currentNode++;
            return;
        }

        var next = atualWayScript?.nextWay ?? [];
        if (next.Count == 0)
        {
            IsAtDeadEnd = true;
            return;
        }

        Follow(next[Rng.Range(0, next.Count)]);
        currentNode = 0;
    }

    private void Follow(SceneObject way)
    {
        (atualWay, atualWayScript) = (way, way.Get<Waypoints>());
        nodes = atualWayScript?.Points ?? [.. way.Children.Select(static point => point.Transform)];
    }

    /// <returns>The brake that what lies ahead calls for.</returns>
    private float Look()
    {
        var (origin, direction) = (mRayC.Position, mRayC.Forward);
        var hasHit = Casts.Ray(origin, direction, RayLength, out var hit, RayMask, myRigidbody);
        var reach = hasHit ? hit.Distance : RayLength;
        // By index: a foreach over the list's interface would box an enumerator on every look.
        var crossings = TrafficManager.instance?.Crossings ?? [];
        for (var i = 0; i < crossings.Count; i++)
        {
            var crossing = crossings[i];
            if (!crossing.IsReady && (ownCollider is null || !crossing.Holds(ownCollider)) && crossing.Crosses(origin, origin + direction * reach))
                return CrossingBrake;
        }

        return hasHit ? ObstacleBrake / MathF.Max(hit.Distance, 0.01f) : 0;
    }

    // A braking car gets no drive at all: with both at once it would creep on into whatever it stopped for.
    private void Drive()
    {
        motorTorque = brake != 0 ? 0 : carSetting.carPower * 30 * (1 - Scalar.Clamp01(speed / carSetting.limitSpeed));
        for (var i = 0; i < wCollider.Length; i++)
        {
            var collider = wCollider[i];
            collider.BrakeTorque = brake * carSetting.brakePower;
            collider.MotorTorque = i < 2 ? motorTorque : 0;
            if (i < 2)
                collider.SteerAngle = steer;
            wheel[i].Pose = collider.HubPose;
        }
    }
}
