using Countersteer.Harness;
using Countersteer.Platform.Localization;

namespace Countersteer.Workshop.Pictures;

/// <summary>What a picture set works with: the game on a stepped clock, the real renderer and a folder.</summary>
/// <param name="serverPort">Where the sets that need the game's server start one of their own, on loopback; 0 takes any free port.</param>
internal sealed class Studio(string folder, HarnessSettings settings, string? filter, int serverPort = 0)
{
    public int ServerPort => serverPort;

    /// <summary>Start the game with these, or with a copy of them.</summary>
    public HarnessSettings Settings => settings;

    /// <summary>Whether --only leaves this picture in; ask before doing slow work for it.</summary>
    public bool Wants(string name) => filter is null || name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether --only leaves any picture in whose name holds one of these: for a stretch of play that several pictures need.</summary>
    public bool WantsAny(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (filter is null || name.Contains(filter, StringComparison.OrdinalIgnoreCase) || filter.Contains(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    /// <summary>The settings once for each language, which is chosen before every start, with its code for the pictures' names.</summary>
    public IEnumerable<(HarnessSettings Settings, string Code)> InEachLanguage(HarnessSettings? from = null)
    {
        var start = from ?? settings;
        foreach (var language in Localizer.Languages)
        {
            var before = start.BeforeScene;
            yield return (start with
            {
                BeforeScene = () =>
                {
                    Localizer.CurrentLanguage = language.Name;
                    before?.Invoke();
                },
            }, language.Code);
        }
    }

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
