/*
 * A box in the object's own frame; setting its centre or size while it is active queues a rebuild,
 * and the object's scale enters only when the shape is made.
 */
using Jitter2.Collision.Shapes;

namespace Countersteer.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size);

    public override Vector3 ClosestPoint(Vector3 point) => Transform.PointToWorld(LocalBounds.ClosestPoint(Transform.PointToLocal(point)));

    /// <summary>
    /// Abs keeps a mirroring scale from giving negative sides, and a side of zero becomes 0.001.
    /// </summary>
    internal override RigidBodyShape MakeShape() => new BoxShape(Vector3.Max(Vector3.Abs(Size * Transform.Scale), new Vector3(0.001f)));
}
