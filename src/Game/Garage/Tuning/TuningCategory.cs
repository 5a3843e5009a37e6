using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// What a page of the tuning shop needs to know of one category. Every operation takes the configuration of the car on
/// show at the moment of the call, so that a page never acts on a car that was shown before.
/// </summary>
public sealed class TuningCategory
{
    public required UIGarageManager.Btn_Key Key { get; init; }

    /// <summary>The empty item (-1) comes first: no spoiler, no neon, plain paint.</summary>
    public bool HasEmptyItem { get; init; }

    public required Func<ModerniseConfig, int> Count { get; init; }
    public required Func<ModerniseConfig, int, int> Price { get; init; }
    public required Func<ModerniseConfig, int> Default { get; init; }
    public required Func<ModerniseConfig, int> Installed { get; init; }
    public required Func<ModerniseConfig, int, bool> IsOwned { get; init; }
    public required Action<ModerniseConfig, int> Sale { get; init; }

    /// <summary>Raises the shop's own Selected event of the category, which previews the item on the car.</summary>
    public required Action<ModerniseConfig, int> RaiseSelected { get; init; }

    /// <summary>Raises the shop's own Set event of the category, which installs and saves the item.</summary>
    public required Action<int> RaiseSet { get; init; }

    /// <summary>Raises the shop's own Bought event of the category.</summary>
    public required Action RaiseBought { get; init; }

    /// <summary>
    /// The category's Selected, Set and Bought events by the item alone, for the item buttons, after every listener of the
    /// shop's own events: the car has installed and saved by the time a button looks.
    /// </summary>
    public event Action<int>? ItemSelected;

    public event Action<int>? ItemSet;

    public event Action? ItemBought;

    public required Action Reset { get; init; }

    /// <summary>A swatch, for the colour categories.</summary>
    public Func<ModerniseConfig, int, Color>? Swatch { get; init; }

    /// <summary>A picture of the item, for the others.</summary>
    public Func<ModerniseConfig, int, Sprite?>? Picture { get; init; }

    /// <summary>The empty item, -1, counts in the list too.</summary>
    public int FirstId => HasEmptyItem ? -1 : 0;

    /// <summary>Previews the item on the car.</summary>
    public void Select(ModerniseConfig car, int id)
    {
        RaiseSelected(car, id);
        ItemSelected?.Invoke(id);
    }

    /// <summary>Installs an item: one that is owned already, or one just bought.</summary>
    public void Install(int id)
    {
        RaiseSet(id);
        ItemSet?.Invoke(id);
    }

    public void Bought()
    {
        RaiseBought();
        ItemBought?.Invoke();
    }
}
