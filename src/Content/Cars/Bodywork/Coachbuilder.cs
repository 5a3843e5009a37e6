/*
 * Turns a BodyShape into a finished CarBody. The constructor lays the painted skin from the
 * shell's wall, shoulder and deck and keeps a copy of it; Finish then adds arches, underside,
 * glass and trim to the same half mesh, mirrors it, and adds the exhausts to the whole. The
 * stencils made here look at the skin from one direction each, and the other methods draw their
 * details through them. The mounts at the end tell where separate parts sit on the body.
 */
using static Countersteer.Content.Cars.Bodywork.Patches;
using static Countersteer.Content.Cars.CarMaterials;

namespace Countersteer.Content.Cars.Bodywork;

/// <summary>Makes a body from its measurements: the right half first, then its mirror image, then the few things there is one of.</summary>
internal sealed partial class Coachbuilder
{
    private readonly BodyShape shape;
    private readonly Shell shell;
    private readonly Canopy canopy;
    private readonly MeshBuilder mesh = new();
    private readonly bool isFine;
    /// <summary>
    /// The painted shell alone, built before any detail is added, so that stencils find the body
    /// and not the trim already on it.
    /// </summary>
    private readonly Mesh skin;

    private Coachbuilder(BodyShape shape, bool isFine)
    {
        (this.shape, this.isFine) = (shape, isFine);
        shell = new Shell(shape);
        canopy = new Canopy(shape, shell);
        // Needs both shell and canopy, since the cockpit's edges depend on the two of them.
        AddSkin();
        skin = mesh.Build();
    }

    private float HalfWidth => shell.HalfWidth;

    /// <summary>The opening in the deck that the seats stand in.</summary>
    private (float Rear, float Front) Cockpit =>
        (MathF.Max(shape.ArchRadius - shell.Axle + 0.02f, canopy.Back + 0.04f), MathF.Min(shell.Axle - shape.ArchRadius, canopy.Foot) - 0.2f);

    /// <summary>
    /// The rear is a station, not a plain z, and must match an entry in the fine turns of AddSkin,
    /// here 0.38. Otherwise the deck behind the bed would stop short of it.
    /// </summary>
    private (float Rear, float Front) Bed => (-shell.Corner - 0.38f, canopy.Back - 0.1f);

    /// <param name="isFine">False leaves out what nobody sees on a passing car: the interior, the seams and two triangles in three.</param>
    public static CarBody Build(BodyShape shape, bool isFine = true) => new Coachbuilder(shape, isFine).Finish();

    private CarBody Finish()
    {
        AddArches();
        AddUnderside();
        AddGlasshouse();
        AddNose();
        AddTail();
        AddFlank();
        if (isFine)
        {
            AddPanelLines();
            AddInterior();
        }

        var half = mesh.Build();
        var whole = new MeshBuilder();
        whole.Mirrored(() => whole.Append(half));
        var exhaustTips = AddExhausts(whole);
        return new CarBody
        {
            Mesh = whole.Build(),
            Spoiler = SpoilerMount(),
            RoofIntake = shape.Roof == Roof.Open ? OnDeck(0, Cockpit.Rear - 0.42f) : OnRoof(shape.Cabin.RoofFront - 0.27f),
            HoodIntake = OnDeck(0, Scalar.Lerp(canopy.Top(1, canopy.Foot).Z, shape.Front, 0.4f)),
            SteeringWheel = new Pose(SteeringHub, Rotations.Euler(20, 0, 0)),
            DriverEye = new Vector3(-SeatX, shape.Height - 0.2f, SeatZ + 0.1f),
            ExhaustTips = exhaustTips,
            LampCovers = shape.Headlamps == Headlamps.PopUp ? [LampCover(-1), LampCover(1)] : [],
        };
    }

    private bool Has(Trim trim) => shape.Trim.HasFlag(trim);

    /// <summary>
    /// Halves a count for the coarse body, rounding up: 3 becomes 2 and 16 becomes 8.
    /// </summary>
    private int Detail(int fine) => isFine ? fine : (fine + 1) / 2;

