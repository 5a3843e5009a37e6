/*
 * Paints the cover in layers: the road, then the smoke and rubber of both rear wheels, the car on
 * top, and a dark fade over the left side. The road, the trails and the car's place are worked out
 * in polar form about Centre, so they stay in line when the bend is moved. The car is drawn in its
 * own coordinates, nose up, then turned and scaled into place.
 */
using Countersteer.Content.Screens.Kit;
using SkiaSharp;

namespace Countersteer.Content.Screens.Startup;

/// <summary>The game's cover: a car seen from above, sideways round a bend at night.</summary>
internal static class KeyArt
{
    /// <summary>
    /// Sets both the place on the bend and the heading: 180 + 42 = 222 degrees is where the car
    /// stands, so changing it slides the car along the road with its slide angle kept.
    /// </summary>
    private const float CarAngle = -42;
    private const float CarScale = 1.5f;
    private const float LineRadius = 920;
    /// <summary>
    /// Degrees by which the nose points further into the bend than the car travels. The front
    /// wheels are turned back by the same amount.
    /// </summary>
    private const float Slip = 33;

    // The bend is a circle about this point; angles run clockwise from its right.
    private static readonly Vector2 Centre = new(2060, 1130);
    private static readonly Color Asphalt = Color.Hex(0x1C2230);
    private static readonly Color Smoke = Color.Hex(0xD9E0F0);
    private static readonly Color Glass = Color.Hex(0x0C1220);

    public static readonly Sprite Cover = new("Cover", new Vector2(1920, 1080), static canvas =>
    {
        Road(canvas);
        // The heading is 222 + 33 = 255, and the place comes out near (1376, 514). Car is drawn
        // nose up, so a turn of 255 + 180, the same as 75 degrees, points it to the right and
        // slightly up, 33 degrees off the road's direction.
        var heading = 180 - CarAngle + Slip;
        var place = OnBend(180 - CarAngle, LineRadius);
        // The rear wheels' offsets get the same turn and scale as the car, or the trails would not
        // start under it. The seeds 50 and 150 give the two sides different smoke.
        foreach (var side in new[] { -50, 50 })
            Trail(canvas, place + Turned(new Vector2(side, 82), heading + 180) * CarScale, seed: 100 + side);
        canvas.Placed(place, heading + 180, CarScale, Car);
        // The fade reaches zero at x = 1400, exactly where the rectangle ends, so no seam shows.
        canvas.Fill("M0 0H1400V1080H0z", new Vector2(250, 0), new Vector2(1400, 0), Theme.Ink.WithAlpha(0.9f), Theme.Ink.WithAlpha(0));
    });

