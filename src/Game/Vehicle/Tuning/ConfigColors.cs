using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A palette. Its default colour is owned without buying.</summary>
public sealed class ConfigColors
{
    public GameOptions.Card_Modernise TypeCard;
    public int DefaultIndexColor;
    public Colors[] Colors = [];
}
