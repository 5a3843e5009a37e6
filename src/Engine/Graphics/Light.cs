namespace Countersteer.Engine.Graphics;

/// <summary>
/// A lamp without shadows, shining all round or as a cone along its forward axis. Only the few nearest the camera are lit,
/// so street lamps belong in <see cref="Atmosphere.LampMap"/>.
/// </summary>
public sealed class Light : Visual
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>The cone's full angle in degrees; 360 shines all round.</summary>
    public float Spread { get; set; } = 360;
}
