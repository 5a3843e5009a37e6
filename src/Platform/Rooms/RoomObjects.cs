using Countersteer.Wire;

namespace Countersteer.Platform.Rooms;

/// <summary>
/// Keeps the room's objects in the scene: builds them from templates by name, streams the ones this client controls and
/// destroys those that go. A player gets one object, and the room one of each template, whatever peers ask for.
/// </summary>
public sealed class RoomObjects : IRoomListener
{
    public const int SerializationRate = 10;

    private const float FarthestPlace = 100_000;

    private readonly RoomClient client;
    private readonly OrderedDictionary<int, (NetworkView View, string Template)> views = [];
    private float sinceLastState;
    private int lastId;
    private int sequence;

    public RoomObjects(RoomClient client)
    {
        this.client = client;
        client.ObjectNews += Handle;
        client.AddListener(this);
    }

    /// <summary>What a player may own. Each carries a <see cref="NetworkView"/> on its root.</summary>
    public IReadOnlyList<Template> PlayerTemplates { get; set; } = [];

    /// <summary>What the room may own.</summary>
    public IReadOnlyList<Template> RoomTemplates { get; set; } = [];

    public SceneObject? Spawn(string template, Pose pose) => Make(template, pose, isForRoom: false);

    /// <summary>Only the master may.</summary>
    public SceneObject? SpawnForRoom(string template) => client.IsMaster ? Make(template, Pose.Identity, isForRoom: true) : null;

    /// <summary>Once a frame.</summary>
    public void SendStates(float realSeconds)
    {
        sinceLastState += realSeconds;
        if (sinceLastState < 1f / SerializationRate || !client.InRoom)
            return;

        sinceLastState %= 1f / SerializationRate;
        sequence++;
        foreach (var (view, _) in views.Values)
        {
            if (view is { IsActiveAndEnabled: true, IsMine: true, Observed.Count: > 0 })
                client.SendToRoom(new Request.State(view.Id, sequence, view.Exchange(new StateStream()).Written));
        }
    }

    // The player's own object stays until the scene goes, because the camera is still looking at it.
    void IRoomListener.OnLeftRoom()
    {
        foreach (var (view, _) in views.Values.Where(static entry => entry.View.Owner is { IsLocal: false }))
            view.SceneObject.Destroy();
        views.Clear();
    }

    private SceneObject? Make(string template, Pose pose, bool isForRoom)
    {
        if (client is not { InRoom: true, CurrentRoom: { } room })
            return null;

        var id = room.LocalNumber * Protocol.IdsPerPlayer + (lastId = lastId % (Protocol.IdsPerPlayer - 1) + 1);
        if (Build(new Notice.Spawned(id, isForRoom ? Protocol.NoPlayer : room.LocalNumber, template, pose.Position, pose.Rotation), room) is not { } made)
            return null;

        // Announced before its hooks run, since they may already make calls on it.
        client.SendToRoom(new Request.Spawn(id, isForRoom, template, pose.Position, pose.Rotation));
        return made.Spawn();
    }

    private SceneObject? Build(Notice.Spawned order, JoinedRoom room)
    {
        var (isForRoom, owner) = (order.Owner == Protocol.NoPlayer, room.Players.GetValueOrDefault(order.Owner));
        var template = (isForRoom ? RoomTemplates : PlayerTemplates).FirstOrDefault(known => known.Name == order.Template);
        var isSurplus = views.Any(other => other.Value.View.IsAlive
            && (other.Key == order.Id || other.Value.View.Owner == owner && (!isForRoom || other.Value.Template == order.Template)));
        var isPlaced = order.Position.Length() < FarthestPlace && order.Rotation.Length() is > 0.5f and < 2;
        if (template is null || isSurplus || !isPlaced || !isForRoom && owner is null)
            return null;

        var made = template.Build();
        made.Transform.Pose = new Pose(order.Position, order.Rotation);
        made.Require<NetworkView>().Bind(client, order.Id, owner);
        views[order.Id] = (made.Require<NetworkView>(), order.Template);
        return made;
    }

    private NetworkView? ViewOf(int id) => views.TryGetValue(id, out var entry) ? entry.View.OrNull() : null;

    private void Handle(Notice notice)
    {
        var room = client.CurrentRoom!;
        switch (notice)
        {
            case Notice.Spawned spawned:
                Build(spawned, room)?.Spawn();
                break;
            case Notice.Despawned despawned when views.Remove(despawned.Id, out var gone):
                gone.View.SceneObject.Destroy();
                break;
            case Notice.Called call when room.Players.TryGetValue(call.Sender, out var sender):
                ViewOf(call.Id)?.Receive(sender, call.Method, call.Arguments);
                break;
            case Notice.State state when ViewOf(state.Id) is { IsMine: false } view && state.Sequence > view.Sequence:
                view.Sequence = state.Sequence;
                view.Exchange(new StateStream(state.Values));
                break;
        }
    }
}
