namespace Countersteer.Content.Cars.Bodywork;

/// <summary>
/// Meshes a surface that is given as a function. Its normals come from the function and not from the triangles, so reflections
/// stay smooth however coarsely it is cut, and around its holes.
/// </summary>
internal static class Patches
{
    private const float Step = 0.004f;

    public static float[] Steps(float from, float to, int count) => [.. Enumerable.Range(0, count + 1).Select(i => from + (to - from) * i / count)];

    /// <summary>The front is the side from which u runs upwards and v to the right.</summary>
    /// <param name="leastU">Cuts away what lies below it at each v.</param>
    public static MeshBuilder Patch(
        this MeshBuilder mesh, Func<float, float, Vector3> surface, float[] us, float[] vs,
        Func<float, float>? leastU = null, Func<Vector3, Vector3>? normalAt = null)
    {
        var first = mesh.VertexCount;
        var points = new List<Vector3>(us.Length * vs.Length);
        foreach (var v in vs)
        {
            var least = leastU?.Invoke(v) ?? float.MinValue;
            foreach (var u in us)
            {
                var point = surface(MathF.Max(u, least), v);
                points.Add(point);
                mesh.AddVertex(point, normalAt?.Invoke(point) ?? Normal(MathF.Max(u, least), v));
            }
        }

        for (var a = 0; a < points.Count - us.Length; a++)
        {
            if ((a + 1) % us.Length == 0)
                continue;
            Triangle(a, a + 1, a + 1 + us.Length);
            Triangle(a, a + 1 + us.Length, a + us.Length);
        }

        return mesh;

        void Triangle(int a, int b, int c)
        {
            if (points[a] != points[b] && points[b] != points[c] && points[c] != points[a])
                mesh.AddTriangle(first + a, first + b, first + c);
        }

        Vector3 Normal(float u, float v)
        {
            u = Scalar.Clamp(u, us[0] + Step, us[^1] - Step);
            v = Scalar.Clamp(v, vs[0] + Step, vs[^1] - Step);
            var normal = Vector3.Cross(surface(u + Step, v) - surface(u - Step, v), surface(u, v + Step) - surface(u, v - Step));
            return normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitX;
        }
    }
}
