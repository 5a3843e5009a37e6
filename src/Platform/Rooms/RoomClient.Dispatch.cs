/*
 * Turns what the relay link has received into changes of the client's state and calls to its
 * listeners. Each Dispatch polls the link, then goes through a new connection, a lobby just left,
 * the queued notices and last the link's end. Handle takes the notices about the lobby and
 * entering or leaving a room, and HandleInRoom those about the room itself. State and CurrentRoom
 * change before listeners hear of it, so a listener sees the new situation and can act on it at
 * once.
 */
using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

public sealed partial class RoomClient
{
    private bool hasLeftLobby;

    /// <summary>Once a frame: passes on what has arrived, stopping as soon as a listener pauses the dispatch.</summary>
    public void Dispatch()
    {
        if (link is not { } current)
            return;

        // Set before the poll, because the poll is what fills the inbox. Polling goes on during a
        // pause so that the connection's events are still taken in.
        current.DropsStates = IsDispatchPaused;
        current.Poll();
        if (IsDispatchPaused)
            return;

        current.Statistics.CountDispatch();
        // A link that connected and ended within the same poll is not welcomed but goes on to
        // Drop. Welcome leaves the Connecting state, so it runs once for each connection.
        if (State == ClientState.Connecting && current is { HasConnected: true, End: null })
            Welcome();
        if (hasLeftLobby)
        {
            hasLeftLobby = false;
            Tell(static listener => listener.OnLeftLobby());
        }

        // The pause is checked before each notice, since the listener called for the last one may
        // have set it. The rest wait in the inbox, in order.
        while (!IsDispatchPaused && current.Inbox.TryDequeue(out var notice))
        {
            var start = current.Statistics.Elapsed;
            Handle(notice);
            var isAnswer = notice is Notice.LobbyJoined or Notice.Joined or Notice.Refused or Notice.Left;
            current.Statistics.CountHandling(notice.GetType().Name, isAnswer, current.Statistics.Elapsed - start);
        }

        // The end comes after the queued notices, so what arrived before it is still passed on;
        // during a pause it waits.
        if (!IsDispatchPaused && current.End is { } cause)
            Drop(cause);
    }

    private void Welcome()
    {
        State = ClientState.Connected;
        // Sent ahead of any request to enter a room, so that the relay knows the nickname and
        // properties by then; both go in order.
        link!.Send(new Request.SetPlayer(Nickname, ownProperties));
        // An entry already pending at this point goes straight to the room, and listeners do not
        // hear that matchmaking is ready.
        if (pendingEntry is { } rejoin)
            Enter(rejoin);
        else
            Tell(static listener => listener.OnConnectedToMaster());
    }

    private void Drop(DisconnectCause cause)
    {
        link!.Close(cause);
        // Read before the reset below clears the room; it decides whether OnLeftRoom comes ahead
        // of OnDisconnected.
        var wasInRoom = CurrentRoom is not null;
        (link, State, CurrentRoom, pendingEntry) = (null, ClientState.Disconnected, null, null);
        if (wasInRoom)
            Tell(static listener => listener.OnLeftRoom());
        Tell(listener => listener.OnDisconnected(cause));
    }

    private void Handle(Notice notice)
    {
        // An answer that comes in a state not waiting for it fails its guard and falls to the
        // default case, which passes it on only while in a room.
        switch (notice)
        {
            case Notice.LobbyJoined when State == ClientState.JoiningLobby:
                State = ClientState.InLobby;
                Tell(static listener => listener.OnJoinedLobby());
                break;
            case Notice.Rooms rooms when InLobby:
                Tell(listener => listener.OnRoomListUpdate(rooms.Changed));
                break;
            // The room's name and the token are kept in lastSeat, while the pending entry is
            // cleared because it has been answered.
            case Notice.Joined joined when State == ClientState.JoiningRoom:
                (State, CurrentRoom, pendingEntry, lastSeat) = (ClientState.InRoom, new JoinedRoom(joined), null, new(joined.Name, joined.Token));
                Tell(static listener => listener.OnJoinedRoom());
                break;
            case Notice.Refused refused when State == ClientState.JoiningRoom:
                Refuse(refused.Code);
                break;
            case Notice.Left when State == ClientState.LeavingRoom:
                (State, CurrentRoom) = (ClientState.Connected, null);
                Tell(static listener => listener.OnLeftRoom());
                // Leaving a room keeps the connection, so the client is ready for matchmaking
                // again.
                Tell(static listener => listener.OnConnectedToMaster());
                break;
            case Notice.Error error:
                Tell(listener => listener.OnErrorInfo(error.Text));
                break;
            default:
                if (InRoom)
                    HandleInRoom(notice, CurrentRoom!);
                break;
        }
    }

    private void HandleInRoom(Notice notice, JoinedRoom room)
    {
        switch (notice)
        {
            case Notice.Player { Info: var info }:
                // Worked out before the new info replaces the old. A player who comes back keeps
                // the same RoomPlayer object, so references to it stay good.
                var wasHere = room.Seats.TryGetValue(info.Number, out var player) && !player.IsInactive;
                (room.Seats[info.Number] = player ??= new RoomPlayer(info, isLocal: false)).Info = info;
                // Equal values mean a change of presence: here and now inactive is a departure,
                // not here and now active is an arrival. Here and still active only updates the
                // info, and an absent player who stays inactive is not announced.
                if (wasHere == info.IsInactive)
                    Tell(wasHere ? listener => listener.OnPlayerLeftRoom(player) : listener => listener.OnPlayerEnteredRoom(player));
                break;
            case Notice.PlayerGone gone:
                // Only gives up the seat; the departure itself is announced when a Player notice
                // turns the seat inactive.
                room.Seats.Remove(gone.Number);
                break;
            case Notice.MasterChanged master when room.Seats.TryGetValue(master.Number, out var chosen):
                room.MasterNumber = master.Number;
                Tell(listener => listener.OnMasterClientSwitched(chosen));
                break;
            case Notice.Lifetimes times:
                room.Options = room.Options with { PlayerTtl = times.PlayerTtl, EmptyRoomTtl = times.EmptyRoomTtl };
                break;
            default:
                // What is not about seats, the master or lifetimes goes to the subscribers of
                // ObjectNews.
                ObjectNews?.Invoke(notice);
                break;
        }
    }

    private void Refuse(RefusalCode code)
    {
        // Kept before the reset, because the kind of request decides which failure is told: a
        // JoinRoom without a name was a random join, and one with a name is a plain join.
        var asked = pendingEntry;
        (State, pendingEntry) = (ClientState.Connected, null);
        Tell(asked switch
        {
            Request.CreateRoom => listener => listener.OnCreateRoomFailed((short)code, code.ToString()),
            Request.JoinRoom { Name: null } => listener => listener.OnJoinRandomFailed((short)code, code.ToString()),
            _ => listener => listener.OnJoinRoomFailed((short)code, code.ToString()),
        });
    }

    // A listener may add or remove others.
    private void Tell(Action<IRoomListener> call)
    {
        // The copy lets the list change during the loop. Contains is checked just before each
        // call, so a listener removed by an earlier one is skipped, and one added now first hears
        // the next call.
        foreach (var listener in listeners.ToArray().Where(listeners.Contains))
            call(listener);
    }
}
