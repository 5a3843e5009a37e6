using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Traffic;

/// <summary>A junction that lets traffic in only while fewer than three cars are inside it.</summary>
public sealed class CrossingZone : Component
{
    public const int MostCars = 3;

    // Room for a queue at the junction from the start: cars enter in the physics step, which must not allocate.
    private readonly List<Collider> carInCrossing = new(4 * MostCars);

    /// <summary>The round area, about the object's place, within which lanes cross.</summary>
    public float Radius { get; init; } = 10;

    /// <summary>A car that was switched off or destroyed inside never leaves by the trigger, so it is not counted.</summary>
    public bool IsReady => Count < MostCars;

    public int Count
    {
        get
        {
            carInCrossing.RemoveAll(static car => !car.IsActiveAndEnabled);
            return carInCrossing.Count;
        }
    }

    public bool Holds(Collider car) => carInCrossing.Contains(car);

    /// <summary>Whether a segment on the ground plan comes within the area.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (a, b, c) = (from.XZ(), to.XZ(), Transform.Position.XZ());
        var along = b - a;
        var share = along.LengthSquared() > 0 ? Scalar.Clamp01(Vector2.Dot(c - a, along) / along.LengthSquared()) : 0;
        return Vector2.Distance(a + along * share, c) < Radius;
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == SceneObject.Layer && !carInCrossing.Contains(other))
            carInCrossing.Add(other);
    }

    protected override void WhenTriggerExited(Collider other) => carInCrossing.Remove(other);
}
