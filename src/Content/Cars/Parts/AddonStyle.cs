using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars.Parts;

/// <summary>A spoiler or an air intake, with its price in tuning cards.</summary>
internal sealed class AddonStyle(string name, int price, Action<MeshBuilder> buildRightHalf)
{
    private readonly Lazy<Mesh> mesh = new(() =>
    {
        var builder = new MeshBuilder();
        return builder.Mirrored(() => buildRightHalf(builder)).Build();
    });

    /// <param name="iconYaw">The bearing from which it is best known.</param>
    public Addon Entry(float iconYaw)
    {
        var template = new Template(name, () => new SceneObject(name).With(new MeshRenderer(mesh.Value)));
        return new Addon { addon = template, price = price, sprite = ShopIcons.Wide(name, template.Build, iconYaw, 22) };
    }
}
