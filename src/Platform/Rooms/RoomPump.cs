namespace Countersteer.Platform.Rooms;

/// <summary>Runs the room client from the frame loop. It must outlive every scene, as the connection does.</summary>
public sealed class RoomPump : Component
{
    protected override void WhenCreated() => SceneObject.KeepAcrossScenes();

    protected override void EachFrame() => PlatformServices.Current.Rooms.Dispatch();

    protected override void LateFrame() => PlatformServices.Current.RoomObjects.SendStates(GameTime.RealDelta);
}
