using System.Collections;

namespace Countersteer.Platform.Localization;

/// <summary>Terms with their text in each language, in the order of <see cref="Localizer.Languages"/>.</summary>
public sealed class TextTable : IEnumerable<(string Term, string[] Texts)>
{
    private readonly List<(string, string[])> rows = [];

    public void Add(string term, string english, string russian) => rows.Add((term, [english, russian]));

    /// <summary>A term that is its own English text.</summary>
    public void Add(string english, string russian) => Add(english, english, russian);

    public IEnumerator<(string Term, string[] Texts)> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
