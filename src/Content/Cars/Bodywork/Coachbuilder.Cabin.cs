/*
 * Covers the canopy's surface with panels, glass and seals, then fits the tub, dashboard and seat
 * that show through it. AddGlasshouse splits the top lengthwise into windscreen, roof and rear
 * window; an open car stops after the windscreen frame. Surfaces are functions of two parameters,
 * which Panel and Pane sample at the stations they are given and Seal follows with a thin tube.
 * The coarse build has opaque panes and no seals or linings. Shapes take the material last chosen
 * with mesh.Use, so the order of calls matters.
 */
using static Countersteer.Content.Cars.Bodywork.Patches;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Bodywork;

// The glasshouse and what is seen through it.
internal sealed partial class Coachbuilder
{
    private const float SeatX = 0.35f;
    /// <summary>
    /// A fraction of the way from the rail to the centre line, not metres.
    /// </summary>
    private const float Pillar = 0.1f;

    /// <summary>
    /// The default roof gives -0.5, unless that is less than 0.24 ahead of the cockpit's rear edge.
    /// </summary>
    private float SeatZ => MathF.Max(shape.Cabin.RoofFront - 0.48f, Cockpit.Rear + 0.24f);
    private Vector3 SteeringHub => new(-SeatX, shape.Belt.Cowl - 0.03f, MathF.Min(SeatZ + 0.6f, Cockpit.Front - 0.16f));

    private void AddGlasshouse()
    {
        var (foot, front, rear, _) = shape.Cabin;
        // The glass runs from 6% to 95% of the way down the windscreen: a roof front at -0.02 and
        // a foot at 0.62 give 0.018 and 0.588. A black strip fills the rest down to the foot.
        var header = Scalar.Lerp(front, foot, 0.06f);
        var scuttle = Scalar.Lerp(front, foot, 0.95f);
        TopPanel(0, Pillar, header, foot, 5, Has(Trim.BlackRoof));
        TopGlass(Pillar, header, scuttle);
        TopPanel(Pillar, 1, scuttle, foot, 1, isBlack: true);
        if (shape.Roof == Roof.Open)
        {
            mesh.Use(Polished, Plastic).Tube(
                [.. Steps(foot, header, 4).Select(z => canopy.Top(0.02f, z)), .. Steps(Pillar, 1, 5).Select(across => canopy.Top(across, header))], 0.022f, 6);
            return;
        }

        var slope = rear - canopy.Back;
        // A long slope gets a taller painted foot and wider pillars. By default it runs from -1.44
        // to -0.92, which is 0.52 and so short: the glass reaches from about -1.37 to -0.96.
        var (glassFoot, glassTop) = (canopy.Back + slope * (slope > 0.8f ? 0.28f : 0.13f), rear - slope * 0.08f);
        var margin = slope > 0.8f ? 0.2f : 0.15f;
        TopPanel(0, 1, glassTop, header, 7, Has(Trim.BlackRoof));
        TopPanel(0, margin, glassFoot, glassTop, 5);
        TopGlass(margin, glassFoot, glassTop);
        TopPanel(0, 1, canopy.Back, glassFoot, 2);
        AddSideWindows();
        AddRoofTrim(margin, glassFoot, glassTop);
    }

    /// <summary>
    /// Keeps the inner stations that lie strictly between the ends, so none is doubled: a fine
    /// strip from 0.1 to 1 gets 0.1, 0.2, 0.4, 0.7 and 1.
    /// </summary>
    private float[] Across(float from, float to) =>
        [from, .. (isFine ? [0.04f, Pillar, 0.2f, 0.4f, 0.7f] : new[] { Pillar, 0.5f }).Where(across => across > from && across < to), to];

    private void TopPanel(float from, float to, float rear, float front, int steps, bool isBlack = false) =>
        Panel(canopy.Top, Across(from, to), Steps(rear, front, Detail(steps)), LiveryLayout.Top, isBlack);

    private void TopGlass(float margin, float rear, float front)
    {
        var (across, along) = (Across(margin, 1), Steps(rear, front, Detail(5)));
        Pane(canopy.Top, across, along);
        // One path from the centre line out along the rear edge, forward beside the pillar and
        // back in along the front. The ends of the middle run are dropped because the corners are
        // already in the other two.
        Seal([.. across.Reverse().Select(u => canopy.Top(u, rear)), .. along[1..^1].Select(z => canopy.Top(margin, z)), .. across.Select(u => canopy.Top(u, front))]);
    }

