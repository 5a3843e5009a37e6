/*
 * Draws the canvas's shapes by two routes. Outlines go through MoveTo and LineTo, which share a
 * pen position and plot with PutLinePixel, so they follow the line type. Filled shapes go through
 * FillColumns, which asks a function for the span of each pixel column and plots with PutPixel, so
 * they ignore it.
 */
namespace Countersteer.Game.Vehicle.Torvik;

public sealed partial class TextureCanvas
{
    private float m_moveX;
    private float m_moveY;

    /// <summary>
    /// Restarts the dash pattern, which then runs on unbroken through the LineTo calls that follow.
    /// </summary>
    public void MoveTo(float x, float y) => (m_moveX, m_moveY, m_step) = (x, y, 0);

    public void LineTo(float x, float y)
    {
        var from = new Vector2(m_moveX, m_moveY);
        var along = new Vector2(x, y) - from;
        // The shares of the line at which it enters and leaves the clip area. From x -1 to 3 with
        // a clip of 0 to 1 they become 0.25 and 0.5. The pen moves on even if nothing is drawn.
        var (enter, leave) = (0f, 1f);
        (m_moveX, m_moveY) = (x, y);
        for (var axis = 0; axis < 2; axis++)
        {
            // A line parallel to this axis's edges would divide by zero; if it lies outside them,
            // PutPixel drops its pixels.
            if (along[axis] == 0)
                continue;
            float near = (clipArea.Min[axis] - from[axis]) / along[axis], far = (clipArea.Max[axis] - from[axis]) / along[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        // Written as a negation so that NaN ends here too: a function without a value at some
        // point leaves a gap.
        if (!(enter <= leave))
            return;

        var (start, end) = (ToPixels(from + along * enter), ToPixels(from + along * leave));
        // One step per pixel along the longer side leaves no holes. A single point has 0 steps,
        // hence the divisor of at least 1 below.
        var steps = (int)MathF.Max(MathF.Abs(end.X - start.X), MathF.Abs(end.Y - start.Y));
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector2.Round(Vector2.Lerp(start, end, (float)i / Math.Max(steps, 1)));
            PutLinePixel((int)at.X, (int)at.Y);
        }
    }

    public void Line(float x0, float y0, float x1, float y1)
    {
        MoveTo(x0, y0);
        LineTo(x1, y1);
    }

    public void HorizontalLine(float y) => Line(rect.X, y, rect.Max.X, y);

    public void VerticalLine(float x) => Line(x, rect.Y, x, rect.Max.Y);

    public void Grid(float stepX, float stepY)
    {
        // Lines fall on multiples of the step, not on the canvas edge: from 0.3 with a step of
        // 0.25 the first is at 0.5. A step under one pixel, zero included, draws none.
        for (var i = MathF.Ceiling(rect.X / stepX); stepX >= Pixels2CanvasX(1) && i * stepX <= rect.Max.X; i++)
            VerticalLine(i * stepX);
        for (var i = MathF.Ceiling(rect.Y / stepY); stepY >= Pixels2CanvasY(1) && i * stepY <= rect.Max.Y; i++)
            HorizontalLine(i * stepY);
    }

    public void Dot(float x, float y) => Cross(x, y, 1, 1);

    /// <summary>The arms are in pixels.</summary>
    public void Cross(float x, float y, int radiusX, int radiusY)
    {
        Line(x - Pixels2CanvasX(radiusX), y, x + Pixels2CanvasX(radiusX), y);
        Line(x, y - Pixels2CanvasY(radiusY), x, y + Pixels2CanvasY(radiusY));
    }

    public void Circumference(float x, float y, float radius) => Ellipse(x, y, radius, RoundHeight(radius));

    public void Circle(float x, float y, float radius) => FillEllipse(x, y, radius, RoundHeight(radius));

    public void Ellipse(float x, float y, float radiusX, float radiusY)
    {
        const int sides = 64;
        MoveTo(x + radiusX, y);
        for (var i = 1; i <= sides; i++)
            LineTo(x + radiusX * MathF.Cos(i * MathF.Tau / sides), y + radiusY * MathF.Sin(i * MathF.Tau / sides));
    }

    public void FillEllipse(float x, float y, float radiusX, float radiusY) => FillColumns(x - radiusX, x + radiusX, at =>
    {
        // Rounding to whole columns can put the edge just outside the radius, where the root would
        // be of a negative number.
        var half = radiusY * MathF.Sqrt(Scalar.Clamp01(1 - MathF.Pow((at - x) / radiusX, 2)));
        return (y - half, y + half);
    });

    public void FillRect(float x, float y, float width, float height) => FillColumns(x, x + width, _ => (y, y + height));

    public void Function(Func<float, float> function)
    {
        MoveTo(rect.X, function(rect.X));
        for (var column = 0; column < m_pixelsWd;)
        {
            // At least 1, or the loop would not end. The last sample may lie past the right edge,
            // where LineTo cuts it.
            column += Math.Max(functionResolution, 1);
            var x = rect.X + Pixels2CanvasX(column);
            LineTo(x, function(x));
        }
    }

    /// <summary>Fills between the function and zero.</summary>
    public void SolidFunction(Func<float, float> function) => FillColumns(rect.X, rect.Max.X, x => (0, function(x)));

    private Vector2 ToPixels(Vector2 point) => new(GetPixelX(point.X), GetPixelY(point.Y));

    // The height that covers as many pixels as a width does.
    private float RoundHeight(float width) => Pixels2CanvasY(GetPixelWidth(width));

    private void FillColumns(float fromX, float toX, Func<float, (float From, float To)> spanAt)
    {
        for (var column = Math.Max(GetPixelX(fromX), 0); column <= Math.Min(GetPixelX(toX), m_clipPixels.Right); column++)
        {
            var (from, to) = spanAt(rect.X + Pixels2CanvasX(column));
            // The span may come in either order, as it does where a solid function is below zero.
            // PutPixel cuts what lies left of or below the clip area.
            for (var row = Math.Max(GetPixelY(MathF.Min(from, to)), 0); row <= Math.Min(GetPixelY(MathF.Max(from, to)), m_clipPixels.Top); row++)
                PutPixel(column, row);
        }
    }
}
