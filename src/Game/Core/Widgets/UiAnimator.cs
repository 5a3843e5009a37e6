namespace Countersteer.Game.Core.Widgets;

/// <summary>Moves a widget from one placement to another in real time.</summary>
public sealed class UiAnimator : Component
{
    public required UiRect m_RectTransform;
    public bool m_PlayOnEnable;
    public Ease m_EasingType;
    public required RectTransformData m_StartedData;
    public required RectTransformData m_TargetData;

    private float m_Delay;
    private float m_Duration = 1;
    private Routine? tween;
    private Action? playCallback;
    private Action<float>? progressCallback;
    private Action? endCallback;

    public event Action? OnPlay;
    public event Action? OnEnd;

    public bool IsPlaying { get; private set; }

    public float Delay
    {
        get => m_Delay;
        set => m_Delay = MathF.Max(0, value);
    }

    public float Duration
    {
        get => m_Duration;
        set => m_Duration = MathF.Max(0, value);
    }

    public void Play() => Play(m_Delay);

    public void Play(float delay)
    {
        tween?.Stop();
        tween = StartRoutine(Tween(delay));
    }

    /// <summary>The callbacks are called once and forgotten.</summary>
    public void Play(Action? onPlay, Action? onEnd)
    {
        (playCallback, endCallback) = (onPlay, onEnd);
        Play();
    }

    public void Play(Action? onPlay, Action<float>? OnProcess, Action? onEnd)
    {
        progressCallback = OnProcess;
        Play(onPlay, onEnd);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        tween?.Stop();
        m_RectTransform.SetData(m_StartedData);
        IsPlaying = false;
    }

    protected override void WhenEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    // A tween cut short by its object going leaves the widget where it was, and no longer counts as playing.
    protected override void WhenDisabled()
    {
        tween?.Stop();
        IsPlaying = false;
    }

    private static void CallOnce(ref Action? callback)
    {
        var call = callback;
        callback = null;
        call?.Invoke();
    }

    private IEnumerator<Wait> Tween(float delay)
    {
        IsPlaying = true;
        m_RectTransform.SetData(m_StartedData);
        yield return Wait.RealSeconds(delay);

        OnPlay?.Invoke();
        CallOnce(ref playCallback);
        for (var t = 0f; t < 1 && m_Duration > 0;)
        {
            // Held to 1: after a long frame a curve read beyond its end would fling the widget off the screen.
            t = MathF.Min(1, t + GameTime.RealDelta / m_Duration);
            progressCallback?.Invoke(t);
            m_RectTransform.SetData(UiUtility.LerpRectTransformData(m_EasingType, m_StartedData, m_TargetData, t));
            yield return Wait.Frame;
        }

        progressCallback?.Invoke(1);
        m_RectTransform.SetData(m_TargetData);
        IsPlaying = false;
        OnEnd?.Invoke();
        CallOnce(ref endCallback);
    }
}
