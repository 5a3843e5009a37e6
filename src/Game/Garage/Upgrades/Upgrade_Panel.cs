using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Upgrades;

/// <summary>The performance upgrades screen.</summary>
public sealed class Upgrade_Panel : Panel;
