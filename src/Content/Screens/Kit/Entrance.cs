namespace Countersteer.Content.Screens.Kit;

/// <summary>Slides and fades its widget in each time that it is shown.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.18f;

    private float elapsed;

    public required WidgetGroup Group { get; init; }

    /// <summary>Where it comes from.</summary>
    public Vector2 Offset { get; init; }

    public float Delay { get; init; }

    protected override void WhenEnabled() => Show(elapsed = -Delay);

    protected override void LateFrame()
    {
        if (elapsed < Seconds)
            Show(elapsed += GameTime.RealDelta);
    }

    private void Show(float time)
    {
        var t = Ease.OutCubic.At(Scalar.Clamp01(time / Seconds));
        (Group.Opacity, Rect.Nudge) = (t, Offset * (1 - t));
    }
}
