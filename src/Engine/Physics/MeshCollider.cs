using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Countersteer.Engine.Physics;

/// <summary>
/// As scenery, the mesh's own triangles, solid from their front only. On a body, as a trigger or when marked convex,
/// the hull around its vertices.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Welded ahead for scenery that stands in the world's own space.
    private static readonly ConditionalWeakTable<Mesh, TriangleMesh> welded = [];

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsConvex { get; init; }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private bool IsHull => IsConvex || IsTrigger || Body is not null || Mesh is null;

    /// <summary>
    /// Welds a mesh's triangles ahead, on any thread, for scenery whose collider will stand where the mesh's own space is
    /// the world's: a town's ground is tens of thousands of them, which would otherwise be welded in the frame that puts
    /// them into the simulation.
    /// </summary>
    public static void Weld(Mesh mesh) => _ = welded.GetValue(mesh, static mesh => Soup(mesh, Matrix4x4.Identity));

    public override Vector3 ClosestPoint(Vector3 point) => IsHull ? base.ClosestPoint(point) : Casts.ClosestPointOn(this, point);

    internal override RigidBodyShape MakeShape() => Mesh is null
        ? new SphereShape(0.001f)
        : new PointCloudShape(Mesh.Vertices.Select(vertex => (JVector)((vertex.Position - ShapeCenter) * Transform.Scale)).Distinct());

    internal override void Fill(RigidBody fixture)
    {
        if (IsHull)
        {
            base.Fill(fixture);
            return;
        }

        var soup = Transform.ToWorld == Matrix4x4.Identity && welded.TryGetValue(Mesh!, out var ready) ? ready : Soup(Mesh!, Transform.ToWorld);
        fixture.AddShapes(TriangleShape.CreateAllShapes(soup), MassInertiaUpdateMode.Preserve);
    }

    // Loose triangles, because the library welds them and so finds the inner edges that must not snag a car.
    private static TriangleMesh Soup(Mesh mesh, in Matrix4x4 toWorld)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangles = new JTriangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = new JTriangle(Vector3.Transform(vertices[indices[3 * i]].Position, toWorld),
                Vector3.Transform(vertices[indices[3 * i + 1]].Position, toWorld), Vector3.Transform(vertices[indices[3 * i + 2]].Position, toWorld));
        }

        return new TriangleMesh(triangles.AsSpan(), true);
    }
}
