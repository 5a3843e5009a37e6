/*
 * Runs each content helper on a started game and compares what it wrote with a snapshot taken just
 * before. The helpers write into the very objects that the game uses, so the snapshot has to come
 * first in each case. Languages, layouts and reminders are checked once, then the levels with
 * their missions in one loop, and last the numbering within the seasons.
 */
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Services.MobilePushNotifications;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.DevTools;

/// <summary>The helpers that keep authored data consistent find our content already as they would leave it.</summary>
public sealed class EditorHelperTests
{
    [Fact]
    public void Each_helper_leaves_the_authored_content_as_it_is()
    {
        using var game = HeadlessGame.Start().Seconds(1);

        var languages = GameResources.Instance.LanguagesConfig;
        // ToList makes a separate list; without it, a rewrite in place would change both sides of
        // the comparison and go unnoticed.
        var authored = languages.AllLanguages.ToList();
        languages.UpdateAll();
        Assert.Equal(authored, languages.AllLanguages);
        Assert.All(authored, static language => Assert.NotNull(language.spriteIcon));

        var layouts = World.FindAll<UiScalerManager>(includeInactive: true).ToList();
        // An empty search would let the loop below pass without checking a single layout.
        Assert.NotEmpty(layouts);
        foreach (var layout in layouts)
        {
            var listed = layout.uiScalers.ToList();
            layout.GetAllUiScalersInChildrenEditor();
            Assert.Equal(listed, layout.uiScalers);
        }

        var reminders = World.Find<NotificationsController>(includeInactive: true)!;
        var ids = reminders.notificationConfigs.Select(static config => config.id).ToList();
        reminders.SetIds();
        Assert.Equal(ids, reminders.notificationConfigs.Select(static config => config.id));

        foreach (var level in FreeRideLevels.All.Concat(CrashLevels.Scenes).Concat(CareerSeasons.AllLevels))
        {
            var icon = level.IconSceneInGame;
            level.Validate();
            Assert.Same(icon, level.IconSceneInGame);
            // Levels without career missions are done after the icon check, as they have no
            // mission names or main mission to compare.
            if (level.MissionConfigCareer is not { } missions)
                continue;

            Assert.Equal(level.BulidIndexScene, missions.SceneMission);
            // SetAutoName must leave both the names and the index of the main mission alone, so
            // both are kept from before the call.
            var (names, main) = (missions.Missions.Select(static mission => mission.NameMission).ToList(), missions.indexMainMisiion);
            missions.SetAutoName();
            Assert.Equal(names, missions.Missions.Select(static mission => mission.NameMission));
            Assert.Equal(main, missions.indexMainMisiion);
        }

        // A level's index is its position in the season, counted from zero: three levels must hold
        // 0, 1 and 2 in that order.
        Assert.All(CareerSeasons.All, static season =>
            Assert.Equal(Enumerable.Range(0, season.ScensConfig.Length), season.ScensConfig.Select(static level => level.indexInSeasonInCareer)));
    }
}
