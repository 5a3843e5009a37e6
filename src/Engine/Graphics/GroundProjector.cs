namespace Countersteer.Engine.Graphics;

/// <summary>
/// Lays its material on the fixed ground under its object, with the texture's top ahead. Put the object where the ground
/// usually is: where there is no collider beneath, the picture lies in the object's own plane.
/// </summary>
public sealed class GroundProjector : ShapedRenderer
{
    /// <summary>How far the picture lies over the drawn ground, so that the ground does not show through it.</summary>
    public const float Lift = 0.025f;

    private const int Cells = 2;
    private const float Deepest = 60;

    private readonly (Vector3 Point, uint Color)[] grid = new (Vector3, uint)[(Cells + 1) * (Cells + 1)];

    public GroundProjector(Material material)
        : base(material, Cells * Cells) => DrawDistance = 120;

    /// <summary>Metres across and along.</summary>
    public Vector2 Size { get; set; } = new(2.5f, 5.5f);

    /// <summary>The picture has faded away when the object is this high above the ground.</summary>
    public float FadeHeight { get; set; } = 2.5f;

    private protected override void Shape(Camera camera)
    {
        if (Vector3.Distance(camera.Transform.Position, Transform.Position) > DrawDistance)
            return;

        var body = SceneObject.GetInParents<Body>();
        for (var i = 0; i < grid.Length; i++)
            grid[i] = Drop(((new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells - new Vector2(0.5f)) * Size).AtHeight(0), body);

        for (var i = 0; i < Cells * Cells; i++)
        {
            int column = i % Cells, row = i / Cells;
            var quad = AddQuad();
            (quad[0], quad[1], quad[2], quad[3]) = (At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
        }
    }

    private Vertex At(int column, int row)
    {
        var (point, color) = grid[row * (Cells + 1) + column];
        return Corner(point, (float)column / Cells, 1 - (float)row / Cells, color);
    }

    private (Vector3, uint) Drop(Vector3 local, Body? body)
    {
        var point = Transform.PointToWorld(local);
        // High enough for a slope that rises ahead, and too low to land on top of a barrier.
        var headroom = 0.35f + 0.08f * local.Length();
        var alpha = 1f;
        if (IsActiveAndEnabled && Casts.Ray(point + Vector3.UnitY * headroom, -Vector3.UnitY, Deepest, out var hit, ignored: body)
            && hit.Collider.Body is null)
        {
            alpha = Scalar.InverseLerp(FadeHeight, 0.3f, hit.Distance - headroom);
            point = hit.Point + Vector3.UnitY * hit.Collider.DrawnAbove;
        }

        return (point + Vector3.UnitY * Lift, Color.White.WithAlpha(alpha).Packed);
    }
}
