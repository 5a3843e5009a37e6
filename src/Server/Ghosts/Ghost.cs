using System.IO.Compression;

namespace Countersteer.Server.Ghosts;

/// <summary>A recorded run. Who uploaded it is not kept.</summary>
/// <param name="Packed">The record's JSON text, compressed.</param>
public sealed record Ghost(int Map, int Score, byte[] Packed)
{
    public static Ghost Of(int map, int score, byte[] json)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
            zip.Write(json);
        return new Ghost(map, score, packed.ToArray());
    }

    public byte[] Json()
    {
        using var json = new MemoryStream();
        using var zip = new GZipStream(new MemoryStream(Packed), CompressionMode.Decompress);
        zip.CopyTo(json);
        return json.ToArray();
    }
}
