namespace Countersteer.Game.Core;

/// <summary>The layers by which casts, triggers and cameras tell things apart.</summary>
public static class GameLayers
{
    /// <summary>Whatever is driven on.</summary>
    public const int Ground = 8;

    /// <summary>
    /// What only the driving camera keeps out of, such as the boughs round a trunk: nothing collides with it, and every other
    /// cast passes through it, since the layer is the one that casts leave out.
    /// </summary>
    public const int CameraStop = Layers.IgnoreCasts;

    /// <summary>Walls, buildings, posts and parked cars: what a close drift is close to.</summary>
    public const int Obstacle = 9;

    public const int Car = 10;
    public const int Traffic = 11;

    /// <summary>Loose things that a car knocks about.</summary>
    public const int Prop = 12;

    /// <summary>The zones beside a drifting car that feel for walls. They do not notice the ground.</summary>
    public const int Feeler = 16;
}
