/*
 * Writes the level's number to one label and leaves the slider to ShowFraction. UpdateView changes
 * only the label here, so the bar moves only when UpdateSliderView is called as well.
 */
using System.Globalization;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>The same bar where only the level's number is shown beside it.</summary>
public sealed class LevelUiProgressBarSimple : LevelBar
{
    public required Slider m_ProgressBar { get; init; }
    public required Label m_TextLevelValue { get; init; }

    public int m_LastLevel => ShownLevel;
    public float m_LastExperience => ShownExperience;
    public int m_LastTargetExperience => ShownTarget;
    public int m_ReciveExperience => ReceivedExperience;

    protected override Slider Bar => m_ProgressBar;

    protected override bool ShowsLevelBeforeSurplus => false;

    public override void UpdateView() => m_TextLevelValue.Text = m_LastLevel.ToString(CultureInfo.InvariantCulture);

    public override void UpdateSliderView() => ShowFraction();
}
