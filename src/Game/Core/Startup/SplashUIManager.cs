namespace Countersteer.Game.Core.Startup;

/// <summary>Publishes the splash screen's panels.</summary>
public sealed class SplashUIManager : Component
{
    public static SplashUIManager? instance { get; private set; }

    public required ProgressBarPanel panelProgress { get; init; }
    public NotificationPanel? NotificationPanel { get; init; }

    protected override void WhenCreated() => instance = this;
}
