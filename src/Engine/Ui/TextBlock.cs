namespace Countersteer.Engine.Ui;

/// <summary>Styled letters broken into lines.</summary>
internal sealed class TextBlock
{
    private float brokenAt = float.NaN;

    public List<StyledLetter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether the last break had to split a word wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Forget() => brokenAt = float.NaN;

    /// <summary>Breaks between words, and inside one only when it is wider than a whole line.</summary>
    public TextBlock Break(float width, float tracking)
    {
        if (width == brokenAt)
            return this;

        (brokenAt, Size, SplitsWord) = (width, Vector2.Zero, false);
        Lines.Clear();
        var (start, lastSpace, x) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i].Letter;
            x += Letters[i].Advance + tracking;
            lastSpace = letter == ' ' ? i : lastSpace;
            if (letter != '\n' && (x <= width + 0.01f || letter == ' ' || i == start))
                continue;

            var (end, next) = letter == '\n' ? (i, i + 1) : lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
            SplitsWord |= end == next;
            AddLine(start, end, tracking);
            (start, i, lastSpace, x) = (next, next - 1, -1, 0);
        }

        if (start < Letters.Count)
            AddLine(start, Letters.Count, tracking);
        return this;
    }

    private void AddLine(int start, int end, float tracking)
    {
        var (width, tallest) = (0f, Letters[start]);
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Advance + tracking;
            tallest = Letters[i].Size > tallest.Size ? Letters[i] : tallest;
        }

        // Capitals sit in the middle of their line, so a caption looks centred in its button.
        var height = tallest.Size * tallest.Font.LineHeight;
        Lines.Add(new Line(start, end, width, height, Size.Y + (height + tallest.Size * tallest.Font.CapHeight) / 2));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }

    /// <param name="Baseline">Down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Height, float Baseline);
}
