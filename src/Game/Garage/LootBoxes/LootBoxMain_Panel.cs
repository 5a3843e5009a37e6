using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LootBoxes;

/// <summary>The loot box screen.</summary>
public sealed class LootBoxMain_Panel : Panel;
