using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Online.Multiplayer;
using static Countersteer.Game.Tests.Garage.Garages;

namespace Countersteer.Game.Tests.Garage;

public sealed class FramingTests
{
    /// <summary>
    /// The camera keeps turning round the car, so each shape is watched through a long part of a turn: at no moment may
    /// the car run behind the board or off the far edge of the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Upgrades")]
    [InlineData(1440, 1080, "Upgrades")]
    [InlineData(2520, 1080, "Upgrades")]
    [InlineData(1440, 1080, "tuning_looks")]
    [InlineData(1440, 1080, "Settings")]
    [InlineData(1280, 720, "Multiplayer")]
    [InlineData(1440, 1080, "Multiplayer")]
    [InlineData(2520, 1080, "Multiplayer")]
    public void ABoardBesideTheCarLeavesTheWholeCarInSight(int width, int height, string board)
    {
        // The live rooms are listed only once a server answers.
        using var server = board == "Multiplayer" ? new TestServer() : null;
        using var game = HeadlessGame.Start(Settings() with { WindowSize = new Vector2(width, height), Platform = server is null ? static it => it : server.Named })
            .WaitForGarage().Frames(3);
        var screens = UIGarageManager.instance!;
        var open = board switch
        {
            "Upgrades" => screens.Upgrade.SceneObject,
            "tuning_looks" => screens.Modernise.buttons_Panel.SceneObject,
            "Multiplayer" => game.Find<LobbyListRoomsPanel>().SceneObject,
            _ => screens.Setting_Panel.SceneObject,
        };
        (board switch { "Settings" => game, "Multiplayer" => game.Click("Play"), _ => game.Click("Tuning") }).Click(board).Seconds(2);
        if (server is not null)
            game.WaitInRealTime(() => game.Shows("No rooms yet"), 20).Seconds(2);

        // The room list stands at the left, the other boards at the right: the car keeps to the rest of the window.
        var area = open.Children[0].Rect.ScreenArea;
        var (from, to) = area.Center.X < width / 2f ? (area.Max.X, (float)width) : (0f, area.Min.X);
        for (var second = 0; second < 20; second++)
        {
            var (left, right) = CarAcross();
            Assert.True(left >= from && right <= to, $"At {second} s the car spans {left:0} to {right:0} px; the room for it runs from {from:0} to {to:0}.");
            game.Seconds(1);
        }
    }

    /// <summary>The car's own box, not the world's box round it, so that a car seen at a slant is not taken for a longer one.</summary>
    private static (float Left, float Right) CarAcross()
    {
        var car = CarOnShow.SceneObject.Transform;
        Matrix4x4.Invert(car.ToWorld, out var toCar);
        var box = CarOnShow.SceneObject.GetAllInChildren<MeshRenderer>().Where(static part => part.IsActiveAndEnabled)
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transformed(part.Transform.ToWorld * toCar)));
        var xs = Enumerable.Range(0, 8).Select(corner => new Vector3(
                corner % 2 == 0 ? box.Min.X : box.Max.X, corner / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, corner / 4 == 0 ? box.Min.Z : box.Max.Z))
            .Select(point => Camera.Main!.WorldToScreen(car.PointToWorld(point)).X).ToList();
        return (xs.Min(), xs.Max());
    }
}
