namespace Countersteer.Game.Core;

public static class Extensions
{
    /// <summary>Whether a list of words joined by slashes has the word, in any case. Blanks count as part of a word.</summary>
    public static bool ContainsWord(this string input, string wordToFind) =>
        input.Split('/', StringSplitOptions.RemoveEmptyEntries).Contains(wordToFind, StringComparer.OrdinalIgnoreCase);

    /// <summary>A random one of those that match, or else the first of all.</summary>
    public static T? RandomOrFirst<T>(this IReadOnlyList<T> list, Func<T, bool> predicate)
    {
        var matching = list.Where(predicate).ToList();
        return matching.Count > 0 ? matching[Rng.Range(0, matching.Count)] : list.FirstOrDefault();
    }
}