    private void AddSideWindows()
    {
        var (quarterFoot, quarterTop) = shape.Quarter;
        var (foot, front, rear, _) = shape.Cabin;
        // Each later run drops its first station, which the run before it ends on.
        float[] rail = [.. Steps(canopy.Back, rear, Detail(6)), .. Steps(rear, front, Detail(6))[1..], .. Steps(front, foot, Detail(6))[1..]];
        Panel(
            (up, z) => Vector3.Lerp(canopy.Side(canopy.Lintel(z) - 0.004f, z), canopy.Top(0, z), up),
            [0, 1], rail, LiveryLayout.Side, isBlack: false);
        Panel(Span(canopy.Back, quarterFoot, canopy.Back, quarterTop), [0, 1], Under(canopy.Back, quarterTop), LiveryLayout.Side, isBlack: false);

        // Both front ends are the windscreen's foot, where the lintel is held just 2 mm above the
        // sill, so the window tapers almost to a point.
        var glass = Span(quarterFoot, canopy.Foot, quarterTop, canopy.Foot);
        var along = Under(quarterTop, foot);
        Pane(glass, [0, 1], along);
        Seal([.. along[..^1].Select(t => glass(1, t)), glass(0, 0.96f)]);
        Seal([.. Steps(0, 1, 6).Select(t => glass(0, t) + new Vector3(0, 0.006f, 0))]);
        Seal([glass(0, 0), glass(1, 0)]);
        // A door edge less than 0.3 ahead of the quarter's foot gets no pillar. By default, -0.58
        // lies ahead of the limit of -0.85 and gets one.
        foreach (var door in shape.Doors.Where(door => door > quarterFoot + 0.3f))
        {
            mesh.Use(Polished, CarMaterials.Void).Beam(
                canopy.Side(canopy.Sill(door), door) - new Vector3(0.008f, 0, 0),
                canopy.Side(canopy.Lintel(door - 0.06f), door - 0.06f) - new Vector3(0.008f, 0, 0), 0.06f, 0.026f);
        }

        // Cut where the rail is, or a corner of the roof would leave a gap.
        float[] Under(float from, float to) => [0, .. rail.Where(z => z > from && z < to).Select(z => Scalar.InverseLerp(from, to, z)), 1];

        // Foot and top have their own ends, so t may stand for a different z at the sill than at
        // the lintel, and the edges of the glass can slant.
        Func<float, float, Vector3> Span(float footRear, float footFront, float topRear, float topFront) => (up, t) =>
        {
            float low = float.Lerp(footRear, footFront, t), high = float.Lerp(topRear, topFront, t);
            return Vector3.Lerp(canopy.Side(canopy.Sill(low), low), canopy.Side(canopy.Lintel(high), high), up);
        };
    }

    private void AddRoofTrim(float margin, float glassFoot, float glassTop)
    {
        var (_, front, rear, _) = shape.Cabin;
        if (Has(Trim.Louvres))
        {
            // Each louvre starts a seventh of the glass ahead of its station and reaches back to
            // it, dipping 12 mm at its free edge.
            foreach (var z in Steps(glassFoot, glassTop, 6)[..^1])
                Lip(margin, z + (glassTop - glassFoot) / 7, (glassTop - glassFoot) / 7, -0.012f);
        }

        if (Has(Trim.RoofLip))
            Lip(0.03f, rear, 0.19f, -0.004f);
        if (Has(Trim.RoofRails))
        {
            // Points 0 and 8 sink 5 mm into the roof to close the ends of the rail; those between
            // stand 35 mm above it.
            var path = Steps(rear + 0.12f, front - 0.2f, 8).Select((z, i) => canopy.Top(0.14f, z) + new Vector3(0, i % 8 == 0 ? -0.005f : 0.035f, 0));
            mesh.Use(Chrome, Graphite).Tube([.. path], 0.015f, 5);
        }

        // Length runs towards the tail. The root starts 50 mm under the surface so that no gap
        // shows beneath the lip.
        void Lip(float from, float z, float length, float rise) => mesh.Use(Polished, Plastic).Loft(
        [
            .. Across(from, 1).Select(across => canopy.Top(across, z)).Select(root => new[]
            {
                root + new Vector3(0, -0.05f, -0.02f), root + new Vector3(0, rise - 0.016f, -length), root + new Vector3(0, rise, -length),
                root + new Vector3(0, 0.004f, 0),
            }),
        ]);
    }

