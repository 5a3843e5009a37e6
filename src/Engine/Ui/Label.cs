namespace Countersteer.Engine.Ui;

/// <summary>Text with the tags of <see cref="RichText"/>. Text too long for its rectangle gets smaller; it is never cut.</summary>
public sealed class Label(Font font) : Graphic, IMeasured
{
    private const float SmallestShrink = 0.3f;

    private readonly TextBlock block = new();
    private bool isParsed;
    private (Vector2 Room, float Scale)? shrink;

    /// <summary>After any change that can alter the lines.</summary>
    public event Action? Changed;

    public string Text
    {
        get;
        set => Restyle(ref field, value);
    } = "";

    public Font Font
    {
        get;
        set => Restyle(ref field, value);
    } = font;

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 28;

    /// <summary>Shows tags as they stand: for text that other people wrote.</summary>
    public bool IsLiteral
    {
        get;
        set => Restyle(ref field, value);
    }

    public bool IsUppercase
    {
        get;
        set => Restyle(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// A wrapped label that would have to split a word wider than its line shrinks until the word fits whole:
    /// for narrow labels where a word cut in two reads worse than smaller type.
    /// </summary>
    public bool KeepsWords
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Cleared, long text runs out of the rectangle at its full size.</summary>
    public bool Shrinks
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>A label that fits its width to its text grows no wider than this, and longer text gets smaller.</summary>
    public float MostWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Extra room after each letter.</summary>
    public float Tracking { get; set; }

    public Align Across { get; set; }
    public Align Down { get; set; } = Align.Center;
    public Insets Margin { get; set; }

    /// <summary>A drop shadow, for text that stands directly on the scene.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => string.Concat(Parsed.Letters.Select(static letter => letter.Letter));

    /// <summary>These three are at full size, broken at the rectangle's present width.</summary>
    public int LineCount => AtFullSize.Lines.Count;

    public float FirstLineHeight => AtFullSize.Lines is [var first, ..] ? first.Height : 0;

    public Vector2 TextSize => AtFullSize.Size;

    /// <summary>1, or the share of its size at which the text fits.</summary>
    public float FittedScale
    {
        get
        {
            var room = Margin.Shrink(Rect.Area).Size;
            if (shrink?.Room != room)
                shrink = (room, Shrinks ? ScaleToFit(room) : 1);
            return shrink.Value.Scale;
        }
    }

    internal override bool WakesFirst => true;

    private TextBlock AtFullSize => Broken(Rect.Size.X - Margin.Size.X);

    private TextBlock Parsed
    {
        get
        {
            if (isParsed)
                return block;

            isParsed = true;
            RichText.Parse(Text, Font, FontSize, IsLiteral, block.Letters);
            for (var i = 0; IsUppercase && i < block.Letters.Count; i++)
                block.Letters[i] = block.Letters[i] with { Letter = char.ToUpperInvariant(block.Letters[i].Letter) };
            block.Forget();
            return block;
        }
    }

    /// <summary>How wide plain text would be in this label.</summary>
    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
            width += Font.Advance(letter) * FontSize + Tracking;
        return width;
    }

    float IMeasured.NaturalWidth() => MathF.Min(Broken(float.PositiveInfinity).Size.X + Margin.Size.X, MostWidth);

    float IMeasured.NaturalHeight(float width) => MathF.Max(Broken(width - Margin.Size.X).Size.Y, FontSize * Font.LineHeight) + Margin.Size.Y;

    protected override void WhenCreated() => Rect.Content = this;

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
            return;
        if (Shadow.A > 0)
            Draw(list, new Vector2(1, -1.4f) * MathF.Max(1.2f, FontSize * 0.035f), Shadow.WithAlpha(Shadow.A * Color.A));
        Draw(list, Vector2.Zero, null);
    }

    private void Draw(DrawList list, Vector2 offset, Color? plain)
    {
        var (room, scale) = (Margin.Shrink(Rect.Area), FittedScale);
        var text = Broken(room.Width / scale);
        var top = room.Max.Y - (room.Height - text.Size.Y * scale) * Down.Lead();
        foreach (var line in text.Lines)
        {
            var pen = offset + new Vector2(room.X + (room.Width - line.Width * scale) * Across.Lead(), top - line.Baseline * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = text.Letters[i];
                var color = plain ?? letter.Color?.WithAlpha(letter.Color.Value.A * Color.A) ?? Color;
                color = color.WithAlpha(color.A * letter.Alpha);
                var across = (pen.X - room.X) / room.Width;
                var (above, below) = plain is null && Gradient is { } gradient
                    ? (color * gradient.At(new Vector2(across, 1)), color * gradient.At(new Vector2(across, 0)))
                    : (color, color);
                if (!char.IsWhiteSpace(letter.Letter))
                    list.Letter(letter.Font, letter.Letter, letter.Size * scale, pen, above, below);
                pen.X += (letter.Advance + Tracking) * scale;
            }
        }
    }

    private TextBlock Broken(float width) => Parsed.Break(Wraps ? width : float.PositiveInfinity, Tracking);

    private float ScaleToFit(Vector2 room)
    {
        // A rectangle with no size is only a point to put the text at.
        var scale = 1f;
        while (scale > SmallestShrink && room.X > 0)
        {
            var text = Broken(room.X / scale);
            if (text.Size.X * scale <= room.X + 0.5f && (text.Lines.Count < 2 || text.Size.Y * scale <= room.Y + 0.5f) && !(KeepsWords && text.SplitsWord))
                break;
            scale *= 0.95f;
        }

        return scale;
    }

    private void Restyle<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        (property, isParsed, shrink) = (value, false, null);
        if (!IsActiveAndEnabled)
            return;
        if (Rect.FitsWidth || Rect.FitsHeight)
            Rect.RequestLayout();
        Changed?.Invoke();
    }
}
