/*
 * Gives the solver a cylinder along the local Y axis, sized by its bounds and the object's scale.
 */
using Jitter2.Collision.Shapes;

namespace Countersteer.Engine.Physics;

/// <summary>An upright cylinder: a post, a trunk or a barrel.</summary>
public sealed class CylinderCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1;

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius, Height, 2 * Radius));

    internal override RigidBodyShape MakeShape()
    {
        // Only X sets the radius: 0.5 at scale (2, 1, 3) gives 1.
        var size = Vector3.Max(Vector3.Abs(LocalBounds.Size * Transform.Scale), new Vector3(0.001f));
        return new CylinderShape(size.Y, size.X / 2);
    }
}
