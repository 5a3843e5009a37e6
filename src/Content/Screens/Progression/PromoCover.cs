using Countersteer.Game.Garage.Navigation;

namespace Countersteer.Content.Screens.Progression;

/// <summary>Puts the garage's promo strip away while its screen is shown, and back as it was afterwards.</summary>
public sealed class PromoCover : Component
{
    private bool wasOpen;

    protected override void WhenEnabled()
    {
        if (UIGarageManager.instance?.promo is not { } promo)
            return;
        wasOpen = promo.IsOpen;
        promo.Close();
    }

    protected override void WhenDisabled()
    {
        if (wasOpen && UIGarageManager.instance?.promo is { IsAlive: true } promo)
            promo.Open();
        wasOpen = false;
    }
}
