namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>One kind of tyre mark, for all cars: a ring of quads in one mesh, of which the oldest fade and are used again.</summary>
public sealed class TireMarksRenderer : Component
{
    public Mode mode;

    /// <summary>Above 0, light loads leave darker marks.</summary>
    public float pressureBoost;
    public int maxMarks = 1024;
    public float minDistance = 0.1f;
    public float groundOffset = 0.02f;
    public float textureOffsetY = 0.05f;

    /// <summary>The share of the ring that is fading out.</summary>
    public float fadeOutRange = 0.5f;
    public Material material = Material.Plain;

    private readonly CommonTools.BiasLerpContext m_biasCtx = new();
    private MarkPoint[] m_markPoints = [];
    private Vector2[] m_values = [];
    private Mesh m_mesh = null!;
    private int m_markCount;
    private int m_markArraySize;
    private int m_segmentCount;
    private int m_segmentArraySize;
    private bool m_segmentsUpdated;

    public enum Mode
    {
        PressureAndSkid,
        PressureOnly,
    }

    /// <summary>Continues the strip that ends at the last index, or starts one at -1.</summary>
    /// <returns>The last index for the next call; -1 when the tyre left no mark.</returns>
    public int AddMark(Vector3 position, Vector3 normal, float pressureRatio, float skidRatio, float width, int lastIndex)
    {
        var intensity = CommonTools.BiasedLerp(pressureRatio, 0.5f + 0.5f * pressureBoost, m_biasCtx) * (mode == Mode.PressureAndSkid ? skidRatio : 1);
        if (!IsActiveAndEnabled || intensity <= 0)
            return -1;

        var point = new MarkPoint(position + normal * groundOffset, normal, MathF.Min(intensity, 1));
        if (lastIndex >= 0 && lastIndex > m_markCount - m_markArraySize)
        {
            var previous = m_markPoints[lastIndex % m_markArraySize];
            if (Vector3.Distance(point.pos, previous.pos) < minDistance)
                return lastIndex;

            var tangent = Vector3.Cross(point.pos - previous.pos, normal).Unit();
            point.SetEdges(tangent, width / 2);
            if (previous.tangent.W == 0)
                previous.SetEdges(tangent, width / 2);
            AddSegment(previous, point);
        }

        m_markPoints[m_markCount % m_markArraySize] = point;
        return m_markCount++;
    }

    public void Clear()
    {
        if (!IsActiveAndEnabled)
            return;

        m_markCount = m_segmentCount = 0;
        CollapseOnto(Vector3.Zero);
        UseLaidQuads();
    }

    protected override void WhenEnabled()
    {
        Transform.Pose = Pose.Identity;
        maxMarks = Math.Max(maxMarks, 10);
        (m_markArraySize, m_segmentArraySize) = (2 * maxMarks, maxMarks);
        (m_markPoints, m_values, m_markCount, m_segmentCount) = (new MarkPoint[m_markArraySize], new Vector2[m_segmentArraySize], 0, 0);
        int[] indices = [.. Enumerable.Range(0, maxMarks).SelectMany(static k => new[] { 4 * k, 4 * k + 2, 4 * k + 1, 4 * k + 2, 4 * k + 3, 4 * k + 1 })];
        m_mesh = new Mesh(new Vertex[4 * maxMarks], indices, [new MeshSlot(material, 0, indices.Length)]);
        UseLaidQuads();
        (Get<MeshRenderer>() ?? SceneObject.Add(new MeshRenderer(m_mesh) { CastsShadow = false })).Mesh = m_mesh;
    }

    protected override void PhysicsStep()
    {
        if (!m_segmentsUpdated)
            return;

        m_segmentsUpdated = false;
        var fading = (int)(fadeOutRange * m_segmentArraySize);
        for (var age = Math.Max(0, m_segmentArraySize - m_segmentCount); age < fading; age++)
        {
            var slot = (m_segmentCount - m_segmentArraySize + age) % m_segmentArraySize;
            var left = (float)age / fading;
            Shade(4 * slot, left * m_values[slot].X);
            Shade(4 * slot + 2, 1f / fading + left * m_values[slot].Y);
        }

        UseLaidQuads();
    }

    // Only the quads laid so far are sent and drawn, which spares the vertices of a town's unused kinds of mark. One is
    // kept, collapsed, while there are none, so that the renderer still has a triangle to rehearse the marks' shader with.
    private void UseLaidQuads() => m_mesh.UseQuads(Math.Clamp(m_segmentCount, 1, m_segmentArraySize));

    private void AddSegment(MarkPoint from, MarkPoint to)
    {
        // The unused quads must not stretch the mesh's bounds to the origin.
        if (m_segmentCount == 0)
            CollapseOnto(from.pos);

        var slot = m_segmentCount++ % m_segmentArraySize;
        WriteEdge(4 * slot, from, textureOffsetY);
        WriteEdge(4 * slot + 2, to, 1 - textureOffsetY);
        (m_values[slot], m_segmentsUpdated) = (new Vector2(from.intensity, to.intensity), true);
    }

    private void WriteEdge(int first, MarkPoint point, float v)
    {
        m_mesh.Vertices[first] = new Vertex(point.posl, point.normal, new Vector2(0, v), 0);
        m_mesh.Vertices[first + 1] = new Vertex(point.posr, point.normal, new Vector2(1, v), 0);
        Shade(first, point.intensity);
    }

    // White, so that the material alone gives the colour.
    private void Shade(int first, float alpha) => m_mesh.Vertices[first].Color = m_mesh.Vertices[first + 1].Color = Color.White.WithAlpha(alpha).Packed;

    private void CollapseOnto(Vector3 position) => Array.Fill(m_mesh.Vertices, new Vertex(position, Vector3.UnitY, default, 0));

    /// <summary>A point on a strip's middle line. The first has no edges until the second shows which way the strip runs.</summary>
    private record struct MarkPoint(Vector3 pos, Vector3 normal, float intensity)
    {
        /// <summary>Across the strip, with w 1 once the edges are set.</summary>
        public Vector4 tangent;
        public Vector3 posl;
        public Vector3 posr;

        public void SetEdges(Vector3 across, float halfWidth) =>
            (tangent, posl, posr) = (new Vector4(across, 1), pos + across * halfWidth, pos - across * halfWidth);
    }
}
