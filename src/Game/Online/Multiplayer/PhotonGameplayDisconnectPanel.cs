using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The race's dialog for a lost room, with a way back to the garage and, where there is one, a way back in.</summary>
public sealed class PhotonGameplayDisconnectPanel : Panel
{
    private Action? m_ActionExit;
    private Action? m_ActionRetry;

    public required Button m_ButtonGarage { get; init; }
    public required Button m_ButtonReconect { get; init; }

    public PhotonGameplayDisconnectPanel Open(Action? callbackExit, Action? callbackRetry)
    {
        Open();
        (m_ActionExit, m_ActionRetry) = (callbackExit, callbackRetry);
        m_ButtonGarage.SceneObject.SetActive(callbackExit is not null);
        m_ButtonReconect.SceneObject.SetActive(callbackRetry is not null);
        return this;
    }

    public void ClickExit() => Finish(m_ActionExit);

    public void ClickRetry() => Finish(m_ActionRetry);

    protected override void WhenCreated()
    {
        m_ButtonGarage.Clicked += ClickExit;
        m_ButtonReconect.Clicked += ClickRetry;
    }

    private void Finish(Action? action)
    {
        (m_ActionExit, m_ActionRetry) = (null, null);
        Close();
        action?.Invoke();
    }
}
