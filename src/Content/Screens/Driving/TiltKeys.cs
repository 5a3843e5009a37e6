using Countersteer.Platform;

namespace Countersteer.Content.Screens.Driving;

/// <summary>Leans the tilt sensor while one of two controls is held, and a picture of a phone with it.</summary>
internal sealed class TiltKeys(Control left, Control right, UiRect phone) : Component
{
    private const float DegreesPerG = 60;

    protected override void EachFrame()
    {
        var sensor = PlatformServices.Current.Accelerometer;
        sensor.Lean(left.IsPressed ? -1 : right.IsPressed ? 1 : 0, GameTime.RealDelta);
        phone.LocalEulerAngles = new Vector3(0, 0, -sensor.Sideways * DegreesPerG);
    }
}
