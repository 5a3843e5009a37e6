/*
 * Spawns cars one at a time on a bare stage and photographs each from fixed angles, then saves the
 * tuning icons straight from their textures. Take runs everything in one headless game: Stage
 * builds the sky, ground and camera once, and Shoot spawns a car, moves the shared main camera
 * round it and destroys it again. Cars are handed over as spawn functions, so a car with no wanted
 * picture is never spawned.
 */
using Countersteer.Content.Cars;
using Countersteer.Content.Cars.Parts;
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Tuning;
using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>Every car standing on its own springs, stock and fully tuned; the traffic; the shop's icons.</summary>
internal sealed class CarPictures : IPictureSet
{
    private static readonly (string Name, float Yaw, float Pitch)[] Views = [("front", 218, 9), ("rear", 325, 12), ("side", 270, 3)];

    public string Name => "cars";

    public void Take(Studio studio)
    {
        using var game = HeadlessGame.StartIn(Stage, studio.Settings);
        foreach (var design in CarCatalog.Designs)
        {
            Shoot(studio, game, $"{design.Id:00}-stock", () => CarCatalog.Templates[design.Id].Spawn());
            Shoot(studio, game, $"{design.Id:00}-tuned", () => Tuned(game, design.Id));
        }

        // The index picks both the model and its paint, so Paints needs an entry for each model in
        // All.
        foreach (var (i, model) in TrafficModel.All.Index())
            Shoot(studio, game, $"traffic-{i}", () => model.Build(TrafficModel.Paints[i]).Spawn());

        var addons = TuningPacks.Addons;
        // An icon's number is its place in this joined sequence, so adding a rim renumbers the
        // spoilers, intakes and liveries after it.
        var icons = TuningPacks.Disks.Config.Disks.Select(static rim => rim.Sprite)
            .Concat(new[] { addons.Spoilers, addons.AirIntakesRoof, addons.AirIntakesHood }.SelectMany(static list => list.addons).Select(static addon => addon.sprite))
            .Concat(CarCatalog.Configs[0].LiveryConfig.liveries.Select(static livery => livery.iconInGame));
        foreach (var (i, icon) in icons.Index().Where(entry => studio.Wants($"icon-{entry.Index:00}")))
            studio.Save(icon!.Texture!.Picture, $"icon-{i:00}");
    }

    private static void Stage(SceneObject root)
    {
        root.Add(new Sky(Atmosphere.Day with { SunBearing = 75, ShadowDistance = 25 }));
        var (center, size) = (new Vector3(0, -0.5f, 0), new Vector3(2000, 1, 2000));
        root.AddChild("Ground").With(
            new MeshRenderer(new MeshBuilder().Use(Color.Hex(0x606268)).Box(center, size).Build()), new BoxCollider { Center = center, Size = size });
        root.AddChild("Camera").Add(new Camera { FieldOfView = 24 });
    }

    private static void Shoot(Studio studio, HeadlessGame game, string name, Func<SceneObject> spawn)
    {
        // One wanted view is enough to spawn the car and go through all the views.
        if (!Views.Any(view => studio.Wants($"{name}-{view.Name}")))
            return;

        var car = spawn();
        game.Seconds(2);
        foreach (var (view, yaw, pitch) in Views)
        {
            var turn = Rotations.Euler(pitch, yaw, 0);
            // The offset turns with the camera, which keeps it 7.2 units back from its aim; the
            // sideways shift is 0.2 for the front view (yaw 218) and -0.15 for side and rear (270
            // and 325).
            Camera.Main!.Transform.Pose = new Pose(car.Transform.Position + new Vector3(0, 0.62f, 0) + turn.Turn(new Vector3(yaw < 270 ? 0.2f : -0.15f, 0, -7.2f)), turn);
            studio.Shoot(game, $"{name}-{view}");
        }

        car.Destroy();
        game.Frames();
    }

    private static SceneObject Tuned(HeadlessGame game, int id)
    {
        var car = CarCatalog.Templates[id].Spawn();
        game.Frames();
        var look = car.Require<CarModernise>();
        // Remainders vary the parts from car to car and bound each index: id 13 gets livery 5,
        // wheels 8 (19 % 11) and spoiler 4 (16 % 6).
        look.SetLiveryVehicle(id % 8);
        look.SetWheelsVehicle((id + 6) % 11);
        look.SetColorDisk((id + 4) % 11);
        look.SetColorCalipers(id % 9);
        look.SetColorTinTingGhost(id % 7);
        look.SetIntensityTinTingGhost(0.9f);
        look.SetNeonColorVehicle(id % 9);
        look.SetSpoiler((id + 3) % 6);
        look.SetAirIntakes(GameOptions.AirIntakes_Type.ROOF, id % 4);
        look.SetAirIntakes(GameOptions.AirIntakes_Type.HOOD, (id + 1) % 4);

        var limits = look.Config.SuspensionConfigure;
        look.SetSizeWheels(limits.MAXSizeWheels);
        // Ids 4, 9, 14 and so on get the maximum, the others the minimum.
        look.SetSuspension(id % 5 == 4 ? limits.MAXSuspensionsWheels : limits.MINSuspensionsWheels);
        look.SetCallapseWheelsFront(limits.MAXCollapseWheels);
        look.SetCallapseWheelsBack(limits.MAXCollapseWheels / 2);
        return car;
    }
}
