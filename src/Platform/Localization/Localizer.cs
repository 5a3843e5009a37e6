using System.Globalization;

namespace Countersteer.Platform.Localization;

/// <summary>Turns terms into text in the player's language.</summary>
public static class Localizer
{
    private static Dictionary<string, string[]> texts = [];
    private static int languageIndex;

    public static event Action? LanguageChanged;

    /// <summary>A term was asked for that no table has; it shows as its key.</summary>
    public static event Action<string>? TermMissing;

    public static IReadOnlyList<Language> Languages { get; } = [new("English", "en"), new("Russia", "ru")];

    /// <summary>By name. One that is not in the list is ignored.</summary>
    public static string CurrentLanguage
    {
        get => Languages[languageIndex].Name;
        set
        {
            if (value == CurrentLanguage || !HasLanguage(value))
                return;
            languageIndex = Languages.Index().First(entry => entry.Item.Name == value).Index;
            LanguageChanged?.Invoke();
        }
    }

    public static void Load(IEnumerable<TextTable> tables) =>
        texts = tables.SelectMany(static table => table).DistinctBy(static row => row.Term).ToDictionary();

    public static bool HasLanguage(string name) => Languages.Any(language => language.Name == name);

    public static bool HasTerm(string term) => texts.ContainsKey(term);

    public static string Translate(string term)
    {
        if (texts.TryGetValue(term, out var row))
            return row[languageIndex];
        if (term != "")
            TermMissing?.Invoke(term);
        return term;
    }

    /// <summary>Translates a term whose text has places such as {0}, and fills them.</summary>
    public static string Format(string term, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Translate(term), values);
}
