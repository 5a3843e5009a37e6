/*
 * Dresses the nose with a grille, lamps, a bumper and a splitter, and holds the bumper, blade and
 * projector helpers. AddNose passes one front stencil to the grille and headlamps, whose outlines
 * are fractions of the half width across and lie between heights read from the shell. Lamps that
 * lie over the corner use a second, tilted stencil. The last number given to Fill or Line rises
 * from backing to lens, so the smoked unit, light strip, chrome ring and lens stack in that order.
 * Bumpers and blades are lofted along stations of the wall, with Outward giving their direction.
 */
using static Countersteer.Content.Cars.Bodywork.Outline;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Bodywork;

internal sealed partial class Coachbuilder
{
    private static readonly Color Beam = Color.Hex(0xF2F6FF);
    private static readonly Color Amber = Color.Hex(0xF08A14);
    private static readonly Color Smoked = Color.Hex(0x14171C);

    /// <summary>The height of the upper edge of the bumper.</summary>
    private float Chin => shell.Wall(0.64f, shell.Corner + 0.7f).Y;

    /// <summary>The height at which the nose has rolled over into the bonnet.</summary>
    private float Brow => shell.Shoulder(0.6f, shell.Corner + 0.55f).Y;

    private void AddNose()
    {
        var front = FromFront();
        AddGrille(front);
        AddHeadlamps(front);
        // The bar ends at a rise of 0.62, just under the 0.64 at which Chin is measured, so
        // grilles and lamps placed from Chin start above it.
        AddBumper(1, 0.4f, 0.62f);
        if (Has(Trim.Splitter))
            AddBlade(Patches.Steps(shell.Corner + 0.02f, shell.Corner + 1, Detail(10)), 0.035f);
    }

    private void AddGrille(Stencil front)
    {
        // Outlines that cross the centre line are given whole, while those beside it are given for
        // positive x alone.
        var (w, low, chin, brow) = (HalfWidth, shape.Floor + 0.04f, Chin, Brow);
        var lip = Scalar.Lerp(low, chin, 0.74f);
        switch (shape.Grille)
        {
            case Grille.Slot:
                // The upper slot is left out with pop-up lamps.
                if (shape.Headlamps != Headlamps.PopUp)
                    Opening(front, Smile(), 1);
                Opening(front, Of((-0.5f * w, low), (-0.44f * w, lip), (0.44f * w, lip), (0.5f * w, low)).Rounded(0.03f), 2);
                Opening(front, Of((0.58f * w, low), (0.54f * w, lip), (0.8f * w, lip), (0.84f * w, low)).Rounded(0.03f), 0);
                front.Fill(Box(0.6f * w, 0.77f * w, lip - 0.06f, lip - 0.025f), Lamps, Amber, 2);
                break;
            case Grille.Full or Grille.Chrome:
                var reach = (shape.Grille == Grille.Full ? 0.88f : 0.36f) * w;
                var panel = Box(-reach, reach, chin + 0.02f, brow - 0.012f).Rounded(0.025f);
                // Shrinking by a negative amount grows the outline by 14 mm. On layer 0 it lies
                // under the opening, so just its rim shows.
                if (shape.Bumpers == Bumpers.Chrome || shape.Grille == Grille.Chrome)
                    front.Fill(panel.Shrunk(-0.014f), Chrome, Steel, 0);
                Opening(front, panel, 3);
                Opening(front, Box(-0.5f * w, 0.5f * w, low - 0.01f, low + 0.065f).Rounded(0.02f), 0);
                front.Fill(Box(0.6f * w, 0.8f * w, low + 0.01f, low + 0.06f).Rounded(0.01f), Lamps, Amber);
                break;
            case Grille.Mouth:
                Opening(front, Of((-0.42f * w, low), (-0.52f * w, chin - 0.04f), (0.52f * w, chin - 0.04f), (0.42f * w, low)).Rounded(0.08f), 3);
                Opening(front, Of((0.58f * w, low), (0.64f * w, lip), (0.84f * w, lip + 0.02f), (0.84f * w, low)).Rounded(0.04f), 0);
                front.Fill(Disc(0.74f * w, (low + lip) / 2, 0.032f), Lamps, Beam, 2);
                if (shape.Headlamps == Headlamps.Slim)
                    Opening(front, Smile(), 1);
                break;
            case Grille.Shield:
                var waist = Scalar.Lerp(low, brow, 0.6f);
                // Stays 4 cm below the brow, and no more than 0.42 above the foot: with the
                // default floor, low is 0.2 and the top at most 0.62.
                var top = MathF.Min(brow - 0.04f, low + 0.42f);
                var shield = Of((-0.32f * w, low), (-0.44f * w, waist), (-0.32f * w, top), (0.32f * w, top), (0.44f * w, waist), (0.32f * w, low));
                front.Fill(shield.Rounded(0.04f).Shrunk(-0.012f), Chrome, Graphite, 0);
                Opening(front, shield.Rounded(0.04f), 5);
                Opening(front, Of((0.47f * w, low), (0.58f * w, lip), (0.86f * w, chin - 0.04f), (0.86f * w, low)).Rounded(0.03f), 2);
                break;
            default:
                Opening(front, Of((-0.34f * w, low), (-0.24f * w, lip), (0.24f * w, lip), (0.34f * w, low)).Rounded(0.02f), 0);
                Opening(front, Of((0.41f * w, low), (0.3f * w, lip + 0.02f), (0.84f * w, chin), (0.87f * w, low)).Rounded(0.035f), 2);
                break;
        }

        // The badge is drawn whatever the grille, 60 mm wide and 30 mm tall, and starts just below
        // the brow.
        front.Fill(Of((0, brow - 0.004f), (-0.03f, brow + 0.012f), (0, brow + 0.026f), (0.03f, brow + 0.012f)), Chrome, Steel, 3);

        Vector2[] Smile() => Of((-0.39f * w, brow - 0.1f), (-0.35f * w, brow - 0.025f), (0.35f * w, brow - 0.025f), (0.39f * w, brow - 0.1f)).Rounded(0.02f);
    }

