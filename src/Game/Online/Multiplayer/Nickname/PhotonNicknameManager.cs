/*
 * Lends name labels to cars from a reusable stock. Cars add themselves through Registry and leave
 * through Unregistry; each frame walks the list, lends a label to another player's car that is
 * near and has a nickname, moves the labels already lent, and takes back those of cars too far
 * away. A label in use is held in its car's objNickName, and otherwise in the free list.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Vehicle;

namespace Countersteer.Game.Online.Multiplayer.Nickname;

/// <summary>Hands out labels to the other players' cars near the camera, and takes them back. One object for the whole room.</summary>
public sealed class PhotonNicknameManager : SingletoneNulleble<PhotonNicknameManager>
{
    private readonly List<PhotonNicknameView> free = [];

    /// <summary>Set by the room's race scene, which owns the look of a label.</summary>
    public static Func<PhotonNicknameView>? MakeLabel { get; set; }

    public List<PhotonVehicleNickname> m_Vehicles { get; } = new(10);

    /// <summary>
    /// There is no check for duplicates here; the car's Initialize sees to it that it registers
    /// once.
    /// </summary>
    public void Registry(PhotonVehicleNickname vehicle) => m_Vehicles.Add(vehicle);

    public void Unregistry(PhotonVehicleNickname vehicle)
    {
        // The label goes back first, so that it can serve another car after this one has gone.
        Release(vehicle);
        m_Vehicles.Remove(vehicle);
    }

    // Cars that arrived before this object did are registered now.
    protected override void FirstFrame()
    {
        // A car that is registered already returns from Initialize at once, so going over all of
        // them adds none twice.
        foreach (var car in World.FindAll<PhotonVehicleNickname>())
            car.Initialize();
    }

    protected override void EachFrame()
    {
        foreach (var vehicle in m_Vehicles)
        {
            // Passes over the player's own car, and a car that lacks its network view or
            // controller.
            if (vehicle.PhotonView is not { IsMine: false } || vehicle.VehicleController is not { } car)
                continue;
            if (!VehicleDistanceTracker.IsCameraNear(car))
            {
                Release(vehicle);
                continue;
            }

            // No label is lent without a name. The car stays on the list and is tried again next
            // frame.
            if (string.IsNullOrEmpty(vehicle.Nickname))
                continue;
            if (vehicle.objNickName.OrNull() is { } label)
            {
                label.UpdatePosition();
            }
            else if (Take() is { } fresh)
            {
                vehicle.objNickName = fresh;
                fresh.SetVehicle(vehicle, VehicleDistanceTracker.CameraMain?.Transform);
            }
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var label in free)
            label.SceneObject.Destroy();
    }

    private PhotonNicknameView? Take()
    {
        // Takes the label freed last, or makes one when none is free. With no MakeLabel set the
        // result is null, and the car goes without for this frame.
        var label = free.Count > 0 ? free[^1] : MakeLabel?.Invoke();
        if (label is null)
            return null;
        free.Remove(label);
        // Only a new label needs a parent, since a returned one keeps the parent it had.
        if (label.SceneObject.Parent is null)
            SceneObject.AddChild(label.SceneObject);
        label.SceneObject.SetActive(true);
        return label;
    }

    private void Release(PhotonVehicleNickname vehicle)
    {
        // Far cars come here every frame, so a car without a label must cost nothing.
        if (vehicle.objNickName.OrNull() is not { } label)
            return;
        label.Release();
        free.Add(label);
        // Unless the car lets go of it, the same label could be free and in use at once.
        vehicle.objNickName = null;
    }
}
