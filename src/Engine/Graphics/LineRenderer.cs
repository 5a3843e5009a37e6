namespace Countersteer.Engine.Graphics;

/// <summary>A band through points that turns its face to the camera.</summary>
public sealed class LineRenderer(Material material) : ShapedRenderer(material, 1)
{
    private Vector3[] points = new Vector3[2];

    public int PositionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, value);
    }

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>How often the texture repeats in each metre of <see cref="MaterialProperty.LineLength"/>; without that it is shown once.</summary>
    public float RepeatsPerMetre { get; set; } = 3;

    /// <summary>Repeats a second by which the texture runs towards the end.</summary>
    public float Flow { get; set; }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    private protected override void Shape(Camera camera)
    {
        var repeats = OverridesOf(0)?.GetFloat(MaterialProperty.LineLength) * RepeatsPerMetre ?? 1;
        var shift = new Vector2(GameTime.Now * Flow % 1);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var along = new Vector2(i, i + 1) / (points.Length - 1);
            AddBand(
                camera.Transform.Position, InWorld(i), InWorld(i + 1), new Vector2(StartWidth) + (EndWidth - StartWidth) * along,
                Color.Lerp(StartColor, EndColor, along.X).Packed, Color.Lerp(StartColor, EndColor, along.Y).Packed, along * repeats - shift);
        }
    }

    private Vector3 InWorld(int index) => UsesWorldSpace ? points[index] : Transform.PointToWorld(points[index]);
}
