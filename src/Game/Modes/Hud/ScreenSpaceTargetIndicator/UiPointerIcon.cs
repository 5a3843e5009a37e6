/*
 * Animates a pointer's scale and swaps its two looks. Show and Hide both go through Turn, which
 * ignores a repeated request, stops the running routine and starts Grow or Shrink. UpdateState is
 * independent of that and only picks which of the two parents is active.
 */
namespace Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

/// <summary>One pointer on the screen: a marker over a target in view, or an arrow at the edge towards one out of it.</summary>
public sealed class UiPointerIcon : Component
{
    private Routine? showing;
    private Routine? hiding;

    public required UiRect m_Rect { get; init; }
    public required UiRect m_Content { get; init; }
    public required SceneObject m_InCamViewParent { get; init; }
    public required Image m_ImageInCamViewTarget { get; init; }
    public required SceneObject m_OutOfCamViewParent { get; init; }
    public required Image m_ImageOutOfCamViewArrow { get; init; }
    public required Image m_ImageOutOfCamViewTarget { get; init; }
    public bool m_IsShow { get; private set; }
    public PointerState m_State { get; private set; }

    public UiRect Content => m_Content;
    public UiRect Arrow => m_ImageOutOfCamViewArrow.Rect;

    public void Init(Sprite? inView, Sprite? arrow, Sprite? outOfView) =>
        (m_ImageInCamViewTarget.Sprite, m_ImageOutOfCamViewArrow.Sprite, m_ImageOutOfCamViewTarget.Sprite) = (inView, arrow, outOfView);

    public void Show() => Turn(true);

    public void Hide() => Turn(false);

    public void UpdateState(PointerState state)
    {
        m_State = state;
        m_InCamViewParent.SetActive(state == PointerState.InCameraView);
        m_OutOfCamViewParent.SetActive(state == PointerState.OutOfCameraView);
    }

    /// <summary>Back to its resting look, so that a copy taken from the pool again never starts half grown.</summary>
    public void ResetLook()
    {
        // The routines stop first, or a running one would overwrite the scale set below on its
        // next frame.
        StopRoutines();
        m_IsShow = false;
        m_Rect.LocalScale = Vector3.One;
    }

    protected override void WhenDisabled() => ResetLook();

    private void Turn(bool isShown)
    {
        if (m_IsShow == isShown)
            return;
        m_IsShow = isShown;
        // Grow and Shrink both write m_Rect's scale, so only one may run at a time.
        StopRoutines();
        if (isShown)
            showing = StartRoutine(Grow());
        else
            hiding = StartRoutine(Shrink());
    }

    private void StopRoutines()
    {
        showing?.Stop();
        hiding?.Stop();
        (showing, hiding) = (null, null);
    }

    private IEnumerator<Wait> Grow()
    {
        m_Content.SceneObject.SetActive(true);
        // Progress rises by four per second, so growing takes about a quarter of a second: at 60
        // frames per second each step is 1/15, or about 15 frames.
        for (var t = 0f; t < 1; t += 4 * GameTime.Delta)
        {
            m_Rect.LocalScale = new Vector3(t, t, 1);
            yield return Wait.Frame;
        }

        // The loop ends before it draws t at 1 or above, so the exact full size is set here.
        m_Rect.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> Shrink()
    {
        for (var t = 0f; t < 1; t += 4 * GameTime.Delta)
        {
            m_Rect.LocalScale = new Vector3(1 - t, 1 - t, 1);
            yield return Wait.Frame;
        }

        // The content goes off only after the last small frame, so the shrinking stays visible;
        // Grow turns it on again.
        m_Content.SceneObject.SetActive(false);
    }
}
