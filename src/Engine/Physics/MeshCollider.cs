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
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsConvex { get; init; }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private bool IsHull => IsConvex || IsTrigger || Body is not null || Mesh is null;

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

        // Loose triangles, because the library welds them and so finds the inner edges that must not snag a car.
        var (vertices, indices) = (Mesh!.Vertices, Mesh.Indices);
        var triangles = new JTriangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new JTriangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        fixture.AddShapes(TriangleShape.CreateAllShapes(new TriangleMesh(triangles.AsSpan(), true)), MassInertiaUpdateMode.Preserve);

        JVector Corner(int index) => Transform.PointToWorld(vertices[indices[index]].Position);
    }
}
