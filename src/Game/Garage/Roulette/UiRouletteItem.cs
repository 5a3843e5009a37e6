/*
 * Puts one prize on the wheel: Init keeps the item and fills the picture and caption from it, and
 * every later enable asks the item for its title again, so a title that changed while this was off
 * is caught up.
 */
namespace Countersteer.Game.Garage.Roulette;

/// <summary>One sector's picture and caption.</summary>
public sealed class UiRouletteItem : Component
{
    public required Image iconImage { get; init; }
    public required Label textAmount { get; init; }

    public DropItem? m_DropItem { get; private set; }

    public void Init(DropItem item)
    {
        m_DropItem = item;
        iconImage.Sprite = item.Icon;
        textAmount.Text = item.GetTitle();
    }

    protected override void WhenEnabled()
    {
        if (m_DropItem is not null)
            textAmount.Text = m_DropItem.GetTitle();
    }
}
