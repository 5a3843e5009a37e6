/*
 * Paints each livery by laying flat shapes over a base colour, so the order of calls decides what
 * stays visible. All pairs every texture with its price; Of wraps a painting function, either a
 * short lambda or one of the methods below, into a texture. Those methods compute their shapes
 * from loop counters or a seeded random, so a livery comes out the same each time. Shapes often
 * overshoot the 0 to 1 range so that no bare edge is left.
 */
namespace Countersteer.Content.Cars.Parts;

/// <summary>The liveries, with their prices in tuning cards. Each covers the whole body. Their order ends up in saves.</summary>
internal static class Liveries
{
    private const uint White = 0xECEDEE, Ink = 0x15161A;

    public static readonly (Texture Texture, int Price)[] All =
    [
        (Of("Twin stripes", static car => car.Base(0x123A9C).Stripe(White, 0.04f, 0.26f).Stripe(White, 0.3f, 0.325f)
            .Side(White, (0.25f, 0.12f), (0.25f, 0.17f), (0.77f, 0.17f), (0.77f, 0.12f))), 2),
        (Of("Two-tone", static car => car.Base(White).Band(Ink, -0.1f, 0.27f).Band(0xD41C24, 0.285f, 0.305f)
            .Above(Ink, (0.7f, -0.1f), (0.7f, 0.7f), (0.94f, 0.56f), (0.94f, -0.1f))), 2),
        (Of("Clubman", Clubman), 3),
        (Of("Sundown", Sundown), 3),
        (Of("Chequers", Chequers), 4),
        (Of("Splinter", static car => Shards(car.Base(0x8A9098), [Ink, White, 0x4A4F58, 0x4A4F58, 0xF2600C], 200, 0.09f, 0.3f)), 5),
        (Of("Flames", Flames), 6),
        (Of("Voltage", Voltage), 8),
    ];

    private static Texture Of(string name, Action<LiveryPainter> paint) =>
        new($"Livery {name}", LiveryPainter.Size, LiveryPainter.Size, canvas => paint(new LiveryPainter(canvas))) { Repeats = false };

    private static void Clubman(LiveryPainter car)
    {
        const uint green = 0x0E4A34, gold = 0xE8B428;
        // Each smaller shape leaves a rim of the one beneath: gold to 0.19 on white to 0.24, and a
        // white disc of 0.17 on gold of 0.19.
        car.Base(green).Stripe(White, -0.1f, 0.24f).Stripe(gold, -0.1f, 0.19f).Band(gold, 0.06f, 0.1f)
            .Roundel(gold, 0.52f, 0.34f, 0.19f).Roundel(White, 0.52f, 0.34f, 0.17f);

        // An eight reads the same on both sides of the car.
        car.Roundel(Ink, 0.52f, 0.395f, 0.064f).Roundel(Ink, 0.52f, 0.292f, 0.074f).Roundel(White, 0.52f, 0.395f, 0.028f).Roundel(White, 0.52f, 0.292f, 0.035f);
    }

    private static void Sundown(LiveryPainter car)
    {
        car.Base(0x1B1C24);
        uint[] colors = [0xFAC81E, 0xF57A14, 0xDC2428, 0x8C1C64];
        foreach (var (i, color) in colors.Index())
        {
            // Bands are 0.05 thick but 0.062 apart, so a thin line of the base shows between them.
            float up = 0.42f - i * 0.062f, bend = 0.42f - i * 0.024f;
            car.Side(color, (1, up), (bend, up), (bend - 0.3f, up + 0.9f), (bend - 0.333f, up + 0.9f), (bend - 0.018f, up - 0.05f), (1, up - 0.05f))
                .Stripe(color, i == 0 ? -0.1f : i * 0.09f - 0.03f, i * 0.09f + 0.045f);
        }
    }