    /// <summary>
    /// Fills the outline with black, then lays slats across it on a fine body. They divide the
    /// height evenly: three lie at a quarter, a half and three quarters.
    /// </summary>
    private void Opening(Stencil stencil, Vector2[] outline, int slats)
    {
        stencil.Fill(outline, Matte, CarMaterials.Void);
        float bottom = outline.Min(static point => point.Y), top = outline.Max(static point => point.Y);
        for (var i = 1; isFine && i <= slats; i++)
        {
            var y = Scalar.Lerp(bottom, top, i / (slats + 1f));
            // Finds the edges with one end below y and the other not. A level edge never passes,
            // which keeps the division in the inverse lerp from being by zero. As y lies between
            // bottom and top, a closed outline is crossed at least twice.
            var crossings = outline.Zip([.. outline[1..], outline[0]]).Where(edge => edge.First.Y < y != edge.Second.Y < y)
                .Select(edge => Scalar.Lerp(edge.First.X, edge.Second.X, Scalar.InverseLerp(edge.First.Y, edge.Second.Y, y))).ToList();
            // The slat spans the outermost crossings, less 1 cm at each end, so a notch in the
            // outline at this height would be bridged.
            stencil.Fill(Box(crossings.Min() + 0.01f, crossings.Max() - 0.01f, y - 0.005f, y + 0.005f), Matte, Graphite, 2);
        }
    }

