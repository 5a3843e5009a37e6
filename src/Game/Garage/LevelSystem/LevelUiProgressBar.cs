/*
 * Keeps the level labels and the experience text in step with the values held by the base bar, and
 * lends that base its slider. UpdateView writes the levels and then calls UpdateSliderView, so one
 * call refreshes everything, while UpdateSliderView alone leaves the level labels untouched.
 */
using System.Globalization;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>The experience bar with the level texts: it fills to the end for each level gained, then runs up to the surplus.</summary>
public sealed class LevelUiProgressBar : LevelBar
{
    public required Slider m_Slider { get; init; }
    public required Label textNextLevel { get; init; }
    public required Label textExperienceLevel { get; init; }
    public required Label textCurrentLevel { get; init; }

    public int lastLevel => ShownLevel;
    public float lastExperience => ShownExperience;
    public int lastTargetExperience => ShownTarget;
    public int reciveExperience => ReceivedExperience;

    protected override Slider Bar => m_Slider;

    protected override bool ShowsLevelBeforeSurplus => true;

    public override void UpdateView()
    {
        // At level 4 this label reads 5, and the one below reads the translated word followed by
        // 4.
        textNextLevel.Text = (lastLevel + 1).ToString(CultureInfo.InvariantCulture);
        textCurrentLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.Translate("key_level"), lastLevel);
        UpdateSliderView();
    }

    public override void UpdateSliderView()
    {
        textExperienceLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", lastExperience, lastTargetExperience);
        ShowFraction();
    }
}