    private static void Chequers(LiveryPainter car)
    {
        car.Base(0xCC141C);
        for (var column = -6; column < 24; column++)
        {
            // Half the share of its cell that a square fills: 0.5 up to column 8, where squares
            // meet at the corners, 0.25 at column 16 and nearly nothing at 23.
            var size = Scalar.Clamp01(1.5f - column / 16f) / 2;
            // Odd columns start one row later, which makes the chequer. The bit test gives 1 for
            // -5 too, where a remainder would give -1.
            for (var row = column & 1; row < 12; row += 2)
            {
                float along = (column + 0.5f) * 0.028f, wide = 0.028f * size;
                car.Side(White, Square(row * 0.1f, 0.1f * size)).Above(White, Square(row * 0.14f, 0.14f * size));

                (float, float)[] Square(float y, float high) => [(along - wide, y - high), (along - wide, y + high), (along + wide, y + high), (along + wide, y - high)];
            }
        }
    }

    private static void Shards(LiveryPainter car, uint[] colors, int count, float length, float height)
    {
        // A fixed seed repeats the same shards, but adding or removing a colour changes the seed
        // and so the whole pattern. So does any change in the number or order of draws.
        var random = new Random(colors.Length);
        for (var i = 0; i < count; i++)
            car.Side(colors[i % colors.Length], Shard(height)).Above(colors[i % colors.Length], Shard(height * 1.5f));

        (float, float)[] Shard(float high)
        {
            float x = random.NextSingle() * 1.3f - 0.15f, y = random.NextSingle();
            return [(x - length * random.NextSingle(), y - high * random.NextSingle()), (x - length / 3, y + high * random.NextSingle()), (x + length, y + high / 3)];
        }
    }

    private static void Flames(LiveryPainter car)
    {
        car.Base(Ink).Across(0xFAD024, 0.99f, 2);
        // Largest first, so that orange and then yellow lie inside the red.
        foreach (var (color, reach, girth) in new[] { (0xD01C14u, 0.66f, 1f), (0xF57A14u, 0.54f, 0.74f), (0xFAD024u, 0.4f, 0.48f) })
        {
            for (var i = 0; i < 6; i++)
            {
                // The factor runs 0.72, 1, 0.91, 0.81, 0.72, 1, so neighbouring tongues differ in
                // length without any randomness.
                var length = reach * (0.72f + 0.28f * (i * 3 % 4) / 3);
                car.Side(color, Tongue(i * 0.11f, length, 0.11f * girth, i)).Above(color, Tongue(i * 0.22f, length * 0.52f, 0.2f * girth, i));
            }
        }

        // Traces one edge from the root at 1 to the tip and the other edge back. Both edges share
        // the same sway, so the tongue bends without changing its girth, and the sway dies out at
        // the root.
        static (float, float)[] Tongue(float y, float length, float width, int phase) =>
        [
            .. Enumerable.Range(-24, 49).Select(step =>
            {
                var left = MathF.Abs(step) / 24f;
                return (1 - length * (1 - left), y + 0.035f * (1 - left) * MathF.Sin(left * 11 + phase) + MathF.Sign(step) * width * left * (0.6f + left));
            }),
        ];
    }

    private static void Voltage(LiveryPainter car)
    {
        car.Base(0x2A1460);
        uint[] colors = [0xF02CA0, 0x18DCEC, White];
        for (var i = 0; i < 9; i++)
        {
            // Each bolt starts 0.1 further along and is thinner than the last, from 0.062 down to
            // 0.022.
            float x = i * 0.1f - 0.08f, wide = 0.062f - i * 0.005f;
            car.Side(colors[i % 3], (x + 0.2f, -0.1f), (x + 0.08f, 0.3f), (x + 0.13f, 0.3f), (x - 0.08f, 1), (x + 0.13f + wide * 1.4f, 0.24f), (x + 0.11f + wide, 0.24f), (x + 0.2f + wide, -0.1f))
                .Above(colors[i % 3], (x + 0.28f, -0.1f), (x + 0.04f, 1.05f), (x + 0.28f + wide, -0.1f));
        }
    }
}
