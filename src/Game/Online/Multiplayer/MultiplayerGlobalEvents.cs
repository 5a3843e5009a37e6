using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;
using Countersteer.Wire;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>
/// Tells whoever waits on the room service that its connection is ready for matchmaking, or that it has gone. It is made
/// when first asked for and outlives the scenes; a second copy removes itself.
/// </summary>
public sealed class MultiplayerGlobalEvents : SingletoneBase<MultiplayerGlobalEvents>, IRoomListener
{
    private bool isListening;

    public event Action? OnConnectedEvent;
    public event Action<DisconnectCause>? OnDisconectedEvent;

    void IRoomListener.OnConnectedToMaster() => OnConnectedEvent?.Invoke();

    void IRoomListener.OnDisconnected(DisconnectCause cause) => OnDisconectedEvent?.Invoke(cause);

    protected override void WhenCreated()
    {
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        SetDontDestroyOnLoad();

        // At once rather than at the first frame: the service's news is handed out before first frames, so a connection
        // made in between would otherwise go untold, and the lobby would wait for it for ever.
        PlatformServices.Current.Rooms.AddListener(this);
        isListening = true;
    }

    protected override void WhenDestroyed()
    {
        if (isListening)
            PlatformServices.Current.Rooms.RemoveListener(this);
    }
}
