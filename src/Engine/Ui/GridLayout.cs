/*
 * Sizes the grid from its item count and places the items from the top left, with the block of
 * columns centred in the room.
 */
namespace Countersteer.Engine.Ui;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }
    public required int Columns { get; init; }

    private protected override float InnerWidth(List<UiRect> items) => Span(Math.Min(items.Count, Columns), CellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 items in 3 columns give 9 / 3 = 3. Columns must not be 0.
    /// </summary>
    private protected override float InnerHeight(List<UiRect> items, float width) => Span((items.Count + Columns - 1) / Columns, CellSize.Y);

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        // Taken from the fullest row, so a short last row starts at the left.
        var left = room.Center.X - InnerWidth(items) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Place(new Rect(left + column * (CellSize.X + Spacing), room.Max.Y - Span(row + 1, CellSize.Y), CellSize.X, CellSize.Y));
        }
    }

    private float Span(int cells, float cell) => cells * cell + Gaps(cells);
}
