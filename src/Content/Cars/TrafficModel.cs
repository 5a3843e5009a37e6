/*
 * Pairs a name with a body shape and turns them into scene objects for traffic. The body and wheel
 * meshes are made when Build first needs them, then shared by each later car of that model. Paint
 * is therefore set as an override on the one renderer, which lets two cars of a model differ in
 * colour without a second mesh.
 */
using Countersteer.Content.Cars.Bodywork;
using Countersteer.Content.Cars.Parts;

namespace Countersteer.Content.Cars;

/// <summary>An everyday car of few triangles, with dark windows and nothing inside.</summary>
public sealed class TrafficModel(string name, BodyShape shape)
{
    /// <summary>
    /// Lazy, so listing the models in All costs no mesh building.
    /// </summary>
    private readonly Lazy<Mesh> body = new(() => Coachbuilder.Build(shape, isFine: false).Mesh);

    /// <summary>
    /// Index 0 is the left wheel and 1 the right, the order in which Build picks them. They differ
    /// only in the way the hubcap faces.
    /// </summary>
    private readonly Lazy<Mesh[]> wheels = new(() =>
        [.. new[] { false, true }.Select(isRight => WheelMeshes.Fitted(shape.WheelRadius, shape.TyreWidth, isRight, WheelMeshes.Hubcapped))]);

    /// <summary>
    /// Each entry adjusts a copy of a silhouette. The van is the pickup's with a closed roof, a
    /// longer cabin and more height, so a change to that silhouette reaches both.
    /// </summary>
    public static IReadOnlyList<TrafficModel> All { get; } =
    [
        new("Saloon", Silhouettes.Saloon with { Grille = Grille.Chrome, Floor = 0.21f, Flare = 0.015f, Height = 1.43f, Roundness = 0.5f }),
        new("Runabout", Silhouettes.Hatchback with
        {
            Headlamps = Headlamps.Oval, Grille = Grille.Mouth, TailLamps = TailLamps.Upright, Floor = 0.2f, Roundness = 0.8f, Height = 1.47f,
        }),
        new("Estate", Silhouettes.Estate with { Grille = Grille.Full, Bumpers = Bumpers.Black, TailLamps = TailLamps.Upright, Floor = 0.21f }),
        new("Pickup", Silhouettes.Pickup with { Grille = Grille.Full, Bumpers = Bumpers.Black, Floor = 0.27f, Trim = Trim.BlackArches }),
        new("Van", Silhouettes.Pickup with
        {
            Roof = Roof.Closed, Bumpers = Bumpers.Black, Height = 1.92f, Belt = (0.88f, 1.08f, 1.1f, 1.1f), Cabin = (1.3f, 0.72f, -2.12f, -2.32f),
            Quarter = (0.05f, 0.08f), Doors = [0], Lean = 0.16f,
        }),
    ];

    /// <summary>Colours that leave the player's car the brightest on the road.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
        [.. new uint[] { 0xD8DADC, 0x8C929A, 0x30343C, 0x2C4A78, 0x7C2228, 0x3C5C4A, 0xC4B48C, 0xD8A428 }.Select(static rgb => Color.Hex(rgb))];

    public string Name => name;
    public BodyShape Shape => shape;

    /// <summary>A dormant car on the ground, with a "body" and the wheels "FL", "FR", "RL" and "RR", which spin about their x axes.</summary>
    public SceneObject Build(Color paint)
    {
        var car = new SceneObject(name).With(GroundPatches.ContactShadow(shape));
        car.AddChild("body").Add(new MeshRenderer(body.Value)).Override(body.Value.SlotOf(CarMaterials.Paint)).Set(MaterialProperty.Color, paint);
        // The names are also read as positions: the first letter chooses front or rear, the second
        // right or left. "RL" gives Hub(false, false) and wheel 0. Renaming a corner would move
        // its wheel.
        foreach (var corner in new[] { "FL", "FR", "RL", "RR" })
            car.AddChild(corner).At(shape.Hub(corner[0] == 'F', corner[1] == 'R')).Add(new MeshRenderer(wheels.Value[corner[1] == 'R' ? 1 : 0]));
        return car;
    }
}
