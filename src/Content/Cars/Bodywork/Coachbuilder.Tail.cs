/*
 * Dresses the right half of the tail and, in a separate step, fits the exhausts. AddTail reads two
 * heights off the shell, the ledge and the top of the wall, and places lamps, bumper, plate and
 * lower trim by them through a stencil that looks along the car from behind. AddTailLamps draws
 * one lamp design inside the band of heights it is handed. Both write to the half mesh that Finish
 * mirrors, whereas AddExhausts must run after the mirroring, on the whole car.
 */
using static Countersteer.Content.Cars.Bodywork.Outline;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Bodywork;

internal sealed partial class Coachbuilder
{
    /// <summary>
    /// The shell lifts its floor by 0.12 towards the tail, so a body with a floor of 0.2 gives 0.32
    /// here.
    /// </summary>
    private float TailFloor => shell.FloorAt(shape.Rear);

    private void AddTail()
    {
        var rear = FromBehind();
        var (w, floor) = (HalfWidth, TailFloor);
        var ledge = shell.Wall(0.64f, -shell.Corner - 0.7f).Y;
        var top = shell.Wall(1, -shell.Corner - 0.5f).Y;
        // The lamps hang from the top of the wall and are at most 0.155 tall, but never reach
        // below the ledge. With the ledge at 0.6, a top of 0.85 gives 0.69 to 0.845, and a top of
        // 0.75 gives 0.625 to 0.745.
        AddTailLamps(rear, MathF.Max(ledge + 0.025f, top - 0.16f), top - 0.005f);
        AddBumper(-1, 0.26f, 0.52f);

        // A painted bumper carries the plate below the ledge, with the floor term keeping its
        // lower edge at least 0.112 above the tail floor. On other bumpers it sits just above the
        // ledge.
        var plate = shape.Bumpers == Bumpers.Painted ? MathF.Max(ledge - 0.14f, floor + 0.17f) : ledge + 0.075f;
        rear.Fill(Box(-0.2f, 0.2f, plate - 0.058f, plate + 0.058f).Rounded(0.015f), Matte, Plastic, 3)
            .Fill(Box(-0.18f, 0.18f, plate - 0.042f, plate + 0.042f), Matte, Color.Hex(0xE8E6DC), 4);
        // Three bars on this half become six once Finish mirrors it.
        for (var i = 0; isFine && i < 3; i++)
            rear.Fill(Box(0.02f + i * 0.05f, 0.05f + i * 0.05f, plate - 0.024f, plate + 0.024f), Matte, Graphite, 5);

        rear.Fill(Disc(0, top - 0.045f, 0.024f), Chrome, Steel, 4);
        // What follows is moulded into a painted bumper, so other bumpers end here.
        if (shape.Bumpers != Bumpers.Painted)
            return;
        if (isFine)
            rear.Seam((0, ledge + 0.012f), (0.6f * w, ledge + 0.012f), (0.63f * w, top + 0.1f)).Seam((0.6f * w, ledge + 0.012f), (w, ledge + 0.012f));
        rear.Fill(Of((-0.84f * w, floor - 0.05f), (-0.7f * w, floor + 0.15f), (0.7f * w, floor + 0.15f), (0.84f * w, floor - 0.05f)).Rounded(0.04f), Matte, Plastic);
        if (Has(Trim.SideIntake))
            Opening(rear, Of((0.42f * w, ledge - 0.06f), (0.86f * w, ledge - 0.04f), (0.84f * w, floor + 0.17f), (0.52f * w, floor + 0.18f)).Rounded(0.03f), 2);
        else
            rear.Fill(Box(0.64f * w, 0.83f * w, floor + 0.19f, floor + 0.215f), Polished, Color.Hex(0x9A0C10));
        if (Has(Trim.Splitter))
        {
            foreach (var x in new[] { 0.15f, 0.32f })
                mesh.Use(Matte, Graphite.Shade(0.8f)).Box(new(x, floor + 0.03f, shape.Rear + 0.21f), new(0.014f, 0.09f, 0.34f));
        }
    }

