/*
 * Builds a car's upgrade tables by sampling the curves of Handling at ten even steps, so driving
 * and shop draw on the same formulas.
 */
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Content.Cars.Driving;

/// <summary>What each level of a car's four upgrades gives, and what the next one costs.</summary>
internal static class UpgradeTables
{
    /// <summary>
    /// The last level has nothing left to buy, hence 0.
    /// </summary>
    private static readonly int[] Prices = [400, 700, 1_100, 1_700, 2_500, 3_600, 5_000, 6_800, 9_000, 0];

    public static UpgradeConfigure For(CarCharacter character)
    {
        var handling = new Handling(character);
        return new UpgradeConfigure
        {
            Engine = Table(handling.TopSpeed),
            ForceCurveShape = Table(handling.ForceCurve),
            Mass = Table(handling.Mass),
            TireFriction = Table(handling.Friction),
            SecondsUpdate = [5, 10, 20, 30, 45, 60, 120, 180, 300, 300],
        };

        // Level 0 samples at 0 and level 9 at 1. Prices round to steps of 50: 700 at tier 0.1 is
        // 910, which becomes 900.
        UpgradeConfigure.Upgrade[] Table(Func<float, float> valueAt) =>
        [
            .. Prices.Select((price, level) => new UpgradeConfigure.Upgrade
            {
                Value = valueAt(level / (Prices.Length - 1f)),
                Price = 50 * (int)MathF.Round(price * (1 + 3 * character.Tier) / 50),
            }),
        ];
    }
}
