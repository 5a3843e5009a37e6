namespace Countersteer.Engine.Maths;

/// <summary>A smooth graph through keys in rising order of x. It never overshoots a key and is level beyond its ends.</summary>
public sealed class Curve(params (float X, float Y)[] keys)
{
    public float At(float x)
    {
        if (x <= keys[0].X)
            return keys[0].Y;
        if (x >= keys[^1].X)
            return keys[^1].Y;

        var i = 0;
        while (x > keys[i + 1].X)
            i++;

        var width = keys[i + 1].X - keys[i].X;
        var t = (x - keys[i].X) / width;
        var blend = t * t * (3 - 2 * t);
        return keys[i].Y + (keys[i + 1].Y - keys[i].Y) * blend + width * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
    }

    // The harmonic mean of the neighbouring chords is what keeps the curve from overshooting.
    private float Slope(int i)
    {
        var before = Chord(Math.Max(i - 1, 0));
        var after = Chord(Math.Min(i, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int i) => (keys[i + 1].Y - keys[i].Y) / (keys[i + 1].X - keys[i].X);
}