    private void AddHeadlamps(Stencil front)
    {
        var (w, high) = (HalfWidth, Brow - 0.008f);
        // Slim lamps are at most 0.115 tall, measured down from the brow; the others use the whole
        // band above the chin.
        var low = shape.Headlamps == Headlamps.Slim ? MathF.Max(Chin + 0.03f, high - 0.115f) : Chin + 0.03f;
        // The radius is half the band, up to 0.095: a band from 0.5 to 0.74 has its centre at 0.62
        // and a half height of 0.12, so the cap applies.
        var (y, radius) = ((low + high) / 2, MathF.Min((high - low) / 2, 0.095f));
        switch (shape.Headlamps)
        {
            case Headlamps.Square:
                var unit = Box(0.44f * w, 0.78f * w, y - radius + 0.01f, y + radius - 0.01f).Rounded(0.02f);
                front.Fill(unit.Shrunk(-0.014f), Polished, Smoked, 3).Fill(unit, Lamps, Color.Hex(0x7C8694), 4)
                    .Fill(Oval(0.53f * w, y, 0.06f, radius * 0.66f), Lamps, Beam, 5).Fill(Oval(0.69f * w, y, 0.06f, radius * 0.66f), Lamps, Beam, 5)
                    .Fill(Box(0.8f * w, 0.91f * w, y - radius + 0.01f, y + radius - 0.01f), Lamps, Amber, 3);
                break;
            case Headlamps.Round:
                Projector(front, 0.7f * w, y, radius);
                break;
            case Headlamps.Quad:
                Projector(front, 0.76f * w, y, radius * 0.86f);
                // The centres are 1.9 radii apart and the two rings together take 1.72, which
                // leaves a gap of 0.18 radius, or 17 mm at the largest.
                Projector(front, 0.76f * w - radius * 1.9f, y, radius * 0.86f);
                break;
            case Headlamps.Slim:
                front.Fill(Of((0.46f * w, low), (0.39f * w, high - 0.015f), (0.93f * w, high + 0.004f), (0.92f * w, low + 0.012f)).Rounded(0.02f), Polished, Smoked, 3)
                    .Line(Of((0.46f * w, low + 0.016f), (0.86f * w, low + 0.024f)), 0.012f, Lamps, Beam, 4)
                    .Fill(Box(0.87f * w, 0.91f * w, low + 0.025f, high - 0.012f), Lamps, Amber, 4);
                // With the band held to 0.115, the radius is at most 0.0575 and the projector's
                // about 38 mm.
                Projector(front, 0.58f * w, y + 0.012f, MathF.Min(radius * 0.66f, 0.045f));
                Projector(front, 0.73f * w, y + 0.012f, MathF.Min(radius * 0.66f, 0.045f));
                break;
            // Draws the fixed strip low on the nose; LampCover gives the mounts of the covers
            // further back on the deck.
            case Headlamps.PopUp:
                front.Fill(Box(0.4f * w, 0.86f * w, low - 0.005f, low + 0.045f).Rounded(0.012f), Polished, Smoked, 3)
                    .Fill(Box(0.42f * w, 0.66f * w, low + 0.004f, low + 0.036f), Lamps, Beam, 4)
                    .Fill(Box(0.68f * w, 0.84f * w, low + 0.004f, low + 0.036f), Lamps, Amber, 4);
                break;
            // Every kind without a case above comes here, and AddWingLamps then tells those kinds
            // apart.
            default:
                AddWingLamps();
                break;
        }
    }

    /// <summary>Lamps that lie back over the corner of the nose.</summary>
    private void AddWingLamps()
    {
        const float tilt = 38;
        var wing = FromFront(tilt);
        var anchor = shell.Shoulder(0.3f, shell.Corner + 0.56f);
        var w = HalfWidth;
        // Turns the anchor's height and its distance behind the nose into height in the tilted
        // view, where the outlines are drawn. At 0.6 high and 0.3 back it is 0.6 × 0.788 + 0.3 ×
        // 0.616, about 0.66. Changing the tilt in one place alone would move the lamps off the
        // corner.
        var y = anchor.Y * MathF.Cos(tilt * Scalar.ToRadians) + (shape.Front - anchor.Z) * MathF.Sin(tilt * Scalar.ToRadians);
        switch (shape.Headlamps)
        {
            case Headlamps.Oval:
                wing.Fill(Oval(0.64f * w, y + 0.06f, 0.125f, 0.105f), Polished, Smoked, 3);
                Projector(wing, 0.64f * w, y + 0.055f, 0.085f);
                break;
            case Headlamps.Swept:
                wing.Fill(Of((0.38f * w, y - 0.07f), (0.5f * w, y + 0.03f), (0.87f * w, y + 0.17f), (0.88f * w, y + 0.05f), (0.72f * w, y - 0.04f)).Rounded(0.03f), Polished, Smoked, 3)
                    .Line(Of((0.43f * w, y - 0.052f), (0.71f * w, y - 0.022f), (0.85f * w, y + 0.06f)), 0.014f, Lamps, Beam, 4);
                Projector(wing, 0.6f * w, y + 0.015f, 0.036f);
                Projector(wing, 0.73f * w, y + 0.055f, 0.042f);
                break;
            default:
                wing.Fill(Of((0.4f * w, y - 0.075f), (0.58f * w, y + 0.1f), (0.84f * w, y + 0.25f), (0.85f * w, y + 0.03f)).Rounded(0.02f), Polished, Smoked, 3)
                    .Line(Of((0.46f * w, y - 0.045f), (0.815f * w, y + 0.048f), (0.815f * w, y + 0.2f)), 0.018f, Lamps, Beam, 4);
                Projector(wing, 0.61f * w, y + 0.05f, 0.03f);
                Projector(wing, 0.72f * w, y + 0.1f, 0.036f);
                break;
        }
    }

