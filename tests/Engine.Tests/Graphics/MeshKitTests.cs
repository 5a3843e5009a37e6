/*
 * Builds solids with the mesh builder and checks that they are watertight and face outwards. Each
 * named recipe fills a fresh builder, which is cut into chunks and flattened to triangles again,
 * so the split is tested too. The triangles' signed volume and their stored normals are then
 * compared with the winding.
 */
namespace Countersteer.Engine.Tests.Graphics;

public sealed class MeshKitTests
{
    /// <summary>
    /// An L of area 2 + 1 = 3, which extruded by 2 gives 6. Its inner corner at (1, 1) makes the
    /// outline concave.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)),
        ["bevelled box"] = mesh => mesh.Box(Vector3.One, new Vector3(2), bevel: 1),
        ["concave prism"] = mesh => mesh.Extrude(Ell, 0, 2),
        ["reversed prism"] = mesh => mesh.Extrude([.. Ell.Reverse()], 0, 2),
        ["cone"] = mesh => mesh.Cylinder(Vector3.Zero, Vector3.UnitX * 3, 1, sides: 64, endRadius: 0),
        ["ring"] = mesh => mesh.Tube(Spline.Through([new(9, 0, 0), new(0, 0, 9), new(-9, 0, 0), new(0, 0, -9)], 1, closed: true), 0.1f, 32, loop: true),
        ["mirrored"] = mesh => mesh.Mirrored(() => mesh.Append(new MeshBuilder().Box(Vector3.One, Vector3.One).Build())),
    };

    /// <summary>
    /// The bevel of 1 cuts the 2-wide cube down to an octahedron of volume 4/3; the cone holds π *
    /// 1² * 3 / 3.
    /// </summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 1.33)]
    [InlineData("concave prism", 6)]
    [InlineData("reversed prism", 6)]
    [InlineData("cone", 3.14)]
    [InlineData("ring", 1.73)]
    [InlineData("mirrored", 2)]
    public void SolidsAreClosedAndFaceOutwards(string name, float volume)
    {
        var builder = new MeshBuilder();
        Solids[name](builder);

        // Only a closed surface whose triangles all face out sums to its own volume.
        var triangles = builder.BuildChunks(1.5f).SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)).ToList();
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6, 0.05);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) >= 0));
    }
}
