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
        SelectOnly(indexDefaultTab);
        return base.Open();
    }

    public override void Close()
    {
        SelectOnly(-1);
        base.Close();
    }

    public bool ExistPanel(Panel panel) => tabs.Any(tab => tab.pageTab == panel);

    public void OpenPage(int index)
    {
        if (index == currentPageOpen || index < 0 || index >= tabs.Count)
            return;
        var left = tabs[currentPageOpen];
        left.pageTab.Close();
        ModerniseManager.instance?.RaiseReset(left.panelKey);
        UIGarageManager.instance?.ListenerButtons(tabs[index].panelKey);
        currentPageOpen = index;
        SelectOnly(index);
    }

    protected override void WhenCreated()
    {
        for (var index = 0; index < tabs.Count; index++)
        {
            var page = index;
            tabs[page].tab.Clicked += () => OpenPage(page);
        }
    }

    private void SelectOnly(int index)
    {
        for (var other = 0; other < tabs.Count; other++)
            tabs[other].mark?.SetActive(other == index);
    }
}
