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

    /// <summary>
    /// A term in the form that goes with a count: the table may hold it as the term followed by ".one", ".few" or ".many",
    /// and a form it lacks falls back to the term itself. English has only one and many.
    /// </summary>
    public static string Translate(string term, int count)
    {
        var form = $"{term}.{FormFor(Math.Abs(count))}";
        return Translate(texts.ContainsKey(form) ? form : term);
    }

    private static string FormFor(int count) => Languages[languageIndex].Code switch
    {
        "ru" when count % 10 == 1 && count % 100 != 11 => "one",
        "ru" when count % 10 is >= 2 and <= 4 && count % 100 is < 12 or > 14 => "few",
        "ru" => "many",
        _ => count == 1 ? "one" : "many",
    };

    /// <summary>Translates a term whose text has places such as {0}, and fills them.</summary>
    public static string Format(string term, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Translate(term), values);
}
