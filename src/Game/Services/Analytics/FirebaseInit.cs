using Countersteer.Game.Core;
using Countersteer.Platform;
using Countersteer.Platform.Analytics;

namespace Countersteer.Game.Services.Analytics;

/// <summary>Starts the kit that carries the second analytics service and the remote configuration.</summary>
public sealed class FirebaseInit : SingletoneBase<FirebaseInit>
{
    /// <summary>Raised once; whoever subscribes later waits for ever.</summary>
    public event Action? OnInit;

    public bool IsInit { get; private set; }

    protected override void WhenCreated()
    {
        if (!SceneObject.IsActiveSelf)
            return;
        SetDontDestroyOnLoad();
        PlatformServices.Current.AnalyticsKit.CheckDependencies(Checked);
    }

    private void Checked(int status)
    {
        if (status != IAnalyticsKit.Available)
        {
            Log.Error($"The analytics kit cannot start: status {status}.");
            return;
        }

        IsInit = true;
        OnInit?.Invoke();
        PlatformServices.Current.AnalyticsKit.LogEvent("INIT");
    }
}
