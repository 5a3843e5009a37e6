/*
 * Gives the solver a sphere scaled by the size of the X scale alone, its radius held at 0.001 or
 * more.
 */
using Jitter2.Collision.Shapes;

namespace Countersteer.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    internal override RigidBodyShape MakeShape() => new SphereShape(MathF.Max(0.001f, Radius * MathF.Abs(Transform.Scale.X)));
}
