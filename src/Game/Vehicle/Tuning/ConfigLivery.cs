using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The liveries of a car. An index of -1 is plain paint.</summary>
public sealed class ConfigLivery
{
    public GameOptions.Card_Modernise TypeCard;
    public int DefaultliveryIndex = -1;
    public Livery[] liveries = [];
}
