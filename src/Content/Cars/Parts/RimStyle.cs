namespace Countersteer.Content.Cars.Parts;

/// <summary>The pattern of a rim.</summary>
/// <param name="Price">In tuning cards.</param>
/// <param name="Width">Of a spoke, at the hub and at the lip.</param>
internal sealed record RimStyle(string Name, int Price, int Spokes, (float Root, float Tip) Width)
{
    /// <summary>The bars that make up one spoke: how many degrees each is turned at the hub and at the lip.</summary>
    public (float Root, float Tip)[] Branches { get; init; } = [(0, 0)];

    public float Hub { get; init; } = 0.058f;
    public float LipWidth { get; init; } = 0.012f;

    /// <summary>How far the spokes lie behind a polished lip.</summary>
    public float Dish { get; init; }

    /// <summary>How far the hub lies behind the spokes' tips.</summary>
    public float Concave { get; init; } = 0.028f;
}
