using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The add-ons of one kind.</summary>
public sealed class AddonConfigure
{
    public GameOptions.Card_Modernise TypeCard;
    public Addon[] addons = [];
}
