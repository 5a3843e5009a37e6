using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>The showroom's main menu.</summary>
public sealed class MainMenu_Panel : Panel
{
    public Button? TUNING { get; init; }
    public Button? PLAY { get; init; }
    public Button? SWICH_CAR_LEFT { get; init; }
    public Button? SWICH_CAR_RIGHT { get; init; }
    public Button? rouletteButton { get; init; }
    public Button? TEST_DRIVE { get; init; }
}
