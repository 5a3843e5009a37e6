using Countersteer.Game.Core.Widgets;

namespace Countersteer.Content.Screens.Kit;

/// <summary>Tweens of a widget's placement that the game's code plays when it needs them.</summary>
public static class Tweens
{
    /// <summary>
    /// Moves the widget, from where it stands as built, between two offsets and two scales. Under a row or a column the
    /// offsets add to the place that the layout gives it, so a tween never fights the layout.
    /// </summary>
    public static T Tweened<T>(this T widget, out UiAnimator animator, Vector2 from, Vector2 to, Ease ease, float seconds, float fromScale = 1, float toScale = 1)
        where T : Component
    {
        var rest = widget.Rect.GetData();
        animator = widget.SceneObject.Add(new UiAnimator
        {
            m_RectTransform = widget.Rect,
            m_EasingType = ease,
            m_StartedData = rest with { AnchoredPosition = rest.AnchoredPosition + from, LocalScale = rest.LocalScale * fromScale },
            m_TargetData = rest with { AnchoredPosition = rest.AnchoredPosition + to, LocalScale = rest.LocalScale * toScale },
        });
        animator.Duration = seconds;
        return widget;
    }
}
