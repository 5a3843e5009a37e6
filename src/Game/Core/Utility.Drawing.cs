namespace Countersteer.Game.Core;

public static partial class Utility
{
    /// <summary>A developer's arrow: the ray from a point and, at its tip, two head lines swept back either side of it.</summary>
    public static void DrowArrow(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        var tip = pos + direction;
        DebugLines.Draw(pos, tip, color);
        var look = Rotations.Look(direction);
        DebugLines.Draw(tip, tip + (look * Rotations.Yaw(180 + arrowHeadAngle)).Turn(Vector3.UnitZ) * arrowHeadLength, color);
        DebugLines.Draw(tip, tip + (look * Rotations.Yaw(180 - arrowHeadAngle)).Turn(Vector3.UnitZ) * arrowHeadLength, color);
    }
}
