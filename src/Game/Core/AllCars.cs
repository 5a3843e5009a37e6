namespace Countersteer.Game.Core;

/// <summary>The cars in the garage's order, which the stored selection indexes.</summary>
public sealed class AllCars
{
    public Template[] allCars { get; init; } = [];
}
