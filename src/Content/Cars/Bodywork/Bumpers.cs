namespace Countersteer.Content.Cars.Bodywork;

/// <summary>What the bumpers are made of.</summary>
public enum Bumpers
{
    Painted,
    Black,
    Chrome,
}
