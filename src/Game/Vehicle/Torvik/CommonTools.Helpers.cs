/*
 * Offers stateless helpers for curves, angles, colours, a debug cross and deep copies. The curve
 * methods build on each other: CubicLerp and TangentLerp only choose end slopes for HermiteLerp,
 * which like LinearLerp turns x into a share of the span and hands it to FastLerp. That share is
 * not clamped, so an x outside the span extrapolates, and x0 and x1 must differ.
 */
using System.Xml.Serialization;

namespace Countersteer.Game.Vehicle.Torvik;

// Interpolation, angles and colours for the developer tools.
public static partial class CommonTools
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    private static readonly Dictionary<string, Color> m_colors = new()
    {
        ["red"] = Red,
        ["green"] = Green,
        ["blue"] = new(0, 0, 1),
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["yellow"] = Yellow,
        ["cyan"] = Cyan,
        ["magenta"] = Magenta,
        ["gray"] = new(0.5f, 0.5f, 0.5f),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["clear"] = Color.Clear,
    };

    public static float FastLerp(float a, float b, float t) => a + (b - a) * t;

    public static float LinearLerp(float x0, float y0, float x1, float y1, float x) => FastLerp(y0, y1, (x - x0) / (x1 - x0));

    public static float LinearLerp(Vector2 from, Vector2 to, float x) => LinearLerp(from.X, from.Y, to.X, to.Y, x);

    public static float CubicLerp(float x0, float y0, float x1, float y1, float x) => HermiteLerp(x0, y0, x1, y1, 0, 0, x);

    public static float CubicLerp(Vector2 from, Vector2 to, float x) => CubicLerp(from.X, from.Y, to.X, to.Y, x);

    public static float HermiteLerp(float x0, float y0, float x1, float y1, float m0, float m1, float x)
    {
        var t = (x - x0) / (x1 - x0);
        // A smoothstep between the end values, plus a term that is zero at both ends and adds the
        // slopes. m0 and m1 are in y per whole span, not per unit of x.
        return FastLerp(y0, y1, t * t * (3 - 2 * t)) + t * (t - 1) * ((t - 1) * m0 + t * m1);
    }

    /// <summary>
    /// Slopes are given relative to the rise: a and b of 1/3 make a straight line, and 0 makes a
    /// flat end.
    /// </summary>
    public static float TangentLerp(float x0, float y0, float x1, float y1, float a, float b, float x) =>
        HermiteLerp(x0, y0, x1, y1, 3 * (y1 - y0) * a, 3 * (y1 - y0) * b, x);

    public static float TangentLerp(Vector2 from, Vector2 to, float a, float b, float x) => TangentLerp(from.X, from.Y, to.X, to.Y, a, b, x);

    /// <summary>
    /// Odd about zero: 9 becomes about 2.3 and -9 about -2.3.
    /// </summary>
    public static float Lin2Log(float x) => Scalar.Sign(x) * MathF.Log(1 + MathF.Abs(x));

    public static Vector3 Lin2Log(Vector3 v) => v.Limited(Lin2Log(v.Length()));

    public static float ClampAngle(float angle) => angle % 360 is var rest and > 180 ? rest - 360 : angle % 360;

    /// <summary>
    /// The remainder keeps the sign of the angle, so -90 stays -90 and needs the extra turn to
    /// become 270.
    /// </summary>
    public static float ClampAngle360(float angle) => angle % 360 is var rest and < 0 ? rest + 360 : angle % 360;

    /// <summary>
    /// IndexOf gives -1 for a character that is no hex digit, which becomes 0, so a bad digit reads
    /// as zero instead of throwing.
    /// </summary>
    public static int HexToDecimal(char digit) => Math.Max(0, "0123456789abcdef".IndexOf(char.ToLowerInvariant(digit)));

    /// <summary>A colour's name, or #RGB, #RGBA, #RRGGBB or #RRGGBBAA. Anything else is black.</summary>
    public static Color ParseColor(string text)
    {
        // Names must match in case, while hex digits may be in either.
        if (m_colors.TryGetValue(text, out var named))
            return named;
        if (text is not (['#', ..] and { Length: 4 or 5 or 7 or 9 }))
            return Color.Black;

        // In the short forms Channel reads the same digit twice, so #f80 gives 255, 136 and 0.
        // Alpha is read only if the text goes on after three channels, and is otherwise 1.
        var width = text.Length < 7 ? 1 : 2;
        return new Color(Channel(0), Channel(1), Channel(2), text.Length > 1 + 3 * width ? Channel(3) : 1);

        float Channel(int index) => (HexToDecimal(text[1 + index * width]) * 16 + HexToDecimal(text[(index + 1) * width])) / 255f;
    }

    public static void DrawCrossMark(Vector3 position, Transform frame, float length, Color color)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[frame.Forward, frame.Up, frame.Right])
            DebugLines.Draw(position - axis * length / 2, position + axis * length / 2, color);
    }

    /// <summary>A deep copy of a plain record.</summary>
    public static T? CloneObject<T>(T? source)
    {
        if (source is null)
            return default;

        try
        {
            // Made for the runtime type, so a value held as its base type is still copied as what
            // it is. Only public members travel; private state is not copied.
            var serializer = new XmlSerializer(source.GetType());
            using var stream = new MemoryStream();
            serializer.Serialize(stream, source);
            stream.Position = 0;
            return (T?)serializer.Deserialize(stream);
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            throw new ArgumentException("The type must be serializable.", nameof(source), failure);
        }
    }
}
