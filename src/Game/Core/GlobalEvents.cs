namespace Countersteer.Game.Core;

/// <summary>Moments that services wait for. The events outlive scenes, so a listener in a scene must remove itself.</summary>
public sealed class GlobalEvents : SingletoneBase<GlobalEvents>
{
    public static event Action? OnGarageLoaded;

    /// <summary>A room's race scene is running.</summary>
    public static event Action? OnPhotonMasterPlayerInitializedOnGameplay;

    /// <summary>The player's own car has been made in a room.</summary>
    public static event Action? OnPlayerCreated;

    public static void SendGarageIsLoaded() => OnGarageLoaded?.Invoke();

    public static void SendPhotonMasterPlayerInitializedOnGameplay() => OnPhotonMasterPlayerInitializedOnGameplay?.Invoke();

    public static void SendPlayerCreated() => OnPlayerCreated?.Invoke();
}
