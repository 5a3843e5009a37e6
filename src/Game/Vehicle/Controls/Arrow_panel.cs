using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>The layout that steers with a left and a right button.</summary>
public sealed class Arrow_panel : Panel;
