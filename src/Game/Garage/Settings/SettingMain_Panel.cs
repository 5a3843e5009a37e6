using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The settings screen.</summary>
public sealed class SettingMain_Panel : Panel;
