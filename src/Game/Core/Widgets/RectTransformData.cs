/*
 * Holds the values that place a widget, so that RectTransformExt can take them and later write
 * them back. Being a record, two copies with the same values are equal.
 */
namespace Countersteer.Game.Core.Widgets;

/// <summary>A stored copy of a widget's placement.</summary>
public sealed record RectTransformData()
{
    public Quaternion LocalRotation;
    public Vector3 LocalPosition;
    public Vector3 LocalScale;
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta;
    public Vector2 Pivot;

    /// <summary>
    /// Without a widget the fields keep their defaults, a zero scale among them, so fill them
    /// before applying the data.
    /// </summary>
    public RectTransformData(UiRect transform)
        : this()
    {
        (LocalRotation, LocalPosition, LocalScale) = (transform.LocalRotation, transform.LocalPosition, transform.LocalScale);
        (AnchorMin, AnchorMax, AnchoredPosition) = (transform.AnchorMin, transform.AnchorMax, transform.AnchoredPosition);
        (SizeDelta, Pivot) = (transform.SizeDelta, transform.Pivot);
    }
}
