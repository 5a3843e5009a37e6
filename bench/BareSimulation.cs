/*
 * Copies a running scene into a separate Jitter world and times how long stepping it takes. `Of`
 * turns colliders without a body into static geometry, then gives each non-kinematic body a
 * dynamic twin with its mass, pose, velocities and wheels. `Run` repeats one fixed step: every
 * wheel adds its force to its car, then the world advances. `Of` fills the world and the car list
 * once and each `Run` moves them on, so a second call continues where the first ended.
 */
using System.Diagnostics;
using Countersteer.Engine.Physics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Countersteer.Bench;

/// <summary>
/// The physics library on its own, with a copy of a running world's scenery, bodies and wheels: each step casts every wheel's
/// ray and pushes its spring, and nothing else. It is what the game's step would cost with no game around it.
/// </summary>
internal sealed class BareSimulation
{
    private readonly Jitter2.World world = new() { Gravity = PhysicsWorld.Gravity };
    private readonly List<(RigidBody Body, Wheel[] Wheels)> cars = [];

    private BareSimulation()
    {
    }

    public int Cars => cars.Count;

    public static BareSimulation Of(Countersteer.Engine.Scenes.World running)
    {
        var bare = new BareSimulation();
        var colliders = running.Roots.SelectMany(static root => root.GetAllInChildren<Collider>()).Where(static collider => !collider.IsTrigger).ToList();
        var triangles = new List<JTriangle>();
        foreach (var collider in colliders.Where(static collider => collider.Body is null))
        {
            if (collider is MeshCollider { Mesh: { } mesh, IsConvex: false })
            {
                // Stops before an incomplete last triangle: 7 indices give triangles at 0 and 3,
                // and 6 fails because 8 is not below 7.
                for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
                    triangles.Add(new JTriangle(Corner(collider, mesh, i), Corner(collider, mesh, i + 1), Corner(collider, mesh, i + 2)));
            }
            else
            {
                // Convex meshes and other shapes become unrotated boxes the size of their bounds;
                // the extra 0.001 gives a flat collider some thickness.
                bare.AddFixed(new BoxShape(collider.Bounds.Size + new Vector3(0.001f)), collider.Bounds.Center);
            }
        }

        var ground = bare.world.CreateRigidBody();
        ground.AddShapes(TriangleShape.CreateAllShapes(new TriangleMesh(triangles.ToArray().AsSpan(), true)), MassInertiaUpdateMode.Preserve);
        ground.MotionType = MotionType.Static;

        // Kinematic bodies are left out, and so are their colliders, since the loop above takes
        // only those that have no body.
        foreach (var body in running.Roots.SelectMany(static root => root.GetAllInChildren<Body>()).Where(static body => !body.IsKinematic))
            bare.AddCar(body, colliders.Where(collider => collider.Body == body));
        return bare;
    }

    public TimeSpan Run(int steps)
    {
        var clock = Stopwatch.StartNew();
        for (var step = 0; step < steps; step++)
        {
            // The library clears forces after a step, so the wheels must push again before each
            // one.
            foreach (var (body, wheels) in cars)
            {
                foreach (var wheel in wheels)
                    wheel.Push(world, body);
            }

            world.Step(0.02f, multiThread: false);
        }

        return clock.Elapsed;
    }

    private static JVector Corner(Collider collider, Mesh mesh, int index) => collider.Transform.PointToWorld(mesh.Vertices[mesh.Indices[index]].Position);

    private void AddFixed(RigidBodyShape shape, Vector3 place)
    {
        var fixture = world.CreateRigidBody();
        fixture.AddShape(shape, MassInertiaUpdateMode.Preserve);
        fixture.Position = place;
        fixture.MotionType = MotionType.Static;
    }