    /// <summary>
    /// Housings that start at a negative x reach over the centre line, so the mirrored halves meet
    /// in one panel across the car. The others leave a separate lamp at each side.
    /// </summary>
    private void AddTailLamps(Stencil rear, float low, float high)
    {
        var (w, y, radius) = (HalfWidth, (low + high) / 2, (high - low) / 2);
        var reverse = Color.Hex(0xC8CCD2);
        switch (shape.TailLamps)
        {
            case TailLamps.Block:
                Housing(Box(0.36f * w, 0.92f * w, low, high).Rounded(0.015f));
                Red(Box(0.38f * w, 0.9f * w, low + 0.012f, y + 0.015f));
                rear.Fill(Box(0.62f * w, 0.9f * w, y + 0.025f, high - 0.012f), Lamps, Amber.Shade(0.8f), 2)
                    .Fill(Box(0.38f * w, 0.6f * w, y + 0.025f, high - 0.012f), Polished, reverse, 2);
                break;
            case TailLamps.Bar:
                Housing(Box(-0.93f * w, 0.93f * w, low, high).Rounded(0.03f));
                Red(Box(0.26f * w, 0.9f * w, y + 0.006f, high - 0.016f));
                Red(Box(0.26f * w, 0.66f * w, low + 0.016f, y - 0.008f));
                rear.Fill(Box(0.68f * w, 0.9f * w, low + 0.016f, y - 0.008f), Lamps, Amber.Shade(0.8f), 2);
                break;
            case TailLamps.Slim:
                var lens = Of((0.32f * w, high - 0.015f), (0.95f * w, high + 0.005f), (0.93f * w, low + 0.025f), (0.44f * w, low + 0.045f)).Rounded(0.025f);
                Housing(lens);
                Red(lens.Shrunk(0.014f));
                rear.Fill(Box(0.48f * w, 0.8f * w, y + 0.002f, y + 0.026f), Polished, Smoked, 3);
                break;
            case TailLamps.Line:
                // The depth is fixed at 0.085 below the top, so this design ignores how low the
                // band reaches.
                Housing(Box(-0.93f * w, 0.93f * w, high - 0.085f, high).Rounded(0.035f));
                Red(Box(-0.9f * w, 0.9f * w, high - 0.04f, high - 0.016f));
                Red(Of((0.56f * w, high - 0.04f), (0.9f * w, high - 0.04f), (0.88f * w, high - 0.07f), (0.6f * w, high - 0.07f)));
                break;
            case TailLamps.Quad:
                Housing(Box(-0.88f * w, 0.88f * w, low - 0.008f, high + 0.004f).Rounded(0.07f));
                // Spacing the centres by 2.2 radii leaves 0.44 of a radius between the red discs,
                // as each has a radius of 0.88. For a band 0.155 tall that gap is about 0.034.
                foreach (var x in new[] { 0.73f * w, 0.73f * w - radius * 2.2f })
                {
                    Red(Disc(x, y, radius * 0.88f));
                    rear.Fill(Disc(x, y, radius * 0.42f), Polished, Smoked, 3);
                }

                break;
            case TailLamps.Oval:
                Housing(Oval(0.64f * w, y, 0.2f, radius));
                Red(Oval(0.64f * w, y, 0.18f, radius - 0.018f));
                rear.Fill(Disc(0.6f * w, y, radius * 0.42f), Polished, reverse, 3);
                break;
            case TailLamps.Triple:
                Housing(Box(-0.9f * w, 0.9f * w, low, high).Rounded(0.03f));
                foreach (var x in new[] { 0.44f * w, 0.59f * w, 0.74f * w })
                    Red(Of((x, low + 0.018f), (x + 0.03f, high - 0.018f), (x + 0.12f, high - 0.018f), (x + 0.09f, low + 0.018f)));
                break;
            default:
                // The housing goes 0.07 below the band to make room for the amber lens under the
                // red one.
                Housing(Box(0.7f * w, 0.92f * w, low - 0.07f, high).Rounded(0.015f));
                Red(Box(0.72f * w, 0.9f * w, low + 0.005f, high - 0.014f));
                rear.Fill(Box(0.72f * w, 0.9f * w, low - 0.056f, low - 0.005f), Lamps, Amber.Shade(0.8f), 2);
                break;
        }

        void Housing(Vector2[] outline) => rear.Fill(outline, Polished, Smoked);

        void Red(Vector2[] outline) => rear.Fill(outline, BrakeLampsOff, Color.White, 2);
    }

    private Vector3[] AddExhausts(MeshBuilder whole)
    {
        var w = HalfWidth;
        // Negative x is the left side. Nothing mirrors these, so a pair must name both of its
        // sides, and Single and Twin can stay on one.
        float[] places = shape.Exhaust switch
        {
            Exhaust.Single => [-0.58f * w],
            Exhaust.Twin => [-0.52f * w, -0.52f * w - 0.1f],
            Exhaust.Split => [-0.6f * w, 0.6f * w],
            Exhaust.Quad => [-0.53f * w - 0.1f, -0.53f * w, 0.53f * w, 0.53f * w + 0.1f],
            _ => [-0.058f, 0.058f],
        };
        // Pipes set 0.1 apart need the smaller radius: 0.044 leaves 0.012 between them, where
        // 0.053 would make them overlap.
        var radius = shape.Exhaust is Exhaust.Twin or Exhaust.Quad ? 0.044f : 0.053f;
        var y = TailFloor + (shape.Bumpers == Bumpers.Painted ? 0.065f : 0.01f);
        var rear = FromBehind();
        // The skin has only a right half, so a pipe on the left looks up its depth at the mirrored
        // x. Taking off 0.05 brings the tip out behind the skin.
        Vector3[] tips = [.. places.Select(x => new Vector3(x, y, rear.Hit(MathF.Abs(x), y + 0.04f).Z - 0.05f))];
        foreach (var tip in tips)
        {
            using (whole.At(tip, Rotations.Euler(-90, 0, 0)))
            {
                // The chrome profile runs along the pipe and folds in over the rim; the dark one
                // starts at that inner edge and sinks 0.02 to the middle, which closes the pipe.
                whole.Use(Chrome, Steel).Lathe([new(radius, -0.3f), new(radius, 0), new(radius - 0.009f, 0)], Detail(12))
                    .Use(Matte, CarMaterials.Void).Lathe([new(radius - 0.009f, 0), new(0, -0.02f)], Detail(12));
            }
        }

        return tips;
    }
}
