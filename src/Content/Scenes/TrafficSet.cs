using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Traffic;

namespace Countersteer.Content.Scenes;

/// <summary>A town's traffic: a path along every lane, a zone on every junction and ten cars spread over the town.</summary>
public static class TrafficSet
{
    public const int CarCount = 10;

    private const float Lift = 0.3f;
    private const float Mass = 1300;
    private const float Travel = 0.16f;

    public static TrafficManager AddTo(DrivingScene scene, Map map)
    {
        var traffic = scene.Root.AddChild("Traffic");
        var paths = traffic.AddChild("Paths");
        var lanes = map.Lanes.Select((lane, i) => Path(paths, lane, i)).ToList();
        foreach (var (i, lane) in map.Lanes.Index())
        {
            // A path that leads nowhere would strand every car that takes it.
            if (lane.Next.Count == 0)
                throw new InvalidOperationException($"Lane {i} of {map} has nowhere to go.");
            lanes[i].Get<Waypoints>()!.nextWay.AddRange(lane.Next.Select(next => lanes[next]));
        }

        var crossings = traffic.AddChild("Crossings");
        foreach (var (i, crossing) in map.Crossings.Index())
        {
            crossings.AddChild($"Crossing {i}").At(crossing.Center).With(
                new CylinderCollider { IsTrigger = true, Center = new Vector3(0, 2, 0), Radius = crossing.Radius, Height = 4 },
                new CrossingZone { Radius = crossing.Radius }).Layer = GameLayers.Traffic;
        }

        var cars = traffic.AddChild("Cars");
        var starts = map.Lanes.Index().Where(static lane => !lane.Item.IsTurn && lane.Item.Points.Count > 1).Select(static lane => lane.Index).ToList();
        for (var i = 0; i < CarCount && starts.Count > 0; i++)
        {
            var lane = starts[i * starts.Count / CarCount];
            var model = TrafficModel.All[i % TrafficModel.All.Count];
            var car = cars.AddChild(Car(model, TrafficModel.Paints[i * 3 % TrafficModel.Paints.Count]));
            var (from, to) = (map.Lanes[lane].Points[0], map.Lanes[lane].Points[1]);
            car.At(from + Vector3.UnitY * Lift, Rotations.Look((to - from) with { Y = 0 }).ToEuler());
            car.Require<TrafficCar>().path = lanes[lane];
        }

        // What the placing tool builds its cars from; the last is left out, as it is for every template list of the tool.
        var templates = TrafficModel.All.Index().Select(static model => new Template(
            $"Traffic car {model.Index}", () => Car(model.Item, TrafficModel.Paints[model.Index * 3 % TrafficModel.Paints.Count]))).ToList();
        return traffic.Add(new TrafficManager { CarTemplates = templates });
    }

    /// <summary>A car of the traffic, ready to drive once it is given a path.</summary>
    public static SceneObject Car(TrafficModel model, Color paint)
    {
        var shape = model.Shape;
        var car = model.Build(paint);
        car.Layer = GameLayers.Traffic;
        var length = shape.Front - shape.Rear;
        car.With(
            new Body { Mass = Mass },
            new BoxCollider
            {
                Center = new Vector3(0, shape.WheelRadius + 0.45f, (shape.Front + shape.Rear) / 2),
                Size = new Vector3(shape.Width, 1.05f, length),
            });
        var ray = car.AddChild("RayC").At(new Vector3(0, 0.5f, shape.Front + 0.3f));
        string[] corners = ["FR", "FL", "RR", "RL"];
        var colliders = corners.Select(corner =>
        {
            var hub = shape.Hub(corner[0] == 'F', corner[1] == 'R');
            var holder = car.AddChild($"{corner} collider").At(hub);
            holder.Layer = GameLayers.Traffic;
            return holder.Add(new WheelCollider
            {
                Center = Vector3.UnitY * (Travel / 2),
                Radius = shape.WheelRadius,
                Travel = Travel,
                Spring = Mass * 9.81f / 4 / (Travel / 2),
                Damper = 3_000,
            });
        }).ToArray();
        return car.With(new TrafficCar
        {
            mRayC = ray.Transform,
            wheelsTransforms = new()
            {
                frontRight = car.Find("FR")!.Transform,
                frontLeft = car.Find("FL")!.Transform,
                backRight = car.Find("RR")!.Transform,
                backLeft = car.Find("RL")!.Transform,
            },
            wCollider = colliders,
        });
    }

    // Each path is a group of its own, so that the linker may join it to any other whose start lies at its end.
    private static SceneObject Path(SceneObject parent, Lane lane, int index)
    {
        var name = lane.IsTurn ? $"Turn {index}" : $"Lane {index}";
        var path = parent.AddChild($"{name} group").AddChild(name);
        foreach (var (i, point) in lane.Points.Index())
            path.AddChild($"{i}").At(point);
        return path.With(new Waypoints());
    }
}
