/*
 * Turns the table of styles into shop entries, each with a template, a price and an icon. The
 * meshes are built once, when the class is initialised, and shared by MeshOf and by the objects
 * that the templates build. Styles, Meshes and the entries run in parallel, so one index means the
 * same rim in each.
 */
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars.Parts;

/// <summary>The rims that fit every car. Their order ends up in saves.</summary>
internal static class Rims
{
    private static readonly RimStyle[] Styles =
    [
        new("Star", 2, 5, (0.05f, 0.036f)),
        new("Six", 2, 6, (0.036f, 0.034f)) { Concave = 0.036f },
        new("Steel", 1, 10, (0.05f, 0.07f)) { Hub = 0.135f, LipWidth = 0.04f, Dish = 0.02f, Concave = -0.008f },
        new("Club", 2, 8, (0.026f, 0.032f)) { LipWidth = 0.036f, Dish = 0.025f, Concave = 0.004f },
        new("Mesh", 3, 10, (0.01f, 0.01f)) { Branches = [(0, 27), (0, -27)], Hub = 0.075f, LipWidth = 0.03f, Dish = 0.02f, Concave = 0.006f },
        new("Twin", 3, 5, (0.017f, 0.015f)) { Branches = [(16, 8), (-16, -8)] },
        new("Deep", 4, 5, (0.06f, 0.05f)) { LipWidth = 0.05f, Dish = 0.034f, Concave = 0 },
        new("Rally", 4, 15, (0.014f, 0.016f)) { Hub = 0.085f, Concave = 0.005f },
        new("Fork", 5, 7, (0.016f, 0.012f)) { Branches = [(-4, 12), (4, -12)], Concave = 0.038f },
        new("Turbine", 6, 11, (0.018f, 0.024f)) { Branches = [(0, 30)] },
        new("Fan", 8, 6, (0.07f, 0.115f)) { Branches = [(0, 22)], Hub = 0.11f, Concave = 0.004f },
    ];

    /// <summary>
    /// Must stay below Styles: static initialisers run in text order, and above it this would
    /// convert a null array.
    /// </summary>
    private static readonly Mesh[] Meshes = Array.ConvertAll(Styles, WheelMeshes.Rim);

    public static Mesh MeshOf(int index) => Meshes[index];

    public static Disks[] Entries() =>
    [
        .. Styles.Select(static (style, index) =>
        {
            // The same build function serves the template and the icon, so the picture shows what
            // is sold.
            var template = new Template($"Rim {style.Name}", () => Build(Meshes[index]));
            return new Disks { Disk = template, price = style.Price, Sprite = ShopIcons.Square(template.Name, template.Build, yaw: 108, pitch: 6) };
        }),
    ];

    private static SceneObject Build(Mesh rim)
    {
        // The wheel meshes have their axle along z; the quarter turn lays it along x.
        var root = new SceneObject("Rim").At(Vector3.Zero, new Vector3(0, 90, 0));
        // Disk receives this parent's transform, so moving it carries the pad along.
        var caliper = root.AddChild("Caliper");
        caliper.AddChild("Pad").Add(new MeshRenderer(WheelMeshes.Caliper) { CastsShadow = false, DrawDistance = 30 });
        // Paint is limited to the slot of the rim material, looked up in each mesh, which leaves a
        // chrome lip or the brake disc unpainted.
        return root.With(new Disk
        {
            Tire = root.AddChild("Tire").Add(new MeshRenderer(WheelMeshes.Tyre)),
            Caliper = caliper.Transform,
            paintingRenderer = root.AddChild("Spokes").Add(new MeshRenderer(rim) { CastsShadow = false }),
            indexesMaterialPainting = [rim.SlotOf(CarMaterials.Rim)],
        });
    }
}
