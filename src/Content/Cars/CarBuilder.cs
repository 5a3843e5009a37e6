/*
 * Assembles the scene objects of one car from its design and its tuning config, and returns them
 * as a CarModel without anything that drives it. Build takes the shared meshes from CarMeshes,
 * hangs the body, mounts, steering wheel, ground patches and wheels under one root, and colours
 * them from the config's palettes through Finished. CarCatalog calls it for showroom cars and
 * icons as they are, and runs DrivingRig.Fit on the result for cars that drive. Object names are
 * looked up elsewhere, so they must keep their exact spelling.
 */
using Countersteer.Content.Cars.Bodywork;
using Countersteer.Content.Cars.Parts;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars;

/// <summary>Puts a car together in its factory look, under the names by which the tuning, the ghosts and the tools find its parts.</summary>
internal static class CarBuilder
{
    public static CarModel Build(CarDesign design, ModerniseConfig config, bool onStand = false)
    {
        // The meshes are cached per design and shared by its cars, so only the objects and
        // renderers made below belong to this car.
        var (shape, meshes) = (design.Shape, CarMeshes.Of(design));
        var body = meshes.Body;
        var root = new SceneObject(design.Name);
        var view = root.AddChild("View");
        var bodyRenderer = view.AddChild("body").Add(Finished(body.Mesh, CarMaterials.Paint, config.ColorsVehicle));
        view.With(
            Placed("SpoilerConnectDot", body.Spoiler), Placed("AirIntakesRoofConnectDot", body.RoofIntake), Placed("AirIntakesHootConnectDot", body.HoodIntake));

        // The outer object holds the column's place and tilt, which leaves the inner one with no
        // rotation of its own. Steering can then simply set a turn about z.
        var steering = root.AddChild("Steering column").At(body.SteeringWheel.Position, body.SteeringWheel.Rotation.ToEuler()).AddChild("SteeringWheel_Parrent");
        steering.AddChild("steering wheel").Add(new MeshRenderer(CarMeshes.SteeringWheel) { CastsShadow = false, DrawDistance = 25 });

        // Neon works through the projector on the same object, so the patch has to exist first. It
        // starts out disabled.
        var glow = GroundPatches.Underglow(shape);
        glow.Add(new Neon { m_Projector = glow.Require<GroundProjector>() }).Disable();
        root.With(GroundPatches.ContactShadow(shape), glow);
        // The pop-up covers are painted from the same palette as the body, and are handed over
        // here because they are separate renderers. The array is empty for a car without them.
        root.Add(new CarModernise { Config = config, m_AdditionalElementsColorBody = AddPopUpLamps(view, body, config), IsOnStand = onStand });

        // Both parents must exist before the first call of Corner, which hangs its objects under
        // them.
        var (colliders, wheels) = (root.AddChild("Colliders"), root.AddChild("Wheels"));
        // Corners must keep the order FL, FR, RL, RR that CarModel promises. The Cabin box starts
        // at the top of the hull, and RoofRear goes into its minimum because z grows towards the
        // front.
        return new CarModel
        {
            Design = design,
            Config = config,
            Root = root,
            Corners = [Corner("FL"), Corner("FR"), Corner("RL"), Corner("RR")],
            ExhaustTips = [.. body.ExhaustTips.Select(tip => view.AddChild("Exhaust").At(tip, new Vector3(0, 180, 0)))],
            BodyRenderer = bodyRenderer,
            BrakeLampSlot = body.Mesh.SlotOf(CarMaterials.BrakeLampsOff),
            SteeringWheel = steering.Transform,
            DriverView = root.AddChild("DriverView").At(body.DriverEye),
            Hull = shape.Hull,
            Cabin = new Bounds(new(-0.6f, shape.Hull.Max.Y, shape.Cabin.RoofRear), new(0.6f, shape.Height, shape.Cabin.RoofFront)),
        };

        CarCorner Corner(string name)
        {
            // The letter R means rear in first place and right in second: "RL" is rear left, "FR"
            // is front right.
            var (isFront, isRight) = (name[0] == 'F', name[1] == 'R');
            var hub = shape.Hub(isFront, isRight);
            // The collider sits half the travel, 0.1, above the hub, because the car is drawn with
            // half of its suspension used.
            var collider = colliders.AddChild($"WheelCollider_{name}").At(hub + Vector3.UnitY * CarModel.Travel / 2)
                .Add(new WheelCollider { Radius = shape.WheelRadius, Travel = CarModel.Travel });
            // Pivot and wheel are siblings at the same hub, so the spin of the wheel doesn't carry
            // the caliper round. Whatever moves one has to move the other.
            var pivot = wheels.AddChild($"Pivot_{name}").At(hub);
            pivot.AddChild($"Caliper {name}").Add(Finished(isRight ? meshes.Calipers.Right : meshes.Calipers.Left, CarMaterials.Caliper, config.ColorsCalipers));
            var wheel = wheels.AddChild($"Whl HD {name}").At(hub)
                .Add(Finished(isRight ? meshes.Wheels.Right : meshes.Wheels.Left, CarMaterials.Rim, config.ColorsDisks));
            return new CarCorner(collider, pivot.Transform, wheel.Transform, isFront, isRight);
        }
    }

    private static MeshRenderer Finished(Mesh mesh, Material material, ConfigColors palette)
    {
        var renderer = new MeshRenderer(mesh);
        // Copies the material before colouring it, since the original is shared by all cars. The
        // copy keeps its name, so SlotOf still matches it. The mesh must have a slot of this
        // material, as SlotOf otherwise gives -1, which is no valid index.
        renderer.Materials[mesh.SlotOf(material)] = material with { Color = palette.Colors[palette.DefaultIndexColor].color };
        return renderer;
    }

    /// <summary>
    /// Returns an object without a parent, which the caller attaches. Only the pitch is taken from
    /// the mount, so a part can lean with the body but not turn or roll.
    /// </summary>
    private static SceneObject Placed(string name, Mount mount)
    {
        var placed = new SceneObject(name).At(mount.Position, new Vector3(mount.Pitch, 0, 0));
        placed.Transform.LocalScale = mount.Scale;
        return placed;
    }

    private static MeshRenderer[] AddPopUpLamps(SceneObject view, CarBody body, ModerniseConfig config)
    {
        // The well takes on the slope of the body and the lamp inside it starts unrotated. The
        // lamp's origin lies half its length behind the mount, which is the point it turns about.
        MeshRenderer[] covers =
        [
            .. body.LampCovers.Select(mount => view.AddChild(Placed("Lamp well", mount)).AddChild("Pop-up lamp")
                .At(new Vector3(0, 0.004f, -PopUpLamp.Length / 2)).Add(Finished(PopUpLamp.Mesh, CarMaterials.Paint, config.ColorsVehicle))),
        ];
        if (covers.Length > 0)
        {
            // The animator goes on the root, reached as the view's parent, so the view must
            // already be attached. A car without covers gets no animator.
            view.Parent!.Add(new HeadLightsAnimator
            {
                m_Delay = 0.6f,
                m_Duration = 0.5f,
                m_EasingType = Ease.OutBack,
                m_TargetRotate = new Vector3(PopUpLamp.OpenAngle, 0, 0),
                m_Linghts = Array.ConvertAll(covers, static cover => cover.Transform),
            });
        }

        return covers;
    }
}
