namespace Countersteer.Game.Core.Widgets;

/// <summary>Centres a cell of a grid that is one row high.</summary>
public sealed class ScrollRectContentGrid : ScrollRectContent
{
    public required ScrollView scrollRect;
    public required GridLayout grid;

    protected override ScrollView View => scrollRect;
    protected override Layout Layout => grid;
    protected override float? ItemWidth => grid.CellSize.X;
}
