namespace Countersteer.Game.Core;

/// <summary>For a routine to yield: lasts until an event's next firing, and leaves no listener behind.</summary>
public sealed class WaitForBindableEvent
{
    private bool m_IsEventTriggered;

    public WaitForBindableEvent(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        subscribe(Fired);

        void Fired()
        {
            unsubscribe(Fired);
            m_IsEventTriggered = true;
        }
    }

    public static implicit operator Wait(WaitForBindableEvent wait) => Wait.Until(() => wait.m_IsEventTriggered);
}
