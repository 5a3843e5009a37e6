/*
 * Shows one message with a single button and runs the caller's callback when that button is
 * pressed. The shortest overload passes on to the one that translates terms, and that one to the
 * overload that fills the labels. ClickButton, wired up at creation, ends the dialog.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The lobby's information dialog. While it is open it keeps its first message.</summary>
public sealed class LobbyErorrPanel : Panel
{
    private Action? m_Callback;

    public required Label m_TextHeader { get; init; }
    public required Label m_TextDescription { get; init; }
    public required Button m_Button { get; init; }
    public required Label m_TextButtonDescription { get; init; }

    /// <summary>The texts are translated already.</summary>
    public Panel Open(string header, string description, string buttonDescription, Action? callback)
    {
        // A call made while the dialog is open returns the panel, but drops its own texts and its
        // callback.
        if (IsOpen)
            return this;
        Open();
        m_Callback = callback;
        (m_TextHeader.Text, m_TextDescription.Text, m_TextButtonDescription.Text) = (header, description, buttonDescription);
        return this;
    }

    /// <summary>Terms, with the header "key_information".</summary>
    public Panel Open(string description, string buttonDescription, Action? callback) =>
        Open(Localizer.Translate("key_information"), Localizer.Translate(description), Localizer.Translate(buttonDescription), callback);

    public Panel Open(string description, Action? callback) => Open(description, "Ok", callback);

    public void ClickButton()
    {
        var callback = m_Callback;
        // The field is emptied and the panel closed before the callback runs, so a callback that
        // opens this dialog again gets its new message shown.
        m_Callback = null;
        Close();
        callback?.Invoke();
    }

    protected override void WhenCreated() => m_Button.Clicked += ClickButton;
}
