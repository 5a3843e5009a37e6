using Countersteer.Game.Garage.Showroom;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Services.Grants;

/// <summary>One gift, made up by hand: <see cref="kind"/> says which of the other fields count.</summary>
public sealed record GrantPackage
{
    public GrantKind kind { get; init; }
    public int money { get; init; }
    public int gold { get; init; }
    public Cars_ids carId { get; init; }

    /// <summary>Of every kind of card.</summary>
    public int cards { get; init; }

    public Bundle bundle { get; init; } = new();
    public AdFreeKind adFreeKind { get; init; }
    public int adFreeDays { get; init; }

    /// <summary>Gold, cards and one car or all of them, with their upgrades and tuning.</summary>
    public sealed record Bundle
    {
        public int amountGold { get; init; }
        public int amountCards { get; init; }

        /// <summary><see cref="Cars_ids.carAll"/> for every car.</summary>
        public Cars_ids carID { get; init; }

        public GrantCarSetup carConfig { get; init; } = new();
    }
}
