namespace Countersteer.Game.Core;

public static class MathHelper
{
    /// <summary>In double precision, and free to overshoot.</summary>
    public static float Lerp(float from, float to, double step) => (float)(from + ((double)to - from) * step);
}
