using System.Globalization;
using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board of categories, each with the count of the cards that pay for it.</summary>
public sealed class Modernise_Buttons_panel : Panel
{
    public Button? PAINTAING { get; init; }
    public Button? LIVERY { get; init; }
    public Button? DISKS { get; init; }
    public Button? TINTING { get; init; }
    public Button? CALLAPSE { get; init; }
    public Button? SPOILER { get; init; }
    public Button? NEON { get; init; }
    public Button? SMOKE { get; init; }
    public Button? AirIntakesHood { get; init; }
    public Button? AirIntakesRoof { get; init; }

    /// <summary>Each counter and the kind of card that it counts.</summary>
    public IReadOnlyList<(Label Text, GameOptions.Card_Modernise Card)> Counters { get; init; } = [];

    /// <summary>Categories that a car does not offer, by car id; shown again when the board closes.</summary>
    public IReadOnlyList<HideButtonsForCar> hideButtonsForCar { get; set; } = [];

    public List<SceneObject> ButtonsHide { get; } = [];

    protected override void WhenEnabled()
    {
        foreach (var (text, card) in Counters)
            text.Text = PlayerProfile.GetCountCard(card).ToString(CultureInfo.InvariantCulture);
        if (Showroom.GarageController.instance?.CarModerniseInScene?.Config.m_Id is not { } car
            || hideButtonsForCar.FirstOrDefault(record => record.idCar == car) is not { } hidden)
            return;
        foreach (var button in hidden.buttonsHide)
        {
            ButtonsHide.Add(button);
            button.SetActive(false);
        }
    }

    protected override void WhenDisabled()
    {
        foreach (var button in ButtonsHide)
            button.SetActive(true);
        ButtonsHide.Clear();
    }

    public sealed record HideButtonsForCar(int idCar, SceneObject[] buttonsHide);
}
