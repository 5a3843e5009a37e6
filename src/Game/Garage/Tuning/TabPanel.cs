/*
 * Switches between tuning pages and keeps one tab lit. Open lights the default tab, and a click on
 * a Tab lights that tab and calls OpenPage, which closes the old page and opens the next through
 * the garage manager.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>A bar of tabs over related tuning pages. Leaving a page by a tab drops its preview, as Back does.</summary>
public sealed class TabPanel : Panel
{
    public required IReadOnlyList<TabConfig> tabs { get; init; }
    public int indexDefaultTab { get; init; }
    public int currentPageOpen { get; private set; }

    public override Panel Open()
    {
        currentPageOpen = indexDefaultTab;
        tabs.ElementAtOrDefault(indexDefaultTab)?.tab.Select();
        return base.Open();
    }

    public override void Close()
    {
        // Open lights the default tab without darkening the others, so they are all darkened here.
        foreach (var config in tabs)
            config.tab.Deselect();
        base.Close();
    }

    public bool ExistPanel(Panel panel) => tabs.Any(tab => tab.pageTab == panel);

    public void OpenPage(int index)
    {
        if (index == currentPageOpen || tabs.ElementAtOrDefault(index) is not { pageTab: not null } next)
            return;
        // Indexed directly, so currentPageOpen must be a valid position, which requires a valid
        // indexDefaultTab.
        var left = tabs[currentPageOpen];
        if (left.pageTab.IsOpen)
            left.pageTab.Close();
        ModerniseManager.instance?.RaiseReset(left.panelKey);
        left.tab.Deselect();
        UIGarageManager.instance?.ListenerButtons(next.panelKey);
        currentPageOpen = index;
    }

    protected override void WhenCreated()
    {
        // Init adds a click handler each time, so it must run once per tab.
        for (var index = 0; index < tabs.Count; index++)
            tabs[index].tab.Init(index, this);
        for (var index = 0; index < tabs.Count; index++)
        {
            if (index == indexDefaultTab)
                tabs[index].tab.Select();
            else
                tabs[index].tab.Deselect();
        }
    }
}
