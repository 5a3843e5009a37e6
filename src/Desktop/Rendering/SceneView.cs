namespace Countersteer.Desktop.Rendering;

/// <summary>One camera's look at a set of things: what every pass needs to know.</summary>
internal readonly record struct SceneView(RenderSet Set, Camera Camera, Display Quality, int Width, int Height)
{
    public Vector3 Eye { get; private init; } = Camera.Transform.Position;
    public Matrix4x4 ViewProjection { get; private init; } = Camera.View * Camera.Projection((float)Width / Height);
    public bool IsMirrored { get; private init; }
    public Atmosphere Atmosphere => Set.Atmosphere;

    /// <summary>What the meshes are drawn with. In a mirror the near plane is the floor, which cuts off all that lies beneath it.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            const float DepthPerMetreUp = 0.2f;
            var m = ViewProjection;
            if (IsMirrored)
                (m.M13, m.M23, m.M33, m.M43) = (0, DepthPerMetreUp, 0, -DepthPerMetreUp * (Atmosphere.MirrorHeight + 0.005f));
            return m;
        }
    }

    /// <summary>The view in the mirroring floor, at half the size.</summary>
    public SceneView Mirrored()
    {
        var mirror = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -Atmosphere.MirrorHeight));
        return this with
        {
            Eye = Vector3.Transform(Eye, mirror),
            ViewProjection = mirror * ViewProjection,
            IsMirrored = true,
            Width = (Width + 1) / 2,
            Height = (Height + 1) / 2,
        };
    }

    /// <summary>Whether a renderer is on the camera's layers and near enough, wherever the camera points.</summary>
    public bool Includes(MeshRenderer renderer, in Bounds bounds, out float distance)
    {
        distance = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        return distance <= renderer.DrawDistance * Quality.DetailReach && Layers.Includes(Camera.LayerMask, renderer.SceneObject.Layer)
            && renderer.IsChosenFrom(Eye, Quality.DetailReach);
    }
}
