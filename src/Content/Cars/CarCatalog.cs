using Countersteer.Content.Cars.Driving;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars;

/// <summary>The cars that a player can own. A car's id is its place in these lists.</summary>
public static class CarCatalog
{
    public static IReadOnlyList<CarDesign> Designs { get; } = CarRoster.All;
    public static IReadOnlyList<ModerniseConfig> Configs { get; } = [.. Designs.Select(CarConfigs.For)];
    public static IReadOnlyList<Template> Templates { get; } = [.. Designs.Select(static design => new Template(design.Name, () => Build(design)))];

    /// <summary>Makes the meshes of every car on all cores, for a scene to call while it prepares.</summary>
    public static void Prepare() => Parallel.ForEach(Designs, static design => CarMeshes.Of(design));

    /// <summary>A car with its looks and nothing that drives it.</summary>
    /// <param name="onStand">For the showroom, where the car stands without springs.</param>
    public static CarModel Model(int id, bool onStand = false) => CarBuilder.Build(Designs[id], Configs[id], onStand);

    private static SceneObject Build(CarDesign design)
    {
        var model = Model(design.Id);
        DrivingRig.Fit(model);
        return model.Root;
    }
}
