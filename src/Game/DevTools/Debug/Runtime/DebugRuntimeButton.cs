using Countersteer.Game.Core;

namespace Countersteer.Game.DevTools.Debug.Runtime;

/// <summary>Opens the hidden configuration panel on the tenth tap of a quick series, no gap longer than a second.</summary>
public sealed class DebugRuntimeButton : Component
{
    private const int TapsToOpen = 10;
    private const float LongestGap = 1;

    public required Button m_Button { get; init; }
    public int clickCount { get; private set; }
    public float LastTimeClick { get; private set; }

    public void Click()
    {
        if (++clickCount >= TapsToOpen)
        {
            Show();
            clickCount = 0;
        }

        LastTimeClick = GameTime.Now;
    }

    public void Show() => DebugRuntimeUiPanel.Instance?.Open();

    protected override void WhenCreated() => m_Button.Clicked += Click;

    protected override void WhenDestroyed() => m_Button.Clicked -= Click;

    protected override void EachFrame()
    {
        if (clickCount != 0 && GameTime.Now - LastTimeClick > LongestGap)
            clickCount = 0;
    }
}
