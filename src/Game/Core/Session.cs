namespace Countersteer.Game.Core;

/// <summary>Knows whether this is the device's first run, and on that one gives the player a start.</summary>
public sealed class Session : SingletoneBase<Session>
{
    public bool IsFirstLaunch { get; private set; }

    /// <summary>In the garage or before it, rather than in a driving scene.</summary>
    public bool IsInGarage => SceneDirector.Current.ActiveIndex < 2;

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        IsFirstLaunch = !PlayerProfile.Store.Has("IsFirstLaunch");
        if (IsFirstLaunch)
            PlayerProfile.SetInt("IsFirstLaunch", 1);
    }
}
