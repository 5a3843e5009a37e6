namespace Countersteer.Content.Cars.Bodywork;

/// <summary>Details that a body leaves the factory with.</summary>
[Flags]
public enum Trim
{
    None = 0,
    Splitter = 1,
    SideStrip = 2,
    BlackArches = 4,
    BlackRoof = 8,
    RoofLip = 16,
    RoofRails = 32,
    Louvres = 64,
    HoodVents = 128,
    SideIntake = 256,
    Gills = 512,
}
