using System.Reflection;

namespace Countersteer.Content.Sounds;

/// <summary>Every clip that the game brings with it.</summary>
public static class SoundBank
{
    public static IEnumerable<Clip> All => [.. Effects, .. RadioTracks.All];

    /// <summary>In the order in which they are first needed.</summary>
    private static IEnumerable<Clip> Effects => [.. ClipsOf(typeof(GameSounds)), .. ClipsOf(typeof(CarSounds))];

    /// <summary>
    /// Synthesises the sound effects one after another on a worker thread, so that none is late the first time it is played.
    /// The songs are left to the radio, which makes each just before it is heard: a song does not keep its samples.
    /// </summary>
    public static async Task PrepareEffects()
    {
        foreach (var clip in Effects)
            await clip.Prepare().ConfigureAwait(false);
    }

    /// <summary>Every clip at once, songs too, for the tools that hear them all.</summary>
    public static Task PrepareAll() => Task.WhenAll(All.Select(static clip => clip.Prepare()));

    private static IEnumerable<Clip> ClipsOf(Type table) => table.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(static property => property.GetValue(null))
        .SelectMany(static value => value as IEnumerable<Clip> ?? [(Clip)value!]);
}
