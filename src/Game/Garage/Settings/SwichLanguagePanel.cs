/*
 * Looks up the language in force in the configured list on the first frame and keeps its place in
 * currentIndexLanguage. A click moves that place, and ApplyLanguage then switches the localizer
 * and redraws the flag and name. Enabling redraws from the place too, which does nothing until the
 * first frame has found one.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The language, stepped with two buttons that wrap round; the flag and name show the one in force.</summary>
public sealed class SwichLanguagePanel : Component
{
    public required Button btnLeft { get; init; }
    public required Button btnRight { get; init; }
    public required Image iconLanguage { get; init; }

    /// <summary>The language's own name, as its speakers write it.</summary>
    public Label? textLanguage { get; init; }

    public int currentIndexLanguage { get; private set; } = -1;

    private static LanguagesConfig Config => GameResources.Instance.LanguagesConfig;

    protected override void FirstFrame()
    {
        // An entry matches when its name contains the current language, with letter case counting,
        // and the first match wins. No match gives -1, and the icon is then left alone.
        currentIndexLanguage = Config.AllLanguages.FindIndex(static language => language.languageName.Contains(Localizer.CurrentLanguage, StringComparison.Ordinal));
        if (currentIndexLanguage >= 0)
            SetIcon(Config.AllLanguages[currentIndexLanguage]);
        btnLeft.Clicked += () => ClickBtn(0);
        btnRight.Clicked += () => ClickBtn(1);
    }

    protected override void WhenEnabled()
    {
        if (currentIndexLanguage >= 0 && currentIndexLanguage < Config.AllLanguages.Count)
            SetIcon(Config.AllLanguages[currentIndexLanguage]);
    }

    public void ClickBtn(int v)
    {
        var index = currentIndexLanguage + v switch { 0 => -1, 1 => 1, _ => 0 };
        // maxIndexLanguage is the last valid place. If no language was found, the place is -1:
        // forward then gives 0, and back gives -2, which wraps to the last.
        if (index < 0)
            index = Config.maxIndexLanguage;
        if (index > Config.maxIndexLanguage)
            index = 0;
        currentIndexLanguage = index;
        ApplyLanguage(index);
    }

    public void ApplyLanguage(int index)
    {
        var entry = Config.AllLanguages[index];
        // A language that the localizer lacks changes neither the language nor the flag. The place
        // has already moved, so the next click steps on from it.
        if (!Localizer.HasLanguage(entry.languageName))
            return;
        Localizer.CurrentLanguage = entry.languageName;
        SetIcon(entry);
    }

    public void SetIcon(LanguagesConfig.Languages language)
    {
        iconLanguage.Sprite = language.spriteIcon;
        textLanguage?.Text = LanguageName(language.languageCode);
    }

    private static string LanguageName(string code) => code switch
    {
        "ru" => "Русский",
        _ => "English",
    };
}
