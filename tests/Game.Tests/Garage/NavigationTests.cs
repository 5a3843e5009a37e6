/*
 * Checks how the garage's screens open and close: the way back by Escape and by the header, which
 * popup comes first, the welcome gift, and the camera. Each test starts a headless game, acts
 * through clicks, keys and the mouse or directly on the panels, and reads the result from the
 * screens. A clickable "Next car" serves as the sign that the main menu is showing. Panels are
 * fetched through UIGarageManager.instance, and again after a restart where the test goes on using
 * them.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Tests.Garage.Garages;
using Keys = Countersteer.Engine.Input.Key;

namespace Countersteer.Game.Tests.Garage;

public sealed class NavigationTests
{
    [Fact]
    public void EscapeLeadsFromEveryGarageScreenBackToTheMainMenu()
    {
        string[][] routes =
        [
            ["Tuning"], ["Tuning", "Upgrades"], ["Tuning", "tuning_looks"], ["Play"], ["Loot box"], ["Daily reward"], ["Prize wheel"], ["Settings"], ["Photo mode"],
            .. new[] { "shop_paint", "shop_livery", "shop_rims", "shop_tint", "shop_suspension", "shop_spoiler", "shop_neon", "shop_smoke", "shop_roof_intake", "shop_hood_intake" }
                .Select(static page => new[] { "Tuning", "tuning_looks", page }),
            ["Tuning", "tuning_looks", "shop_rims", "shop_calipers"], ["Tuning", "tuning_looks", "shop_paint", "shop_tint"],
        ];
        using var game = Start();
        // One game serves all the routes, so each has to end at the main menu, where the next
        // one's first click is made.
        foreach (var route in routes)
        {
            foreach (var name in route)
                game.Click(name);
            // Without this check a route that never left the main menu would pass, as the loop
            // below would then press nothing.
            Assert.False(game.CanClick("Next car"), string.Join(" > ", route));
            // The deepest routes are four clicks long, so four presses allow one for each level.
            for (var press = 0; press < 4 && !game.CanClick("Next car"); press++)
                game.Tap(Keys.Escape);
            Assert.True(game.CanClick("Next car"), string.Join(" > ", route));
            Assert.False(game.CanClick("Back"));
        }
    }

    [Fact]
    public void TheHeadersSecondBackAlsoLeadsBackAndARelayoutRestoresTheFirstLayoutAsLastSet()
    {
        using var game = Start();
        var header = UIGarageManager.instance!.Header;
        game.Click("Tuning");
        Assert.True(header.IsActiveButtonBack);
        Assert.False(header.IsShowButtons);

        var aside = header.backButtonVariant1!;
        // Made active by hand, so that the click tests this button whichever layout the window has
        // chosen.
        aside.SceneObject.SetActive(true);
        aside.Click();
        game.Frames();
        Assert.True(game.CanClick("Next car"));
        Assert.False(header.IsActiveButtonBack);

        game.Click("Tuning");
        // Set before the relayout, to show that the state outlives it: the first back button must
        // come up still not interactable, and the second must be hidden again.
        header.SetInteractableBack(false);
        // The banner's room changes one way or the other: given back, or taken again where it was given back already.
        var room = UIGarageManager.instance.UiScalerManager!;
        if (room.IsScaled)
            room.DefaultScale();
        else
            room.Scale();
        Assert.False(aside.SceneObject.IsActiveSelf);
        Assert.False(header.panelBtnsSettingPhotoMode1!.IsActiveSelf);
        Assert.True(header.backButtonVariant0!.SceneObject.IsActiveSelf);
        Assert.False(header.backButtonVariant0.Interactable);
        Assert.False(header.panelBtnsSettingPhotoMode0!.IsActiveSelf);
    }

    [Fact]
    public void ThePopupOfHighestRankOpensAndOfEqualRanksTheFirstListed()
    {
        using var game = HeadlessGame.Start(Settings(static () => PlayerProfile.SetInt(PlayerProfile.Key("POPUPS_COUNTER", (int)PopupsAction.LoadingInGarage), 5)));
        game.WaitForScene(1);
        var (first, second, third) = (new Popup(1), new Popup(2), new Popup(3));
        var scheduler = PopupManager.instance!;
        scheduler.Popups.Clear();
        // Ranks 4, 7 and 7: the second popup comes before the third because it was registered
        // earlier, and the first has to wait although it heads the list. Marking one as viewed is
        // what lets Due move on to the next.
        scheduler.Register(new PopupManager.PopupConfig(first, 4, PopupsAction.LoadingInGarage, 1));
        scheduler.Register(new PopupManager.PopupConfig(second, 7, PopupsAction.LoadingInGarage, 1));
        scheduler.Register(new PopupManager.PopupConfig(third, 7, PopupsAction.LoadingInGarage, 1));
        Assert.Same(second, scheduler.Due()?.panel);
        second.SetViewedPopup();
        Assert.Same(third, scheduler.Due()?.panel);
        third.SetViewedPopup();
        first.SetViewedPopup();
        // What is still due is the garage's own, of lower rank than any of these.
        Assert.True(scheduler.Due() is not { panel: var left } || (left != first && left != second && left != third));
    }

    [Fact]
    public void TheThirdVisitOpensTheGiftBoxOnceSayingSoAndTheCheckLeavesABoxThePlayerOpenedAlone()
    {
        const string Gift = "A welcome gift from the garage: this box is on us";
        // The start is the first visit and each restart adds one. The second and a half gives the
        // garage's check time to act before the box is looked at.
        using var game = HeadlessGame.Start(Settings()).WaitForGarage().Seconds(1.5f);
        var boxes = UIGarageManager.instance!.lootBox;
        Assert.False(boxes.IsOpen);
        game.Restart().WaitForGarage().Seconds(1.5f);
        Assert.False(boxes.IsOpen);

        // The player is quicker than the check: the box they are opening stays on screen.
        game.Restart().WaitForGarage().Frames(3).Click("Loot box");
        boxes = UIGarageManager.instance!.lootBox;
        game.Click(boxes.ContentBox.SceneObject.Children[0].Require<Countersteer.Game.Garage.LootBoxes.Box_Panel>().Button_Get);
        // Lets the time pass in which the check would have acted, while the player's own box is
        // still opening.
        game.Seconds(1.5f);
        Assert.True(boxes is { IsOpen: true, IsOpening: true });
        Assert.False(game.Shows(Gift));
        game.WaitUntil(() => boxes.ButtonGetRewards.SceneObject.IsActive, 10).Click("Collect").Tap(Keys.Escape);

        // Opening a box by hand counts as having seen the gift; a player who has not gets it on the next visit.
        Assert.True(boxes.GetViewedPopup());
        // Makes the player one who has not had the gift. The restart that follows is the fourth
        // visit, so this also shows that a gift missed on the third is still given later.
        boxes.ResetViewedPopup();
        game.Restart().WaitForGarage().Seconds(1.5f);
        boxes = UIGarageManager.instance!.lootBox;
        Assert.True(boxes is { IsOpen: true, IsOpening: true });

        // A box that opens by itself says that it is a present, until its cards are collected.
        Assert.True(game.Shows(Gift));
        game.WaitUntil(() => boxes.ButtonGetRewards.SceneObject.IsActive, 10);
        Assert.True(game.Shows(Gift));
        game.Click("Collect");
        Assert.False(game.Shows(Gift));
        game.Tap(Keys.Escape);
        // The gift has now been seen, so a further visit must leave the box shut.
        game.Restart().WaitForGarage().Seconds(1.5f);
        Assert.False(UIGarageManager.instance!.lootBox.IsOpen);
    }

    [Fact]
    public void DraggingTurnsTheViewForGoodAndTheWheelZoomsWithinItsLimits()
    {
        using var game = Start();
        var orbit = game.Find<RatateGarage>();
        var yaw = orbit.lookAngle;
        game.Seconds(1);
        // Until it is touched the view turns by itself; the drag below has to end that, hence the
        // exact comparison of the angle a second later.
        Assert.True(orbit.lookAngle > yaw);

        game.Drag(new Vector2(640, 360), new Vector2(440, 120));
        Assert.False(orbit.IsRotateStart);
        Assert.InRange(orbit.tiltAngle, orbit.tiltMin, orbit.tiltMax);
        var turned = orbit.lookAngle;
        game.Seconds(1);
        Assert.Equal(turned, orbit.lookAngle);

        // Both turns of the wheel are meant to overshoot the range, so scrollDistance must stop
        // exactly at its limit. The camera's real distance follows it gradually, which is why the
        // last check allows 0.3.
        game.MoveMouse(new Vector2(640, 300)).TurnWheel(40).Seconds(2);
        Assert.Equal(orbit.distanceMin, orbit.scrollDistance);
        game.TurnWheel(-80).Seconds(2);
        Assert.Equal(orbit.distanceMax, orbit.scrollDistance);
        Assert.InRange(orbit.distance, orbit.distanceMax - 0.3f, orbit.distanceMax);
    }

    /// <summary>
    /// A bare panel whose viewed state is kept in the player's profile under its id, so the ids
    /// within a test must differ.
    /// </summary>
    private sealed class Popup(int popupId) : Panel
    {
        public override bool GetViewedPopup() => PlayerProfile.GetIsViewedPopup(popupId);

        public override void SetViewedPopup() => PlayerProfile.SetViewedPopup(popupId);
    }
}
