/*
 * Plays the garage's first lesson in a headless game, clicking controls by name and then checking
 * what can be clicked, what text is shown and what the profile has stored. Clickable is the main
 * probe: while a step holds the player only the control it waits for can be reached, so a list of
 * one name identifies the step. ToThePaintShop walks the opening steps for tests that begin at the
 * paint. Profile, garage and tutorial are read through statics, so those reads must come after the
 * game has started.
 */
using System.Globalization;
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;
using Countersteer.Game.Garage.Tutorial;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Progression;

public sealed class TutorialTests
{
    private static readonly HarnessSettings WithTutorial = new() { ShowsTutorial = true };

    // The orbit surface and the developers' hidden corner lie outside the garage's screens.
    private static string[] Clickable(HeadlessGame game) =>
        [.. game.Reachable.Select(static control => control.Name).Where(static name => name is not ("Orbit" or "Quiet corner"))];

    /// <summary>
    /// Works only while the lesson stands at its first dialog, since it begins by clicking Next. It
    /// stops with the paint shop open and no colour chosen.
    /// </summary>
    private static HeadlessGame ToThePaintShop(HeadlessGame game) =>
        game.WaitForGarage().Frames(3).Click("Next").Frames(2).Click("Tuning").Frames(2).Click("tuning_looks").Frames(2).Click("shop_paint").Frames(2);

    [Fact]
    public void ANewPlayerIsLedToAFirstPaintedCarAndThePlayButtonWhereItEnds()
    {
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage().Frames(3);
        Assert.Equal(["Next"], Clickable(game));
        game.Click("Next").Frames(2);
        Assert.Equal(["Tuning"], Clickable(game));

        // Read before the purchase, so that the equal count afterwards proves the paint cost no
        // card.
        var cards = PlayerProfile.GetCountCard(Card_Modernise.CAR_PAINTAING);
        var car = GameResources.Instance.SelectedCarId;
        game.Click("Tuning").Frames(2).Click("tuning_looks").Frames(2).Click("shop_paint").Frames(2);
        // The present is a temporary unlimited flag on the card, not an extra card: it is on here
        // and must be off once Play ends the lesson.
        Assert.True(PlayerProfile.IsUnlimitedCard(Card_Modernise.CAR_PAINTAING));
        // In the paint shop the player is told what to do, and after the purchase that it was a present.
        Assert.True(game.Shows("Tap a colour to try it on, then buy it"));
        game.Click("Item 3").Frames(2).Click("Buy").Frames(3);
        Assert.True(PlayerProfile.GetStatusBuyColorCar(3, car, -1));
        Assert.Equal(cards, PlayerProfile.GetCountCard(Card_Modernise.CAR_PAINTAING));
        Assert.True(game.Shows("Looking sharp") && game.Shows("This one was on us"));
        Assert.False(game.Shows("Tap a colour to try it on"));

        // Before the first race, in the showroom with the car in view, the lesson says how to drift on the keys.
        game.Click("Next").Frames(3);
        Assert.True(game.Shows("How to drift") && UIGarageManager.instance!.MainMenu.IsOpen);
        Assert.Equal(["Next"], Clickable(game));
        game.Click("Next").Frames(3);
        Assert.True(game.Shows("Hold the slide"));
        game.Click("Next").Frames(3);
        Assert.Equal(["Play"], Clickable(game));
        game.Click("Play").Frames(3);
        // The last click does three things: the lesson is stored as done, the unlimited paint is
        // withdrawn, and Play still opens the mission choice as it ordinarily does.
        Assert.True(PlayerProfile.TutorialIsCmplete(FirstRun.Id));
        Assert.False(PlayerProfile.IsUnlimitedCard(Card_Modernise.CAR_PAINTAING));
        Assert.True(UIGarageManager.instance!.SelectMissionUI.IsOpen);

        // The restart reads the stored completion back: no dialog waits, and Tuning and Play can
        // both be clicked, where a step would leave only one of them.
        game.Restart().WaitForGarage().Frames(3);
        Assert.False(game.CanClick("Next"));
        Assert.True(game.CanClick("Tuning") && game.CanClick("Play"));
    }

