using Countersteer.Game.Core;
using Btn_Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board: the category buttons, a page for each category and two tab bars.</summary>
public sealed class Modernise_Panel : Panel
{
    public required Modernise_Buttons_panel buttons_Panel { get; init; }
    public required base_ModernisePanel_Shop Painting_Panel { get; init; }
    public required base_ModernisePanel_Shop PaintingDisks_Panel { get; init; }
    public required base_ModernisePanel_Shop LiveryPanel { get; init; }
    public required base_ModernisePanel_Shop Disks_Panel { get; init; }
    public required Tingting_Panel Tingting_Panel { get; init; }
    public required base_ModernisePanel_Shop PaintingCalipers_Panel { get; init; }
    public required Suspension_Panel Suspension_Panel { get; init; }
    public required base_ModernisePanel_Shop Spoilers_Panel { get; init; }
    public required base_ModernisePanel_Shop PaintingNeon_Panel { get; init; }
    public required base_ModernisePanel_Shop PaintingSmoke_Panel { get; init; }
    public required AirIntakesPanel AirIntakesPanel { get; init; }
    public required TabPanel tabsBody { get; init; }
    public required TabPanel tabsDisk { get; init; }

    /// <summary>The category pages, in the order in which the garage closes them.</summary>
    public IReadOnlyList<Panel> CategoryPanels =>
    [
        Painting_Panel, Disks_Panel, PaintingDisks_Panel, PaintingCalipers_Panel, Tingting_Panel, Spoilers_Panel,
        Suspension_Panel, PaintingNeon_Panel, LiveryPanel, PaintingSmoke_Panel, AirIntakesPanel,
    ];

    public override Panel Open()
    {
        tabsBody.Close();
        tabsDisk.Close();
        return base.Open();
    }

    /// <summary>Drops the unbought preview of a category that is being left.</summary>
    public void RevertPreview(Panel category)
    {
        if (ModerniseManager.instance is not { } shop)
            return;
        if (category == Suspension_Panel)
            shop.RaiseReset(Btn_Key.Modernise_CALLAPSE);
        else if (category == AirIntakesPanel)
            shop.RaiseReset(AirIntakesPanel.CurrentType == GameOptions.AirIntakes_Type.HOOD ? Btn_Key.Modernise_AIRINTAKES_HOOD : Btn_Key.Modernise_AIRINTAKES_ROOF);
        else if (category is base_ModernisePanel_Shop page)
            shop.RaiseReset(page.PanelKey);
    }
}
