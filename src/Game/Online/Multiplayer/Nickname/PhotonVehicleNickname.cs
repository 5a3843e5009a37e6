using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer.Nickname;

/// <summary>Puts a car on the room's list of cars that carry their owner's nickname.</summary>
public sealed class PhotonVehicleNickname : Component
{
    private bool m_IsInit;

    /// <summary>Just clear of the roof of the tallest car, so the name reads as the car's own.</summary>
    public float OffsetY { get; set; } = 1.85f;
    public PhotonNicknameView? objNickName { get; set; }
    public Transform CacheTransform => Transform;
    public VehicleController? VehicleController => Get<VehicleController>();
    public NetworkView? PhotonView => Get<NetworkView>();
    public string? Nickname => PhotonView?.Owner?.Nickname;

    public void Initialize()
    {
        if (m_IsInit)
            return;
        if (PhotonNicknameManager.Instance is { } manager)
            manager.Registry(this);
        m_IsInit = PhotonNicknameManager.Instance is not null;
    }

    public void Wait()
    {
        GlobalEvents.OnPhotonMasterPlayerInitializedOnGameplay -= Wait;
        Initialize();
    }

    protected override void FirstFrame()
    {
        if (!PhotonVehicleSetup.IsInRoomRace || PhotonView is not { Id: not 0 })
            return;
        if (PhotonNicknameManager.Instance is not null)
            Initialize();
        else
            GlobalEvents.OnPhotonMasterPlayerInitializedOnGameplay += Wait;
    }

    protected override void WhenDestroyed()
    {
        GlobalEvents.OnPhotonMasterPlayerInitializedOnGameplay -= Wait;
        if (m_IsInit)
            PhotonNicknameManager.Instance?.Unregistry(this);
    }
}
