using Countersteer.Content.Cars.Bodywork;

namespace Countersteer.Content.Cars;

/// <summary>All that sets one car apart from the others.</summary>
public sealed record CarDesign(int Id, string Name, int Price, CarCharacter Character, BodyShape Shape)
{
    public bool CostsGold { get; init; }

    /// <summary>The factory paint, as an index into the palette.</summary>
    public int Paint { get; init; }

    /// <summary>The factory rim and its colour.</summary>
    public (int Style, int Color) Rim { get; init; }
}
