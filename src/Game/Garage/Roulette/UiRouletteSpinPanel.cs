using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>The part of the wheel screen that holds the spin button.</summary>
public sealed class UiRouletteSpinPanel : Panel;
