using System.Text.RegularExpressions;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Online.Multiplayer.WordGuard;

/// <summary>
/// Keeps offensive words out of what other players see. The words come as patterns, one to a line, in a list for each
/// language. Patterns run without backtracking, so that no text can keep a match busy.
/// </summary>
public static class WordGuardFilter
{
    private const RegexOptions Matching = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.NonBacktracking;

    private static Dictionary<string, Regex?> compiled = [];

    /// <summary>The text of a word list by its name, or none; the content supplies it.</summary>
    public static Func<string, string?> FindList { get; set; } = static _ => null;

    public static List<string> BadWordPatterns { get; set; } = new(512);

    public static bool IsContainsBadWord(string text) => Patterns().Any(pattern => pattern.IsMatch(text));

    public static string FilterBadWords(string text, char badWordSymbol)
    {
        foreach (var pattern in Patterns())
            text = pattern.Replace(text, match => new string(badWordSymbol, match.Length));
        return text;
    }

    public static List<string> GetBadWordPatterns()
    {
        var patterns = new List<string>(Math.Max(BadWordPatterns.Capacity, 512));
        foreach (var language in Localizer.Languages)
        {
            var name = GetNameFileFilterByLanguage(language.Name);
            if (FindList(name) is not { } list)
            {
                Log.Error($"The word list {name} is missing.");
                continue;
            }

            // A blank line would be an empty pattern, which matches every text.
            patterns.AddRange(list.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        }

        return [.. patterns.Distinct()];
    }

    public static string GetNameFileFilterByLanguage(string language) => language.ToLowerInvariant() switch
    {
        "russia" => "filter_russian",
        _ => "filter_english",
    };

    private static IEnumerable<Regex> Patterns()
    {
        if (BadWordPatterns.Count == 0)
            BadWordPatterns = GetBadWordPatterns();
        foreach (var pattern in BadWordPatterns)
        {
            if (!compiled.TryGetValue(pattern, out var regex))
                compiled[pattern] = regex = Compile(pattern);
            if (regex is not null)
                yield return regex;
        }
    }

    private static Regex? Compile(string pattern)
    {
        try
        {
            return new Regex(pattern, Matching);
        }
        catch (ArgumentException failure)
        {
            Log.Error($"The word pattern \"{pattern}\" is not valid: {failure.Message}");
            return null;
        }
        catch (NotSupportedException failure)
        {
            Log.Error($"The word pattern \"{pattern}\" cannot be used: {failure.Message}");
            return null;
        }
    }
}