    private void AddSkin()
    {
        float[] rises = isFine ? [0, 0.1f, 0.24f, 0.4f, 0.52f, 0.6f, 0.67f, 0.76f, 1] : [0, 0.1f, 0.24f, 0.56f, 0.66f, 1];
        var corner = shell.Corner;
        float[] turns = isFine ? [0.1f, 0.2f, 0.3f, 0.38f, 0.46f, 0.54f, 0.62f, 0.72f, 0.85f, 1] : [0.28f, 0.46f, 0.62f, 1];
        // Each end of an arch gets two stations 0.001 apart. At the full radius ArchRise is 0, and
        // just inside it the cut is already above the hub, so the wall's edge drops almost
        // straight instead of slanting to the next station.
        float[] half =
        [
            0.3f, 0.62f, shell.Axle - shape.ArchRadius + 0.001f, corner - 0.001f,
            .. Steps(0, MathF.PI, Detail(10)).Select(angle => shell.Axle + shape.ArchRadius * MathF.Cos(angle)),
            .. turns.Select(turn => corner + turn),
        ];
        // The cockpit and bed edges are added so that the deck can end exactly there. Patch needs
        // the stations in rising order.
        float[] stations =
        [
            .. half.Concat(half.Select(static z => -z)).Concat([0, Cockpit.Rear, Cockpit.Front])
                .Concat(shape.Roof == Roof.Cab ? [Bed.Front] : []).Distinct().Order(),
        ];

        // A livery's side view ends where the wall has turned to face along the car, so that stripes run on down the nose and tail.
        var facing = corner + 0.62f;
        // The runs share their boundary stations, but each has its own vertices there, so the two
        // views can map them differently. Both lists of turns must hold 0.62, or a gap would open
        // between the runs.
        foreach (var (from, to) in new[] { (float.MinValue, -facing), (-facing, facing), (facing, float.MaxValue) })
        {
            Painted(from == -facing ? LiveryLayout.Side : LiveryLayout.End, () => mesh
                .Patch(shell.Wall, rises, Between(from, to), shell.ArchRise)
                .Patch(shell.Shoulder, Steps(0, 1, Detail(3)), Between(from, to)));
        }

        // The coarse body has no interior to show, so its deck is closed all the way.
        List<(float Rear, float Front)> closed = !isFine ? [(float.MinValue, float.MaxValue)]
            : shape.Roof == Roof.Cab ? [(float.MinValue, Bed.Rear), (Bed.Front, Cockpit.Rear), (Cockpit.Front, float.MaxValue)]
            : [(float.MinValue, Cockpit.Rear), (Cockpit.Front, float.MaxValue)];
        foreach (var (rear, front) in closed)
            Painted(LiveryLayout.Top, () => mesh.Patch(shell.Deck, Steps(0, 1, Detail(6)), Between(rear, front), normalAt: shell.DeckNormal));

        // The tolerance keeps a boundary station in both neighbouring runs despite rounding.
        float[] Between(float from, float to) => [.. stations.Where(station => station >= from - 1e-4f && station <= to + 1e-4f)];
    }

    /// <summary>Builds in paint, mapped for liveries and shaded towards the ground.</summary>
    private void Painted(Func<Vector3, Vector2> view, Action build)
    {
        // Everything added from this vertex on is remapped and recoloured, so build should add
        // nothing but paintwork.
        var first = mesh.VertexCount;
        mesh.Use(Paint);
        build();
        mesh.Edit(first, vertex =>
        {
            var (x, y, z) = (vertex.Position.X, vertex.Position.Y - shape.Floor, vertex.Position.Z);
            // Paint is darkest at the floor, 0.66, and reaches full brightness 0.4 above it;
            // halfway, at 0.2, it is 0.83.
            return vertex with
            {
                Uv = view(new Vector3(x / HalfWidth, y / (1.6f * (shape.Belt.Deck - shape.Floor)), Scalar.InverseLerp(shape.Rear, shape.Front, z))),
                Color = Color.White.Shade(Scalar.Lerp(0.66f, 1, Scalar.SmoothStep(0, 0.4f, y))).Packed,
            };
        });
    }

    private void AddArches()
    {
        var outer = HalfWidth + shape.Flare;
        var radius = shape.ArchRadius;
        var lip = Has(Trim.BlackArches) ? 0.06f : 0.05f;
        foreach (var axle in new[] { shell.Axle, -shell.Axle })
        {
            // The angle past horizontal at which the outer edge of the lip meets the floor. With
            // the hub 0.12 above the floor and a reach of 0.4 it is asin(0.3), about 17 degrees.
            // The hub's height above the floor must not exceed the reach, or the angle is not a
            // number.
            var below = MathF.Asin((shape.WheelRadius - shape.Floor) / (radius + lip));
            var angles = Steps(MathF.PI + below, -below, Detail(16));
            Vector3[][] flare = [.. angles.Select(angle => new[] { Rim(angle, radius - 0.008f, outer), Rim(angle, radius + 0.012f, outer), Root(angle) })];
            if (Has(Trim.BlackArches))
                mesh.Use(Matte, Plastic).Loft(flare, crease: 70);
            else
                Painted(LiveryLayout.Side, () => mesh.Loft(flare, crease: 70));

            // The well's inner face stands at 0.43, slightly inside the tunnel that starts at
            // 0.42, so no slit shows between them. Reversing the angles flips which way the face
            // looks.
            mesh.Use(Matte, CarMaterials.Void)
                .Loft([.. angles.Select(angle => new[] { Rim(angle, radius, 0.42f), Rim(angle, radius - 0.008f, outer) })])
                .Face([.. angles.Reverse().Select(angle => Rim(angle, radius, 0.43f))]);

            // Below the hub an arch drops straight down.
            Vector3 Rim(float angle, float distance, float x) => new(
                x,
                MathF.Max(shape.Floor, shape.WheelRadius + distance * MathF.Sin(angle)),
                axle - distance * MathF.Cos(Scalar.Clamp(angle, 0, MathF.PI)));

            Vector3 Root(float angle)
            {
                var point = Rim(angle, radius + lip, 0);
                // Tucked 0.004 into the wall so that the flare leaves no gap along its root.
                return point with { X = shell.OnSide(point.Y, point.Z).X - 0.004f };
            }
        }
    }

