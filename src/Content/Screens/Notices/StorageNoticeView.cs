/*
 * Looks for a waiting notice each frame while the panel is closed, sets the title and body terms
 * from it and shows the panel. Closing only hides the panel, which lets a later frame take the
 * next notice.
 */
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Storage;

namespace Countersteer.Content.Screens.Notices;

/// <summary>Puts up each fault of the data folder as it is met, one at a time, until the player closes it.</summary>
internal sealed class StorageNoticeView : Component
{
    public required SceneObject Panel { get; init; }
    public required LocalizedLabel Title { get; init; }
    public required LocalizedLabel Body { get; init; }
    public required UiButton Close { get; init; }

    protected override void WhenCreated() => Close.Clicked += () => Panel.SetActive(false);

    protected override void LateFrame()
    {
        // The order matters: an open panel ends the test before TryTake, so further notices wait
        // in the queue.
        if (Panel.IsActiveSelf || !PlatformServices.Current.Data.Notices.TryTake(out var notice))
            return;

        // The title's term is the body's plus a suffix: storage_disk_full gives
        // storage_disk_full_title. Any notice not named here is told as a photo that was not
        // saved.
        var term = notice switch
        {
            StorageNotice.DiskFull => "storage_disk_full",
            StorageNotice.SaveRefused => "storage_save_refused",
            StorageNotice.BegunAnew => "storage_begun_anew",
            _ => "storage_photo_not_saved",
        };
        (Title.Term, Body.Term) = (term + "_title", term);
        Panel.SetActive(true);
    }
}
