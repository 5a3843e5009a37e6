using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>One tab of a tab bar over tuning pages: lit while its page is the one shown.</summary>
public sealed class Tab : Component
{
    /// <summary>The texts that carry the page's name.</summary>
    public Label[] textNamePage { get; init; } = [];

    public Button? button { get; set; }

    /// <summary>The tab's face when it is not the one shown, and when it is.</summary>
    public SceneObject? normalImage { get; init; }

    public SceneObject? selectImage { get; init; }

    public int indexTab { get; private set; }
    public TabPanel? tabPanel { get; private set; }

    public void Init(int index, TabPanel tabPanel)
    {
        (indexTab, this.tabPanel) = (index, tabPanel);
        Deselect();
        button ??= Get<Button>();
        button?.Clicked += () =>
        {
            Select();
            this.tabPanel?.OpenPage(indexTab);
        };
    }

    public void Select() => Light(true);

    public void Deselect() => Light(false);

    public void Deselect(int index)
    {
        if (index != indexTab)
            Deselect();
    }

    public void SetNamePage(string name)
    {
        foreach (var text in textNamePage)
            text.Text = name;
    }

    private void Light(bool isSelected)
    {
        if (selectImage is { } lit && lit.IsActiveSelf != isSelected)
            lit.SetActive(isSelected);
        if (normalImage is { } plain && plain.IsActiveSelf == isSelected)
            plain.SetActive(!isSelected);
    }
}
