namespace Countersteer.Engine.Ui;

/// <summary>
/// A round window on a map, centred on a target and turning with it, with every <see cref="MinimapMarker"/> that is shown. A
/// marker beyond its range waits at the rim with an arrow outwards and its distance beside it, so that a far one still says
/// which way to go and how far.
/// </summary>
public sealed class Minimap : Graphic
{
    private const float TurnRate = 6;
    private const float PointerSize = 30;
    private const float ArrowLength = 13;
    private const float LabelSize = 21;
    private const float ChipPadding = 6;

    private static readonly Color Ink = Color.Black.WithAlpha(0.85f);

    private readonly List<MinimapMark> marks = [];
    private readonly Dictionary<MinimapMarker, (int Metres, string Text)> written = [];
    private readonly List<int> order = [];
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

    /// <summary>Writes the distances to the markers at the rim; without it they show no distance.</summary>
    public Font? LabelFont { get; set; }

    /// <summary>A distance in metres as the player reads it.</summary>
    public Func<int, string> DistanceText { get; set; } = static metres => $"{metres} m";

    /// <summary>The markers as they are drawn, updated late in each frame.</summary>
    public IReadOnlyList<MinimapMark> Marks => marks;

    /// <summary>Widget units for a metre on the ground.</summary>
    public float Scale => Radius / Range;

    private float Radius => MathF.Min(Rect.Size.X, Rect.Size.Y) / 2;

    // From the ground plan to the widget's space.
    private Matrix3x2 FromGround =>
        Matrix3x2.CreateTranslation(-(Target?.Position.XZ() ?? MapArea.Center)) * Matrix3x2.CreateRotation((heading ?? 0) * Scalar.ToRadians)
        * Matrix3x2.CreateScale(Radius / Range) * Matrix3x2.CreateTranslation(Rect.Area.Center);

    /// <summary>Where a marker is drawn, in the widget's space; an empty rectangle if it is not.</summary>
    public Rect AreaOf(MinimapMarker marker) => marker.IsShown ? Place(marker).Area : default;

    /// <summary>The point of the ground plan, x by z, under a point of the widget.</summary>
    public Vector2 ToGround(Vector2 point) => Matrix3x2.Invert(FromGround, out var toGround) ? Vector2.Transform(point, toGround) : Vector2.Zero;

