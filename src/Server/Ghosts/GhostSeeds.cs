using System.Globalization;

namespace Countersteer.Server.Ghosts;

/// <summary>The runs that ship with the server, from the files in Seeds/.</summary>
public static class GhostSeeds
{
    public static IReadOnlyList<Ghost> All { get; } =
        [.. typeof(Ghost).Assembly.GetManifestResourceNames().Where(static name => name.StartsWith("seed:", StringComparison.Ordinal)).Select(Read)];

    /// <summary>The name carries the map and the score, so that nothing is unpacked before it is asked for.</summary>
    public static string FileNameOf(Ghost ghost) => string.Create(CultureInfo.InvariantCulture, $"{ghost.Map}-{ghost.Score}.json.gz");

    private static Ghost Read(string resource)
    {
        var parts = resource.Split(':', '-', '.');
        using var stream = typeof(Ghost).Assembly.GetManifestResourceStream(resource)!;
        var packed = new byte[stream.Length];
        stream.ReadExactly(packed);
        return new Ghost(int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture), packed);
    }
}
