namespace Countersteer.Game.Core.Startup;

/// <summary>A notice on the splash screen, closed by its button.</summary>
public sealed class NotificationPanel : Panel
{
    public required Button m_ButtonRefresh { get; init; }

    protected override void WhenCreated() => m_ButtonRefresh.Clicked += Close;
}
