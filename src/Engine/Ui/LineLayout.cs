/*
 * Lays children one after another, rightwards in a row and downwards in a column. Widths are
 * settled first, because a child's height depends on its width; heights follow, and a column then
 * shares out its height as a row does its width. Measuring and arranging both go through
 * ShareWidth, so the same room gives the same widths in both.
 */
namespace Countersteer.Engine.Ui;

/// <summary>A row or a column. In a row that is too narrow, the children that fit their content give way.</summary>
public sealed class LineLayout : Layout
{
    public bool IsVertical { get; init; }

    /// <summary>Where the children go together when they do not fill the line.</summary>
    public Align Along { get; set; }

    public Align Across { get; set; } = Align.Center;

    private protected override float InnerWidth(List<UiRect> items)
    {
        var total = IsVertical ? 0 : Gaps(items.Count);
        foreach (var item in items)
            total = IsVertical ? MathF.Max(total, item.NaturalWidth()) : total + item.NaturalWidth();
        return total;
    }

    private protected override float InnerHeight(List<UiRect> items, float width)
    {
        Span<float> widths = stackalloc float[items.Count];
        ShareWidth(items, width, widths);
        var total = IsVertical ? Gaps(items.Count) : 0;
        for (var i = 0; i < items.Count; i++)
            total = IsVertical ? total + items[i].NaturalHeight(widths[i]) : MathF.Max(total, items[i].NaturalHeight(widths[i]));
        return total;
    }

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        Span<float> widths = stackalloc float[items.Count];
        Span<float> heights = stackalloc float[items.Count];
        ShareWidth(items, room.Width, widths);
        // Stretching across a row replaces only a height that fits its content; other children
        // keep their own.
        for (var i = 0; i < items.Count; i++)
            heights[i] = !IsVertical && Across == Align.Stretch && items[i].FitsHeight ? room.Height : items[i].NaturalHeight(widths[i]);
        if (IsVertical)
            Distribute(items, room.Height, heights);

        // Measured again after sharing: growing children may have used up the room, and what is
        // left, or still missing, sets the alignment.
        var spare = (IsVertical ? room.Height : room.Width) - Gaps(items.Count) - Sum(IsVertical ? heights : widths);
        // Stretch widens the gaps: 60 spare among 4 children adds 20 to each of the 3. One child
        // has no gap to divide by, and a shortage never narrows the spacing.
        var gap = Spacing + (Along == Align.Stretch && items.Count > 1 ? MathF.Max(0, spare) / (items.Count - 1) : 0);
        var along = spare * Along.Lead();
        for (var i = 0; i < items.Count; i++)
        {
            var (left, down) = IsVertical ? ((room.Width - widths[i]) * Across.Lead(), along) : (along, (room.Height - heights[i]) * Across.Lead());
            // Y runs upwards, so the distance down is taken from the top edge, and the height too,
            // to reach the child's bottom.
            items[i].Place(new Rect(room.X + left, room.Max.Y - down - heights[i], widths[i], heights[i]));
            along += (IsVertical ? heights[i] : widths[i]) + gap;
        }
    }

    private static float Sum(Span<float> lengths)
    {
        var sum = 0f;
        foreach (var length in lengths)
            sum += length;
        return sum;
    }

    private void ShareWidth(List<UiRect> items, float room, Span<float> widths)
    {
        for (var i = 0; i < items.Count; i++)
        {
            widths[i] = items[i].NaturalWidth();
            if (IsVertical && items[i].FitsWidth)
                widths[i] = Across == Align.Stretch ? room : MathF.Min(widths[i], room);
        }

        if (!IsVertical)
            Distribute(items, room, widths);
    }

    private void Distribute(List<UiRect> items, float room, Span<float> lengths)
    {
        var spare = room - Gaps(items.Count) - Sum(lengths);
        var anyGrows = items.Exists(static item => item.Grow > 0 && item.FitsWidth);
        Span<float> shares = stackalloc float[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            // In a shortage, a row with no growing child that fits its width shrinks those that
            // fit theirs; otherwise, as in a column, only children with Grow give way.
            var givesWay = IsVertical || anyGrows ? items[i].Grow > 0 : items[i].FitsWidth;
            shares[i] = spare >= 0 ? items[i].Grow : givesWay ? lengths[i] : 0;
        }

        var total = Sum(shares);
        // Lengths 80 and 40 in a room of 90 without spacing are 30 over; shared by length, they
        // lose 20 and 10. With no shares, lengths stay as they are.
        for (var i = 0; total > 0 && i < items.Count; i++)
            lengths[i] = MathF.Max(0, lengths[i] + spare * shares[i] / total);
    }
}
