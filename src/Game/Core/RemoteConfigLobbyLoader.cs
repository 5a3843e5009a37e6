namespace Countersteer.Game.Core;

/// <summary>Fetches the configuration afresh whenever its scene starts.</summary>
public sealed class RemoteConfigLobbyLoader : Component
{
    protected override void FirstFrame() => RemoteConfigManager.Instance.FetchDataAsync();
}
