using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Controls;

/// <summary>The layout that steers by tilt.</summary>
public sealed class Accelerometr_panel : Panel;
