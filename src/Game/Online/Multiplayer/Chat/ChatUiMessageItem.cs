namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>
/// One line of the full chat view, taken from the view's pool. Its height is fitted to its text a frame after the text is
/// set, and only while it is on screen: a line set while the view is closed is fitted when the view next opens.
/// </summary>
public sealed class ChatUiMessageItem : Component
{
    public required Label m_TextMessage { get; init; }
    public required UiRect m_RectTransform { get; init; }

    private Action? m_OnSetHeight;
    private bool m_IsDirty;

    /// <summary>The line it shows now.</summary>
    public MessageData? Data { get; private set; }

    /// <summary>The newest line goes to the bottom, below every other line of the pool.</summary>
    public void SetData(MessageData data, Action? onHeightSet)
    {
        Data = data;
        m_OnSetHeight = onHeightSet;
        m_TextMessage.IsLiteral = true;
        m_TextMessage.Text = data.ChatFormatMessage;
        SceneObject.SiblingIndex = SceneObject.Parent is { } content ? content.Children.Count - 1 : 0;
        if (IsActiveAndEnabled)
        {
            StartRoutine(FitHeight());
            return;
        }

        m_OnSetHeight = null;
        m_IsDirty = true;
    }

    protected override void WhenEnabled()
    {
        if (!m_IsDirty)
            return;
        m_IsDirty = false;
        StartRoutine(FitHeight());
    }

    private IEnumerator<Wait> FitHeight()
    {
        yield return Wait.EndOfFrame;
        if (m_TextMessage.LineCount == 0)
            yield break;
        var margin = m_TextMessage.Margin;
        m_RectTransform.SizeDelta = m_RectTransform.SizeDelta with { Y = m_TextMessage.FirstLineHeight * m_TextMessage.LineCount + margin.Top + margin.Bottom };
        yield return Wait.EndOfFrame;
        var call = m_OnSetHeight;
        m_OnSetHeight = null;
        call?.Invoke();
    }
}
