namespace Countersteer.Content.Cars;

/// <summary>What a car's handling and voice are worked out from.</summary>
/// <param name="Tier">From 0 for the slowest car to 1 for the fastest.</param>
/// <param name="Mass">In kilograms, before upgrades.</param>
/// <param name="Cylinders">4, 6 or 8.</param>
public sealed record CarCharacter(float Tier, float Mass, int Cylinders, bool HasTurbo, Temperament Temperament);
