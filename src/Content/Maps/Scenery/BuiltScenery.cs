/*
 * Keeps the results of building a site and turns its meshes and solids into scene objects on
 * demand. AddTo only reads the lists, so it can be called again for another map.
 */
namespace Countersteer.Content.Maps.Scenery;

/// <summary>A finished <see cref="Site"/>, which any number of scenes can be given.</summary>
internal sealed class BuiltScenery
{
    public required List<(Mesh Mesh, bool CastsShadow, float DrawDistance)> Meshes { get; init; }
    public required List<Solid> Solids { get; init; }
    public required List<LampPool> Pools { get; init; }
    public required List<Route> DriftWalls { get; init; }
    public required List<Footprint> Footprints { get; init; }

    public void AddTo(SceneObject map)
    {
        foreach (var (mesh, castsShadow, drawDistance) in Meshes)
            map.AddChild("Scenery").Add(new MeshRenderer(mesh) { CastsShadow = castsShadow, DrawDistance = drawDistance });
        // Meshes are shared between scenes, but Make is called anew for each holder, once its
        // layer and pose are set.
        foreach (var solid in Solids)
        {
            var holder = map.AddChild(solid.Name);
            (holder.Layer, holder.Transform.Pose) = (solid.Layer, solid.Pose);
            holder.Add(solid.Make());
        }
    }
}
