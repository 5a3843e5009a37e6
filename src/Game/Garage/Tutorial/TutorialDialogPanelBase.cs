/*
 * Gives the tutorial's dialogs one way to open, with a step's header and message written into
 * their two labels.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tutorial;

public abstract class TutorialDialogPanelBase : Panel
{
    public required Label m_TextHeader { get; init; }
    public required Label m_TextMessage { get; init; }

    public virtual Panel Open(string header, string message)
    {
        Open();
        (m_TextHeader.Text, m_TextMessage.Text) = (header, message);
        return this;
    }
}
