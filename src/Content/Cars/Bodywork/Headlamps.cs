namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The eyes of a car.</summary>
public enum Headlamps
{
    Square,
    Slim,
    Swept,
    Blade,
    Round,
    Quad,
    Oval,
    PopUp,
}
