using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The settings screen. Each setting is a widget of its own and stores every change at once.</summary>
public sealed class SettingMain_Panel : Panel;
