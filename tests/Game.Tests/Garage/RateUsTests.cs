/*
 * Checks when the garage asks the player for a rating and what each answer leads to. The game is
 * set up as if earlier visits had been made, then returns to the garage from a career race, from
 * free ride and by a restart. The answers are read from the buttons on screen and from the lines
 * the game adds to Events.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.RateUs;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Garage;

public sealed class RateUsTests
{
    [Fact]
    public void TheFifthVisitAsksOnceForStarsAndFiveOfThemLeadToTheStore()
    {
        // This runs before the restart too, so the counter is set only while it is zero; otherwise
        // the restart would put it back to 3.
        using var game = HeadlessGame.Start(Garages.Settings(static () =>
        {
            // A player who has had the gift box of the third visit.
            if (PlayerProfile.GetCountPopupAction(PopupsAction.LoadingInGarage) == 0)
                PlayerProfile.SetInt(PlayerProfile.Key("POPUPS_COUNTER", (int)PopupsAction.LoadingInGarage), 3);
            PlayerProfile.SetViewedPopup(3);
        }));
        game.WaitForGarage();

        // Back from a career race the levels come first; the request waits for the next visit.
        TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.CAREER;
        Loader.instance.LoadGarage(isShowInter: false);
        game.WaitForGarage().Seconds(1.5f);
        Assert.False(game.Find<FeetBackRequest_panel>().IsOpen);

        TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
        Loader.instance.LoadGarage(isShowInter: false);
        game.WaitForGarage().Seconds(1.5f);
        var request = game.Find<FeetBackRequest_panel>();
        Assert.True(request.IsOpen);
        Assert.Equal(3, request.UserCountSelectedStars);
        // Every star up to the chosen one carries the selected picture, so three are lit before
        // the player has touched any.
        Assert.Equal([true, true, true, false, false], request.StarImages.Select(star => star.Sprite == request.SelectedStars));
        game.Click("Star 1");
        Assert.Equal([true, false, false, false, false], request.StarImages.Select(star => star.Sprite == request.SelectedStars));

        game.Click("Star 5").Click("Rate");
        Assert.True(game.CanClick("Yes"));
        game.Click("No");
        Assert.False(game.CanClick("Yes"));
        Assert.True(game.CanClick("Next car"));
        Assert.Contains("""CLOSE_STAR_DIALOG_1 {"star":"5"}""", game.Events);
        Assert.Contains("""CLOSE_STAR_DIALOG_2 {"button":"No"}""", game.Events);

        game.Restart().WaitForGarage().Seconds(1.5f);
        Assert.False(game.Find<FeetBackRequest_panel>().IsOpen);

        // Escape answers as Not now and No do, at either step.
        var rateUs = game.Find<FeetBack_panel>();
        // Opened directly, because the request has been answered and no longer comes by itself.
        rateUs.OpenAsPopup();
        game.Frames(2).Tap(Engine.Input.Key.Escape).Frames(2);
        Assert.False(game.CanClick("Rate"));
        // Escape reports -1, not the three stars that are lit when the panel opens.
        Assert.Contains("""CLOSE_STAR_DIALOG_1 {"star":"-1"}""", game.Events);
        rateUs.OpenAsPopup();
        game.Frames(2).Click("Star 5").Click("Rate").Tap(Engine.Input.Key.Escape).Frames(2);
        Assert.False(game.CanClick("Yes"));
        // Events keeps the earlier lines: one comes from the click on "No" above, the other from
        // Escape.
        Assert.Equal(2, game.Events.Count(static line => line == """CLOSE_STAR_DIALOG_2 {"button":"No"}"""));
        Assert.True(game.CanClick("Next car"));
    }
}
