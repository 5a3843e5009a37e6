namespace Countersteer.Content.Maps;

/// <summary>A level open space with room to spin in. Its middle is clear.</summary>
/// <param name="Size">In x and z.</param>
public sealed record Lot(string Name, Vector3 Center, Vector2 Size, float CornerRadius = 12)
{
    /// <summary>From its edge; negative inside.</summary>
    public float DistanceTo(Vector2 place)
    {
        var beyond = Vector2.Abs(place - Center.XZ()) - Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }

    /// <summary>Its edge, moved inwards.</summary>
    public List<Vector2> Outline(float inset = 0) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let hub = Center.XZ() + (Size / 2 - new Vector2(CornerRadius)) * new Vector2(corner < 2 ? 1 : -1, corner % 3 == 0 ? 1 : -1)
           from step in Enumerable.Range(0, 13)
           select hub + Rotations.Yaw(corner * 90 + step * 7.5f).Turn(Vector3.UnitZ).XZ() * (CornerRadius - inset),
    ];
}