    protected override void LateFrame()
    {
        if (Target is not { SceneObject.IsAlive: true })
            Target = FindTarget?.Invoke();
        // It lags a little, or every flick of a drift would shake the map.
        if (Target is not null)
            heading = Scalar.LerpAngle(heading ?? Bearing(Target), Bearing(Target), Scalar.Decay(TurnRate, GameTime.RealDelta));

        marks.Clear();
        foreach (var marker in WidgetSystem.Current.Markers)
        {
            if (!marker.IsShown)
                continue;
            var (area, away, isAtRim) = Place(marker);
            if (area.Width > 4)
                marks.Add(new MinimapMark(marker, area, away, isAtRim, isAtRim ? Distance(marker) : null, default));
        }

        // The discs are all placed before any distance looks for room among them, and the nearest marker's distance is
        // placed first, since it is the one the player drives to.
        order.Clear();
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i].Distance is not null)
                order.Add(i);
        }
        order.Sort((a, b) => Away(marks[a].Marker).CompareTo(Away(marks[b].Marker)));
        foreach (var i in order)
        {
            var mark = marks[i];
            marks[i] = LabelArea(i, mark.Distance!) is { Width: > 0 } label ? mark with { Label = label } : mark with { Distance = null };
        }
    }

    private float Away(MinimapMarker marker) => Vector2.Distance(marker.Transform.Position.XZ(), Target?.Position.XZ() ?? MapArea.Center);

    // Written again only when the figure changes, so that a frame makes no new text.
    private string Distance(MinimapMarker marker)
    {
        var metres = Rounded(Away(marker));
        if (!written.TryGetValue(marker, out var last) || last.Metres != metres)
            written[marker] = last = (metres, DistanceText(metres));
        return last.Text;
    }

    // Out of range it shrinks to its rim size and stops short of the rim, leaving room for its arrow outside it.
    private (Rect Area, Vector2 Away, bool IsAtRim) Place(MinimapMarker marker)
    {
        var offset = Vector2.Transform(marker.Transform.Position.XZ(), FromGround) - Rect.Area.Center;
        var rim = Radius - marker.OffScreenSize / 2 - ArrowLength;
        var size = float.Lerp(marker.Size, marker.OffScreenSize, Scalar.InverseLerp(rim * 0.85f, rim, offset.Length()));
        var away = offset.Length() > 1e-3f ? offset.Unit() : Vector2.UnitY;
        return (Square(Rect.Area.Center + away * MathF.Min(offset.Length(), rim), size), away, offset.Length() > rim && marker.OffScreenSize > 0);
    }

    // Fives under a hundred metres and tens above: a figure that does not flicker as the car moves.
    private static int Rounded(float metres) => metres < 100 ? (int)MathF.Round(metres / 5) * 5 : (int)MathF.Round(metres / 10) * 10;

    protected internal override void Draw(DrawList list)
    {
        if (!Matrix3x2.Invert(FromGround, out var toGround))
            return;

        var disc = Square(Rect.Area.Center, Radius * 2);
        var toUv = toGround * BrushSource.Mapping(Map, new Rect(0, 0, 1, 1), MapArea).ToUv;
        list.Fill(new Brush(disc, Color) { Source = new BrushSource(Map, toUv), CornerRadius = Radius }, disc);
        foreach (var (marker, area, away, isAtRim, distance, label) in marks)
        {
            list.Fill(area, Ink, cornerRadius: area.Width);
            list.Fill(((Insets)2).Shrink(area), marker.Color, cornerRadius: area.Width);
            if (marker.Icon is not null)
                DrawIcon(list, marker.Icon, Square(area.Center, area.Width * 0.6f), marker.Size, Ink);
            if (isAtRim)
                DrawArrow(list, area.Center + away * (area.Width / 2 + 1), away, marker.Color);
            if (distance is not null)
                DrawDistance(list, label, distance, Color.Lerp(marker.Color, Color.White, 0.25f));
        }

        if (Target is null || Pointer is null)
            return;
        var turn = ((heading ?? 0) - Bearing(Target)) * Scalar.ToRadians;
        list.Frame = Matrix4x4.CreateRotationZ(turn, new Vector3(disc.Center, 0)) * list.Frame;
        DrawIcon(list, Pointer, Square(disc.Center, PointerSize * 1.3f), PointerSize, Ink);
        DrawIcon(list, Pointer, Square(disc.Center, PointerSize), PointerSize, PointerColor);
    }

    private static void DrawArrow(DrawList list, Vector2 foot, Vector2 away, Color color)
    {
        var across = new Vector2(-away.Y, away.X);
        Triangle(list, foot - away * 1.5f, away, across, ArrowLength + 3, ArrowLength * 0.75f + 2.5f, Ink);
        Triangle(list, foot, away, across, ArrowLength, ArrowLength * 0.75f, color);

        static void Triangle(DrawList list, Vector2 foot, Vector2 away, Vector2 across, float length, float half, Color color)
        {
            ReadOnlySpan<Vector2> corners = [foot + across * half, foot + away * length, foot - across * half];
            var bounds = Maths.Rect.Between(Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2])), Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2])));
            list.Fill(new Brush(bounds, color) { Source = list.SourceOf(null, bounds) }, corners);
        }
    }

    // On a dark chip, so that it reads over lit roofs and dark parks alike, and in its marker's colour, so that in a cluster
    // each figure says whose it is.
    private void DrawDistance(DrawList list, Rect chip, string text, Color color)
    {
        if (LabelFont is not { } font)
            return;
        list.Fill(chip, Ink, cornerRadius: chip.Height / 2);
        var pen = new Vector2(chip.X + ChipPadding, chip.Center.Y - font.CapHeight * LabelSize / 2);
        foreach (var letter in text)
        {
            if (!char.IsWhiteSpace(letter))
                list.Letter(font, letter, LabelSize, pen, color, color);
            pen.X += font.Advance(letter) * LabelSize;
        }
    }

    // Against its marker: on its inner side, or round it either way, then a little further off, while it would cover
    // another marker or distance. A figure is read as the marker's nearest it, so it never goes where another marker is
    // nearer; with no room anywhere it is left out rather than written over something or beside the wrong marker.
    private Rect LabelArea(int index, string text)
    {
        if (LabelFont is not { } font)
            return default;
        var (marker, away) = (marks[index].Area, marks[index].Away);
        var size = new Vector2(text.Sum(letter => font.Advance(letter)) * LabelSize + 2 * ChipPadding, LabelSize * 1.15f);
        for (var step = 0; step < 5; step++)
        {
            foreach (var turn in (ReadOnlySpan<float>)[0, 40, -40, 80, -80, 120, -120])
            {
                var toward = Vector2.Transform(-away, Matrix3x2.CreateRotation(turn * Scalar.ToRadians));
                var reach = marker.Width / 2 + 3 + MathF.Abs(toward.X) * size.X / 2 + MathF.Abs(toward.Y) * size.Y / 2;
                var middle = marker.Center + toward * (reach + step * size.Y * 1.1f);
                var area = new Rect(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);
                if (!IsCovering(area, index) && Vector2.Distance(middle, Rect.Area.Center) < Radius - size.X / 2 && IsNearestTo(area, index))
                    return area;
            }
        }

        return default;
    }

    // No other marker is nearer the chip than its own; markers drawn one on another count alike.
    private bool IsNearestTo(Rect chip, int index)
    {
        var (own, gap) = (marks[index].Area, Gap(chip, marks[index].Area));
        for (var i = 0; i < marks.Count; i++)
        {
            var other = marks[i].Area;
            if (Vector2.Distance(other.Center, own.Center) > own.Width / 2 && Gap(chip, other) < gap)
                return false;
        }

        return true;

        // From the line the figure is read along, so that a chip level with a marker reads as that one's even where a
        // corner of it comes nearer another.
        static float Gap(Rect chip, Rect disc) =>
            Vector2.Distance(new Vector2(Math.Clamp(disc.Center.X, chip.X, chip.Max.X), chip.Center.Y), disc.Center) - disc.Width / 2;
    }

    private bool IsCovering(Rect area, int index)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            if (Overlaps(marks[i].Label, area) || (i != index && Overlaps(marks[i].Area, area)))
                return true;
        }

        return false;
    }

    private static bool Overlaps(Rect a, Rect b) => a.Width > 0 && b.Width > 0 && a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static float Bearing(Transform target) => MathF.Atan2(target.Forward.X, target.Forward.Z) * Scalar.ToDegrees;

    private static Rect Square(Vector2 center, float side) => new(center.X - side / 2, center.Y - side / 2, side, side);

    // Drawn into the atlas at one size only, however it grows and shrinks.
    private static void DrawIcon(DrawList list, Sprite icon, Rect area, float fullSize, Color color)
    {
        var source = list.SourceOf(icon, Square(area.Center, fullSize));
        source = source with { ToUv = Matrix3x2.CreateScale(fullSize / area.Width, area.Center) * source.ToUv };
        list.Fill(new Brush(area, color) { Source = source }, area);
    }
}
