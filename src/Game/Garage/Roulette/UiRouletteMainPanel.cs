using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>The prize wheel screen.</summary>
public sealed class UiRouletteMainPanel : Panel;
