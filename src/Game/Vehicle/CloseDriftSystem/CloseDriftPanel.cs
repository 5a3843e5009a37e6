using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Vehicle.CloseDriftSystem;

/// <summary>The label that floats beside the car with the points of a running close drift.</summary>
public sealed class CloseDriftPanel : SingletoneBase<CloseDriftPanel>
{
    public float m_DurationShow = 1;
    public float m_DurationHide = 2;

    /// <summary>The side of the label, in per cent of the screen's height.</summary>
    public float m_SizePanelInPercent = 10;

    private bool m_IsOpened;
    private float m_Opacity;

    public ClampedRectScreenBounds? m_ScreenBounds { get; init; }
    public WidgetGroup? m_CanvasGroup { get; init; }
    public Label? m_TextScore { get; init; }

    public void SetInfo(Vector3 targetPosition, int score)
    {
        if (m_TextScore is null || m_ScreenBounds is null || Camera.Main is not { } camera || Rect.ParentRect is not { } parent)
            return;

        Open();
        Rect.SizeDelta = new Vector2(Utility.CalculatePercentage(parent.Size.Y, m_SizePanelInPercent));
        var onScreen = m_ScreenBounds.Clamp(camera.WorldToScreen(targetPosition).XY(), Rect);
        Rect.AnchoredPosition = parent.ScreenToLocal(onScreen) - parent.Area.Center;
        m_TextScore.Text = $"{score}";
    }

    public void Open()
    {
        m_IsOpened = true;
        SceneObject.SetActive(true);
    }

    public void Hide() => m_IsOpened = false;

    // Each fade goes on from where the other stopped, so a row of posts does not make the label flicker.
    protected override void EachFrame()
    {
        m_Opacity = Scalar.Clamp01(m_Opacity + GameTime.Delta / (m_IsOpened ? m_DurationShow : -m_DurationHide));
        m_CanvasGroup?.Opacity = m_Opacity;
        SceneObject.SetActive(m_IsOpened || m_Opacity > 0);
    }
}
