using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Navigation;

/// <summary>The showroom's main menu: the car's name, the arrows, and what the player can do with the car on show.</summary>
public sealed class MainMenu_Panel : Panel
{
    public Button? TUNING { get; init; }

    /// <summary>Shown exactly while the tuning button cannot be pressed.</summary>
    public SceneObject? LOCK_TUNING { get; init; }

    public Button? PLAY { get; init; }
    public Button? buy_Car_Button { get; init; }

    /// <summary>Over the buy button while the player cannot pay.</summary>
    public Image? lock_Buy_Car_Button { get; init; }

    public Image? imageCurrencyBuyCarBtn { get; init; }
    public Label? textPriceCar { get; init; }
    public Label? textNameCar { get; init; }

    /// <summary>Which of the cars this is, as "3 / 27".</summary>
    public Label? textCarNumber { get; init; }

    public Button? SWICH_CAR_LEFT { get; init; }
    public Button? SWICH_CAR_RIGHT { get; init; }
    public Button? rouletteButton { get; init; }
    public Button? TEST_DRIVE { get; init; }
}
