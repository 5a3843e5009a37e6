namespace Countersteer.Engine.Scenes;

/// <summary>The layers that the engine gives a meaning, and masks of layers. A game names its own from 8 up.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Left out of <see cref="CastMask"/>.</summary>
    public const int IgnoreCasts = 2;

    public const int AllMask = ~0;
    public const int CastMask = ~(1 << IgnoreCasts);

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
