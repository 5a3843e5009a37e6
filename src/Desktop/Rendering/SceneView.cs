namespace Countersteer.Desktop.Rendering;

/// <summary>One camera's look at a set of things: what every pass needs to know.</summary>
internal readonly record struct SceneView(RenderSet Set, Camera Camera, Display Quality, int Width, int Height)
{
    public Vector3 Eye { get; } = Camera.Transform.Position;
    public Matrix4x4 ViewProjection { get; } = Camera.View * Camera.Projection((float)Width / Height);
    public Atmosphere Atmosphere => Set.Atmosphere;

    /// <summary>Whether a renderer is on the camera's layers and near enough, wherever the camera points.</summary>
    public bool Includes(MeshRenderer renderer, in Bounds bounds, out float distance)
    {
        distance = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        return distance <= renderer.DrawDistance * Quality.DetailReach && Layers.Includes(Camera.LayerMask, renderer.SceneObject.Layer)
            && renderer.IsChosenFrom(Eye, Quality.DetailReach);
    }
}