    [Fact]
    public void EachStepIsOnScreenInTheFrameOfTheClickThatEndsTheLastWithItsHoleOverItsControl()
    {
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage().Frames(3);
        var mask = TutorialManager.Instance!.m_MaskPanel;
        var (hole, shade) = (mask.m_Mask, mask.m_Background.SceneObject.Require<ImageInverseMask>());
        // Collected so that the end of the test can prove it met both an upright and a slanted
        // control. With upright ones alone the slant comparison could pass on zeros.
        var slants = new List<float>();

        // No frame is run after a click: what the player sees in that click's frame is the next step, whole.
        foreach (var (click, next) in (ReadOnlySpan<(string, string)>)[("Next", "Tuning"), ("Tuning", "tuning_looks"), ("tuning_looks", "shop_paint")])
        {
            game.Click(click);
            Assert.Equal([next], Clickable(game));
            // Straight after the click only containment is asked, because the screen may still be
            // sliding. The centres are compared after 0.3 seconds.
            Assert.True(game.Reach(next).Rect.ScreenArea.Contains(HoleCentre()), $"The hole misses {next} in its first frame.");
            // The hole and its ring lean as the control's own plate does, a slanted button's and an upright tile's alike.
            var slant = game.Reach(next).SceneObject.Require<Image>().Slant;
            Assert.Equal((slant, slant), (shade.CutoutSlant, mask.m_Ring!.Slant));
            slants.Add(slant);
            // A screen that slides in takes its hole along, a frame behind, and both come to rest together.
            game.Seconds(0.3f);
            Assert.Equal(game.Reach(next).Centre.Position, HoleCentre(), new NearPixels());
        }

        game.Click("shop_paint").Click("Item 3").Click("Buy");
        Assert.True(game.Shows("Looking sharp"));
        game.Click("Next").Click("Next").Click("Next");
        Assert.Equal(["Play"], Clickable(game));
        Assert.True(game.Reach("Play").Rect.ScreenArea.Contains(HoleCentre()));
        Assert.Contains(0, slants);
        Assert.Contains(slants, static slant => slant > 0);

        Vector2 HoleCentre() => new(hole.Position.X, hole.Position.Y);
    }

    [Fact]
    public void APressDraggedOffTheHighlightedControlLeavesTheStepWhereItIs()
    {
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage().Frames(3).Click("Next").Frames(2).Click("Tuning").Frames(2);
        var looks = game.Reach("tuning_looks").Centre.Position;

        // Let go far from it: the screen does not open, so the step that points into it must not begin.
        game.Drag(looks, looks + new Vector2(0, -300)).Frames(3);
        // The same step still stands after the drag, and the full click below shows that the
        // lesson was held, not broken.
        Assert.Equal(["tuning_looks"], Clickable(game));

        game.Click("tuning_looks").Frames(2);
        Assert.Equal(["shop_paint"], Clickable(game));
    }

    /// <summary>
    /// Takes two points as equal when they lie less than 2 apart: 1.5 passes, exactly 2 does not.
    /// </summary>
    private sealed class NearPixels : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 2;

        /// <summary>
        /// Two near points could get different hashes if their coordinates were used, so one
        /// constant keeps equal points at equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }

    /// <summary>
    /// Car 8 is put in the profile before the scene loads. Once the lesson has reached tuning, the
    /// selected car must be an owned one, or the painting would be taught on a car the player
    /// lacks.
    /// </summary>
    [Fact]
    public void ATutorialTakenUpAgainWithACarNotOwnedOnShowStartsOnAnOwnedOne()
    {
        // The player looked at a car for sale and closed the game before the tutorial was done.
        using var game = HeadlessGame.Start(WithTutorial with { BeforeScene = static () => PlayerProfile.SelectedCarInGarage = 8 })
            .WaitForGarage().Frames(3).Click("Next").Frames(2).Click("Tuning").Frames(2);
        Assert.True(PlayerProfile.GetStatusBuyCar(GameResources.Instance.SelectedCarId));
        Assert.Equal(["tuning_looks"], Clickable(game));
    }

    [Fact]
    public void ATutorialBegunOnACarForSaleShowsTheCarThePlayerOwns()
    {
        using var game = HeadlessGame.Start(WithTutorial with { BeforeScene = static () => PlayerProfile.SelectedCarInGarage = 26 }).WaitForGarage().Frames(3);
        game.Click("Next").Frames(2);

        Assert.Equal(["Tuning"], Clickable(game));
        var showroom = GarageController.instance!;
        // m_Index is a place in the showroom's row, not a car id, so it is translated before
        // ownership is asked.
        Assert.True(PlayerProfile.GetStatusBuyCar(showroom.GetIdCarCarByIndex(showroom.m_Index)));
    }

    [Fact]
    public void ComingBackFromACareerRaceMidWayShowsTheSeasonAndLeavesTheTutorialForTheNextVisit()
    {
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage().Frames(3);
        // No race is driven: its traces are written into the carried settings, and they must be
        // there before the garage loads for it to open as after a race.
        var carried = TemporarySettings.instance;
        (carried.ModeLoad, carried.CurrentSeason_Id, carried.CurrentIdexSceneInSeason) = (TemporarySettings.TypeModeGame.CAREER, 0, 1);
        carried.IsReturnFromCareer = true;
        World.Current.Scenes.Load(Loader.GarageIndex);
        game.WaitForGarage().Seconds(2);

        Assert.False(PlayerProfile.TutorialIsCmplete(FirstRun.Id));
        // Back being clickable shows that the lesson is not holding the screen, as a step would
        // leave only its own control.
        Assert.Contains("Back", Clickable(game));
        new RandomPlayer(game, seed: 0).GoHome();
        game.Restart().WaitForGarage().Frames(3);
        Assert.Equal(["Next"], Clickable(game));
    }

