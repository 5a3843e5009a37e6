using System.Reflection;

namespace Countersteer.Content.Sounds;

/// <summary>Every clip that the game brings with it.</summary>
public static class SoundBank
{
    /// <summary>In the order in which they are first needed.</summary>
    public static IEnumerable<Clip> All => [.. ClipsOf(typeof(GameSounds)), RadioTracks.All[0], .. ClipsOf(typeof(CarSounds)), .. RadioTracks.All.Skip(1)];

    /// <summary>Synthesises them one after another on a worker thread, so that none is late the first time it is played.</summary>
    public static async Task PrepareAll()
    {
        foreach (var clip in All)
            await clip.Prepare().ConfigureAwait(false);
    }

    private static IEnumerable<Clip> ClipsOf(Type table) => table.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(static property => property.GetValue(null))
        .SelectMany(static value => value as IEnumerable<Clip> ?? [(Clip)value!]);
}
