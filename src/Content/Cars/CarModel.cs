using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars;

/// <summary>A built, dormant car with its origin on the ground midway between its axles, and the parts that driving it needs.</summary>
public sealed class CarModel
{
    /// <summary>The suspension's travel at the factory ride height. The car is drawn as it stands with half of it used.</summary>
    public const float Travel = 0.2f;

    public required CarDesign Design { get; init; }
    public required ModerniseConfig Config { get; init; }
    public required SceneObject Root { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<CarCorner> Corners { get; init; }

    /// <summary>Each looks out of its pipe, towards the rear.</summary>
    public required IReadOnlyList<SceneObject> ExhaustTips { get; init; }

    public required MeshRenderer BodyRenderer { get; init; }

    /// <summary>The body's slot that takes <see cref="CarMaterials.BrakeLampsOn"/> or <see cref="CarMaterials.BrakeLampsOff"/>.</summary>
    public required int BrakeLampSlot { get; init; }

    /// <summary>Turns about its own z axis, from a local rotation of none.</summary>
    public required Transform SteeringWheel { get; init; }

    public required SceneObject DriverView { get; init; }

    /// <summary>The box around the body below the windows, without the mirrors.</summary>
    public required Bounds Hull { get; init; }

    /// <summary>The box around the roof, down to the hull.</summary>
    public required Bounds Cabin { get; init; }

    public CarCharacter Character => Design.Character;
    public float Wheelbase => Design.Shape.Wheelbase;
    public float Track => Design.Shape.Track;
    public float WheelRadius => Design.Shape.WheelRadius;
    public float TyreWidth => Design.Shape.TyreWidth;
}
