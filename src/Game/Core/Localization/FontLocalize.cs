using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core.Localization;

/// <summary>Gives a label the current language's font, and its own back for a language that has none.</summary>
public sealed class FontLocalize : Component
{
    private string m_Lastlanguage = "";
    private Font m_DefaultFont = null!;

    /// <summary>None when the interface's own fonts cover the language.</summary>
    public static Font? CurrentLanguageFont => GameResources.Instance.LanguagesConfig.GetFont();

    public required Label m_Target { get; init; }

    protected override void WhenCreated() => m_DefaultFont = m_Target.Font;

    protected override void WhenEnabled()
    {
        Localizer.LanguageChanged += OnLocalize;
        OnLocalize();
    }

    protected override void WhenDisabled() => Localizer.LanguageChanged -= OnLocalize;

    private void OnLocalize()
    {
        if (m_Lastlanguage == Localizer.CurrentLanguage)
            return;
        m_Lastlanguage = Localizer.CurrentLanguage;
        m_Target.Font = CurrentLanguageFont ?? m_DefaultFont;
    }
}
