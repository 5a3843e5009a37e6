using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars;

internal static class CarBuilder
{
    public static CarModel Build(CarDesign design, ModerniseConfig config)
    {
        var shape = design.Shape;
        var root = new SceneObject(design.Name);
        var view = root.AddChild("View");
        var hull = new Bounds(new(-shape.Width / 2, shape.Floor, shape.Rear), new(shape.Width / 2, shape.Belt.Cowl, shape.Front));
        var cabin = new Bounds(new(-0.6f, hull.Max.Y, shape.Cabin.RoofRear), new(0.6f, shape.Height, shape.Cabin.RoofFront));
        var mesh = new MeshBuilder().Use(CarMaterials.Paint).Box(hull.Center, hull.Size, 0.1f).Box(cabin.Center, cabin.Size)
            .Use(CarMaterials.BrakeLampsOff).Box(new(0, 0.7f, shape.Rear), new(1.4f, 0.1f, 0.02f)).Build();
        var tyre = new MeshBuilder().Use(CarMaterials.Plastic).Cylinder(new(-0.12f, 0, 0), new(0.12f, 0, 0), shape.WheelRadius).Build();
        var (colliders, wheels) = (root.AddChild("Colliders"), root.AddChild("Wheels"));
        return new CarModel
        {
            Design = design,
            Config = config,
            Root = root,
            Corners = [Corner("FL"), Corner("FR"), Corner("RL"), Corner("RR")],
            ExhaustTips = [view.AddChild("Exhaust").At(new(0.5f, 0.25f, shape.Rear), new(0, 180, 0))],
            BodyRenderer = view.AddChild("body").Add(new MeshRenderer(mesh)),
            BrakeLampSlot = 1,
            SteeringWheel = view.AddChild("Steering").Transform,
            DriverView = root.AddChild("DriverView").At(new(-0.35f, 1.1f, -0.3f)),
            Hull = hull,
            Cabin = cabin,
        };

        CarCorner Corner(string name)
        {
            var (isFront, isRight) = (name[0] == 'F', name[1] == 'R');
            var hub = new Vector3(shape.Track / (isRight ? 2 : -2), shape.WheelRadius, shape.Wheelbase / (isFront ? 2 : -2));
            return new CarCorner(
                colliders.AddChild($"WheelCollider_{name}").At(hub + Vector3.UnitY * CarModel.Travel / 2)
                    .Add(new WheelCollider { Radius = shape.WheelRadius, Travel = CarModel.Travel }),
                wheels.AddChild($"Pivot_{name}").At(hub).Transform,
                wheels.AddChild($"Whl HD {name}").At(hub).With(new MeshRenderer(tyre)).Transform, isFront, isRight);
        }
    }
}
