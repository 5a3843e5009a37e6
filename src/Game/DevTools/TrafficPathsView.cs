using Countersteer.Game.Core;
using Countersteer.Game.Modes.Traffic;

namespace Countersteer.Game.DevTools;

/// <summary>
/// Shows the town's traffic paths over the scene: an arrow every ten metres the way the cars drive, and a line from each
/// path's end to the starts of the paths that may follow it.
/// </summary>
public sealed class TrafficPathsView : Component
{
    private const int ArrowDistance = 10;
    private static readonly Vector3 Lift = Vector3.UnitY;

    public Color pathColor = Color.Hex(0x2EE66B);
    public Color linkColor = Color.Hex(0xFFD400);

    protected override void EachFrame()
    {
        if (TrafficManager.instance is not { } traffic)
            return;
        foreach (var path in traffic.Paths)
        {
            var points = path.waypoints;
            for (var i = 0; i + 1 < points.Count; i++)
                DrawStretch(points[i].Position + Lift, points[i + 1].Position + Lift);
            if (points.Count == 0)
                continue;
            foreach (var next in path.nextWay)
            {
                if (next.Children.FirstOrDefault() is { } first)
                    DebugLines.Draw(points[^1].Position + Lift, first.Transform.Position + Lift, linkColor);
            }
        }
    }

    private void DrawStretch(Vector3 from, Vector3 to)
    {
        var arrows = Waypoints.GetArrowCount(from, to, ArrowDistance);
        var piece = (to - from) / arrows;
        for (var k = 0; k < arrows; k++)
            Utility.DrowArrow(from + piece * k, piece, pathColor, arrowHeadLength: 3, arrowHeadAngle: 45);
    }
}
