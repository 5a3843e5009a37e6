namespace Countersteer.Engine.Graphics;

/// <summary>The window as the game sees it: the host sets its size, and the game how well and how often to draw.</summary>
public sealed class Display
{
    public static Display Current => World.Current.Display;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public float Width => Size.X;
    public float Height => Size.Y;
    public float Aspect => Size.X / Size.Y;

    /// <summary>At most this many frames a second; 0 leaves it to the monitor.</summary>
    public int TargetFrameRate { get; set; }

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    /// <summary>The side of the shadow map in pixels.</summary>
    public int ShadowResolution { get; set; } = 2048;

    /// <summary>Scales the atmosphere's shadow distance.</summary>
    public float ShadowReach { get; set; } = 1;

    /// <summary>How many times the scene's textures are halved in size.</summary>
    public int TextureReduction { get; set; }

    public bool IsAntiAliased { get; set; } = true;

    /// <summary>Scales every renderer's draw distance.</summary>
    public float DetailReach { get; set; } = 1;
}
