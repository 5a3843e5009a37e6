namespace Countersteer.Engine.Graphics;

/// <summary>Everything there is to draw and to light it by.</summary>
public sealed class RenderSet
{
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<Light> lights = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Sky> skies = [];

    public IReadOnlyList<MeshRenderer> Meshes => meshes;
    public ReadOnlySpan<MeshRenderer> MeshSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(meshes);
    public IReadOnlyList<Light> Lights => lights;
    public Atmosphere Atmosphere => skies.Count > 0 ? skies[^1].Atmosphere : Atmosphere.Day;

    /// <summary>The enabled camera of the highest priority; of equals, the one enabled last.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
                best = best is null || camera.Priority >= best.Priority ? camera : best;
            return best;
        }
    }

    internal DebugLines? DebugLines { get; set; }

    /// <summary>What a dormant tree would show, for drawing it apart from the world.</summary>
    public static RenderSet Of(SceneObject tree)
    {
        var set = new RenderSet();
        foreach (var visual in tree.GetAllInChildren<Visual>().Where(static visual => visual.Enabled))
            set.Add(visual);
        return set;
    }

    /// <summary>Lays particles, lines and projectors out for the camera that is about to draw.</summary>
    public void ShapeFor(Camera camera)
    {
        foreach (var renderer in meshes)
            (renderer as ShapedRenderer)?.ShapeFor(camera);
    }

    internal void Add(Visual visual) => ListFor(visual).Add(visual);

    internal void Remove(Visual visual) => ListFor(visual).Remove(visual);

    private System.Collections.IList ListFor(Visual visual) => visual switch
    {
        MeshRenderer => meshes,
        Light => lights,
        Camera => cameras,
        _ => skies,
    };
}
