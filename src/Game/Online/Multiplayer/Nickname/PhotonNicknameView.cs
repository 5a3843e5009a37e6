/*
 * Shows a nickname above a car. PhotonNicknameManager calls SetVehicle when it lends the label,
 * UpdatePosition on later frames while the car is near, and Release when it takes the label back.
 */
namespace Countersteer.Game.Online.Multiplayer.Nickname;

/// <summary>A label that floats over another player's car and faces the camera.</summary>
public sealed class PhotonNicknameView : Component
{
    private Transform? m_CacheTransformCamera;
    private PhotonVehicleNickname? m_Vehicle;

    public required Transform m_Pivot { get; init; }
    public required WorldText m_Text { get; init; }

    public PhotonVehicleNickname? Vehicle => m_Vehicle;

    public void SetVehicle(PhotonVehicleNickname vehicle, Transform? camera)
    {
        (m_Vehicle, m_CacheTransformCamera) = (vehicle, camera);
        // The name is read once per loan, so a later change shows when the label is next lent.
        m_Text.Text = Limits.Nickname(vehicle.Nickname ?? "");
    }

    public void UpdatePosition()
    {
        if (m_CacheTransformCamera is not { } camera || m_Vehicle.OrNull() is not { } vehicle)
            return;
        // The offset runs along the world's up axis, so a rolling car doesn't swing its label. A
        // car at height 0.4 with an offset of 1.85 has it at 2.25.
        Transform.Position = vehicle.CacheTransform.Position + Vector3.UnitY * vehicle.OffsetY;
        m_Pivot.LookAt(camera.Position);
    }

    public void Release()
    {
        (m_Vehicle, m_CacheTransformCamera) = (null, null);
        SceneObject.SetActive(false);
    }
}
