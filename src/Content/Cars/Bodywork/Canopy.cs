namespace Countersteer.Content.Cars.Bodywork;

/// <summary>The surface of the right half of a glasshouse: a side that leans in, under a crowned top from rear window to windscreen.</summary>
internal sealed class Canopy
{
    private const float Crown = 0.06f;

    private readonly BodyShape shape;
    private readonly Shell shell;
    private readonly Curve rise;
    private readonly Curve bow;

    public Canopy(BodyShape shape, Shell shell)
    {
        (this.shape, this.shell) = (shape, shell);
        var (_, front, rear, _) = shape.Cabin;
        var corner = Scalar.Lerp(0.975f, 0.93f, shape.Roundness);
        var middle = corner * Scalar.Lerp(0.53f, 0.6f, shape.Roundness);
        rise = new Curve(
            (Back, 0), ((Back + rear) / 2, middle), (rear, corner), ((front + rear) / 2, 1), (front, corner), ((front + Foot) / 2, middle), (Foot, 0));
        bow = new Curve((Back, shape.Roof == Roof.Cab ? -0.03f : -0.1f), (rear, -0.03f), (front, 0.07f), (Foot, 0.14f + 0.08f * shape.Roundness));
    }

    /// <summary>Where the rearmost pillar meets the deck.</summary>
    public float Back => shape.Cabin.Deck + (shape.Roof == Roof.Cab ? 0 : 0.08f);

    /// <summary>Where the windscreen pillar does.</summary>
    public float Foot => shape.Cabin.Cowl;

    /// <summary>The top, from 0 at the rail to 1 at the centre line, for the rail's point at z.</summary>
    public Vector3 Top(float across, float z)
    {
        var side = 1 - across;
        var height = rise.At(z);
        var x = (shell.DeckEdge(z) - 0.004f - shape.Lean * height * (shape.Height - Crown - Sill(z))) * side;
        var squared = side * side;
        var bowed = z + bow.At(z) * (1 - squared);
        var crown = Crown * (0.55f * squared + 0.45f * MathF.Pow(squared, 6));
        return new Vector3(x, float.Lerp(shell.DeckAt(x, bowed) - 0.003f, shape.Height - crown, height), bowed);
    }

    public Vector3 Side(float y, float z) => new(shell.DeckEdge(z) - 0.004f - shape.Lean * (y - Sill(z)), y, z);

    public float Sill(float z) => shell.DeckAt(shell.DeckEdge(z), z) - 0.003f;

    /// <summary>The upper edge of the side windows.</summary>
    public float Lintel(float z) => MathF.Max(Sill(z) + 0.002f, Top(0, z).Y - 0.035f);
}
