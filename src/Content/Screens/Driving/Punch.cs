namespace Countersteer.Content.Screens.Driving;

/// <summary>Makes its widget jump at the eye for a moment whenever a text changes.</summary>
public sealed class Punch : Component
{
    private const float Swell = 0.35f;
    private const float Rate = 9;

    private string seen = "";
    private float strength;

    /// <summary>Unless it is set, the label on the same object.</summary>
    public Label Watched
    {
        get => field ??= Require<Label>();
        init;
    }

    protected override void WhenEnabled() => (seen, strength) = (Watched.Text, 0);

    protected override void LateFrame()
    {
        strength = Watched.Text != seen ? 1 : strength < 0.005f ? 0 : Scalar.Lerp(strength, 0, Scalar.Decay(Rate, GameTime.RealDelta));
        seen = Watched.Text;
        Transform.LocalScale = new Vector3(1 + Swell * strength);
    }
}
