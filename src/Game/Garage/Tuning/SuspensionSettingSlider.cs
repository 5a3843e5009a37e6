/*
 * Feeds four sliders from the car on show and sends their moves to the shop as previews. The base
 * class runs the shared steps, while each subclass supplies its range, its saved value and the
 * shop call that previews it. A move is not saved here: Suspension_Panel reads Value from the four
 * sliders when the set is bought.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>
/// One of the four settings of the wheels-and-suspension page. It takes its range and the installed value from the car on
/// show, and a move previews the value on the car.
/// </summary>
public abstract class SuspensionSettingSlider : Component
{
    public Slider? slider { get; set; }

    /// <summary>
    /// Without a slider this is 0, which may lie outside the car's range.
    /// </summary>
    public float Value => slider?.Value ?? 0;

    /// <summary>Range and installed value of the car on show.</summary>
    public void Init()
    {
        slider ??= Get<Slider>();
        // With no slider or no car on show, range and value stay as they were.
        if (slider is null || GarageController.instance?.CarModerniseInScene?.Config is not { } config)
            return;
        // The range is read anew on each call, since another car can bring other limits.
        var (min, max) = Range(config.SuspensionConfigure);
        slider.Max = max;
        slider.Min = min;
        // Keeps a saved value within this car's range: with limits 0.2 and 0.5, a saved 0 becomes
        // 0.2. Math.Clamp throws if min exceeds max, so the configuration must keep them in order.
        slider.Value = Math.Clamp(Saved(config), min, max);
    }

    public void ListenerSlider(float value)
    {
        if (ModerniseManager.instance is not { } shop)
            return;
        // The car gets the value before the shop is told of the change.
        Preview(shop, value);
        shop.CollapseValueChanged();
    }

    protected override void WhenCreated()
    {
        slider ??= Get<Slider>();
        slider?.Changed += ListenerSlider;
    }

    protected abstract (float Min, float Max) Range(SuspensionConfigure set);

    protected abstract float Saved(ModerniseConfig config);

    protected abstract void Preview(ModerniseManager shop, float value);
}

/// <summary>Ride height.</summary>
public sealed class Suspension_Slider : SuspensionSettingSlider
{
    protected override (float Min, float Max) Range(SuspensionConfigure set) => (set.MINSuspensionsWheels, set.MAXSuspensionsWheels);

    /// <summary>
    /// The only setting whose lookup also takes the lower limit of its range.
    /// </summary>
    protected override float Saved(ModerniseConfig config) =>
        PlayerProfile.GetSelectedCarSunspensionWheels(config.m_Id, config.SuspensionConfigure.MINSuspensionsWheels);

    protected override void Preview(ModerniseManager shop, float value) => shop.SelectSuspensionWheels(value);
}

/// <summary>How large the wheels are.</summary>
public sealed class SizeWheels_Slider : SuspensionSettingSlider
{
    protected override (float Min, float Max) Range(SuspensionConfigure set) => (set.MINSizeWheels, set.MAXSizeWheels);

    protected override float Saved(ModerniseConfig config) => PlayerProfile.GetSelectedCarSizeWheels(config.m_Id);

    protected override void Preview(ModerniseManager shop, float value) => shop.SelectSizeWheels(value);
}

/// <summary>Camber of the front wheels.</summary>
public sealed class CallapseWhhelsFront_Slider : SuspensionSettingSlider
{
    /// <summary>
    /// Front and rear camber share one pair of limits but are saved and previewed apart.
    /// </summary>
    protected override (float Min, float Max) Range(SuspensionConfigure set) => (set.MINCollapseWheels, set.MAXCollapseWheels);

    protected override float Saved(ModerniseConfig config) => PlayerProfile.GetSelectedCarCallapseWheelsFront(config.m_Id);

    protected override void Preview(ModerniseManager shop, float value) => shop.SelectCallapseWheelsFront(value);
}

/// <summary>Camber of the rear wheels.</summary>
public sealed class CallapseWheelsBack_Slider : SuspensionSettingSlider
{
    protected override (float Min, float Max) Range(SuspensionConfigure set) => (set.MINCollapseWheels, set.MAXCollapseWheels);

    protected override float Saved(ModerniseConfig config) => PlayerProfile.GetSelectedCarCallapseWheelsBack(config.m_Id);

    protected override void Preview(ModerniseManager shop, float value) => shop.SelectCallapseWheelsBack(value);
}
