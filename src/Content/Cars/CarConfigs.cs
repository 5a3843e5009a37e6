/*
 * Works out the ModerniseConfig of a design: its price, palettes, mounts, suspension limits,
 * upgrade prices and liveries. CarCatalog calls For once for each design while it fills its
 * Configs list, and CarBuilder later reads the palettes from the result. Upgrade prices grow with
 * the tier of the car, while livery prices are the same for all cars.
 */
using Countersteer.Content.Cars.Driving;
using Countersteer.Content.Cars.Parts;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Content.Cars;

/// <summary>What a car and its tuning cost, and how far it can be tuned.</summary>
internal static class CarConfigs
{
    /// <summary>What leaving each level costs, as a multiple of the first.</summary>
    private static readonly float[] PriceSteps = [1, 1.5f, 2.2f, 3, 4, 5.2f, 6.6f, 8.2f, 10, 0];

    /// <summary>
    /// Calipers change with the tier: 0.03 gives palette entry 0, 0.76 gives 1 and 0.82 gives 2.
    /// The suspension range starts at the factory travel of 0.2 and ends at 0.29, so it only
    /// extends upwards.
    /// </summary>
    public static ModerniseConfig For(CarDesign design) => new()
    {
        m_Id = design.Id,
        m_Price = design.Price,
        unlockType = design.CostsGold ? UnlockMoney_Type.GOLD : UnlockMoney_Type.MONEY,
        ColorsVehicle = Palettes.Paint(design.Paint),
        ColorsCalipers = Palettes.Calipers(design.Character.Tier switch { < 0.05f => 0, < 0.8f => 1, _ => 2 }),
        ColorsDisks = Palettes.Rims(design.Rim.Color),
        ColorsTinting = Palettes.Tint(),
        ColorsNeon = Palettes.Neon(),
        ColorsSmoke = Palettes.Smoke(),
        SpoilerPositions = OnMount(Spoilers.All),
        AirIntakesRoof = OnMount(AirIntakes.Roof),
        AirIntakesHood = OnMount(AirIntakes.Hood),
        SuspensionConfigure = new SuspensionConfigure
        {
            MINSuspensionsWheels = CarModel.Travel,
            MAXSuspensionsWheels = CarModel.Travel + 0.09f,
            MAXCollapseWheels = 12,
            MINSizeWheels = 0.9f,
            MAXSizeWheels = 1.06f,
            price = 3,
        },
        UpgradeConfigure = Upgrades(design.Character),
        WheelsConfig = new ConfigCarWheels { DefaultWheelsIndex = design.Rim.Style },
        LiveryConfig = new ConfigLivery { TypeCard = Card_Modernise.LIVERY, liveries = [.. Liveries.All.Select(livery => On(design, livery.Texture, livery.Price))] },
    };

    // The builder slopes and scales each mount to its body, which leaves nothing to adjust for a single part.
    private static PositionsConfig[] OnMount(AddonStyle[] styles) => Array.ConvertAll(styles, static _ => new PositionsConfig());

    /// <summary>
    /// The model must be built inside the delegate and not here. This runs while CarCatalog is
    /// still filling Configs, and CarCatalog.Model reads that list.
    /// </summary>
    private static Livery On(CarDesign design, Texture texture, int price) => new()
    {
        price = price,
        texture = texture,
        iconInGame = ShopIcons.Wide($"{texture.Name} on {design.Name}", () =>
        {
            var model = CarCatalog.Model(design.Id);
            // Takes in each renderer with a paint slot, so pop-up lamp covers wear the livery
            // along with the body. SlotOf gives -1 for the rest.
            foreach (var part in model.Root.GetAllInChildren<MeshRenderer>().Where(static part => part.Mesh.SlotOf(CarMaterials.Paint) >= 0))
                part.Override(part.Mesh.SlotOf(CarMaterials.Paint)).Set(MaterialProperty.Texture, texture);
            // Turns off the first ground projector found on the model. The lookup can't come back
            // empty, because the builder adds ground patches to each car.
            model.Root.GetInChildren<GroundProjector>()!.Enabled = false;
            return model.Root;
        }, yaw: 232, pitch: 20),
    };

    private static UpgradeConfigure Upgrades(CarCharacter character)
    {
        var upgrades = UpgradeTables.For(character);
        // Ten waiting times, one for each entry of PriceSteps.
        upgrades.SecondsUpdate = [5, 10, 20, 40, 60, 90, 150, 240, 360, 600];
        // Runs from 400 at tier 0 to 2400 at tier 1, before the share of each upgrade is applied.
        var first = Scalar.Lerp(400, 2400, character.Tier);
        foreach (var (levels, share) in new[] { (upgrades.Engine, 1.25f), (upgrades.ForceCurveShape, 1), (upgrades.Mass, 0.75f), (upgrades.TireFriction, 1) })
        {
            // Prices are rounded to the nearest 50. At tier 0 the mass upgrade starts at 400 *
            // 0.75 = 300, and its third level is 300 * 2.2 = 660, or 13.2 fifties, which gives
            // 650. A table may have at most ten levels, as PriceSteps has no more, and only a
            // tenth level costs 0.
            for (var i = 0; i < levels.Length; i++)
                levels[i].Price = (int)MathF.Round(first * share * PriceSteps[i] / 50) * 50;
        }

        return upgrades;
    }
}
