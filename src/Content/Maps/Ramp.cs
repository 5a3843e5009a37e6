namespace Countersteer.Content.Maps;

/// <summary>A wedge to jump from.</summary>
/// <param name="Foot">The middle of its low edge, facing up it.</param>
/// <param name="Size">Its width, the height of its lip, and its length.</param>
public readonly record struct Ramp(Pose Foot, Vector3 Size);
