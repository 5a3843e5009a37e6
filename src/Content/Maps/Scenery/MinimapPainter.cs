using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>Pale roads on a dark ground, so that coloured icons stand out on both.</summary>
internal static class MinimapPainter
{
    public static Picture Paint(TownLayout layout, List<Footprint> footprints) => PlanCanvas.Paint(layout.Extent, 1024, canvas =>
    {
        canvas.Clear(Color.Hex(0x10131A).ToSkia());
        canvas.FillOutline(Color.Hex(0x1D232D), layout.Outline);
        canvas.FillOutlines(Color.Hex(0xA9B2C0), layout.Kerbs.Select(static kerb => kerb.Points.Select(static point => point.XZ())));
        foreach (var footprint in footprints)
            canvas.FillOutline(Color.Hex(footprint.IsWater ? 0x2F5F86u : 0x323B4Au), footprint.Outline);
    });
}
