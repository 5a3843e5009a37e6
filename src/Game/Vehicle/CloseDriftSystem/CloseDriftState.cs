namespace Countersteer.Game.Vehicle.CloseDriftSystem;

public enum CloseDriftState
{
    /// <summary>Waiting for something to come alongside.</summary>
    TriggerFinding,

    /// <summary>Measuring the gap on the side where it did.</summary>
    Raycasting,
}
