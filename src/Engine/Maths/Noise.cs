namespace Countersteer.Engine.Maths;

/// <summary>Smooth, repeatable noise for terrain, textures and shakes.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that is the same every time for a lattice point.</summary>
    public static float Hash(int x, int y)
    {
        var h = (uint)x * 374761393u + (uint)y * 668265263u;
        h = (h ^ h >> 13) * 1274126177u;
        return ((h ^ h >> 16) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Rolls between 0 and 1 about once a unit; with a period, it tiles after that many.</summary>
    public static float Smooth(float x, float y, int period = 0)
    {
        int left = (int)MathF.Floor(x), low = (int)MathF.Floor(y);
        float across = Scalar.SmoothStep(0, 1, x - left), up = Scalar.SmoothStep(0, 1, y - low);
        return Scalar.Lerp(
            Scalar.Lerp(At(left, low), At(left + 1, low), across),
            Scalar.Lerp(At(left, low + 1), At(left + 1, low + 1), across),
            up);

        float At(int i, int j) => period > 0 ? Hash((i % period + period) % period, (j % period + period) % period) : Hash(i, j);
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each twice as fine and half as strong, in 0..1.</summary>
    public static float Layered(float x, float y, int octaves, int period = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(x * scale, y * scale, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }
}
