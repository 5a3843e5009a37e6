using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A bar of tabs over a tuning category.</summary>
public sealed class TabPanel : Panel;
