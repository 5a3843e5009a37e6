using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.Tuning;

/// <summary>The tuning shop's board: the category buttons, a page for each category and two tab bars.</summary>
public sealed class Modernise_Panel : Panel
{
    public required Modernise_Buttons_panel buttons_Panel { get; init; }
    public required Panel Painting_Panel { get; init; }
    public required Panel PaintingDisks_Panel { get; init; }
    public required Panel LiveryPanel { get; init; }
    public required Panel Disks_Panel { get; init; }
    public required Panel Tingting_Panel { get; init; }
    public required Panel PaintingCalipers_Panel { get; init; }
    public required Panel Suspension_Panel { get; init; }
    public required Panel Spoilers_Panel { get; init; }
    public required Panel PaintingNeon_Panel { get; init; }
    public required Panel PaintingSmoke_Panel { get; init; }
    public required AirIntakesPanel AirIntakesPanel { get; init; }
    public required TabPanel tabsBody { get; init; }
    public required TabPanel tabsDisk { get; init; }

    /// <summary>The category pages, in the order in which the garage closes them.</summary>
    public IReadOnlyList<Panel> CategoryPanels =>
    [
        Painting_Panel, Disks_Panel, PaintingDisks_Panel, PaintingCalipers_Panel, Tingting_Panel, Spoilers_Panel,
        Suspension_Panel, PaintingNeon_Panel, LiveryPanel, PaintingSmoke_Panel, AirIntakesPanel,
    ];

    /// <summary>Drops the unbought preview of a category that is being left.</summary>
    public void RevertPreview(Panel category)
    {
    }
}
