namespace Countersteer.Engine.Tests.Ui;

public sealed class OverlayAndMinimapTests : WorldTest
{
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

    [Theory]
    [InlineData(50, 0, 0, 50, 34)]
    [InlineData(0, 50, -50, 0, 34)]
    [InlineData(0, -900, 90, 0, 20)]
    public void MarkersTurnWithTheTargetAndStickToTheRim(float east, float north, float right, float up, float size)
    {
        var car = new SceneObject("car").At(new Vector3(10, 0, 20), new Vector3(0, 90, 0)).Spawn();
        var marker = new SceneObject("marker").At(new Vector3(10 + east, 5, 20 + north)).Spawn().Add(new MinimapMarker { OffScreenSize = 20 });
        var map = UiRect.Create("map").SceneObject.Spawn().Add(new Minimap
        {
            Map = new Texture("map", static () => new Picture(1, 1)),
            MapArea = new Rect(-500, -500, 1000, 1000),
            Range = 100,
            FindTarget = () => car.Transform,
        });
        map.Rect.SizeDelta = new Vector2(200);
        Frames();

        Assert.InRange(Vector2.Distance(new Vector2(right, up), map.AreaOf(marker).Center), 0, 0.01f);
        Assert.Equal(size, map.AreaOf(marker).Width, 0.01f);
        marker.Hide();
        Assert.Equal(0, map.AreaOf(marker).Width);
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
