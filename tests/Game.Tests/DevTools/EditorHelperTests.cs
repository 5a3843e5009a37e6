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
        var authored = languages.AllLanguages.ToList();
        languages.UpdateAll();
        Assert.Equal(authored, languages.AllLanguages);
        Assert.All(authored, static language => Assert.NotNull(language.spriteIcon));

        var layouts = World.FindAll<UiScalerManager>(includeInactive: true).ToList();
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

        foreach (var level in FreeRideLevels.All.Concat(CrashLevels.Scenes))
        {
            var icon = level.IconSceneInGame;
            level.Validate();
            Assert.Same(icon, level.IconSceneInGame);
        }
    }
}
