using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Vehicle.Tuning;

namespace Countersteer.Game.Tests.Garage;

/// <summary>A new player's game, waited through to the garage's main menu.</summary>
internal static class Garages
{
    /// <param name="cards">Of every kind, in place of what a new player is dealt.</param>
    public static HeadlessGame Start(int? cards = null)
    {
        var game = HeadlessGame.Start(Settings()).WaitForGarage().Frames(3);
        if (cards is { } count)
            PlayerProfile.SetAllTypeCard(count);
        return game;
    }

    /// <summary>A player who has been through the tutorial, with anything else to do before each start.</summary>
    public static HarnessSettings Settings(Action? beforeScene = null) => new()
    {
        BeforeScene = () =>
        {
            PlayerProfile.TutorialSetCmplete(FirstRun.Id);
            beforeScene?.Invoke();
        },
    };

    public static GarageController Showroom => GarageController.instance!;

    public static CarModernise CarOnShow => Showroom.CarModerniseInScene!;

    public static int CarId => CarOnShow.Config.m_Id;

    /// <summary>Clicks through the tuning menu to the shop's board of categories.</summary>
    public static HeadlessGame OpenShop(this HeadlessGame game) => game.Click("Tuning").Click("tuning_looks");
}
