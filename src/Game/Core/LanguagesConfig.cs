using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>The languages that the player can choose from.</summary>
public sealed class LanguagesConfig
{
    public List<Languages> allLanguages { private get; set; } = [];

    public List<Languages> AllLanguages => allLanguages;
    public int indexDefaultLanguage { get; init; }

    public int maxIndexLanguage => AllLanguages.Count - 1;
    public string DefaultLanguage => AllLanguages[indexDefaultLanguage].languageName;

    /// <summary>The current language's own font, if it needs one.</summary>
    public Font? GetFont() =>
        AllLanguages.Find(static language => language.languageName.Contains(Localizer.CurrentLanguage, StringComparison.Ordinal))?.FontAsset;

    /// <summary>Makes the list that of the languages that have texts, keeping the records that it already has.</summary>
    public void UpdateAll() => allLanguages =
    [
        .. Localizer.Languages.Select(language =>
            allLanguages.Find(known => known.languageName == language.Name) ?? new Languages(language.Name, language.Code)),
    ];

    /// <param name="spriteIcon">The flag on the language switch.</param>
    public sealed record Languages(string languageName, string languageCode, Sprite? spriteIcon = null, Font? FontAsset = null);
}
