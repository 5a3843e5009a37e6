namespace Countersteer.Engine.Scenes;

/// <summary>The running world's shared random source. Content that must look the same every time seeds its own.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector3 UnitVector
    {
        get
        {
            float y = Range(-1f, 1f), angle = Range(0, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
            return new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
        }
    }

    public static Vector3 InsideSphere => UnitVector * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper limit is left out; an empty range gives the lower one.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);
}
