/*
 * Builds, applies, measures and blends rotations, taking and giving degrees while System.Numerics
 * works in radians. Local Z is forward, Y up and X their cross product. Inverses are conjugates,
 * so Turn, Angle and the rest expect unit quaternions.
 */
namespace Countersteer.Engine.Maths;

/// <summary>Quaternions in degrees. <c>a * b</c> turns by b first; Euler angles apply roll, then pitch, then yaw.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.ToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        // Without a direction there is nothing to face, so the result is no turn.
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Unit();
        // Forward is parallel to up here, so another reference is needed. For a vertical forward
        // it is Z against the sign of z.Y, which makes x +X whether looking straight up or
        // straight down.
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? Vector3.UnitZ * -z.Y : Vector3.UnitY, z).Unit();
        var y = Vector3.Cross(z, x);
        // Vectors are rows in System.Numerics, so the three axes fill the matrix's rows.
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>
    /// The conjugate equals the inverse only at unit length.
    /// </summary>
    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        // Near 90 degrees of pitch, yaw and roll turn about the same axis, so yaw takes all of it
        // and roll is 0. This branch also keeps rounding beyond 1 away from Asin, which would
        // return NaN.
        var radians = MathF.Abs(sinPitch) > 0.999999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0)
            : new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        // Rounding noise below zero must read as 0, not as 359.9999.
        static float Wrap(float angle) => MathF.Abs(angle) < 1e-6f ? 0 : Scalar.Repeat(angle * Scalar.ToDegrees, 360);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        // The vector part's length is the sine of half the angle and W its cosine. W is taken as
        // positive because q and -q are the same rotation, so the result stays within 0..180.
        var between = a.Inverted() * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Scalar.ToDegrees;
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>
    /// Equal rotations return at the first test when maxDegrees is 0 or more, before the division
    /// by angle. With 90 degrees to go and a limit of 30, the blend is a third.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
}
