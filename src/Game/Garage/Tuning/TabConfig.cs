using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A tab, the page it shows and the garage key that opens that page.</summary>
public sealed record TabConfig(Tab tab, Panel pageTab, UIGarageManager.Btn_Key panelKey);
