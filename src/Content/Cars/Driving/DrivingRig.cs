/*
 * Makes a car model drivable by adding physics, scoring, effects and sound to its root. Fit works
 * in order, since later steps use earlier results: Handling yields the controller, the wheels need
 * the controller's weight split, the physics presets are read from the finished controller, and
 * the exhaust needs the engine voice that CarVoice returns. The helpers size springs, collision
 * shell, camera and wall feelers from the model's own measurements, so a new body shape needs no
 * numbers here.
 */
using Countersteer.Content.Ghosts;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Upgrades;
using Countersteer.Game.Vehicle.CloseDriftSystem;
using Countersteer.Game.Vehicle.Drift;
using Countersteer.Game.Vehicle.Handling;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Cars.Driving;

/// <summary>Turns the model of a car into one that drives, scores, smokes and sounds.</summary>
internal static class DrivingRig
{
    private const float DampingPerSpring = 0.085f;
    /// <summary>
    /// Half-width at the very front, while NoseShoulder is a share of the full half-width. With a
    /// half-width of 0.9 the nose widens from 0.08 to 0.675 at 0.15 back, and to 0.9 at 0.55 back.
    /// </summary>
    private const float NoseTip = 0.08f;
    private const float NoseShoulder = 0.75f;
    private const float NoseShoulderBack = 0.15f;
    private const float NoseRound = 0.55f;

    /// <summary>
    /// Low friction lets the shell slide along a wall instead of gripping it and spinning the car.
    /// </summary>
    private static readonly PhysicMaterial Bodywork = new("Bodywork", friction: 0.05f);
    private static readonly Material CloseDriftLine = EffectMaterials.Beam with { Color = Color.Hex(0xFFB01F) };

    public static void Fit(CarModel model)
    {
        var handling = new Handling(model.Character);
        var controller = handling.Controller();
        // The centre of mass position doubles as the front axle's share of the weight, so it must
        // be set before the wheels are sprung.
        controller.wheels = [.. model.Corners.Select(corner => FitWheel(corner, model.Character.Mass, controller.centerOfMassPosition))];
        model.Root.Layer = GameLayers.Car;
        model.Root.With(handling.Body(), new MeshCollider { Mesh = Shell(model), Material = Bodywork }, controller);

        // Taken once the controller is complete, because Drifting shifts several of these values
        // rather than setting them outright: drive balance, for one, goes from 0.153 to 0.003.
        var own = VehacleNewPhysic.PhysicPreset.Of(controller);
        model.Root.With(
            new CarUpgrade { _ModerniseConfig = model.Config },
            new DriftCounter { m_WaitDriftTime = 0.4f },
            new VehacleNewPhysic { m_PhysicPresets = [own, handling.Drifting(own)], timeIn = 3 },
            new AirControll { force = 60 },
            new Flipper { force = 900 },
            View(model),
            new VehicleVisualEffects
            {
                steeringWheel = model.SteeringWheel,
                brakesRenderer = model.BodyRenderer,
                brakesMaterialIndex = model.BrakeLampSlot,
                brakesOnMaterial = CarMaterials.BrakeLampsOn,
                brakesOffMaterial = CarMaterials.BrakeLampsOff,
            },
            new VehicleTireEffects
            {
                tireWidth = model.TyreWidth,
                minSlip = 2.2f,
                maxSlip = 7,
                intensity = 1.6f,
                minIntensityTime = -0.35f,
                maxIntensityTime = 0.6f,
                limitIntensityTime = 1.5f,
            });
        // The arguments run first, so the engine voice exists before the exhaust is built around
        // it.
        model.Root.Add(ExhaustKit.For(CarVoice.Fit(model, handling)));
        FitCloseDrift(model);
        GhostRig.Fit(model);
    }

    private static Wheel FitWheel(CarCorner corner, float mass, float frontShare)
    {
        // Sprung to stand with half its travel used, as the car is drawn.
        var weight = mass * -PhysicsWorld.Gravity.Y * (corner.IsFront ? frontShare : 1 - frontShare) / 2;
        // At half travel the spring pushes back with exactly the load on its wheel. With a front
        // share of 0.419, each front wheel carries 0.2095 of the weight and each rear wheel
        // 0.2905, so the rear springs are stiffer. Changing the share changes the ride on both
        // axles but not the standing height.
        corner.Collider.Spring = weight / (CarModel.Travel / 2);
        corner.Collider.Damper = corner.Collider.Spring * DampingPerSpring;
        corner.Collider.SceneObject.Layer = GameLayers.Car;
        return new Wheel
        {
            wheelCollider = corner.Collider,
            wheelTransform = corner.Wheel,
            caliperTransform = corner.Pivot,
            steer = corner.IsFront,
            drive = true,
            handbrake = !corner.IsFront,
        };
    }

