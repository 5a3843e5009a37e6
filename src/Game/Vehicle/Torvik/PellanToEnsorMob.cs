namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>The engine-sound bridge that every car carries. Its speeds are in m/s.</summary>
public sealed class PellanToEnsorMob : EngineSoundBridge
{
    protected override void EachFrame()
    {
        base.EachFrame();
        (Voice.Speed, Voice.MaxSpeed) = (vc.speed, vc.maxSpeedForward);
    }
}
