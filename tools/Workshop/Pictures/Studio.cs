using Countersteer.Harness;

namespace Countersteer.Workshop.Pictures;

/// <summary>What a picture set works with: the game on a stepped clock, the real renderer and a folder.</summary>
internal sealed class Studio(string folder, HarnessSettings settings, string? filter)
{
    /// <summary>Start the game with these, or with a copy of them.</summary>
    public HarnessSettings Settings => settings;

    /// <summary>Whether --only leaves this picture in; ask before doing slow work for it.</summary>
    public bool Wants(string name) => filter is null || name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    public void Shoot(HeadlessGame game, string name)
    {
        if (Wants(name))
            Save(game.Screenshot(), name);
    }

    public void Save(Picture picture, string name) => Save(picture.ToPng(), $"{name}.png");

    public void Save(byte[] contents, string fileName)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);
        File.WriteAllBytes(path, contents);
        Console.WriteLine(path);
    }
}
