using System.Globalization;

namespace Countersteer.Engine.Tests.Ui;

public sealed class OverlayAndMinimapTests : WorldTest
{
    private static readonly Font Face = new(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Regular.ttf"));

    [Fact]
    public void AWindowIsDraggedAnswersEachClickOnceAndLetsGoOfThePointerWhenNoLongerAskedFor()
    {
        var panel = new SceneObject("panel").Spawn().Add<DebugPanel>();
        Frames(2);
        Assert.True(panel.Area.Height > 20);

        Gesture(new Vector2(150, 610), new Vector2(190, 580));
        Assert.Equal((new Vector2(140, 130), 0), (panel.Area.Min, panel.Clicks));

        var button = World.Widgets.Controls.Single(static control => control.Name == "Leave").Centre.Position;
        Gesture(button, button);
        Assert.Equal(1, panel.Clicks);

        panel.Enabled = false;
        Frames(2);
        Assert.Null(World.Widgets.HitTest(button));
    }

    // A far marker once sat on the rim with nothing to say how far it was; it now stops short of the rim, for its arrow.
    [Theory]
    [InlineData(50, 0, 0, 50, 34, null)]
    [InlineData(0, 50, -50, 0, 34, null)]
    [InlineData(0, -900, 77, 0, 20, "900 m")]
    [InlineData(0, -101, 77, 0, 20, "100 m")]
    [InlineData(0, -86, 77, 0, 20, "85 m")]
    public void MarkersTurnWithTheTargetAndStickToTheRimWithTheirDistance(float east, float north, float right, float up, float size, string? distance)
    {
        var car = new SceneObject("car").At(new Vector3(10, 0, 20), new Vector3(0, 90, 0)).Spawn();
        var marker = new SceneObject("marker").At(new Vector3(10 + east, 5, 20 + north)).Spawn().Add(new MinimapMarker { OffScreenSize = 20 });
        var map = UiRect.Create("map").SceneObject.Spawn().Add(new Minimap
        {
            Map = new Texture("map", static () => new Picture(1, 1)),
            MapArea = new Rect(-500, -500, 1000, 1000),
            Range = 100,
            LabelFont = Face,
            FindTarget = () => car.Transform,
        });
        map.Rect.SizeDelta = new Vector2(200);
        Frames();

        var shown = Assert.Single(map.Marks);
        Assert.InRange(Vector2.Distance(new Vector2(right, up), map.AreaOf(marker).Center), 0, 0.01f);
        Assert.Equal((size, distance), (map.AreaOf(marker).Width, shown.Distance));
        // Its direction and true distance lead back to where it stands.
        Assert.InRange(Vector2.Distance(new Vector2(10 + east, 20 + north), map.ToGround(shown.Away * new Vector2(east, north).Length() * map.Scale)), 0, 0.01f);

        marker.Hide();
        Frames();
        Assert.Equal(0, map.AreaOf(marker).Width);
        Assert.Empty(map.Marks);
    }

    // Two far markers the same way once wrote their distances one over the other.
    [Fact]
    public void DistancesAtTheRimKeepClearOfEveryMarkerAndOfEachOther()
    {
        var car = new SceneObject("car").Spawn();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(300, 300), (310, 280), (280, 320), (150, 150)])
            new SceneObject("marker").At(new Vector3(x, 0, z)).Spawn().Add(new MinimapMarker());
        var map = TownMap(car);

        var labels = map.Marks.Where(static mark => mark.Distance is not null).Select(static mark => mark.Label).ToList();
        Assert.Equal(4, labels.Count);
        foreach (var (i, label) in labels.Index())
        {
            Assert.True(label.Width > 30);
            Assert.DoesNotContain(map.Marks.Select(static mark => mark.Area).Concat(labels.Where((_, j) => j != i)), other => Overlap(label, other));
        }

        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    // Far markers strung along one stretch of the rim once had their distances pushed in among the others, so that
    // "150 m" sat under the marker 390 m away, and then level with the next marker along: a figure is read as the
    // marker nearest the line it is read along.
    [Theory]
    [InlineData("10:210 28:150 46:390 64:320 82:150", 1)]
    [InlineData("78:310 88:365 100:330 112:400", 0)]
    [InlineData("80:310 87:365 97:330 110:400", 0)]
    public void EachDistanceAtTheRimSitsNearerItsOwnMarkerThanAnyOtherAndTheNearestMarkerKeepsOne(string strung, int closest)
    {
        var car = new SceneObject("car").Spawn();
        var far = strung.Split(' ').Select(static it => it.Split(':')).Select(static it => (Bearing: float.Parse(it[0], CultureInfo.InvariantCulture), Metres: float.Parse(it[1], CultureInfo.InvariantCulture))).ToList();
        var markers = far.Select(static (it, i) => new SceneObject($"marker {i}")
            .At(new Vector3(MathF.Sin(it.Bearing * Scalar.ToRadians), 0, MathF.Cos(it.Bearing * Scalar.ToRadians)) * it.Metres)
            .Spawn().Add(new MinimapMarker())).ToList();
        var map = TownMap(car);

        Assert.Equal(far.Count, map.Marks.Count);
        Assert.Contains(map.Marks, mark => mark.Marker == markers[closest] && mark.Distance == $"{far[closest].Metres} m");
        foreach (var mark in map.Marks.Where(static mark => mark.Distance is not null))
        {
            var nearest = map.Marks.MinBy(other => Gap(mark.Label, other.Area));
            Assert.True(nearest.Marker == mark.Marker, $"{mark.Distance} sits nearer {nearest.Distance ?? "another"}'s marker than its own.");
        }

        static float Gap(Rect chip, Rect disc) => Vector2.Distance(new Vector2(Math.Clamp(disc.Center.X, chip.X, chip.Max.X), chip.Center.Y), disc.Center);
    }

    // The size of free ride's, on a town a kilometre across, round the car.
    private Minimap TownMap(SceneObject car)
    {
        var map = UiRect.Create("map").SceneObject.Spawn().Add(new Minimap
        {
            Map = new Texture("map", static () => new Picture(1, 1)),
            MapArea = new Rect(-500, -500, 1000, 1000),
            LabelFont = Face,
            FindTarget = () => car.Transform,
        });
        map.Rect.SizeDelta = new Vector2(280);
        Frames();
        return map;
    }

    private void Gesture(Vector2 from, Vector2 to)
    {
        World.Input.MoveMouse(from);
        World.Input.Press(Key.MouseLeft);
        Frames(2);
        World.Input.MoveMouse(to);
        Frames(2);
        World.Input.Release(Key.MouseLeft);
        Frames(3);
    }

    private sealed class DebugPanel : Component
    {
        public Rect Area { get; private set; } = new(100, 100, 300, 20);
        public int Clicks { get; private set; }

        protected override void EachFrame() => Area = Overlay.Window(1, Area, "Debug", window => window.Row(() =>
        {
            window.Button("Join");
            Clicks += window.Button("Leave") ? 1 : 0;
        }));
    }
}
