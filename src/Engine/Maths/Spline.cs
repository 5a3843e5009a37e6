namespace Countersteer.Engine.Maths;

/// <summary>Smooth lines through control points.</summary>
public static class Spline
{
    /// <summary>Points about <paramref name="spacing"/> apart on a curve through every control point.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> controls, float spacing, bool closed = false)
    {
        var points = new List<Vector3>();
        var spans = closed ? controls.Count : controls.Count - 1;
        for (var i = 0; i < spans; i++)
        {
            Vector3 from = Control(i), to = Control(i + 1);
            var length = Vector3.Distance(from, to);
            // Tangents as long as their own span keep a short span beside a long one from looping.
            var leaving = ((from - Control(i - 1)).Unit() + (to - from).Unit()).Unit() * length;
            var arriving = ((to - from).Unit() + (Control(i + 2) - to).Unit()).Unit() * length;
            var steps = Math.Max(1, (int)MathF.Round(length / spacing));
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t));
            }
        }

        if (!closed)
            points.Add(controls[^1]);
        return points;

        Vector3 Control(int i) => controls[closed ? (i + controls.Count) % controls.Count : Math.Clamp(i, 0, controls.Count - 1)];
    }
}
