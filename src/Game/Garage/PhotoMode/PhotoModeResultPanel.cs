/*
 * Shows the captured sprite and the path it was saved to, and passes both buttons on to the owning
 * PhotoModePanel, which decides what happens next. Close drops the sprite, so each showing has to
 * go through the Open overload that takes one.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>The photo just taken, with a retry and a share button.</summary>
public sealed class PhotoModeResultPanel : Panel
{
    public required UiButton btnRetry { get; init; }
    public required UiButton btnShare { get; init; }
    public required Image imageResult { get; init; }
    public PhotoModePanel? photoModePanel { get; set; }

    /// <summary>Says where the photo was saved.</summary>
    public Label? textSavedAt { get; init; }

    protected override void FirstFrame()
    {
        // The owner is looked up at each click, so it may be set after the handlers are attached;
        // without one a click does nothing.
        btnRetry.Clicked += () => photoModePanel?.MorePhoto();
        btnShare.Clicked += () => photoModePanel?.SharePhoto();
    }

    public Panel Open(Sprite image, string? savedAt = null)
    {
        base.Open();
        imageResult.Sprite = image;
        // The translated term is a format string that takes the path; with no path the label is
        // emptied, so an earlier one does not linger.
        textSavedAt?.Text = savedAt is null ? "" : string.Format(CultureInfo.InvariantCulture, Localizer.Translate("photo_saved_at"), savedAt);
        return this;
    }

    public override void Close()
    {
        base.Close();
        imageResult.Sprite = null;
    }
}
