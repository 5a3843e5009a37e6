using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>
/// The chat's one-line ticker: each new line rolls in over the last, quicker the more lines wait, and a tap opens the full
/// view. While it is closed a line only takes its place; lines still waiting then play once the next one arrives.
/// </summary>
public sealed class ChatUiPreview : Panel
{
    // Lines that arrive faster than they can play are dropped from the front rather than piling up.
    private const int LongestTickerQueue = 8;

    private readonly Queue<MessageData> messageQueue = new();
    private Routine? processing;

    public required Button ButtonOpenView { get; init; }
    public required Label m_TextNewMessage { get; init; }
    public required Label m_TextOldMessage { get; init; }
    public required UiAnimator m_NewMessageAnimator { get; init; }
    public required UiAnimator m_OldMessageAnimator { get; init; }

    public float BaseDuration { get; init; } = 1;
    public float accelerationFactor { get; init; } = 0.1f;
    public float minDuration { get; init; } = 0.5f;
    public float maxDuration { get; init; } = 1.5f;

    /// <summary>The share of a line's time that the old line stays before it rolls away.</summary>
    public float newDelayPEr { get; init; } = 0.45f;

    public bool m_InPocess { get; private set; }
    public float m_NewDuration { get; private set; }

    /// <summary>Lines waiting to play.</summary>
    public int Waiting => messageQueue.Count;

    public void AddMessageToQueue(MessageData data)
    {
        if (!IsOpen)
        {
            m_TextNewMessage.Text = m_TextOldMessage.Text = data.ChatFormatMessage;
            return;
        }

        messageQueue.Enqueue(data);
        while (messageQueue.Count > LongestTickerQueue)
            messageQueue.Dequeue();
        if (!m_InPocess)
            processing = StartRoutine(ProcessMessageQueue());
    }

    public void Play(MessageData data)
    {
        m_TextOldMessage.Text = m_TextNewMessage.Text;
        m_TextNewMessage.Text = data.ChatFormatMessage;
        m_OldMessageAnimator.Play(null, () => m_TextOldMessage.Text = m_TextNewMessage.Text);
        m_NewMessageAnimator.Play();
    }

    /// <summary>The more lines wait, the quicker each plays; the one about to play counts.</summary>
    public void UpdateAnimationParameters()
    {
        m_NewDuration = Math.Clamp(BaseDuration * (1 - accelerationFactor * messageQueue.Count), minDuration, maxDuration);
        m_NewMessageAnimator.Duration = m_OldMessageAnimator.Duration = m_NewDuration;
        m_OldMessageAnimator.Delay = newDelayPEr * m_NewDuration;
    }

    protected override void FirstFrame() => m_TextNewMessage.Text = m_TextOldMessage.Text = Localizer.Translate("key_tip_click_to_enter_chat");

    // Closing stops the routine with its object; the lines in the middle of a roll are left where they end.
    protected override void WhenDisabled()
    {
        processing?.Stop();
        m_InPocess = false;
        m_NewMessageAnimator.m_RectTransform.SetData(m_NewMessageAnimator.m_TargetData);
        m_OldMessageAnimator.m_RectTransform.SetData(m_OldMessageAnimator.m_TargetData);
        m_TextOldMessage.Text = m_TextNewMessage.Text;
    }

    private IEnumerator<Wait> ProcessMessageQueue()
    {
        m_InPocess = true;
        while (messageQueue.Count > 0)
        {
            UpdateAnimationParameters();
            Play(messageQueue.Dequeue());
            yield return Wait.Until(() => !m_NewMessageAnimator.IsPlaying && !m_OldMessageAnimator.IsPlaying);
        }

        m_InPocess = false;
    }
}
