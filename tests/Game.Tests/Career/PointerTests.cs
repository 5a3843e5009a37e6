using Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

namespace Countersteer.Game.Tests.Career;

public sealed class PointerTests
{
    [Fact]
    public void A_pointer_keeps_one_icon_per_target_and_an_icon_taken_back_mid_show_comes_out_whole_next_time()
    {
        var (first, second) = (new TargetPointer(), new TargetPointer());
        using var game = TestGround.Start(dress: scene =>
        {
            scene.Root.AddChild("Near").At(new Vector3(0, 1, 40)).Add(first);
            scene.Root.AddChild("Far").At(new Vector3(-300, 1, 60)).Add(second);
        }).Seconds(1);
        var manager = game.Find<PointerManager>();

        first.Show();
        first.Show();
        var icon = Assert.Single(manager.Registered).Value;
        game.Frames(3);
        Assert.InRange(icon.m_Rect.LocalScale.X, 0.01f, 0.9f);

        first.Hide();
        Assert.Empty(manager.Registered);
        Assert.False(icon.SceneObject.IsActiveSelf);
        second.Show();
        game.Seconds(0.5f);
        Assert.Same(icon, manager.Registered[second]);
        Assert.Equal(1, icon.m_Rect.LocalScale.X, 3);
        Assert.Equal(PointerState.OutOfCameraView, icon.m_State);
    }

    [Theory]
    [InlineData(960, 540, false, 0, PointerState.InCameraView, 960, 540)]
    // A stack seen near the side had its marker held half an icon beside it, and the arrow for one just past the side sat
    // as far in as the icon's whole square although only its middle is drawn.
    [InlineData(288, 540, false, 0, PointerState.InCameraView, 288, 540)]
    [InlineData(300, 100, false, 0, PointerState.InCameraView, 300, 100)]
    [InlineData(1632, 540, false, 0, PointerState.OutOfCameraView, 1482, 540)]
    [InlineData(100, 540, false, 0, PointerState.OutOfCameraView, 363, 540, 0, 0.5f)]
    [InlineData(1900, 1070, false, 0, PointerState.OutOfCameraView, 1557, 924, 0, 0.5f)]
    // A target behind and to the right once got its arrow on the left, pointing ahead, and one just seen kept its marker.
    [InlineData(100, 540, true, 1, PointerState.OutOfCameraView, 1482, 231, -45)]
    [InlineData(1800, 700, true, -1, PointerState.OutOfCameraView, 438, 231, -135)]
    public void Targets_out_of_the_middle_or_behind_are_held_at_its_edge(float x, float y, bool isBehind, float side, PointerState state, float atX, float atY, float pointing = 0, float drawn = 1)
    {
        var manager = new PointerManager { DrawnShare = drawn };
        var (position, shown, angle) = manager.Place(new Vector3(x, y, 10), isBehind, new Vector2(side * 10, -10), new Vector2(1920, 1080), new Vector2(300));
        Assert.Equal((state, atX, atY), (shown, position.X, position.Y));
        if (isBehind)
            Assert.Equal(pointing, angle + manager.m_AddAngle, 0.01);
        Assert.Equal((440, 270), (manager.SizeAt(400, 1080), manager.SizeAt(2000, 1080)));
    }

    // An arrow for a target behind sat in the lower corner over the throttle button and the speedometer, and one for a
    // target up close and high sat over the clock and the counters in the upper corner.
    [Theory]
    [InlineData(100, 540, true, 1, 1557, 432)]
    [InlineData(1800, 700, true, -1, 363, 432)]
    [InlineData(100, 100, false, 0, 363, 432)]
    [InlineData(1900, 1070, false, 0, 1557, 669.6f)]
    [InlineData(1800, 600, false, 0, 1557, 600)]
    public void Arrows_keep_to_the_band_between_the_corners(float x, float y, bool isBehind, float side, float atX, float atY)
    {
        var manager = new PointerManager { DrawnShare = 0.5f, LowestArrowInPercent = 40, HighestArrowInPercent = 62 };
        var (position, shown, _) = manager.Place(new Vector3(x, y, 10), isBehind, new Vector2(side * 10, -10), new Vector2(1920, 1080), new Vector2(300));
        Assert.Equal(PointerState.OutOfCameraView, shown);
        Assert.Equal(atX, position.X, 0.01);
        Assert.Equal(atY, position.Y, 0.01);
    }
}
