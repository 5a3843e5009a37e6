/*
 * Lays flat strips and marks over the finished road layout, mostly into the site's Ground builder.
 * Paint goes through the kerbs, then the roads, then the lots, and the other methods turn each
 * line into a call of Drape, Stripe or Mark. Chance comes from the site's one seeded generator, so
 * adding, dropping or reordering a draw here also changes what is built afterwards.
 */
using Countersteer.Content.Maps.Layout;

namespace Countersteer.Content.Maps.Scenery;

/// <summary>Gives the tarmac its verges, markings and the rubber of those who drifted here before.</summary>
internal sealed class RoadPainter(Site site)
{
    public static readonly Color White = Color.Hex(0xE4E3DC);

    private readonly TownLayout layout = site.Layout;
    private readonly GroundStyle style = site.Layout.Plan.Style;

    public void Paint()
    {
        foreach (var kerb in layout.Kerbs)
        {
            Verge(kerb);
            site.Stripe(kerb, -0.8f, 0.18f, White);
            // Bends are in degrees per metre, so this picks radii from about 64 m down to 14 m. A
            // negative bend never passes, which leaves out curves the other way.
            foreach (var apex in kerb.Stretches(at => kerb.BendAt(at) is > 0.9f and < 4 && style.VergeKind != VergeKind.SnowBank, 24, 1.8f))
            {
                site.Drape(site.Small.Use(Material.Plain), apex, [new(-0.55f, 0), new(-0.1f, 0.13f), new(0.5f, 0.13f), new(0.6f, 0)],
                    static (span, _) => span % 2 == 0 ? Color.Hex(0xD63A2F) : White, crease: 10);
            }
        }

        foreach (var road in layout.Roads.All)
        {
            var line = road.Line;
            Wear(road);
            foreach (var open in line.Stretches(at => IsMarked(line, at), 8, layout.Plan.Hills is null ? 5 : 3))
                Markings(road, open);
            foreach (var bend in line.Stretches(at => MathF.Abs(line.BendAt(at)) > 0.7f, 20))
            {
                for (var car = 0; car < 3; car++)
                {
                    // Each car draws its own start and end, clamped to the road: a bend that
                    // begins at 10 m with a draw of 16 starts at 0, not at -6.
                    var entry = MathF.Max(line.DistanceOf(bend.Points[0]) - site.Range(0, 16), 0);
                    var exit = MathF.Min(line.DistanceOf(bend.Points[^1]) + site.Range(0, 18), line.Length);
                    Rubber(line.Part(entry, exit, 3), road.Width / 4);
                }
            }
        }

        // Zebra measures from the start of the line it is given, so a crossing at the far end
        // depends on getting that road turned round.
        foreach (var road in layout.Roads.BothWays.Where(road => !road.IsOneWay && style.VergeKind == VergeKind.Pavement))
            Zebra(road);
        foreach (var lot in layout.Plan.Lots)
        {
            for (var car = 0; car < 5; car++)
            {
                var ring = Draping.Circle(lot.Center + new Vector3(site.Range(-14, 14), 0, site.Range(-14, 14)), site.Range(7, 18));
                // The end lies past one full length, so Part has to carry on round the ring. The
                // marks cover 0.6 to 1.6 turns.
                Rubber(ring.Part(ring.Length * site.Range(0, 0.5f), ring.Length * site.Range(1.1f, 1.6f), 2), 1.5f);
            }
        }
    }

    /// <summary>
    /// A line no longer than twice the junction reach plus 8 m gets no markings at all.
    /// </summary>
    private bool IsMarked(Route line, float at) => at > RoadGraph.JunctionReach + 4 && at < line.Length - RoadGraph.JunctionReach - 4
        && layout.Plan.Lots.All(lot => lot.DistanceTo(line.PointAt(at).XZ()) > 0);

    private void Verge(Route kerb)
    {
        // Offsets grow away from the tarmac. The ground mesh changes from asphalt to land at half
        // this width, so a verge that stopped short of it would bare the coarse cut.
        var width = style.VergeWidth;
        switch (style.VergeKind)
        {
            case VergeKind.Pavement:
                // The kerb has no collider, so that it never trips a sliding car.
                site.Drape(site.Ground.Use(GroundMaterials.Slabs, style.Verge), kerb, [new(0.4f, 0.004f), new(width, 0.004f)]);
                // Face 1 is the top of the kerb, between 0.06 and 0.42; the two sloping sides are
                // darker.
                site.Drape(site.Ground.Use(Material.Plain), kerb, [new(0, 0), new(0.06f, 0.11f), new(0.42f, 0.1f), new(0.5f, 0)],
                    (_, face) => style.Verge.Shade(face == 1 ? 1.04f : 0.8f));
                break;
            case VergeKind.Gravel:
                site.Drape(site.Ground.Use(GroundMaterials.Loose, style.Verge), kerb, [new(0, 0.004f), new(width, 0.004f)]);
                Fringe(kerb, 0.3f, 0.85f);
                break;
            default:
                // Drawn only, like the kerb, and low, so that a car that slides onto it sinks in no deeper than its tyres would.
                site.Drape(site.Ground.Use(GroundMaterials.Loose), kerb, [new(0, 0), new(0.5f, 0.04f), new(width * 0.45f, 0.09f), new(width, 0)],
                    (_, _) => style.Verge, crease: 60);
                Fringe(kerb, 0.1f, 1);
                break;
        }
    }