    // Shaped like a pebble: the cut corners glance off walls, the raised ends clear ramps and kerbs, and a car on its side
    // stands on the edge of the undercut and so falls back on its wheels.
    private static Mesh Shell(CarModel model)
    {
        var (hull, cabin) = (model.Hull, model.Cabin);
        var (side, belt) = (hull.Max.X, hull.Max.Y);
        // Points of the right side only; x must stay positive, as the left side is made by
        // negating it. The lowest points lie at 0.24 between the axles, and both ends start at
        // 0.42.
        Vector3[] half =
        [
            new(side - 0.3f, 0.24f, model.Wheelbase / 2), new(side - 0.3f, 0.24f, -model.Wheelbase / 2),
            new(NoseTip, 0.42f, hull.Max.Z), new(side - 0.3f, 0.42f, hull.Min.Z),
            new(NoseTip, 0.62f, hull.Max.Z), new(side - 0.3f, belt, hull.Min.Z),
            new(side * NoseShoulder, 0.52f, hull.Max.Z - NoseShoulderBack),
            new(side, 0.62f, hull.Max.Z - NoseRound), new(side, 0.62f, hull.Min.Z + 0.3f),
            new(0.45f, cabin.Max.Y, cabin.Max.Z), new(0.45f, cabin.Max.Y, cabin.Min.Z),
        ];
        // Only positions are filled in and the other two lists stay empty, so the collider has
        // nothing but these 22 points to take its shape from.
        return new Mesh([.. half.Concat(half.Select(static at => at with { X = -at.X })).Select(static at => new Vertex { Position = at })], [], []);
    }

    /// <summary>
    /// The camera keeps its gap to the tail whatever the car's length: 4.4 long gives a distance of
    /// 3.6 + 2.2 = 5.8 from the middle.
    /// </summary>
    private static VehicleViewConfig View(CarModel model) => new()
    {
        driverView = model.DriverView.Transform,
        exhaustPipes = [.. model.ExhaustTips.Select(static tip => tip.Transform)],
        viewDistance = 3.6f + model.Hull.Size.Z / 2,
        viewHeight = 0.45f + model.Cabin.Max.Y,
        viewDamping = 5,
        viewMinDistance = 3.4f,
        viewMinHeight = 1,
    };

    private static void FitCloseDrift(CarModel model)
    {
        const float reach = 4;
        const float height = 0.55f;
        var (hull, holder) = (model.Hull, model.Root.AddChild("Close drift"));
        holder.Add(new CloseDrift
        {
            m_TriggerR = Feeler(1),
            m_TriggerL = Feeler(-1),
            m_PointsR = Flank(1),
            m_PointsL = Flank(-1),
            m_LineRenderer = holder.Add(new LineRenderer(CloseDriftLine) { StartWidth = 0.08f, EndWidth = 0.16f, Flow = 4, Enabled = false }),
            m_DriftWaitTime = 1,
            m_SpeedRayMovement = 6,
            m_OffsetPositionTextY = 0.9f,
            m_OffsetPositionTextX = 1.2f,
        });

        TriggerCollider Feeler(int side)
        {
            // Half the reach is added to the hull's side, so the zone's inner face lies flush with
            // the car and its outer face 4 away. It spans heights 0.45 to 1.05 and starts
            // inactive.
            var zone = holder.AddChild("Feeler").At(new Vector3(side * (hull.Max.X + reach / 2), height + 0.2f, hull.Center.Z)).SetActive(false);
            zone.Layer = GameLayers.Feeler;
            return zone.With(new BoxCollider { IsTrigger = true, Size = new Vector3(reach, 0.6f, hull.Size.Z) }).Add<TriggerCollider>();
        }

        // From nose to tail: the tail is what swings out towards a wall.
        Transform[] Flank(int side) =>
            [.. new[] { hull.Max.Z - 0.4f, hull.Min.Z + 0.2f }.Select(z => holder.AddChild("Guide").At(new Vector3(side * hull.Max.X, height, z)).Transform)];
    }
}
