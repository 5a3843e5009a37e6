namespace Countersteer.Engine.Maths;

/// <summary>What System.Numerics lacks. Angles are in degrees.</summary>
public static class Vectors
{
    private const float TooShort = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is var length and > TooShort ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is var length and > TooShort ? v / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>Lays a point of a ground plan into the world.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Holds the fraction to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.LengthSquared() > maxLength * maxLength ? v * (maxLength / v.Length()) : v;

    /// <summary>The vector without its component along a unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Scalar.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Scalar.ToDegrees;
    }

    /// <summary>Positive when the turn is clockwise seen from the tip of the axis: to the right, for the up axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
}
