using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>The photo just taken, with a retry and a share button.</summary>
public sealed class PhotoModeResultPanel : Panel
{
    public required UiButton btnRetry { get; init; }
    public required UiButton btnShare { get; init; }
    public required Image imageResult { get; init; }
    public PhotoModePanel? photoModePanel { get; set; }

    protected override void FirstFrame()
    {
        btnRetry.Clicked += () => photoModePanel?.MorePhoto();
        btnShare.Clicked += () => photoModePanel?.SharePhoto();
    }

    public Panel Open(Sprite image)
    {
        base.Open();
        imageResult.Sprite = image;
        return this;
    }

    public override void Close()
    {
        base.Close();
        imageResult.Sprite = null;
    }
}
