/*
 * Set takes six planes from a matrix, and Sees tests boxes against them.
 */
namespace Countersteer.Engine.Graphics;

/// <summary>The space that a view and projection, with depth from 0 to 1, can see.</summary>
public sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        // Transposing puts the matrix's columns in X to W, so each clip limit, such as -w <= x,
        // becomes one plane, W + X.
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        sides.CopyTo(planes);
    }

    public bool Sees(in Bounds bounds)
    {
        Vector3 center = bounds.Center, half = bounds.HalfSize;
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Tests the corner furthest along the normal; only the sign matters, so planes need no
            // normalising.
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), half) + plane.W < 0)
                return false;
        }

        return !bounds.IsEmpty;
    }
}
