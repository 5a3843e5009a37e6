namespace Countersteer.Game.Core.Widgets;

public static class UiUtility
{
    /// <summary>Everything but the rotation follows the ease, which may overshoot.</summary>
    public static RectTransformData LerpRectTransformData(Ease function, RectTransformData a, RectTransformData b, float t)
    {
        var eased = function.At(t);
        return new RectTransformData
        {
            LocalRotation = Quaternion.Lerp(a.LocalRotation, b.LocalRotation, Scalar.Clamp01(t)),
            LocalPosition = Vector3.Lerp(a.LocalPosition, b.LocalPosition, eased),
            LocalScale = Vector3.Lerp(a.LocalScale, b.LocalScale, eased),
            AnchorMin = Blend(a.AnchorMin, b.AnchorMin),
            AnchorMax = Blend(a.AnchorMax, b.AnchorMax),
            AnchoredPosition = Blend(a.AnchoredPosition, b.AnchoredPosition),
            SizeDelta = Blend(a.SizeDelta, b.SizeDelta),
            Pivot = Blend(a.Pivot, b.Pivot),
        };

        // Exact for equal ends, so that a tween of position alone lays nothing out again.
        Vector2 Blend(Vector2 from, Vector2 to) => from + (to - from) * eased;
    }

    public static Vector2 CalculateCenteredAnchoredPosition(Vector2 position, UiRect rectTransform) => position - rectTransform.Size / 2;
}
