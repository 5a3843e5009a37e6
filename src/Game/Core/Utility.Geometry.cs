/*
 * Answers questions about points, lines and directions without keeping any state. The two
 * interpolations share the check in CanInterpolate and differ in how much of t each segment takes
 * up. The search along a line of many points asks the single-segment method about each pair of
 * neighbours. The eight-way direction combines two scores, one along the owner's forward axis and
 * one along its right.
 */
namespace Countersteer.Game.Core;

public static partial class Utility
{
    public enum DirectionType { none, Forward, Back, Left, Right, ForwardLeft, ForwardRight, BackLeft, BackRight }

    /// <summary>A point along a line whose segments weigh as their squared lengths.</summary>
    public static Vector3 InterpolatePointsByLenght(ReadOnlySpan<Vector3> points, float t)
    {
        if (!CanInterpolate(points))
            return Vector3.Zero;

        // For points at 0, 1 and 3 on one axis the weights are 1 and 4. With t at 0.5, 2.5 of the
        // total 5 is to be used up: 1 goes on the first segment and 1.5 of 4 on the second, which
        // gives 1.75.
        var total = 0f;
        for (var k = 0; k < points.Length - 1; k++)
            total += Vector3.DistanceSquared(points[k], points[k + 1]);

        var left = total * t;
        for (var k = 0; ; k++)
        {
            var weight = Vector3.DistanceSquared(points[k], points[k + 1]);
            // The last segment is taken even if rounding leaves a little more than its weight, so
            // the loop cannot run past the points. Two equal points weigh 0, and their first is
            // returned instead of dividing by zero.
            if (left <= weight || k == points.Length - 2)
                return Vectors.Lerp(points[k], points[k + 1], weight > 0 ? left / weight : 0);
            left -= weight;
        }
    }

    /// <summary>A point along a line whose segments all weigh the same.</summary>
    public static Vector3 InterpolatePointsByIndex(ReadOnlySpan<Vector3> points, float t)
    {
        if (!CanInterpolate(points))
            return Vector3.Zero;

        // With three points and t at 0.75 the place is 1.5, halfway between the second and the
        // third.
        var place = (points.Length - 1) * Scalar.Clamp01(t);
        var index = (int)place;
        // At t = 1 the index is that of the last point, which has no next one to blend with.
        return index < points.Length - 1 ? Vectors.Lerp(points[index], points[index + 1], place - index) : points[^1];
    }

    /// <summary>The nearest hit that is not on one of the colliders. Like every cast, it never hits a trigger.</summary>
    public static bool RaycastWithIgnoreList(
        Vector3 origin, Vector3 direction, out CastHit hitInfo, float maxDistance, int layerMask, ICollection<Collider> ignoreColliders) =>
        Casts.RayPast(ignoreColliders, origin, direction, maxDistance, out hitInfo, layerMask);

    /// <summary>The mesh's own bounds at the object's overall scale.</summary>
    public static Bounds GetScaledBounds(MeshRenderer meshFilter) =>
        new(meshFilter.Mesh.Bounds.Min * meshFilter.Transform.Scale, meshFilter.Mesh.Bounds.Max * meshFilter.Transform.Scale);

    public static Vector3 FindClosestPointOnLineSegment(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        // The point is projected on the line and its distance from the start is held within the
        // segment. For a segment from 0 to 4 along x, a point at x = 6 gives the end at 4.
        var along = (lineEnd - lineStart).Unit();
        return lineStart + along * Scalar.Clamp(Vector3.Dot(point - lineStart, along), 0, Vector3.Distance(lineStart, lineEnd));
    }

    /// <summary>
    /// Neighbouring points form the segments, and the last is not joined to the first. At equal
    /// distances the earlier segment wins.
    /// </summary>
    public static Vector3 FindClosestPointOnLineSegments(Vector3[] linePoints, Vector3 point) => linePoints.Length < 2
        ? throw new ArgumentException("Массив linePoints должен содержать хотя бы две точки.")
        : linePoints.Zip(linePoints.Skip(1), (start, end) => FindClosestPointOnLineSegment(start, end, point))
            .MinBy(closest => Vector3.DistanceSquared(closest, point));

    /// <summary>1 for a position ahead, -1 for one behind and 0 for one to the side.</summary>
    public static int GetScalar(Vector3 positionObj, Transform myTransform) =>
        (int)MathF.Round(Vector3.Dot(myTransform.Forward, (positionObj - myTransform.Position).Unit()));

    /// <summary>How far a target lies in a direction, in steps of a half, rounded down.</summary>
    public static float GetDirectionToTheTarget(Vector3 targetPosition, Transform owner, DirectionType directionType)
    {
        // The diagonal axes are sums of two unit vectors and are not normalised, so their scores
        // can reach about 1.41 where the straight ones end at 1.
        var axis = directionType switch
        {
            DirectionType.Forward => owner.Forward,
            DirectionType.Back => -owner.Forward,
            DirectionType.Left => -owner.Right,
            DirectionType.Right => owner.Right,
            DirectionType.ForwardLeft => owner.Forward - owner.Right,
            DirectionType.ForwardRight => owner.Forward + owner.Right,
            DirectionType.BackLeft => -owner.Right - owner.Forward,
            DirectionType.BackRight => owner.Right - owner.Forward,
            _ => Vector3.Zero,
        };
        return RountInSteps(Vector3.Dot((targetPosition - owner.Position).Unit(), axis), 0.5f);
    }

    public static DirectionType GetDirectionToTheTarget(Vector3 targetPosition, Transform owner)
    {
        var ahead = GetDirectionToTheTarget(targetPosition, owner, DirectionType.Forward);
        var right = GetDirectionToTheTarget(targetPosition, owner, DirectionType.Right);
        // Only the signs count. Scores of 0.8 ahead and 0.6 to the right both become 0.5 and give
        // ForwardRight, while 0.9 and 0.4 become 0.5 and 0 and give Forward. Both are 0 for a
        // target straight above a level owner, which gives none.
        return (ahead, right) switch
        {
            ( > 0, 0) => DirectionType.Forward,
            ( < 0, 0) => DirectionType.Back,
            (0, < 0) => DirectionType.Left,
            (0, > 0) => DirectionType.Right,
            ( > 0, < 0) => DirectionType.ForwardLeft,
            ( > 0, > 0) => DirectionType.ForwardRight,
            ( < 0, < 0) => DirectionType.BackLeft,
            ( < 0, > 0) => DirectionType.BackRight,
            _ => DirectionType.none,
        };
    }

    /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
    public static float GetAngleUp(Vector3 to, Vector3 from)
    {
        // Passing x before z measures the angle from +z, and height plays no part. A target along
        // -x comes out as -90 and is returned as 270.
        var degrees = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.ToDegrees;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>
    /// Logs the error and lets the caller return a zero vector, so too few points do not throw.
    /// </summary>
    private static bool CanInterpolate(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            Log.Error("Для интерполяции необходимы как минимум две точки.");
        return points.Length >= 2;
    }
}
