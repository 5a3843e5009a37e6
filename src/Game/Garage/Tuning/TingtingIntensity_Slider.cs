using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>How dark the tint is; each time the page is shown it stands at the car's installed strength.</summary>
public sealed class TingtingIntensity_Slider : Component
{
    public Slider? Slider { get; set; }

    public float Value => Slider?.Value ?? 0;

    protected override void WhenCreated() => Slider ??= Get<Slider>();

    protected override void WhenEnabled()
    {
        Slider ??= Get<Slider>();
        if (Slider is null || GarageController.instance?.CarModerniseInScene?.Config is not { } config)
            return;
        Slider.Value = PlayerProfile.GetSelectedCarIntensityTinting(config.m_Id);
    }
}
