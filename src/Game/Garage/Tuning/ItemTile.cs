namespace Countersteer.Game.Garage.Tuning;

/// <summary>The widgets of one item button of a tuning page.</summary>
public sealed class ItemTile
{
    public required Button Button { get; init; }
    public Image? Swatch { get; init; }
    public Image? Picture { get; init; }

    /// <summary>The mark of the empty item.</summary>
    public SceneObject? None { get; init; }

    public Label? Price { get; init; }

    /// <summary>The card beside the price, put away while the tutorial gives the item.</summary>
    public Image? PriceCard { get; init; }

    /// <summary>Shown while the item is not owned.</summary>
    public SceneObject? PriceTag { get; init; }

    /// <summary>Around the item that the page is showing.</summary>
    public SceneObject? Frame { get; init; }

    /// <summary>On the item that the car has installed.</summary>
    public SceneObject? Installed { get; init; }
}
