namespace Countersteer.Engine.Ui;

/// <summary>A sprite or a plain colour, in a shape that can be rounded, slanted, hollow, soft-edged or cut short.</summary>
public class Image : Graphic
{
    private const int SectorsInACircle = 16;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite in its own proportions. Cleared, the sprite is stretched or cropped.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Fills the rectangle with the middle of the sprite, in its own proportions.</summary>
    public bool Crops { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>How far the top leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Above 0, only a line of this width along the inside of the edge is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Adds its light to what is under it.</summary>
    public bool IsAdditive { get; set; }

    public float FillAmount { get; set; } = 1;
    public FillKind FillKind { get; set; }

    /// <summary>An inverse mask: the image neither shows nor blocks the pointer over this other widget.</summary>
    public UiRect? Cutout { get; set; }

    /// <summary>Leans the cutout as <see cref="Slant"/> leans a plate, so that the hole fits a slanted control.</summary>
    public float CutoutSlant { get; set; }

    protected internal override bool Blocks(Vector2 pixel) => BlocksPointer && Cutout?.ScreenArea.Contains(pixel) != true;

    protected internal override void Draw(DrawList list)
    {
        var area = Rect.Area;
        if (area.Width <= 0 || area.Height <= 0 || FillAmount <= 0 || Color.A <= 0)
            return;

        var pictured = Sprite is null || !KeepsAspect && !Crops ? area : Fit(area, Sprite.Size);
        var brush = new Brush(Crops ? area : pictured, Color)
        {
            Gradient = Gradient,
            CornerRadius = CornerRadius,
            Slant = Slant,
            Outline = Outline,
            Softness = Softness,
            IsAdditive = IsAdditive,
            Source = list.SourceOf(Sprite, pictured),
        };
        var reach = ((Insets)(-Softness - 1 / list.PixelsPerUnit)).Shrink(brush.Shape);
        if (Cutout is not null)
            DrawAround(list, brush, reach, Cutout.ScreenArea);
        else if (FillAmount >= 1)
            list.Fill(brush, reach);
        else if (FillKind == FillKind.Clockwise)
            DrawSector(list, brush, reach);
        else
            list.Fill(brush, FillKind == FillKind.FromLeft ? reach with { Width = reach.Width * FillAmount } : reach with { Height = reach.Height * FillAmount });
    }

    private Rect Fit(Rect area, Vector2 proportions)
    {
        var scales = area.Size / proportions;
        var half = proportions * (Crops ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y)) / 2;
        return Maths.Rect.Between(area.Center - half, area.Center + half);
    }

    private void DrawAround(DrawList list, in Brush brush, Rect all, Rect holeOnScreen)
    {
        var whole = Maths.Rect.Between(Rect.ScreenToLocal(holeOnScreen.Min), Rect.ScreenToLocal(holeOnScreen.Max));
        var hole = all.Intersect(whole);
        list.Fill(brush, all with { Height = hole.Y - all.Y });
        list.Fill(brush, all with { Y = hole.Max.Y, Height = all.Max.Y - hole.Max.Y });
        if (hole.Width <= 0 || hole.Height <= 0)
            return;

        // The sides of a slanted hole lean about its middle, as the plate's do, and the shade reaches in to meet them.
        float Lean(float y) => (y - whole.Center.Y) * CutoutSlant;
        float Side(float x, float y) => Math.Clamp(x + Lean(y), all.X, all.Max.X);
        var (bottom, top) = (hole.Y, hole.Max.Y);
        if (Side(hole.X, bottom) > all.X || Side(hole.X, top) > all.X)
            list.Fill(brush, [new(all.X, bottom), new(all.X, top), new(Side(hole.X, top), top), new(Side(hole.X, bottom), bottom)]);
        if (Side(hole.Max.X, bottom) < all.Max.X || Side(hole.Max.X, top) < all.Max.X)
            list.Fill(brush, [new(Side(hole.Max.X, bottom), bottom), new(Side(hole.Max.X, top), top), new(all.Max.X, top), new(all.Max.X, bottom)]);
    }

    private void DrawSector(DrawList list, in Brush brush, Rect reach)
    {
        for (var sector = 0f; sector < FillAmount * SectorsInACircle; sector++)
            list.Fill(brush, [reach.Center, Edge(sector / SectorsInACircle), Edge(MathF.Min(FillAmount, (sector + 1) / SectorsInACircle))]);

        Vector2 Edge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return reach.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * reach.Size / 2;
        }
    }
}
