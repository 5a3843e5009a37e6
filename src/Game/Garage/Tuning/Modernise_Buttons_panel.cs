/*
 * Shows how many tuning cards the player holds and hides the categories that the car on show does
 * not offer. WhenEnabled writes the counters, looks up the car's record in hideButtonsForCar, and
 * notes in ButtonsHide what it switches off. WhenDisabled switches those buttons on again, so the
 * next car starts from the full board.
 */
using System.Globalization;
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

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

    public Label? textCountCard_PaintingCar { get; init; }
    public Label? textCountCard_Livery { get; init; }
    public Label? textCountCard_Disks { get; init; }
    public Label? textCountCard_Tinting { get; init; }

    /// <summary>Calipers are paid with paint cards, so this counter always agrees with the paint one.</summary>
    public Label? textCountCard_Caliper { get; init; }

    public Label? textCountCard_Callapse { get; init; }
    public Label? textCountCard_Spoiler { get; init; }
    public Label? textCountCard_Neon { get; init; }
    public Label? textCountCard_Smoke { get; init; }
    public Label? textCountCard_AirIntakesRoof { get; init; }
    public Label? textCountCard_AirIntakesHood { get; init; }

    /// <summary>Categories that a car does not offer, by car id; shown again when the board closes.</summary>
    public IReadOnlyList<HideButtonsForCar> hideButtonsForCar { get; set; } = [];

    /// <summary>
    /// Holds the buttons switched off by WhenEnabled until WhenDisabled shows them again.
    /// </summary>
    public List<SceneObject> ButtonsHide { get; } = [];

    protected override void WhenEnabled()
    {
        // The counters come first because the search for hidden buttons can end the method early.
        Count(textCountCard_PaintingCar, Card_Modernise.CAR_PAINTAING);
        Count(textCountCard_Disks, Card_Modernise.DISKS);
        Count(textCountCard_Livery, Card_Modernise.LIVERY);
        Count(textCountCard_Tinting, Card_Modernise.TINTING_PAINTAING);
        Count(textCountCard_Caliper, Card_Modernise.CAR_PAINTAING);
        Count(textCountCard_Callapse, Card_Modernise.CALLAPSE);
        Count(textCountCard_Spoiler, Card_Modernise.SPOILER);
        Count(textCountCard_Neon, Card_Modernise.NEON_PAINTAING);
        Count(textCountCard_Smoke, Card_Modernise.SMOKE_PAINTAING);
        Count(textCountCard_AirIntakesRoof, Card_Modernise.AIR_INTAKES_ROOF);
        Count(textCountCard_AirIntakesHood, Card_Modernise.AIR_INTAKES_HOOD);
        // Stops when there is no garage, no car in the scene or no record for the car. Only the
        // first record with a matching id is used, so a second one for the same car has no effect.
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
        // Without this the list would grow with each opening, and closing the board would also
        // touch buttons noted for earlier cars.
        ButtonsHide.Clear();
    }

    /// <summary>
    /// A missing label skips the whole assignment, including the profile lookup. The invariant
    /// culture keeps the number's format independent of the device's language.
    /// </summary>
    private static void Count(Label? text, Card_Modernise card) => text?.Text = PlayerProfile.GetCountCard(card).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The idCar is compared with the m_Id of the car's config.
    /// </summary>
    public sealed record HideButtonsForCar(int idCar, SceneObject[] buttonsHide);
}
