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

    /// <summary>Raises the category's Selected event, which previews the item on the car.</summary>
    public required Action<ModerniseConfig, int> Select { get; init; }

    /// <summary>Raises the Set event for an item that is owned already.</summary>
    public required Action<ModerniseConfig, int> Install { get; init; }

    public required Action Reset { get; init; }

    /// <summary>A swatch, for the colour categories.</summary>
    public Func<ModerniseConfig, int, Color>? Swatch { get; init; }

    /// <summary>A picture of the item, for the others.</summary>
    public Func<ModerniseConfig, int, Sprite?>? Picture { get; init; }

    /// <summary>The empty item, -1, counts in the list too.</summary>
    public int FirstId => HasEmptyItem ? -1 : 0;
}
