namespace Countersteer.Platform.Device;

/// <summary>The tilt sensor of a computer that has none: something else leans it, and it follows as a pair of hands would.</summary>
public sealed class SimulatedTilt
{
    private const float FullTilt = 0.56f;
    private const float TiltPerSecond = 4;

    /// <summary>Gravity along the screen's width, in g; positive with the right edge down.</summary>
    public float Sideways { get; private set; }

    /// <param name="side">-1 for left, 1 for right and 0 for level.</param>
    public void Lean(float side, float seconds) => Sideways = Scalar.MoveTowards(Sideways, side * FullTilt, TiltPerSecond * seconds);
}
