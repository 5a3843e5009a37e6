/*
 * Labels one season with its number and its count of completed missions, and scrolls its row of
 * levels to a given item. IdSeason has to be set before the first frame, as the labels are filled
 * only then.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Modes.Career;

/// <summary>The levels of one season, side by side.</summary>
public sealed class MissionScrollView_Panel : Panel
{
    public int IdSeason { get; set; }
    public required SceneObject content { get; init; }
    public required Label text_StarsInSeason { get; init; }

    /// <summary>The season's name over its levels.</summary>
    public Label? textTitle { get; init; }
    public ScrollRectContentHorizontal? m_ScrollRectContentHorizontal { get; init; }

    public void CenterOnItem(int index, float time) => m_ScrollRectContentHorizontal?.CenterOnItem(index, time);

    protected override void FirstFrame()
    {
        // With no hub, or a season past the end of its list, the labels keep their text.
        if (GarageMissionManager.instance is not { } hub || IdSeason >= hub.Seasons.Count)
            return;
        // Seasons count from zero, so IdSeason 0 reads as season 1.
        textTitle?.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.Translate("Season"), IdSeason + 1);
        text_StarsInSeason.Text = string.Format(
            CultureInfo.InvariantCulture, "{0}/{1}", hub.ComliteMissionsCountInSeason[IdSeason], hub.Seasons[IdSeason].CountAllMissionsInSeason);
    }
}
