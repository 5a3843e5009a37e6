/*
 * Sets up a small test scene in code: ground, a ring of obstacles, a car and a camera that follows
 * it. Build gathers the scenery into one mesh and adds colliders separately, so a shape can be
 * driven into only where a collider was added for it. Chassis assembles the car and its
 * VehicleController, and the nested Driver passes the player's input to that controller and moves
 * the camera.
 */
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Scenes;

/// <summary>Flat tarmac, a few walls and a bare chassis to try the engine on.</summary>
public static class ProvingGround
{
    public static SceneDefinition Scene { get; } = new(100, "ProvingGround", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new Sky(Atmosphere.Day));
        // The box is 1 thick and centred at -0.5, so its top lies at y = 0. The collider below
        // repeats the same numbers and has to change with them.
        var mesh = new MeshBuilder().Use(Color.Hex(0x55575C)).Box(new(0, -0.5f, 0), new(2000, 1, 2000));
        root.AddChild("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(2000, 1, 2000) });
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close a full circle of radius 70. The centre at height
            // 3 stands the 6-unit block exactly on the ground.
            var at = Rotations.Yaw(i * 22.5f).Turn(new(0, 3, 70));
            // Scaling the position moves a shape along the same spoke: the cone stands at radius
            // 56, the prism starts at 91. Only the block gets a collider.
            mesh.Use(Color.Hex(0xD9A441)).Box(at, new(6), 0.3f).Use(Color.Hex(0x4F8A4A)).Ellipsoid(at + new Vector3(0, 5, 0), new(2))
                .Use(Color.White).Cylinder(at with { Y = 0 } * 0.8f, at * 0.8f, 0.6f, endRadius: 0.1f)
                .Extrude([at.XZ() * 1.3f, at.XZ() * 1.3f + new Vector2(8, 0), at.XZ() * 1.3f + new Vector2(0, 8)], 0, 20)
                .Tube([at * 0.7f, at * 0.72f + Vector3.UnitY, at * 0.75f], 0.2f);
            root.AddChild("Block").At(at).Add(new BoxCollider { Size = new(6) });
        }

        // The closed ribbon lies at y = 0, level with the top of the ground, so its depth priority
        // is what sets it before the tarmac.
        mesh.Use(Material.Plain with { DepthPriority = 1 }).Ribbon(Spline.Through([new(0, 0, 30), new(30, 0, 0), new(0, 0, -30), new(-30, 0, 0)], 2, true), [new(-0.2f, 0), new(0.2f, 0)], true);
        root.AddChild("Scenery").Add(new MeshRenderer(mesh.Build()));
        var car = root.AddChild(Chassis()).Require<VehicleController>();
        root.AddChild("Camera").With(new Camera(), new Driver(car));
    }

    private static SceneObject Chassis()
    {
        var paint = new Material("body") { Color = Color.Hex(0xD8262C), Gloss = 0.9f };
        var body = new MeshBuilder().Use(paint).Box(new(0, 0.55f, 0), new(1.6f, 0.55f, 4.2f), 0.12f).Box(new(0, 1, -0.3f), new(1.4f, 0.5f, 2), 0.2f);
        var tyre = new MeshBuilder().Use(Color.Hex(0x202022)).Cylinder(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.32f, 16).Build();
        var car = new SceneObject("Car").With(
            new Body { Mass = 1200, IsFast = true },
            new BoxCollider { Center = new(0, 0.7f, 0), Size = new(1.75f, 0.9f, 4.2f) },
            new MeshRenderer(body.Build()));
        // The car object must exist by now, because each Corner call adds two children to it. All
        // of them are in place before the controller joins the car.
        return car.With(new VehicleController
        {
            wheels = [Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, -1)],
            driveBalance = 0.25f,
            maxDriveForce = 2600,
            maxDriveSlip = 15,
            forceCurveShape = 0.8f,
            maxSpeedForward = 50,
            tireFriction = 1.05f,
            maxSteerAngle = 28,
            steeringAssistRatio = 0.86f,
            handlingBias = 0.8f,
            centerOfMassPosition = 0.45f,
            antiRoll = 0.6f,
        });

        // The signs pick the corner: Corner(-1, 1) puts the collider at (-0.78, 0.42, 1.3) and
        // makes a wheel that steers and has no handbrake. The tyre gets no position here; the
        // controller receives its transform.
        Wheel Corner(int x, int z) => new()
        {
            wheelCollider = car.AddChild("WheelCollider").At(new(0.78f * x, 0.42f, 1.3f * z)).Add<WheelCollider>(),
            wheelTransform = car.AddChild("Tyre").With(new MeshRenderer(tyre)).Transform,
            steer = z > 0,
            drive = true,
            handbrake = z < 0,
        };
    }

    private sealed class Driver(VehicleController car) : Component
    {
        private float yaw;

        protected override void LateFrame()
        {
            (car.steerInput, car.throttleInput, car.handbrakeInput) = (Axes.Read("Horizontal"), Axes.Read("Vertical"), Axes.Read("Jump"));
            // The camera's heading trails the car's by a share that depends on the frame time, so
            // it swings round behind the car in a turn rather than being fixed to it.
            yaw = Scalar.LerpAngle(yaw, car.Transform.EulerAngles.Y, Scalar.Decay(3, GameTime.Delta));
            // The position comes before LookAt, which aims from wherever the camera then stands.
            Transform.Position = car.Transform.Position + Rotations.Yaw(yaw).Turn(new(0, 2.4f, -6.5f));
            Transform.LookAt(car.Transform.Position + Vector3.UnitY);
        }
    }
}
