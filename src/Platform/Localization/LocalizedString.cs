namespace Countersteer.Platform.Localization;

/// <summary>A term in a table of content, translated whenever it is read.</summary>
public readonly record struct LocalizedString(string Term)
{
    public static implicit operator LocalizedString(string term) => new(term);

    public override string ToString() => Localizer.Translate(Term ?? "");
}
