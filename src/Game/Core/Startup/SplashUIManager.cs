namespace Countersteer.Game.Core.Startup;

/// <summary>Publishes the splash screen's panels.</summary>
public sealed class SplashUIManager : Component
{
    public static SplashUIManager? instance { get; private set; }

    public required ProgressBarPanel panelProgress { get; init; }
    public NotificationPanel? m_NotificationPanel { get; init; }

    public NotificationPanel? NotificationPanel => m_NotificationPanel;

    protected override void WhenCreated() => instance = this;

    // A static hold on it would keep its whole scene in memory after the scene has gone.
    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
