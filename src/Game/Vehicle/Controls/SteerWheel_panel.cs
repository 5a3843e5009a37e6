using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>The layout that steers with a wheel on screen.</summary>
public sealed class SteerWheel_panel : Panel
{
    public required SteerWheel_Controll steerWeel { get; init; }
}
