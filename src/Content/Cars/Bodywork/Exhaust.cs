namespace Countersteer.Content.Cars.Bodywork;

/// <summary>How the tailpipes are laid out.</summary>
public enum Exhaust
{
    Single,
    Twin,
    Split,
    Quad,
    Centre,
}
