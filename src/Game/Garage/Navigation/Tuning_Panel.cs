using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>The tuning menu: the shop, the upgrades and the way to a race.</summary>
public sealed class Tuning_Panel : Panel
{
    public Button? MODERNISE { get; init; }
    public Button? UPGRADE { get; init; }
    public Button? PLAY { get; init; }
}
