using Countersteer.Game.Core;
using Countersteer.Game.Modes.Traffic;

namespace Countersteer.Game.DevTools;

/// <summary>Shows the town's traffic paths over the scene, an arrow along each stretch the way the cars drive it.</summary>
public sealed class TrafficPathsView : Component
{
    public Color leftLane = Color.Hex(0x00E5FF);
    public Color rightLane = Color.Hex(0xFFD400);
    public bool show = true;

    protected override void EachFrame()
    {
        if (!show || TrafficManager.instance is not { } traffic)
            return;
        foreach (var path in traffic.Paths)
        {
            var color = path.typeTrafficLane == Waypoints.TypeTrafficLane.LEFT ? leftLane : rightLane;
            var points = path.waypoints;
            for (var i = 0; i + 1 < points.Count; i++)
                Utility.DrowArrow(points[i].Position + Vector3.UnitY, points[i + 1].Position - points[i].Position, color, arrowHeadLength: 1.5f);
        }
    }
}
