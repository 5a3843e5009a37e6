namespace Countersteer.Content.Maps;

/// <summary>The maps' pictures for menus. The workshop renders them: <c>pictures src/Content/Maps --only postcards</c>.</summary>
internal static class Postcards
{
    public static Picture Load(string sceneName)
    {
        using var stream = typeof(Postcards).Assembly.GetManifestResourceStream($"{sceneName}.jpg")
            ?? throw new FileNotFoundException($"{sceneName} has no postcard.");
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return Picture.Decode(file);
    }
}