    /// <summary>
    /// Positive degrees turn clockwise on the canvas, since y grows downwards; DrawArc counts the
    /// same way.
    /// </summary>
    private static Vector2 Turned(Vector2 point, float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Scalar.ToRadians));

    private static Vector2 OnBend(float degrees, float radius) => Centre + Turned(new Vector2(radius, 0), degrees);

    private static void Arc(SKCanvas canvas, float radius, float from, float sweep, Color color, float width)
    {
        // The radius is that of the stroke's middle. Butt ends let neighbouring kerb blocks meet
        // without running into each other.
        using var paint = color.Stroke(width);
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(SKRect.Create(Centre.X - radius, Centre.Y - radius, 2 * radius, 2 * radius), from, sweep, useCenter: false, paint);
    }

    private static void Road(SKCanvas canvas)
    {
        // The kerb, 46 wide at radius 520, covers 497 to 543 and so hides the asphalt's inner edge
        // at 500. Its 28 blocks of 6 degrees span 168.
        canvas.Fill("M0 0H1920V1080H0z", Color.Hex(0x10141D)).Disc(Centre, 1290, Asphalt).Disc(Centre, 500, Color.Hex(0x0F1A1C));
        for (var block = 0; block < 28; block++)
            Arc(canvas, 520, 170 + block * 6, 6, block % 2 == 0 ? Theme.Accent.Shade(0.8f) : Color.Hex(0xB4BAC6), 46);
        Arc(canvas, 572, 170, 120, Color.White.WithAlpha(0.3f), 6);
        Arc(canvas, 1250, 170, 120, Color.White.WithAlpha(0.3f), 6);

        // The marks of those who came before.
        var random = new Random(7);
        // The fixed seed repeats the same marks at each painting. Radii from 620 to 1199 keep them
        // between the white lines at 572 and 1250, even at full width.
        for (var mark = 0; mark < 26; mark++)
            Arc(canvas, random.Next(620, 1200), random.Next(165, 230), random.Next(30, 80), Color.Black.WithAlpha(0.1f), random.Next(8, 24));
        canvas.Disc(new Vector2(1500, 440), 720, Color.Hex(0x5878C8, 0.2f), Color.Hex(0x5878C8, 0));
    }

    /// <summary>The rubber and the smoke that a rear wheel has left along the bend.</summary>
    private static void Trail(SKCanvas canvas, Vector2 wheel, int seed)
    {
        var offset = wheel - Centre;
        // Radius and angle are recovered from the wheel's position, so the rubber ends at the
        // wheel and reaches 60 degrees back, against the clockwise travel.
        var (radius, angle) = (offset.Length(), MathF.Atan2(offset.Y, offset.X) * Scalar.ToDegrees);
        Arc(canvas, radius, angle - 60, 60, Color.Black.WithAlpha(0.6f), 27);

        var random = new Random(seed);
        // Runs from the oldest puff to the newest, so fresh smoke is drawn on top. At age 1 a puff
        // lies 46 degrees back, between 20 inwards and 130 outwards, with an alpha of 0.015.
        for (var age = 1f; age > 0; age -= 0.008f)
        {
            var centre = OnBend(angle - age * 46, radius + age * (150 * random.NextSingle() - 20));
            // The reddish tint is confined to the newest puffs: the blend reaches plain Smoke at
            // age 0.15, where 0.25 + 5 * 0.15 = 1.
            var color = Color.Lerp(Color.Hex(0xFF6A50), Smoke, 0.25f + age * 5).WithAlpha(0.26f * (1 - age) * (1 - age) + 0.015f);
            var size = (22 + age * 130) * (0.6f + random.NextSingle() * 0.6f);
            canvas.Disc(centre, size, color, color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0));
        }
    }

    /// <summary>With its nose towards the top.</summary>
    private static void Car(SKCanvas canvas)
    {
        // The outline is centred on the car, its right half mirrored on the left. The shadow and
        // the paintwork share it, so a change reaches both.
        const string body = "M0-136C26-136 44-131 50-120Q57-104 58-84L55-50V38L60 62V100Q58 122 50 130Q26 135 0 135"
            + "Q-26 135-50 130Q-58 122-60 100V62L-55 38V-50L-58-84Q-57-104-50-120C-44-131-26-136 0-136z";
        Color beam = Color.Hex(0xFFF3D0, 0.4f), lamp = Color.Hex(0xFF3030), tyre = Color.Hex(0x06070A);

        foreach (var side in new[] { -1, 1 })
        {
            canvas.Placed(new Vector2(side * 36, -126), side * 3, 1, cone =>
                cone.Fill("M-11 0H11L96-400H-96z", Vector2.Zero, new Vector2(0, -400), beam, beam.WithAlpha(0.12f), beam.WithAlpha(0)));
        }

        // The shadow and wheels come before the body, which hides their inner parts and leaves
        // only the edges showing.
        canvas.Placed(new Vector2(-7, 5), 0, 1.07f, static shadow => shadow.Fill(body, Color.Black.WithAlpha(0.45f)));
        foreach (var side in new[] { -1, 1 })
        {
            // Opposite lock: the front wheels point down the road.
            canvas.Placed(new Vector2(side * 54, -80), -Slip, 1, wheel => wheel.Stroke("M-5-19H5V19H-5z", tyre, 11));
            canvas.Placed(new Vector2(side * 53, 82), 0, 1, wheel => wheel.Stroke("M-5-19H5V19H-5z", tyre, 11));
        }

        // The order matters: the glass and the roof cover the middle of the long stripes, so a
        // shorter pair is drawn again on the roof.
        canvas.Fill(body, new Vector2(-60, 0), new Vector2(60, 0), Color.Hex(0xC86A08), Theme.Accent, Color.Hex(0xFFCB5C), Color.Hex(0xF09A14))
            .Stroke("M-40-52L-33-116Q0-126 33-116L40-52", Color.Hex(0x8A4800, 0.45f), 1.4f)
            .Fill("M-15-135H-3V134H-15zM3-135H15V134H3z", Theme.Ink.WithAlpha(0.88f))
            .Fill("M-46-44Q0-62 46-44L48 20L40 84Q0 94-40 84L-48 20z", new Vector2(40, -60), new Vector2(-20, 20), Color.Hex(0x4A628E), Glass)
            .Fill("M-36-14Q0-22 36-14L35 50Q0 55-35 50z", new Vector2(-36, 0), new Vector2(36, 0), Theme.Accent, Color.Hex(0xFFD878))
            .Stroke("M-46-44L-35-13M46-44L35-13", Theme.Accent, 3.5f).Stroke("M-34 49L-42 84M34 49L42 84", Theme.Accent, 7)
            .Fill("M-15-18H-3V53H-15zM3-18H15V53H3z", Theme.Ink.WithAlpha(0.88f))
            .Fill("M-54-36L-69-31V-24L-54-27zM54-36L69-31V-24L54-27z", Color.Hex(0xE08A10))
            .Fill("M-48-117L-43-126L-24-131L-26-122zM48-117L43-126L24-131L26-122z", Color.White)
            .Stroke("M-48 129L-22 133M48 129L22 133", lamp, 4)
            .Fill("M-58 108Q0 114 58 108V122Q0 128-58 122zM-62 104H-57V127H-62zM57 104H62V127H57z", Color.Hex(0x14171F));
        // The lamps' glow goes on last so that it also falls on the bodywork.
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Disc(new Vector2(side * 36, 134), 44, lamp.WithAlpha(0.55f), lamp.WithAlpha(0.12f), lamp.WithAlpha(0));
            canvas.Disc(new Vector2(side * 36, -126), 28, beam.WithAlpha(0.8f), beam.WithAlpha(0.15f), beam.WithAlpha(0));
        }
    }
}
