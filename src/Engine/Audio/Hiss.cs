namespace Countersteer.Engine.Audio;

/// <summary>White noise that is the same every time.</summary>
public struct Hiss(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
