using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.Tutorial;

/// <summary>One step: what it waits for, the buttons it presses for the player, its dialog and what it highlights, hides and gives free.</summary>
public sealed record TutorialDialogMessage
{
    public TutorialWaitType m_WaitType { get; init; }
    public float m_SecondsWait { get; init; }
    public IReadOnlyList<UIGarageManager.Btn_Key> m_ClickButtons { get; init; } = [];
    public TutorialMessageType m_MessageType { get; init; }
    public LocalizedString m_Header { get; init; }
    public LocalizedString m_Message { get; init; }
    public bool m_IsUseMask { get; init; }
    public TutorialElementType m_TargetMaskElement { get; init; }
    public UnlimitedCurrency m_UnlimitedCurrency { get; init; } = new();
    public IReadOnlyList<TutorialElementType> m_HideElements { get; init; } = [];
    public bool m_IsSendEventInMetrica { get; init; }
    public string m_MessageEventInMetrica { get; init; } = "";

    public string Header => m_Header.ToString();
    public string Message => m_Message.ToString();

    /// <summary>Every element the step needs to find.</summary>
    public IEnumerable<TutorialElementType> NamedElements =>
        m_HideElements.Append(m_TargetMaskElement).Where(static element => element != TutorialElementType.None);
}
