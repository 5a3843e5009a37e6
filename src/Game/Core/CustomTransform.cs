namespace Countersteer.Game.Core;

/// <summary>A stored placement, to put an object somewhere or back where it was. The scale is the local one.</summary>
public record CustomTransform(Vector3 position, Quaternion rotation, Vector3 scale, Vector3 localPosition, Quaternion localRotation)
{
    public CustomTransform(Transform transform)
        : this(transform.Position, transform.Rotation, transform.LocalScale, transform.LocalPosition, transform.LocalRotation)
    {
    }

    /// <summary>The placement of an object of natural size without a parent.</summary>
    public CustomTransform(Pose pose)
        : this(pose.Position, pose.Rotation, Vector3.One, pose.Position, pose.Rotation)
    {
    }

    public void ApplyTransform(Transform target)
    {
        ApplyTransformNoScale(target);
        target.LocalScale = scale;
    }

    public void ApplyLocalTransform(Transform target)
    {
        ApplyLocalTransformNoScale(target);
        target.LocalScale = scale;
    }

    public void ApplyTransformNoScale(Transform target) => target.Pose = new Pose(position, rotation);

    public void ApplyLocalTransformNoScale(Transform target) => (target.LocalPosition, target.LocalRotation) = (localPosition, localRotation);
}