    /// <summary>
    /// The lens takes 76% of the radius and leaves the rest as a chrome ring. Layers 5 and 6 keep
    /// both above the smoked unit on 3 and the light strip on 4.
    /// </summary>
    private static void Projector(Stencil stencil, float x, float y, float radius) =>
        stencil.Fill(Disc(x, y, radius), Chrome, Steel.Shade(0.7f), 5).Fill(Disc(x, y, radius * 0.76f), Lamps, Beam, 6);

    /// <summary>
    /// The sign of side picks the side of the car.
    /// </summary>
    private Mount LampCover(int side) => OnDeck(side * 0.56f * HalfWidth, shape.Front - 0.4f);

    /// <summary>A bar that wraps round the nose (1) or the tail (-1), between two rises of the wall.</summary>
    private void AddBumper(int end, float from, float to)
    {
        // A painted bumper needs no bar, as the wall of the body serves for it.
        if (shape.Bumpers == Bumpers.Painted)
            return;

        var isChrome = shape.Bumpers == Bumpers.Chrome;
        // Both ends list their stations in rising order, so the loft faces the same way at nose
        // and tail.
        var stations = Patches.Steps(end > 0 ? shell.Corner + 0.08f : -shell.Corner - 1, end > 0 ? shell.Corner + 1 : -shell.Corner - 0.08f, Detail(12));
        // Chrome makes a slimmer bar: at the nose its lower edge rises from 0.4 to 0.48 and the
        // upper one stays.
        from = isChrome ? from + 0.08f : from;
        mesh.Use(isChrome ? Chrome : Matte, isChrome ? Steel : Color.Hex(0x26272B)).Loft(
        [
            .. stations.Select(station =>
            {
                Vector3 low = shell.Wall(from, station), high = shell.Wall(to, station);
                // At the station nearest the corner the bar lies flush with the wall, which closes
                // its end; elsewhere it stands 4 cm out.
                var proud = Outward(station) * (MathF.Abs(station) < shell.Corner + 0.09f ? 0 : 0.04f);
                return new[] { high, high + proud - new Vector3(0, 0.015f, 0), low + proud + new Vector3(0, 0.015f, 0), low };
            }),
        ], crease: 60);
    }

    /// <summary>A splitter or a side skirt along the foot of the wall.</summary>
    private void AddBlade(float[] stations, float reach) => mesh.Use(Matte, Plastic).Loft(
    [
        .. stations.Select(station =>
        {
            var (foot, outward) = (shell.Wall(0, station), Outward(station));
            var tip = foot + outward * reach;
            // The section starts 1 cm inside the wall and returns 10 cm under it, so no gap opens
            // between blade and body.
            return new[] { foot + new Vector3(0, 0.02f, 0) - outward * 0.01f, tip, tip - new Vector3(0, 0.022f, 0), foot - outward * 0.1f - new Vector3(0, 0.022f, 0) };
        }),
    ], crease: 30);

    private Vector3 Outward(float station)
    {
        // Takes the wall's direction from points on either side and turns it a quarter circle in
        // the level plane: a wall running straight forward gives positive x. At the centre line
        // the further point would lie past the last station, so the answer there is straight ahead
        // or straight back.
        var along = shell.Wall(0.5f, station + 0.02f) - shell.Wall(0.5f, station - 0.02f);
        return MathF.Abs(station) > shell.Corner + 0.99f ? Vector3.UnitZ * Scalar.Sign(station) : new Vector3(along.Z, 0, -along.X).Unit();
    }
}