    /// <summary>
    /// The strip ends at the offset and reaches back towards the tarmac, above the verge's 0.004 so
    /// that it blends over the edge.
    /// </summary>
    private void Fringe(Route kerb, float offset, float strength) => site.Drape(
        site.Ground.Use(GroundMaterials.Fringe, style.Verge.Shade(0.9f).WithAlpha(strength)), kerb,
        [new(offset - GroundMaterials.FringeWidth, 0.01f), new(offset, 0.01f)]);

    /// <summary>Mended patches and, in town, manhole covers.</summary>
    private void Wear(Road road)
    {
        foreach (var pose in road.Line.Every(22).Select(pose => site.Beside(pose, road.Width * site.Range(-0.36f, 0.36f), site.Range(-6, 6))))
        {
            var (width, length) = (site.Range(0.6f, 1.5f), site.Range(2, 9));
            if (style.VergeKind == VergeKind.Pavement && site.Chance(0.4f))
            {
                using (site.Ground.At(pose))
                    site.Ground.Use(GroundMaterials.Paint, style.Road.Shade(0.55f)).Floor([.. Draping.Circle(Vector3.Zero, 0.5f, 10).Points.Select(Vectors.XZ)], 0.002f);
            }
            else
            {
                // The width is used to both sides, so a patch is 1.2 to 3 m across.
                site.Drape(site.Ground.Use(GroundMaterials.Stain, Color.Black.WithAlpha(site.Range(0.05f, 0.13f))),
                    new Route([pose.Position, pose.ToWorld(new Vector3(0, 0, length))]), [new(-width, 0.002f), new(width, 0.002f)]);
            }
        }
    }

    private void Markings(Road road, Route line)
    {
        var hasFourLanes = road.Width >= 18 && !road.IsOneWay;
        if (hasFourLanes)
        {
            site.Stripe(line, -0.2f, 0.16f, style.CenterLine);
            site.Stripe(line, 0.2f, 0.16f, style.CenterLine);
        }

        foreach (var dash in line.Every(9))
        {
            // The last array holds a single offset of 0. A two-way road 20 m wide gets dashes at
            // -5 and 5 beside its double line; a narrower or one-way road gets one row in the
            // middle.
            foreach (var offset in hasFourLanes ? [-road.Width / 4, road.Width / 4] : (float[])[0])
                site.Mark(dash, offset, 0, new Vector2(0.2f, 3.4f), hasFourLanes || road.IsOneWay ? White : style.CenterLine);
        }
    }

    private void Zebra(Road road)
    {
        var pose = road.Line.PoseAt(RoadGraph.JunctionReach + 0.5f);
        if (layout.Plan.Lots.Any(lot => lot.DistanceTo(pose.Position.XZ()) < 8))
            return;

        // On a 20 m road the bars run from -8.2 to 8.18, which makes 14.
        for (var x = 1.8f - road.Width / 2; x < road.Width / 2 - 1.4f; x += 1.26f)
            site.Mark(pose, x, 0, new Vector2(0.62f, 3.6f), White);
        // At 20 m this is 8.8 m wide about -4.6, so it covers one half of the road only.
        site.Mark(pose, 0.4f - road.Width / 4, 3.3f, new Vector2(road.Width / 2 - 1.2f, 0.45f), White);
    }

    /// <summary>The marks of a pair of tyres, swaying so far about a line.</summary>
    public void Rubber(Route line, float sway)
    {
        var (phase, darkness) = (site.Range(0, MathF.Tau), site.Range(0.1f, 0.22f));
        // Both tyres follow this one path and so sway together; a full swing takes about 57
        // points.
        var path = new Route([.. line.Points.Select((point, i) => point + line.RightAt(i) * sway * MathF.Sin(phase + i * 0.11f))]);
        foreach (var side in (float[])[-0.78f, 0.78f])
        {
            // The sine is near zero at both ends and one in the middle, so the marks fade in and
            // out.
            site.Drape(site.Ground.Use(GroundMaterials.Stain), path, [new(side - 0.13f, 0.008f), new(side + 0.13f, 0.008f)],
                (span, _) => Color.Black.WithAlpha(darkness * MathF.Sin(MathF.PI * (span + 0.5f) / path.Points.Count)));
        }
    }
}
