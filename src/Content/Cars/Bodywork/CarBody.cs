namespace Countersteer.Content.Cars.Bodywork;

/// <summary>A finished body, and the places on it that other parts are fitted to.</summary>
internal sealed record CarBody
{
    public required Mesh Mesh { get; init; }
    public required Mount Spoiler { get; init; }
    public required Mount RoofIntake { get; init; }
    public required Mount HoodIntake { get; init; }
    public required Pose SteeringWheel { get; init; }
    public required Vector3 DriverEye { get; init; }
    public required IReadOnlyList<Vector3> ExhaustTips { get; init; }

    /// <summary>The hinges of the pop-up lamps, on a car that has them.</summary>
    public required IReadOnlyList<Mount> LampCovers { get; init; }
}
