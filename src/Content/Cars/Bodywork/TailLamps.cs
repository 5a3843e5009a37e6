namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The lamps by which a car is known from behind.</summary>
public enum TailLamps
{
    Block,
    Bar,
    Slim,
    Line,
    Quad,
    Oval,
    Triple,
    Upright,
}
