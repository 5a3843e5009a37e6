namespace Countersteer.Game.Core.Widgets;

/// <summary>Keeps a label that follows something in the scene away from the window's edges. All in pixels.</summary>
public sealed class ClampedRectScreenBounds : Component
{
    /// <summary>The two margins together, in per cent of the window's width.</summary>
    public float m_OffsetViewRightLeft = 10;
    public float m_OffsetViewTopButton = 10;
    public float m_OffsetRightLeft;
    public float m_OffsetTopButton;
    public UiRect? m_DebugRectTransform;

    public Rect BoundsRect => CalculateOffsetViewRect();

    public Rect CalculateOffsetViewRect()
    {
        var window = Display.Current.Size;
        (m_OffsetRightLeft, m_OffsetTopButton) = (window.X * m_OffsetViewRightLeft / 100, window.Y * m_OffsetViewTopButton / 100);
        return new Rect(m_OffsetRightLeft / 2, m_OffsetTopButton / 2, window.X - m_OffsetRightLeft, window.Y - m_OffsetTopButton);
    }

    public Vector2 Clamp(Vector2 positionInScreenSpace, UiRect rectTransform)
    {
        var (bounds, half) = (BoundsRect, rectTransform.Size * rectTransform.Scale.XY() / 2);
        return new Vector2(
            Scalar.Clamp(positionInScreenSpace.X, bounds.X + half.X, bounds.Max.X - half.X),
            Scalar.Clamp(positionInScreenSpace.Y, bounds.Y + half.Y, bounds.Max.Y - half.Y));
    }

    public bool IsPositionWithinBounds(Vector2 position) => BoundsRect.Contains(position);

    protected override void WhenCreated() => m_DebugRectTransform?.SceneObject.Destroy();
}
