namespace Countersteer.Engine.Ui;

/// <summary>A round window on a map, centred on a target and turning with it, with every <see cref="MinimapMarker"/> that is shown.</summary>
public sealed class Minimap : Graphic
{
    private const float TurnRate = 6;
    private const float PointerSize = 30;

    private static readonly Color Ink = Color.Black.WithAlpha(0.85f);

    private float? heading;

    /// <summary>With +z at its top.</summary>
    public required Texture Map { get; set; }

    /// <summary>The part of the ground plan, x by z, that the map covers.</summary>
    public required Rect MapArea { get; set; }

    public Transform? Target { get; set; }

    /// <summary>Asked each frame for as long as there is no target.</summary>
    public Func<Transform?>? FindTarget { get; set; }

    /// <summary>Metres from the centre to the rim.</summary>
    public float Range { get; set; } = 130;

    /// <summary>Stands for the target. It points up.</summary>
    public Sprite? Pointer { get; set; }

    public Color PointerColor { get; set; } = Color.White;

    private float Radius => MathF.Min(Rect.Size.X, Rect.Size.Y) / 2;

    // From the ground plan to the widget's space.
    private Matrix3x2 FromGround =>
        Matrix3x2.CreateTranslation(-(Target?.Position.XZ() ?? MapArea.Center)) * Matrix3x2.CreateRotation((heading ?? 0) * Scalar.ToRadians)
        * Matrix3x2.CreateScale(Radius / Range) * Matrix3x2.CreateTranslation(Rect.Area.Center);

    /// <summary>Where a marker is drawn, in the widget's space; an empty rectangle if it is not.</summary>
    public Rect AreaOf(MinimapMarker marker)
    {
        var offset = Vector2.Transform(marker.Transform.Position.XZ(), FromGround) - Rect.Area.Center;
        var rim = Radius - marker.OffScreenSize / 2;
        var size = float.Lerp(marker.Size, marker.OffScreenSize, Scalar.InverseLerp(rim * 0.85f, rim, offset.Length()));
        return marker.IsShown ? Square(Rect.Area.Center + offset.Unit() * MathF.Min(offset.Length(), rim), size) : default;
    }

    protected override void LateFrame()
    {
        if (Target is not { SceneObject.IsAlive: true })
            Target = FindTarget?.Invoke();
        // It lags a little, or every flick of a drift would shake the map.
        if (Target is not null)
            heading = Scalar.LerpAngle(heading ?? Bearing(Target), Bearing(Target), Scalar.Decay(TurnRate, GameTime.RealDelta));
    }

    protected internal override void Draw(DrawList list)
    {
        if (!Matrix3x2.Invert(FromGround, out var toGround))
            return;

        var disc = Square(Rect.Area.Center, Radius * 2);
        var toUv = toGround * BrushSource.Mapping(Map, new Rect(0, 0, 1, 1), MapArea).ToUv;
        list.Fill(new Brush(disc, Color) { Source = new BrushSource(Map, toUv), CornerRadius = Radius }, disc);
        foreach (var marker in WidgetSystem.Current.Markers)
        {
            if (AreaOf(marker) is not { Width: > 4 } area)
                continue;
            list.Fill(area, Ink, cornerRadius: area.Width);
            list.Fill(((Insets)2).Shrink(area), marker.Color, cornerRadius: area.Width);
            if (marker.Icon is not null)
                DrawIcon(list, marker.Icon, Square(area.Center, area.Width * 0.6f), marker.Size, Ink);
        }

        if (Target is null || Pointer is null)
            return;
        var turn = ((heading ?? 0) - Bearing(Target)) * Scalar.ToRadians;
        list.Frame = Matrix4x4.CreateRotationZ(turn, new Vector3(disc.Center, 0)) * list.Frame;
        DrawIcon(list, Pointer, Square(disc.Center, PointerSize * 1.3f), PointerSize, Ink);
        DrawIcon(list, Pointer, Square(disc.Center, PointerSize), PointerSize, PointerColor);
    }

    private static float Bearing(Transform target) => MathF.Atan2(target.Forward.X, target.Forward.Z) * Scalar.ToDegrees;

    private static Rect Square(Vector2 center, float side) => new(center.X - side / 2, center.Y - side / 2, side, side);

    // Drawn into the atlas at one size only, however it grows and shrinks.
    private static void DrawIcon(DrawList list, Sprite icon, Rect area, float fullSize, Color color)
    {
        var source = list.SourceOf(icon, Square(area.Center, fullSize));
        list.Fill(new Brush(area, color) { Source = source with { ToUv = Matrix3x2.CreateScale(fullSize / area.Width, area.Center) * source.ToUv } }, area);
    }
}
