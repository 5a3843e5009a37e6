namespace Countersteer.Content.Cars.Bodywork;

/// <summary>
/// The surface of the right half of a body below its windows. A wall runs from the middle of the tail round to the middle of
/// the nose, a shoulder rolls in above its crease, and a deck closes the top. A station along the wall is z between the outer
/// edges of the arches; one more unit at each end sweeps round the corner.
/// </summary>
internal sealed class Shell
{
    private static readonly Curve SideInset = new((0, 0.014f), (0.1f, 0.018f), (0.24f, 0.052f), (0.56f, 0), (1, 0.05f));
    private static readonly Curve TailInset = new((0, 0.13f), (0.24f, 0.025f), (0.44f, 0), (0.53f, 0.008f), (0.66f, 0.075f), (1, 0.055f));

    private readonly BodyShape shape;
    private readonly Curve belt;
    private readonly Curve noseInset;
    private readonly float frontSwell;
    private readonly float rearSwell;
    private readonly float roll;
    private readonly float drop;

    public Shell(BodyShape shape)
    {
        this.shape = shape;
        var (nose, cowl, deck, tail) = shape.Belt;
        belt = new Curve(
            (shape.Rear, tail), (shape.Cabin.Deck, deck), (shape.Cabin.Cowl, cowl),
            (shape.Front - 0.42f, Scalar.Lerp(nose, cowl, 0.45f + 0.17f * shape.Roundness)), (shape.Front + 0.05f, nose - 0.02f));
        var chin = shape.Bumpers == Bumpers.Chrome ? 0.15f : 0;
        noseInset = new Curve((0, chin), (0.24f, 0.025f + chin * 0.4f), (0.52f, 0), (0.6f, 0.004f), (0.7f, 0.03f), (1, 0.03f + shape.Rake * 0.8f));
        roll = Scalar.Lerp(0.05f, 0.1f, shape.Roundness);
        drop = Scalar.Lerp(0.05f, 0.085f, shape.Roundness);
        var overArch = shape.WheelRadius + shape.ArchRadius + 0.02f + drop;
        frontSwell = MathF.Max(shape.Haunch, overArch - belt.At(Axle));
        rearSwell = MathF.Max(shape.Haunch, overArch - belt.At(-Axle));
    }

    public float Axle => shape.Wheelbase / 2;
    public float HalfWidth => shape.Width / 2;

    /// <summary>The station at which the wall starts to turn the corner.</summary>
    public float Corner => Axle + shape.ArchRadius;

    /// <summary>The wall, from 0 at its foot to 1 at the crease.</summary>
    public Vector3 Wall(float rise, float station)
    {
        var plan = Plan(rise, 0, station);
        return plan.AtHeight(float.Lerp(FloorAt(plan.Y), DeckAt(plan.X, plan.Y) - drop, rise));
    }

    /// <summary>The shoulder, from 0 at the crease to 1 at the deck.</summary>
    public Vector3 Shoulder(float across, float station)
    {
        var plan = Plan(1, roll * across * (0.4f + 0.6f * across), station);
        return plan.AtHeight(DeckAt(plan.X, plan.Y) - drop * (1 - across) * (1 - 0.85f * across));
    }

    /// <summary>The deck, from 0 at the shoulder to 1 at the centre line.</summary>
    public Vector3 Deck(float across, float station)
    {
        var edge = Plan(1, roll, station);
        return OnDeck(edge.X * (1 - across), edge.Y);
    }

    public Vector3 OnDeck(float x, float z) => new(x, DeckAt(x, z), z);

    public Vector3 DeckNormal(Vector3 at) =>
        new Vector3(DeckAt(at.X - 0.02f, at.Z) - DeckAt(at.X + 0.02f, at.Z), 0.04f, DeckAt(at.X, at.Z - 0.02f) - DeckAt(at.X, at.Z + 0.02f)).Unit();

    public float DeckAt(float x, float z)
    {
        var side = MathF.Abs(x) / HalfWidth;
        var wings = (frontSwell * Bell((z - Axle) / 0.62f) + rearSwell * Bell((z + Axle) / 0.62f)) * Scalar.SmoothStep(0.35f, 0.85f, side);
        var bulge = 0.016f * Scalar.SmoothStep(0.5f, 0.28f, side) * Scalar.SmoothStep(shape.Front - 0.1f, Axle, z) * Scalar.SmoothStep(-0.3f, 0.2f, z);
        var kick = Scalar.InverseLerp(shape.Rear + 0.42f, shape.Rear + 0.1f, z);
        return belt.At(z) + 0.045f * (1 - side * side) + wings + bulge + shape.Ducktail * kick * kick;
    }

    public float FloorAt(float z) => shape.Floor + 0.12f * Scalar.SmoothStep(-Corner, shape.Rear + 0.05f, z);

    /// <summary>Half the width of the deck.</summary>
    public float DeckEdge(float z)
    {
        var beyond = Scalar.Clamp01((MathF.Abs(z) - Corner) / Reach(1, roll, z));
        return SideAt(1, z, roll) * MathF.Pow(1 - MathF.Pow(beyond, Squareness(z)), 1 / Squareness(z));
    }

    /// <summary>How far up the wall an arch is cut at a station.</summary>
    public float ArchRise(float station)
    {
        var along = MathF.Abs(MathF.Abs(station) - Axle);
        return along > shape.ArchRadius - 0.0005f
            ? 0
            : RiseOf(shape.WheelRadius + MathF.Sqrt(shape.ArchRadius * shape.ArchRadius - along * along), station);
    }

    /// <summary>The point of the wall at a height, between the corners.</summary>
    public Vector3 OnSide(float y, float z) => Wall(RiseOf(y, z), z) with { Y = y };

    private static float Bell(float x) => MathF.Exp(-x * x);

    private float RiseOf(float y, float station) => Scalar.InverseLerp(Wall(0, station).Y, Wall(1, station).Y, y);

    private float Squareness(float z) => z > 0 ? Scalar.Lerp(5.5f, 2.9f, shape.Roundness) : Scalar.Lerp(7, 3.8f, shape.Roundness);

    private float Reach(float rise, float inset, float z) =>
        (z > 0 ? shape.Front - noseInset.At(rise) : -shape.Rear - TailInset.At(rise)) - Corner - inset * (z > 0 ? 1 : 0.6f);

    private float SideAt(float rise, float z, float inset)
    {
        var nearAxle = Bell((MathF.Abs(z) - Axle) / 0.52f);
        var taper = MathF.Max(0, MathF.Abs(z) - Axle);
        return HalfWidth - inset - SideInset.At(rise) * (1 - 0.55f * nearAxle) + shape.Flare * 0.6f * nearAxle - 0.06f * taper * taper;
    }

    private Vector2 Plan(float rise, float inset, float station)
    {
        var turn = Scalar.Clamp01(MathF.Abs(station) - Corner);
        if (turn == 0)
            return new Vector2(SideAt(rise, station, inset), station);

        var (sin, cos) = turn == 1 ? (1, 0) : MathF.SinCos(turn * MathF.PI / 2);
        cos = MathF.Max(cos, 0);
        var power = Squareness(station);
        var radius = MathF.Pow(MathF.Pow(cos, power) + MathF.Pow(sin, power), -1 / power);
        var z = Scalar.Sign(station) * (Corner + Reach(rise, inset, station) * radius * sin);
        return new Vector2(SideAt(rise, z, inset) * radius * cos, z);
    }
}
