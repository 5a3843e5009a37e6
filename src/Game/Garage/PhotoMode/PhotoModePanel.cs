using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>Photo mode, in the garage and in a race.</summary>
public sealed class PhotoModePanel : Panel;
