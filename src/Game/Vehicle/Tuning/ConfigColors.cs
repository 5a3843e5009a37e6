namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>A palette. Its default colour is owned without buying.</summary>
public sealed class ConfigColors
{
    public int DefaultIndexColor;
    public Colors[] Colors = [];
}
