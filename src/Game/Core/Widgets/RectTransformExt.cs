/*
 * Takes a widget's placement into a RectTransformData and applies such a copy to the same or
 * another widget. A value added to the record must be handled in its constructor and in SetData.
 */
namespace Countersteer.Game.Core.Widgets;

public static class RectTransformExt
{
    public static RectTransformData GetData(this UiRect transform) => new(transform);

    /// <summary>
    /// The assignments run left to right, so the anchored position is written after the local
    /// position and the anchors.
    /// </summary>
    public static void SetData(this UiRect transform, RectTransformData data)
    {
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (data.LocalPosition, data.LocalRotation, data.LocalScale);
        (transform.AnchorMin, transform.AnchorMax, transform.AnchoredPosition) = (data.AnchorMin, data.AnchorMax, data.AnchoredPosition);
        (transform.SizeDelta, transform.Pivot) = (data.SizeDelta, data.Pivot);
    }
}