    /// <summary>
    /// The lining reads the surface with u reversed, which turns its faces inwards, and lies 2 mm
    /// lower so that the two skins do not coincide.
    /// </summary>
    private void Panel(Func<float, float, Vector3> surface, float[] us, float[] vs, Func<Vector3, Vector2> view, bool isBlack)
    {
        if (isBlack)
            mesh.Use(Polished, Color.Hex(0x111215)).Patch(surface, us, vs);
        else
            Painted(view, () => mesh.Patch(surface, us, vs));

        // The lining, without which the far pillars would vanish behind the near glass.
        if (isFine)
            mesh.Use(Matte, Plastic).Patch((u, v) => surface(us[0] + us[^1] - u, v) - new Vector3(0, 0.002f, 0), Steps(us[0], us[^1], us.Length > 3 ? 3 : 1), vs);
    }

    private void Pane(Func<float, float, Vector3> surface, float[] us, float[] vs) =>
        (isFine ? mesh.Use(Glass) : mesh.Use(Polished, Color.Hex(0x16222C))).Patch(surface, us, vs);

    private void Seal(Vector3[] path)
    {
        if (isFine)
            (shape.Bumpers == Bumpers.Chrome ? mesh.Use(Chrome, Steel) : mesh.Use(Matte, CarMaterials.Void)).Tube(path, 0.009f, 3);
    }

    private void AddInterior()
    {
        var (rear, front) = Cockpit;
        Vector2[] Bow(float z) => [.. Steps(0, 1, 4).Select(across => canopy.Top(across, z).XZ())];
        // Plastic covers the deck from the foot of the windscreen to 0.1 inside the cockpit's
        // edge.
        var above = FromAbove().Fill([.. Bow(canopy.Foot), new(0, front - 0.1f), new(shell.DeckEdge(front), front - 0.1f)], Matte, Plastic);
        if (shape.Roof != Roof.Open)
            above.Fill([.. Bow(canopy.Back), new(0, rear + 0.1f), new(shell.DeckEdge(rear), rear + 0.1f)], Matte, Plastic);
        AddTub(rear, front, shape.Floor + 0.12f);
        // The floor of the bed must clear the wheel arches: by default their tops are at 0.692 and
        // the floor is at 0.712.
        if (shape.Roof == Roof.Cab)
            AddTub(Bed.Rear, Bed.Front, shape.WheelRadius + shape.ArchRadius + 0.02f);

        var belt = shape.Belt.Cowl;
        mesh.Use(Matte, Plastic).Box(new(0.35f, belt - 0.07f, front), new(0.8f, 0.2f, 0.2f), 0.04f)
            .Box(new(0, shape.Floor + 0.25f, (rear + front) / 2), new(0.2f, 0.26f, front - rear));
        // Chrome bumpers are tested first, so they decide the cloth of an open car too.
        var cloth = shape.Bumpers == Bumpers.Chrome ? Color.Hex(0x9A6238) : shape.Roof == Roof.Open ? Color.Hex(0xA82A24) : Color.Hex(0x5A5E68);
        var hip = shape.Height - 0.92f;
        mesh.Use(cloth).Box(new(SeatX, hip, SeatZ + 0.28f), new(0.46f, 0.14f, 0.5f), 0.04f);
        using (mesh.At(new Vector3(SeatX, hip, SeatZ + 0.04f), Rotations.Euler(-14, 0, 0)))
            mesh.Box(new(0, 0.3f, 0), new(0.46f, 0.56f, 0.12f), 0.05f).Box(new(0, 0.66f, 0.01f), new(0.24f, 0.2f, 0.1f), 0.04f);
        if (shape.Roof == Roof.Open)
        {
            // The square root squares off the hoop's shoulders: at 45 degrees it has 84% of its
            // height, not 71%. Without Abs, the sine of a rounded pi falls just below zero and the
            // root is not a number.
            var hoop = Steps(0, MathF.PI, 8).Select(angle =>
                new Vector3(SeatX + 0.19f * MathF.Cos(angle), shape.Belt.Deck + 0.26f * MathF.Sqrt(MathF.Abs(MathF.Sin(angle))), rear - 0.05f));
            mesh.Use(Chrome, Steel).Tube([.. hoop], 0.024f, 6);
        }
    }

    private void AddTub(float rear, float front, float floor)
    {
        // The rim runs from the centre line round one side and back. Past the rear corner it has
        // to follow the bend of the tail, hence 14 steps in place of 4.
        Vector3[] rim = [shell.Deck(1, rear), shell.Deck(0.5f, rear), .. Steps(rear, front, rear < -shell.Corner ? 14 : 4).Select(z => shell.Deck(0, z)), shell.Deck(0.5f, front), shell.Deck(1, front)];
        mesh.Use(Matte, Color.Hex(0x2A2C31)).Loft([.. rim.Select(point => new[] { point with { X = 0, Y = floor }, point with { Y = floor }, point })], crease: 20);
    }
}
