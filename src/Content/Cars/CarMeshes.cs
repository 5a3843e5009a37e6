/*
 * Builds and caches the body, wheel and caliper meshes of each design. CarCatalog.Prepare fills
 * the cache from several threads, and CarBuilder reads it through Of.
 */
using System.Collections.Concurrent;
using Countersteer.Content.Cars.Bodywork;
using Countersteer.Content.Cars.Parts;

namespace Countersteer.Content.Cars;

/// <summary>The meshes of one design, made once on whichever thread first asks for them.</summary>
internal sealed class CarMeshes
{
    /// <summary>
    /// Threads that race for one id may each create a Lazy, but only one is stored, and it runs the
    /// constructor once. An exception in there is kept too, and thrown again at each later request.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Lazy<CarMeshes>> Made = [];

    private CarMeshes(CarDesign design)
    {
        var shape = design.Shape;
        Body = Coachbuilder.Build(shape);
        Wheels = Pair(WheelMeshes.Tyre, Rims.MeshOf(design.Rim.Style));
        // Pair fits the same pieces twice to the car's wheel size, once for each side.
        Calipers = Pair(WheelMeshes.Caliper);

        (Mesh, Mesh) Pair(params Mesh[] pieces) =>
            (WheelMeshes.Fitted(shape.WheelRadius, shape.TyreWidth, false, pieces), WheelMeshes.Fitted(shape.WheelRadius, shape.TyreWidth, true, pieces));
    }

    /// <summary>
    /// One mesh for all cars, as nothing in it depends on the design.
    /// </summary>
    public static Mesh SteeringWheel { get; } = new MeshBuilder().Use(CarMaterials.Matte, CarMaterials.Graphite)
        .Tube([.. Outline.Disc(0, 0, 0.16f).Select(static point => new Vector3(point, 0))], 0.018f, 5, loop: true)
        .Box(Vector3.Zero, new(0.31f, 0.04f, 0.015f)).Box(new(0, -0.08f, 0), new(0.04f, 0.15f, 0.015f))
        .Cylinder(new(0, 0, -0.02f), new(0, 0, 0.2f), 0.04f, 6).Build();

    public CarBody Body { get; }
    public (Mesh Left, Mesh Right) Wheels { get; }
    public (Mesh Left, Mesh Right) Calipers { get; }

    /// <summary>
    /// The id alone is the key, so a second design with the same id would get the meshes of the
    /// first.
    /// </summary>
    public static CarMeshes Of(CarDesign design) => Made.GetOrAdd(design.Id, _ => new Lazy<CarMeshes>(() => new CarMeshes(design))).Value;
}
