using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Upgrades;

/// <summary>The performance upgrades screen, with a row for each kind.</summary>
public sealed class Upgrade_Panel : Panel
{
    public IReadOnlyList<UpgradePanel> Rows { get; init; } = [];
}
