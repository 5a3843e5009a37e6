namespace Countersteer.Platform.Localization;

/// <summary>Keeps the label beside it showing a term in the current language, until other code writes that label's text.</summary>
public sealed class LocalizedLabel : Component
{
    // What this component last wrote; none when the next text is to be shown whatever the label holds.
    private string? shown = "";

    public string Term
    {
        get;
        set
        {
            (field, shown) = (value, field == "" ? shown : null);
            if (IsActiveAndEnabled)
                Show();
        }
    } = "";

    protected override void WhenEnabled()
    {
        Localizer.LanguageChanged += Show;
        Show();
    }

    protected override void WhenDisabled() => Localizer.LanguageChanged -= Show;

    private void Show()
    {
        var label = Require<Label>();
        if (shown is null || label.Text == shown)
            label.Text = shown = Localizer.Translate(Term);
    }
}
