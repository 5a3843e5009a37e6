/*
 * Holds a transform without scale. ToWorld turns and then shifts, and ToLocal undoes these in
 * reverse order, which needs a rotation of unit length.
 */
namespace Countersteer.Engine.Maths;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vectors.Lerp(from.Position, to.Position, t), Rotations.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Turn(local);

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted().Turn(world - Position);
}
