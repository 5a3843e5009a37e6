using Countersteer.Game.Core;
using Btn_Key = Countersteer.Game.Garage.Navigation.UIGarageManager.Btn_Key;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board: the category buttons, a page for each category and two tab bars.</summary>
public sealed class Modernise_Panel : Panel
{
    public required Modernise_Buttons_panel buttons_Panel { get; init; }
    public required Painting_panel Painting_Panel { get; init; }
    public required PaintingDisk_Panel PaintingDisks_Panel { get; init; }
    public required LiveryPanel LiveryPanel { get; init; }
    public required Disks_Panel Disks_Panel { get; init; }
    public required Tingting_Panel Tingting_Panel { get; init; }
    public required PaintingCalipers_Panel PaintingCalipers_Panel { get; init; }
    public required Suspension_Panel Suspension_Panel { get; init; }
    public required Spoilers_Panel Spoilers_Panel { get; init; }
    public required PaintingNeon_Panel PaintingNeon_Panel { get; init; }
    public required PaintingSmoke_Panel PaintingSmoke_Panel { get; init; }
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
        else if (category is base_ModernisePanel_Shop page)
            shop.RaiseReset(page.CategoryKey);
    }
}
