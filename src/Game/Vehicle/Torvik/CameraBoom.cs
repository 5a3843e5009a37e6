namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>
/// How far out a following camera stands. Scenery that comes between it and the car pulls it in at once, since a frame
/// inside a wall shows the wall's inside; it eases back out once the way is clear, so a corner that the camera grazes, or a
/// gap between two trunks, does not make it jump back and forth.
/// </summary>
public struct CameraBoom
{
    /// <summary>How fast the camera eases back out, as a share of what is left each second.</summary>
    public const float OutRate = 3;

    private float length;
    private bool isSet;

    /// <summary>Forgets where it stood, so that the next frame takes the clearance as it is.</summary>
    public void Reset() => isSet = false;

    /// <returns>The length to stand at this frame: never beyond what is clear.</returns>
    public float Follow(float clear, float deltaTime)
    {
        length = !isSet || clear <= length ? clear : Scalar.Lerp(length, clear, Scalar.Decay(OutRate, deltaTime));
        isSet = true;
        return length;
    }
}
