/*
 * Holds one won item from the manager's OnDropItem until the button is clicked. The main panel
 * reads curDropItem to learn whether a prize is waiting. Get clears it, grants the prize,
 * refreshes the spin button, tells its listeners through OnClickGet and closes.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>The won prize, held until the player claims it.</summary>
public sealed class UiRouletteWinPanel : Panel
{
    public required Image imageIcon { get; init; }
    public required Label textTitle { get; init; }
    public required UiButton btnGet { get; init; }

    public event Action? OnClickGet;

    public DropItem? curDropItem { get; private set; }

    protected override void WhenCreated()
    {
        btnGet.Clicked += Get;
        // Held from creation to destruction rather than while enabled, because the panel is closed
        // when a prize arrives and this event is what opens it.
        RouletteManager.Instance.OnDropItem += Instance_OnDropItem;
        Close();
    }

    protected override void WhenDestroyed()
    {
        if (RouletteManager.Instance is { IsAlive: true } manager)
            manager.OnDropItem -= Instance_OnDropItem;
    }

    public void Init(DropItem item)
    {
        imageIcon.Sprite = item.Icon;
        textTitle.Text = item.GetTitle();
    }

    public void Instance_OnDropItem(DropItem item)
    {
        // One prize is held at a time: while it waits, a further drop is ignored and not queued.
        if (curDropItem is not null)
            return;
        curDropItem = item;
        Init(item);
        Open();
    }

    /// <summary>Grants the prize once: it is forgotten before anything else can see it again.</summary>
    public void Get()
    {
        if (curDropItem is not { } prize)
            return;
        curDropItem = null;
        RouletteManager.Instance.GetReward(prize);
        UIGarageManager.instance?.rouletteMainPanel.btnSpin.UpdateButtonView();
        OnClickGet?.Invoke();
        Close();
    }
}