    private void AddUnderside()
    {
        var sill = shell.Axle - shape.ArchRadius;
        mesh.Use(Matte, CarMaterials.Void).Box(new(0.21f, shape.Floor + 0.06f, 0), new(0.42f, 0.1f, 2 * shell.Corner));
        // Three floors, under the tail, between the arches and under the nose, leave the wheel
        // wells open.
        foreach (var stations in new[] { Steps(-shell.Corner - 1, -shell.Corner, 5), [-sill, sill], Steps(shell.Corner, shell.Corner + 1, 5) })
            mesh.Loft([.. stations.Select(station => new[] { shell.Wall(0.02f, station) with { X = 0 }, shell.Wall(0.02f, station) }).Reverse()]);
    }

    private Stencil FromFront(float tilt = 0)
    {
        // Tilting raises the viewpoint: at 0 the second coordinate is plain height, and at 90 it
        // is the distance back from the nose. The normal test turns by the same angle.
        var (sin, cos) = MathF.SinCos(tilt * Scalar.ToRadians);
        return new Stencil(
            mesh, skin, point => new Vector2(point.X, point.Y * cos + (shape.Front - point.Z) * sin),
            vertex => vertex.Position.Z > shell.Corner && vertex.Normal.Z * cos + vertex.Normal.Y * sin > 0.12f);
    }

    /// <summary>
    /// The limits on place and normal keep a shape from landing on surfaces further forward or
    /// turned away, which share the same x and y.
    /// </summary>
    private Stencil FromBehind() =>
        new(mesh, skin, static point => point.XY(), vertex => vertex.Position.Z < -shell.Corner && vertex.Normal.Z < -0.15f);

    private Stencil FromSide() => new(mesh, skin, static point => new Vector2(point.Z, point.Y), static vertex => vertex.Normal.X > 0.3f);

    private Stencil FromAbove() => new(mesh, skin, static point => point.XZ(), static vertex => vertex.Normal.Y > 0.75f);

    private Mount OnDeck(float x, float z) => Along(shell.OnDeck(x, z - 0.18f), shell.OnDeck(x, z + 0.18f));

    private Mount OnRoof(float z) => Along(canopy.Top(1, z - 0.15f), canopy.Top(1, z + 0.15f));

    /// <summary>
    /// The slope comes from the chord between the two points. A rear 0.06 higher over a length of
    /// 0.36 gives about 9.5 degrees, down towards the nose.
    /// </summary>
    private static Mount Along(Vector3 rear, Vector3 front) =>
        new((rear + front) / 2, MathF.Atan2(rear.Y - front.Y, front.Z - rear.Z) * Scalar.ToDegrees, Vector3.One);

    private Mount SpoilerMount()
    {
        // With the glass ending near the tail and dropping steeply from the roof, the spoiler goes
        // on the roof's rear edge; other bodies carry it on the deck.
        if (canopy.Back - shape.Rear < 0.45f && shape.Cabin.RoofRear - canopy.Back < 0.6f)
        {
            var edge = canopy.Top(0.45f, shape.Cabin.RoofRear + 0.04f);
            return new Mount(edge with { X = 0 }, 0, new Vector3(0.76f, 0.62f, 0.9f));
        }

        // The height is read 0.45 off the centre line, where the deck's crown is lower, although
        // the mount itself is centred. The width scale is 1 for a body 1.8 wide.
        var z = shape.Rear + (shape.Roof == Roof.Cab ? 0.17f : 0.25f);
        return new Mount(new Vector3(0, shell.DeckAt(0.45f, z), z), 0, new Vector3(shape.Width / 1.8f, 1, 1));
    }
}