    [Fact]
    public void AScreenOpenedAsTheGarageAppearsGivesWayToTheStepThatPointsIntoTheMainMenu()
    {
        // The lesson's first dialog is up from the garage's first frame, so the screen comes as a popup would, under it.
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage();
        UIGarageManager.instance!.ListenerButtons(UIGarageManager.Btn_Key.MainMenu_DAILYREWARD);
        game.Frames(3);
        Assert.True(UIGarageManager.instance.DayliRewardMain.IsOpen);
        // The daily reward is open beneath the dialog. Going on must clear it away, or Tuning in
        // the main menu would stay out of reach.
        game.Click("Next").Frames(2);

        Assert.Equal(["Tuning"], Clickable(game));
    }

    [Fact]
    public void LeavingTheGarageMidWayTakesTheFreeSpendingWithIt()
    {
        using var game = ToThePaintShop(HeadlessGame.Start(WithTutorial));
        Assert.True(PlayerProfile.IsUnlimitedCard(Card_Modernise.CAR_PAINTAING));

        World.Current.Scenes.Load(Loader.GarageIndex + 1);
        // The grant is looked at only after the active scene has changed, since leaving the garage
        // is what withdraws it.
        game.WaitUntil(static () => World.Current.Scenes.ActiveIndex != Loader.GarageIndex);
        Assert.False(PlayerProfile.IsUnlimitedCard(Card_Modernise.CAR_PAINTAING));
        Assert.False(PlayerProfile.TutorialIsCmplete(FirstRun.Id));

        // Back in the garage the lesson starts again, and its first paint is free again: taking the grant away left the step's own alone.
        World.Current.Scenes.Load(Loader.GarageIndex);
        ToThePaintShop(game);
        Assert.True(PlayerProfile.IsUnlimitedCard(Card_Modernise.CAR_PAINTAING));
    }

    [Fact]
    public void ThePaintShopsItemsAndBuyButtonOfferTheTutorialsColourFreeAndPriceItOnceTheTutorialIsDone()
    {
        using var game = ToThePaintShop(HeadlessGame.Start(WithTutorial)).Click("Item 3").Frames(2);
        Assert.Equal(["BUY", "FREE"], OnBuy(game));
        Assert.False(CardIconOnBuy(game));
        Assert.Equal(("FREE", false), OnTile(game, "Item 3"));

        game.Click("Buy").Frames(3).Click("Next").Frames(3).Click("Next").Frames(3).Click("Next").Frames(3).Click("Play").Frames(3);
        // Item 3 is bought by now, so the price is read from item 4.
        game.Restart().WaitForGarage().Frames(3).Click("Tuning").Frames(2).Click("tuning_looks").Frames(2).Click("shop_paint").Frames(2).Click("Item 4").Frames(2);
        var price = game.Reach("Item 4").SceneObject.GetAllInChildren<Label>().Single(static label => label.IsActiveAndEnabled).PlainText;
        Assert.Equal(["BUY", price], OnBuy(game));
        Assert.True(CardIconOnBuy(game));
        // A number is demanded because the label comparisons alone would also hold if both places
        // still read FREE.
        Assert.True(int.TryParse(price, CultureInfo.InvariantCulture, out _));
        Assert.Equal((price, true), OnTile(game, "Item 4"));

        static string[] OnBuy(HeadlessGame game) =>
            [.. game.Reach("Buy").SceneObject.GetAllInChildren<Label>().Where(static label => label.IsActiveAndEnabled).Select(static label => label.PlainText)];

        // Single fails the test when a tile shows no label or more than one, so a price left
        // standing beside FREE is caught.
        static (string Price, bool HasCard) OnTile(HeadlessGame game, string item)
        {
            var tile = game.Reach(item).SceneObject;
            return (tile.GetAllInChildren<Label>().Single(static label => label.IsActiveAndEnabled).PlainText,
                tile.GetAllInChildren<Image>().Any(static image => image.IsActiveAndEnabled && image.Sprite == Icons.Cards));
        }

        // Accepts any active image that has a sprite, so it tells the offers apart only while the
        // button's plate carries none.
        static bool CardIconOnBuy(HeadlessGame game) =>
            game.Reach("Buy").SceneObject.GetAllInChildren<Image>().Any(static image => image.IsActiveAndEnabled && image.Sprite is not null);
    }

    [Fact]
    public void TheContentCheckRefusesAStepThatNamesAControlTheGarageLacks()
    {
        using var game = HeadlessGame.Start(WithTutorial).WaitForGarage();
        var garage = UIGarageManager.instance!;
        // The real lesson must pass without problems first, so that the one reported below can
        // only come from the broken step.
        Assert.Empty(ProgressionContent.TutorialProblems(FirstRun.Config, garage));

        var broken = new TutorialConfig
        {
            m_IdTutorial = 99,
            m_Messages = [new() { m_MessageType = TutorialMessageType.OnlyMask, m_TargetMaskElement = TutorialElementType.BuyCar }],
        };
        Assert.Equal(["tutorial step 0: the garage has no BuyCar"], ProgressionContent.TutorialProblems(broken, garage));
    }
}
