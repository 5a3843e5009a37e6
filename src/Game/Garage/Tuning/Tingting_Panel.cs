using Countersteer.Game.Core;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The window tint page: a colour and, on a slider, how dark it is. A new strength is bought with the colour again.</summary>
public sealed class Tingting_Panel : base_ModernisePanel_Shop
{
    public required Slider SliderIntensity { get; init; }

    private float Saved => Config is { } config ? PlayerProfile.GetSelectedCarIntensityTinting(config.m_Id) : 0;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        SliderIntensity.Changed += Moved;
    }

    protected override void Show()
    {
        SliderIntensity.Value = Saved;
        ModerniseManager.instance!.TintToBuy = Saved;
        base.Show();
    }

    protected override bool IsOwnedNow(ModerniseConfig config, int id) => base.IsOwnedNow(config, id) && SliderIntensity.Value == Saved;

    private void Moved(float value)
    {
        if (!IsOpen || ModerniseManager.instance is not { } shop)
            return;
        shop.TintToBuy = value;

        // Also back at the saved strength the car follows the slider, or it would keep the last strength tried.
        shop.SelectIntensityTinTing(value);
        Refresh();
    }
}
