/*
 * Builds one shared mesh in three steps: lid, housing, then lamp. The hinge line runs through the
 * origin and the lid reaches forward along z, so turning the mesh by OpenAngle about x swings it
 * on its rear edge.
 */
using Countersteer.Content.Cars.Bodywork;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Parts;

/// <summary>A lamp under a lid that is hinged at its rear edge. Shut, only the lid shows.</summary>
internal static class PopUpLamp
{
    public const float OpenAngle = -42;
    public const float Length = 0.24f;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // The edit comes before the housing is added, so it touches the lid alone and gives its
        // vertices one single point of the livery.
        var mesh = new MeshBuilder().Use(Paint).Box(new(0, 0.004f, Length / 2), new(0.29f, 0.018f, Length), 0.006f)
            .Edit(0, static vertex => vertex with { Uv = LiveryLayout.Top(new Vector3(0.56f, 0, 0.92f)) });
        // The quarter roll makes the outline's first coordinate height and the extrusion width.
        using (mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 90)))
            mesh.Use(Matte, Plastic).Extrude([new(0, 0), new(0, Length - 0.005f), new(-0.15f, Length - 0.085f)], -0.138f, 0.138f);
        using (mesh.At(new Vector3(0, -0.066f, Length - 0.04f), Rotations.Euler(28, 0, 0)))
            mesh.Use(Lamps, Color.Hex(0xF2F6FF)).Box(Vector3.Zero, new(0.22f, 0.1f, 0.02f), 0.008f);
        return mesh.Build();
    }
}