    private void AddCar(Body body, IEnumerable<Collider> parts)
    {
        var simulated = world.CreateRigidBody();
        var pose = body.Pose;
        // The library places a body by its centre of mass, so shapes and wheel mounts are measured
        // from there, in the body's own axes.
        var centre = pose.ToWorld(body.CenterOfMass);
        var toBody = Quaternion.Inverse(pose.Rotation);
        foreach (var part in parts)
        {
            // The game's cars carry a hull around their shell's vertices; anything else stands in as a box.
            RigidBodyShape shape = part is MeshCollider { Mesh: { } mesh }
                ? new PointCloudShape(mesh.Vertices.Select(vertex => (JVector)toBody.Turn(part.Transform.PointToWorld(vertex.Position) - centre)).Distinct())
                : new TransformedShape(new BoxShape(part.Bounds.Size * 0.8f + new Vector3(0.01f)), toBody.Turn(part.Bounds.Center - centre));
            simulated.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        // The final true says that inverses are passed: a mass of 1250 goes in as 0.0008.
        // Preserve, above, keeps the shapes from setting a mass of their own.
        simulated.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / body.Inertia), 1 / body.Mass, true);
        (simulated.Position, simulated.Orientation, simulated.Velocity, simulated.AngularVelocity) = (centre, pose.Rotation, body.Velocity, body.AngularVelocity);
        var wheels = body.SceneObject.GetAllInChildren<WheelCollider>()
            .Select(wheel => new Wheel(toBody.Turn(wheel.Origin - centre), wheel.Radius + wheel.Travel, wheel.Spring, wheel.Damper, wheel.SprungMass, Vector3.Dot(body.Velocity, pose.Rotation.Turn(Vector3.UnitZ))))
            .ToArray();
        cars.Add((simulated, wheels));
    }

    // Each wheel holds the speed that its car had, and stops it sliding sideways, so that every car stays awake as in the game.
    private sealed record Wheel(Vector3 Mount, float Reach, float Spring, float Damper, float SprungMass, float Speed)
    {
        // As the game's own casts: past a shape that the ray starts inside, and through every car.
        private static readonly DynamicTree.RayCastFilterPost StartsOutside = static result => result.Lambda > 0;
        private static readonly DynamicTree.RayCastFilterPre SkipsCars = static proxy => proxy is not RigidBodyShape { RigidBody.MotionType: MotionType.Dynamic };

        public void Push(Jitter2.World world, RigidBody body)
        {
            var rotation = (Quaternion)body.Orientation;
            var (origin, down) = ((Vector3)body.Position + rotation.Turn(Mount), rotation.Turn(-Vector3.UnitY));
            if (!world.DynamicTree.RayCast(origin, down, Reach, SkipsCars, StartsOutside, out _, out var normal, out var distance))
                return;

            var point = origin + down * distance;
            var velocity = (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)body.Position);
            // At half reach the spring adds nothing and the load is just the weight carried. With
            // sprung mass 300, spring 30000, reach 0.5 and distance 0.2, a wheel at rest gives
            // 2943 + 1500 = 4443. The floor of zero keeps a stretched spring from pulling the car
            // down.
            var load = MathF.Max(0, SprungMass * 9.81f + Spring * (Reach / 2 - distance) - Damper * Vector3.Dot(velocity, normal));
            var forward = rotation.Turn(Vector3.UnitZ).OnPlane(normal).Unit();
            var sideways = Vector3.Cross(normal, forward);
            // The forward push grows with the missing speed, and the sideways one is ten times as
            // stiff: at sprung mass 300, being 2 too slow gives 600 forward, and sliding at 1
            // gives 3000 against the slide.
            var grip = forward * ((Speed - Vector3.Dot(velocity, forward)) * SprungMass) - sideways * (Vector3.Dot(velocity, sideways) * SprungMass * 10);
            // Grip is capped by the load, like friction with a coefficient of one, so a lightly
            // pressed wheel holds less.
            JVector force = (Vector3)normal * load + grip.Limited(load);
            JVector at = point;
            body.AddForce(force, at);
        }
    }
}
