namespace Countersteer.Content.Cars.Bodywork;

/// <summary>What is over the seats; a cab has a load bed behind it.</summary>
public enum Roof
{
    Closed,
    Open,
    Cab,
}
