namespace Countersteer.Content.Maps.Layout;

/// <summary>An edge of the road graph, with the line along its middle.</summary>
internal sealed record Road(char From, char To, float Width, bool IsOneWay, Route Line)
{
    public Road Reversed() => this with { From = To, To = From, Line = Line.Reversed() };
}
