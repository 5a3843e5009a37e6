using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The limits of ride height, camber and wheel size, which are bought as one set.</summary>
public sealed class SuspensionConfigure
{
    public float MAXSuspensionsWheels = 0.3f;
    public float MINSuspensionsWheels = 0.21f;
    public float MAXCollapseWheels = 20;
    public float MINCollapseWheels;
    public float MAXSizeWheels = 0.1f;
    public float MINSizeWheels = 0.08f;
    public GameOptions.Card_Modernise Type_Card = GameOptions.Card_Modernise.CALLAPSE;
    public int price = 1;
}
