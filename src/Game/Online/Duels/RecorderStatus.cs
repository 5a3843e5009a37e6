using Countersteer.Game.Core;

namespace Countersteer.Game.Online.Duels;

/// <summary>The record mode's read-out: the ghost service's state and whether a run is being recorded.</summary>
public sealed class RecorderStatus : Component
{
    protected override void EachFrame() => Require<Label>().Text =
        $"Server: {ServerManager.instance?.StageServer.ToString() ?? "-"}    {ReplayManager.instance?.record}";
}
