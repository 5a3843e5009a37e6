/*
 * Follows the level-up panel through visits to the garage: when it opens, what it says, how it
 * closes and which popups wait for it. Experience goes in through LevelManager, and Visit then
 * reloads the garage scene so that the popup check runs again. The tests therefore hold to an
 * order: wait out the first check, add experience, visit, look.
 */
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Startup;
using Countersteer.Game.Garage.LevelSystem;
using Countersteer.Game.Garage.Navigation;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Tests.Progression;

public sealed class LevelUpTests
{
    /// <summary>
    /// Looked up afresh on each use because Visit reloads the scene, and with inactive objects
    /// included so that a closed panel is found too.
    /// </summary>
    private static LevelUpPanel Moment => World.FindAll<LevelUpPanel>(includeInactive: true).Single();

    // Experience is won away from the garage; coming back is a new visit, past the popup check a second after entry.
    private static HeadlessGame Visit(HeadlessGame game)
    {
        World.Current.Scenes.Load(Loader.GarageIndex);
        return game.WaitForGarage().Seconds(1.5f);
    }

    [Fact]
    public void ALevelGainedIsGreetedOnTheNextVisitOnceRollingFromTheOldNumberAndClosesByItself()
    {
        using var game = HeadlessGame.Start().WaitForGarage().Seconds(1.5f);
        Assert.False(Moment.IsOpen);

        // Two levels at once: the counter runs through both and stops on the new one.
        LevelManager.Instance.AddExperience(100 + 200 + 10);
        game.Frames(2);
        Assert.False(Moment.IsOpen);
        Visit(game);
        Assert.True(Moment.IsOpen);
        Assert.Equal((1, 3, false), (Moment.FromLevel, Moment.ToLevel, Moment.OpensMultiplayer));
        // Level 3 opens nothing under the default settings, so the unlock line stays hidden.
        Assert.False(Moment.m_Unlock!.IsActiveSelf);
        game.Seconds(2);
        Assert.Equal("3", Moment.m_TextLevelFrom.Text);
        Assert.Contains(game.Texts, static text => text.Contains("Level up", StringComparison.OrdinalIgnoreCase));

        // Nothing is clicked here: the panel has to close on its own time.
        game.Seconds(3);
        Assert.False(Moment.IsOpen);
        Visit(game);
        Assert.False(Moment.IsOpen);
        // The greeting must be remembered in the saved profile, not just in the running game.
        game.Restart().WaitForGarage().Seconds(1.5f);
        Assert.False(Moment.IsOpen);
    }

    [Fact]
    public void OneClickAnywhereClosesItAndWhatTheLevelOpensIsSaid()
    {
        // The remote configuration opens multiplayer at level 2, which the 100 experience below
        // reaches exactly.
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            Files = new Dictionary<string, string> { ["remote-config.json"] = """{"online_enable": "level_2"}""" },
        }).WaitForGarage().Seconds(1.5f);
        LevelManager.Instance.AddExperience(100);
        Visit(game);
        Assert.True(Moment is { IsOpen: true, OpensMultiplayer: true });
        Assert.True(Moment.m_Unlock!.IsActiveSelf);
        Assert.True(game.Shows("Multiplayer is open to you"));

        // The moment covers the garage, so the click lands on it and on nothing under it.
        game.ClickAt(new Vector2(200, 600));
        Assert.False(Moment.IsOpen);
        Assert.True(game.CanClick("Next car"));
    }

    [Fact]
    public void ItWaitsForTheTutorialAndGoesBeforeTheGiftBoxWhichComesOnTheVisitAfter()
    {
        // A level reached while the tutorial still runs, with the gift box due as well.
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            ShowsTutorial = true,
            BeforeScene = static () => PlayerProfile.SetInt(PlayerProfile.Key("POPUPS_COUNTER", (int)PopupsAction.LoadingInGarage), 5),
        }).WaitForGarage().Seconds(1.5f);
        // Tutorial, level and gift box now compete, and just the tutorial may be on screen.
        LevelManager.Instance.AddExperience(100);
        game.Frames(2);
        var boxes = UIGarageManager.instance!.lootBox;
        Assert.False(Moment.IsOpen || boxes.IsOpen);
        Assert.True(game.Shows("Welcome"));

        PlayerProfile.TutorialSetCmplete(FirstRun.Id);
        Visit(game);
        // Fetched again, since the visit has replaced the garage and its screens.
        boxes = UIGarageManager.instance!.lootBox;
        Assert.True(Moment.IsOpen);
        Assert.False(boxes.IsOpen);
        Assert.Equal((1, 2), (Moment.FromLevel, Moment.ToLevel));

        // Long enough for the level panel to close by itself, which leaves the next visit to the
        // gift box.
        game.Seconds(5);
        Visit(game);
        Assert.False(Moment.IsOpen);
        Assert.True(UIGarageManager.instance!.lootBox.IsOpen);
    }
}
