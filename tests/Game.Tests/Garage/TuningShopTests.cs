/*
 * Works the tuning shop through its page and item buttons and compares what is only previewed with
 * what PlayerProfile records as owned or installed. The usual path is OpenShop, a page such as
 * shop_paint, an item, then Buy, with Escape stepping back out. Buying spends Card_Modernise
 * cards, so the tests that buy choose the starting number through Start. Where a preview leaves no
 * stored trace, tests listen to ModerniseManager's events or look at the car in the scene. The
 * alias Escape stands for the Key type, hence Escape.Escape.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Tuning;
using static Countersteer.Game.Core.GameOptions;
using static Countersteer.Game.Core.PlayerProfile;
using static Countersteer.Game.Tests.Garage.Garages;
using Escape = Countersteer.Engine.Input.Key;

namespace Countersteer.Game.Tests.Garage;

public sealed class TuningShopTests
{
    /// <summary>Each page, the item bought there, and what the car then has installed.</summary>
    public static TheoryData<string, string, Func<int, int>> Pages => new()
    {
        { "shop_paint", "Item 3", static car => GetSelectedCarColor(car, -9) },
        { "shop_livery", "Item 2", static car => GetSelectedCarLivery(car, -9) },
        { "shop_rims", "Item 4", static car => GetSelectedCarDisks(car, -9) },
        { "shop_tint", "Item 2", GetSelectedCarColorTinting },
        { "shop_spoiler", "Item 2", GetSelectedCarSpoiler },
        { "shop_neon", "Item 3", GetSelectedCarNeonColor },
        { "shop_smoke", "Item 3", GetSelectedCarSmokeColor },
        { "shop_roof_intake", "Item 1", static car => GetSelectedCarAirIntakes(AirIntakes_Type.ROOF, car) },
        { "shop_hood_intake", "Item 2", static car => GetSelectedCarAirIntakes(AirIntakes_Type.HOOD, car) },
    };

    /// <summary>
    /// Each row of Pages brings its own getter for the installed item, so one body serves pages
    /// whose choices are stored in different places.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void AnItemIsPreviewedBoughtAndKeptThroughARestart(string page, string item, Func<int, int> installed)
    {
        using var game = Start(cards: 20);
        var before = installed(CarId);
        game.OpenShop().Click(page).Click(item);
        // Clicking an item only dresses the car; the stored choice must stay as it was until Buy.
        Assert.Equal(before, installed(CarId));

        // The 20 cancels out in the later check, leaving cards before minus cards after. If the
        // sum over the kinds were 100 and then 97, this would be -80, and 20 - 97 + 80 gives 3
        // cards spent.
        var spent = 20 - CardsLeft();
        game.Click("Buy");
        var after = installed(CarId);
        Assert.NotEqual(before, after);
        Assert.True(game.Shows("Installed"));
        Assert.InRange(20 - CardsLeft() - spent, 1, 20);
        // Steps back out of the shop; the Next car arrow can be clicked only if the showroom is in
        // front again.
        game.Tap(Escape.Escape).Tap(Escape.Escape).Tap(Escape.Escape).Tap(Escape.Escape);
        Assert.True(game.CanClick("Next car"));

        // A new run has to read the item from what was saved, so a choice held only in memory
        // would fail here.
        game.Restart().WaitForGarage().Frames(3);
        Assert.Equal(after, installed(CarId));
        Assert.Equal(after, installed(CarId));

        // None and aMax bound the enum and are not counted as cards.
        static int CardsLeft() => Enum.GetValues<Card_Modernise>().Where(static card => card is > Card_Modernise.None and < Card_Modernise.aMax).Sum(GetCountCard);
    }

    [Fact]
    public void BackDropsAnUnboughtPreviewFromTheCar()
    {
        using var game = Start();
        var shop = ModerniseManager.instance!;
        var previews = new List<int>();
        // The listeners are attached before the shop opens, so nothing raised by opening the page
        // or picking the item is missed.
        shop.OnSelectedColorVehicle += (id, _, _, _) => previews.Add(id);
        var resets = 0;
        shop.OnResetColorVehicle += () => resets++;
        game.OpenShop().Click("shop_paint").Click("Item 5").Tap(Escape.Escape);

        // Contains lets other ids be previewed on the way, while the reset must come exactly once.
        Assert.Contains(5, previews);
        Assert.Equal(1, resets);
        Assert.Equal(-1, GetSelectedCarColor(CarId, -1));
        // One Escape leads from the page to the board of categories and not out of the shop.
        Assert.True(game.CanClick("shop_rims"));
    }

    [Fact]
    public void RideHeightLiftsTheStandingCarOffItsWheelsUntilThePageIsLeft()
    {
        using var game = Start();
        var body = CarOnShow.SceneObject.FindDeep("body")!.Transform;
        var wheel = CarOnShow.SceneObject.FindDeep("Pivot_FL")!.Transform;
        // Both heights are taken before the page opens, as the marks the raised and the restored
        // car are measured against.
        var (low, hub) = (body.Position.Y, wheel.Position.Y);
        game.OpenShop().Click("shop_suspension");
        var page = UIGarageManager.instance!.Modernise.Suspension_Panel;
        page.Suspension_Slider.slider!.Value = page.Suspension_Slider.slider.Max;
        game.Frames(2);
        // The full slider must lift the body by the whole range: with a minimum of 0.10 and a
        // maximum of 0.25 it stands 0.15 higher. The wheel hub keeps its height, so the body moves
        // and not the whole car.
        var lift = CarOnShow.Config.SuspensionConfigure.MAXSuspensionsWheels - CarOnShow.Config.SuspensionConfigure.MINSuspensionsWheels;
        Assert.Equal(low + lift, body.Position.Y, 3);
        Assert.Equal(hub, wheel.Position.Y, 3);

        // Nothing was bought, so leaving the page has to put the body back down.
        game.Tap(Escape.Escape).Frames(2);
        Assert.Equal(low, body.Position.Y, 3);
    }

    [Fact]
    public void ACategoryHiddenForOneCarIsHiddenOnlyWhileThatCarsBoardIsOpen()
    {
        using var game = Start();
        var board = UIGarageManager.instance!.Modernise.buttons_Panel;
        var spoiler = board.SPOILER!.SceneObject;
        // The rule pairs a car id with the objects to hide. It is set before OpenShop because the
        // check right after relies on opening to apply it.
        board.hideButtonsForCar = [new(CarId, [spoiler])];
        game.OpenShop();
        Assert.False(game.CanClick("shop_spoiler"));
        game.Tap(Escape.Escape).Tap(Escape.Escape);
        // The board is closed by now, so the button's own active flag is read instead of whether
        // it can be clicked. It must be back on although the same car is still on show.
        Assert.True(spoiler.IsActiveSelf);

        game.Click("Next car").OpenShop();
        Assert.True(game.CanClick("shop_spoiler"));
    }

    [Fact]
    public void TooFewCardsBuyNothingAndOneSpendingPaysOnce()
    {
        using var game = Start(cards: 0);
        // With no cards the click must end in a message and leave colour 7 unowned.
        game.OpenShop().Click("shop_paint").Click("Item 7").Click("Buy").Frames();
        Assert.True(game.Shows("Not enough tuning cards"));
        Assert.False(GetStatusBuyColorCar(7, CarId, -1));
        game.Tap(Escape.Escape);

        // Exactly one price is handed out, so a count of 0 at the end means that one payment took
        // it all.
        var price = CarOnShow.Config.ColorsVehicle.Colors[7].price;
        SetCountCard(price, Card_Modernise.CAR_PAINTAING);
        // The button is held as an object so that the second click goes to the same one, even if
        // the purchase has changed its text or state.
        var buy = game.Reach("Buy");
        game.Click(buy).Click(buy);
        Assert.True(GetStatusBuyColorCar(7, CarId, -1));
        Assert.Equal(0, GetCountCard(Card_Modernise.CAR_PAINTAING));
    }

    [Fact]
    public void ASecondColourTakesBackTheFirstOnThatCarOnly()
    {
        using var game = Start(cards: 50);
        game.OpenShop().Click("shop_paint").Click("Item 3").Click("Buy");
        // CarId follows the car on show, so the first car's id has to be kept before the arrow is
        // clicked.
        var first = CarId;

        // On the next car the page was last dressed for the first one.
        game.Tap(Escape.Escape).Tap(Escape.Escape).Tap(Escape.Escape).Click("Next car").OpenShop().Click("shop_paint").Click("Item 5").Click("Buy");
        Assert.True(GetStatusBuyColorCar(3, first, -1));
        Assert.Equal(3, GetSelectedCarColor(first, -1));
        Assert.True(GetStatusBuyColorCar(5, CarId, -1));

        // A car keeps one bought colour: buying 2 takes 5 away from this car, while the first car
        // still owns 3.
        game.Click("Item 2").Click("Buy");
        Assert.False(GetStatusBuyColorCar(5, CarId, -1));
        Assert.True(GetStatusBuyColorCar(3, first, -1));
    }

    [Fact]
    public void AStrongerTintIsPaidForAgain()
    {
        using var game = Start(cards: 50);
        game.OpenShop().Click("shop_tint").Click("Item 2").Click("Buy");
        var left = GetCountCard(Card_Modernise.TINTING_PAINTAING);
        // The chosen colour and strength are now the installed ones, so there is nothing left to
        // sell.
        Assert.False(game.CanClick("Buy"));

        // Only the strength changes here, yet that alone opens Buy again and costs cards; the
        // colour must stay 2.
        game.Slide("tint_strength", 0.8f).Click("Buy");
        Assert.True(GetCountCard(Card_Modernise.TINTING_PAINTAING) < left);
        // The range allows for the slider landing a little short of the 0.8 asked for.
        Assert.InRange(GetSelectedCarIntensityTinting(CarId), 0.7f, 0.8f);
        Assert.Equal(2, GetSelectedCarColorTinting(CarId));

        // Trying a strength and going back to the saved one shows the saved one again, as the page then says.
        var saved = GetSelectedCarIntensityTinting(CarId);
        // The slider is first dragged away so that coming back is a real change. The saved number
        // is then set directly, because a drag may not land on it exactly and the check below is
        // for equality.
        game.Slide("tint_strength", 0.2f);
        ((Slider)game.Reach("tint_strength")).Value = saved;
        game.Frames(1);
        Assert.Equal(saved, Game.Garage.Showroom.GarageController.instance!.CarModerniseInScene!.TempIntensityTinting);
        Assert.False(game.CanClick("Buy"));
    }

    [Theory]
    [InlineData("shop_hood_intake", Card_Modernise.AIR_INTAKES_HOOD)]
    [InlineData("shop_roof_intake", Card_Modernise.AIR_INTAKES_ROOF)]
    public void TheAirIntakePageIsNamedAndCountedForTheListItShows(string page, Card_Modernise card)
    {
        using var game = Start(cards: 20);
        // Both lists share one panel. Opening the other page first fills it with the wrong name,
        // icons and count, so anything not refreshed for the second page shows up.
        var other = card == Card_Modernise.AIR_INTAKES_HOOD ? "shop_roof_intake" : "shop_hood_intake";
        game.OpenShop().Click(other).Tap(Escape.Escape).Click(page);
        var shown = UIGarageManager.instance!.Modernise.AirIntakesPanel;
        var icon = GameResources.Instance.StorageCardIcon.GetCardIcon(card);
        Assert.Equal((icon, icon), (shown.Image_CardCount!.Sprite, shown.image_BuyCard!.Sprite));
        Assert.Equal(Platform.Localization.Localizer.Translate(page), shown.textTitle!.Require<Label>().Text);
        Assert.Equal($"x{GetCountCard(card)}", shown.text_CardCount!.Text);
    }

    [Fact]
    public void ASmokeColourPuffsAtTheRearWheelsUntilThePageIsLeft()
    {
        using var game = Start(cards: 20);
        // The second of waiting gives the emitters time to puff before their particles are
        // counted.
        game.OpenShop().Click("shop_smoke").Click("Item 4").Seconds(1);
        // ToList keeps hold of these same two effects, so they can be asked again after the page
        // has closed.
        var previews = World.FindAll<ModerniceSmokeEffect>().ToList();
        Assert.Equal(2, previews.Count);
        Assert.All(previews, static preview => Assert.True(preview.isShowing));
        Assert.All(previews, static preview => Assert.InRange(preview.Require<Engine.Graphics.ParticleEmitter>().Count, 5, 12));

        game.Tap(Escape.Escape);
        Assert.All(previews, static preview => Assert.False(preview.isShowing));
    }

    [Fact]
    public void OpeningAPageLeavesACarOnlyItsInstalledItemBesideTheDefault()
    {
        using var game = Start(cards: 20);
        // A colour left owned beside a grant's, as a grant for a page not yet shown leaves it.
        BuyColorNeon(3, CarId);
        // Grants colour 5 through the manager without taking cards. Colour 3 stays owned beside
        // it, which the next line confirms as the starting state.
        ModerniseManager.instance!.BuyColorNeon(5, CarId, isSpendingCard: false);
        Assert.True(GetStatusBuyColorNeon(3, CarId));

        // No Buy is clicked: opening the page alone has to reduce the owned colours from 3 and 5
        // to the installed 5.
        game.OpenShop().Click("shop_neon");
        Assert.False(GetStatusBuyColorNeon(3, CarId));
        Assert.True(GetStatusBuyColorNeon(5, CarId));
        Assert.Equal(5, GetSelectedCarNeonColor(CarId));
        Assert.True(game.Shows("Installed"));
    }

    [Fact]
    public void ATabDropsThePreviewOfThePageItLeavesAndNotOfThePageItStaysOn()
    {
        using var game = Start(cards: 20);
        var shop = ModerniseManager.instance!;
        var resets = new List<string>();
        // The three listeners write to one list, so it shows which previews were dropped and in
        // what order.
        shop.OnResetColorVehicle += () => resets.Add("paint");
        shop.OnResetColorTinTing += () => resets.Add("tint colour");
        shop.OnResetIntensityTinTing += () => resets.Add("tint strength");
        game.OpenShop().Click("shop_paint");
        var tabs = UIGarageManager.instance!.Modernise.tabsBody;

        // Tab 0 belongs to the paint page that is already open, so clicking it must drop nothing.
        tabs.tabs[0].tab.button!.Click();
        game.Frames();
        Assert.Empty(resets);

        // Leaving paint adds one entry; leaving tint adds two, because its colour and its strength
        // are reset separately.
        game.Click("shop_tint").Click("shop_livery");
        Assert.Equal(["paint", "tint colour", "tint strength"], resets);
        // Tab 1 is the livery page's, and the light has to move there with the page.
        Assert.True(tabs.tabs[1].tab.selectImage!.IsActiveSelf);
        Assert.False(tabs.tabs[2].tab.selectImage!.IsActiveSelf);
        Assert.True(UIGarageManager.instance.Modernise.LiveryPanel.IsOpen);

        // Showing the board again puts the group and its lit tab away.
        game.Tap(Escape.Escape);
        Assert.False(tabs.IsOpen);
        Assert.All(tabs.tabs, static config => Assert.False(config.tab.selectImage!.IsActiveSelf));
    }
}
