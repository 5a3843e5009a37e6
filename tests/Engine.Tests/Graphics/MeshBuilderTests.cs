namespace Countersteer.Engine.Tests.Graphics;

public sealed class MeshBuilderTests
{
    // A town's builders hold hundreds of thousands of corners in blocks; a mesh many blocks long must come out as it went in.
    [Fact]
    public void A_mesh_many_blocks_long_keeps_its_corners_and_triangles_in_order_through_edits_and_joins()
    {
        const int corners = 40_000;
        Material[] materials = [new("red"), new("blue"), new("green")];
        var expected = materials.ToDictionary(static material => material, static _ => new List<int>());
        var (first, second) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (builder, offset) in (ReadOnlySpan<(MeshBuilder, int)>)[(first, 0), (second, corners)])
        {
            for (var i = 0; i < corners; i++)
            {
                // Most triangles go to one material, so that its indices run over several blocks too.
                var material = materials[i % 7 == 0 ? 1 : i % 11 == 0 ? 2 : 0];
                var corner = builder.Use(material).AddVertex(new Vector3(offset + i, 0, 0), Vector3.UnitY);
                if (i < 2)
                    continue;
                builder.AddTriangle(corner - 2, corner - 1, corner);
                expected[material].AddRange([offset + corner - 2, offset + corner - 1, offset + corner]);
            }
        }

        first.Edit(1_000, static vertex => vertex with { Uv = new Vector2(0, 1) });
        var mesh = first.Include(second).Build();

        Assert.Equal(2 * corners, mesh.Vertices.Length);
        Assert.All(mesh.Vertices.Select(static (vertex, i) => (vertex, i)), pair =>
        {
            Assert.Equal(pair.i, pair.vertex.Position.X);
            Assert.Equal(pair.i is >= 1_000 and < corners ? 1 : 0, pair.vertex.Uv.Y);
        });
        Assert.Equal([.. materials], mesh.Slots.Select(static slot => slot.Material));
        Assert.All(mesh.Slots, slot => Assert.Equal(expected[slot.Material], mesh.Indices.AsSpan(slot.Start, slot.Count).ToArray()));
    }
}
