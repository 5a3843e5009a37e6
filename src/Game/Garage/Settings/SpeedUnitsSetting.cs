/*
 * Steps the stored speed unit with two buttons that wrap round. currentTypeIndex is read from the
 * options once, on creation, and then follows the clicks; Click stores it, and UpdatePanel draws
 * the label from the stored unit. The language event is followed only while enabled, and the
 * redraw on enable covers a change made in between.
 */
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Settings;

/// <summary>Kilometres or miles an hour, for the speedometer.</summary>
public sealed class SpeedUnitsSetting : Component
{
    public required Button btnLeft { get; init; }
    public required Button btnRight { get; init; }
    public required Label textUnitType { get; init; }

    /// <summary>
    /// The highest index, inclusive; -1 until WhenCreated sets it.
    /// </summary>
    public int maxTypeIndex { get; private set; } = -1;
    public int currentTypeIndex { get; private set; }

    public UnitSpeed_Type unitSpeed_Type => GetUnitSpeedType();

    protected override void WhenCreated()
    {
        maxTypeIndex = 1;
        currentTypeIndex = (int)GetUnitSpeedType();
        btnLeft.Clicked += () => Click(0);
        btnRight.Clicked += () => Click(1);
    }

    // Filled at once, so the label never shows what it was built with.
    protected override void WhenEnabled()
    {
        UpdatePanel();
        Localizer.LanguageChanged += UpdatePanel;
    }

    protected override void WhenDisabled() => Localizer.LanguageChanged -= UpdatePanel;

    public void Click(int v)
    {
        // The switch binds tighter than the plus, so it yields only the step. With a highest index
        // of 1, back from 0 gives -1 and wraps to 1, and forward from 1 gives 2 and wraps to 0.
        var index = currentTypeIndex + v switch { 0 => -1, 1 => 1, _ => 0 };
        currentTypeIndex = index < 0 ? maxTypeIndex : index > maxTypeIndex ? 0 : index;
        SetUnitSpeedType((UnitSpeed_Type)currentTypeIndex);
        UpdatePanel();
    }

    public void UpdatePanel() => textUnitType.Text = GetUnitSpeedType() switch
    {
        UnitSpeed_Type.MILES => Localizer.Translate("Miles"),
        UnitSpeed_Type.KILOMETERS => Localizer.Translate("kilometers"),
        _ => "",
    };
}
