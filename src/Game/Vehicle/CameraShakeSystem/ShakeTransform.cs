namespace Countersteer.Game.Vehicle.CameraShakeSystem;

/// <summary>Moves one transform of the camera rig about its resting place.</summary>
public abstract class ShakeTransform(Transform transform)
{
    private Transform m_Transform = transform;

    public Vector3 InitialPosition { get; set; }

    /// <summary>Takes the transform's present place as its resting one.</summary>
    public void Init(Transform? other = null)
    {
        m_Transform = other ?? m_Transform;
        InitialPosition = m_Transform.LocalPosition;
    }

    public void ResetPosition() => SetPosition(InitialPosition);

    public void SetPosition(Vector3 position) => m_Transform.LocalPosition = position;
}
