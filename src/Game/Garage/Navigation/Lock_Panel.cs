using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>Shown over a car that the player does not own yet.</summary>
public sealed class Lock_Panel : Panel;
