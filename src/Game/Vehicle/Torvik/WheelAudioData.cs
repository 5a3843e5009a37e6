namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>What the car's audio last heard of one wheel, to tell a bump from the load it carries.</summary>
public struct WheelAudioData
{
    public float lastDownforce;
    public float lastWheelBumpTime;
}
