namespace Countersteer.Game.Online.Multiplayer;

/// <summary>A place where a car can start in a room, when nothing stands on it.</summary>
public sealed class PhotonVehicleSpawnPoint : Component
{
    public Vector3 m_Volume { get; init; } = new(1.5f, 1, 2.5f);
    public float m_VolumeHeight { get; init; } = 1;
    public bool IsAvailable { get; private set; }
    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;

    public bool CheckAvailable()
    {
        var centre = Position + Vector3.UnitY * m_VolumeHeight;
        return IsAvailable = Casts.OverlapBox(centre, m_Volume * 2, Rotation, Layers.CastMask).Count == 0;
    }
}
