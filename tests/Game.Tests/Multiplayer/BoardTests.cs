/*
 * Puts a top players board and its controller into a headless game, gives it cars with set scores,
 * and checks which rows are shown, in what order and where they lie on the screen. The expected
 * order is worked out from the cars, and the rows are then fetched by car from the controller's
 * m_PlayerItems. Positions are checked twice, in the board's own units and as areas on the screen.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Content.Screens.Multiplayer;
using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Online.Multiplayer.TopPlayers;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Tests.Multiplayer;

public sealed class BoardTests
{
    public static TheoryData<int[]> Rooms => new()
    {
        { [700] },
        // Two equal scores keep the order in which their cars came.
        { [500, 900, 500] },
        { [300, 1200, 50, 800, 4100, 650, 2000, 10] },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void TheBestFiveStandOneUnderTheOtherBestFirstOnTheBoardsPlate(int[] scores)
    {
        // Assigned while StartIn builds the scene, so it can be used only after that call.
        TopPlayersUiManager board = null!;
        using var game = HeadlessGame.StartIn(
            root =>
            {
                root.AddChild(Ui.Canvas("Race", 0, board = RoomScreens.Board()).SceneObject);
                root.AddChild("Room board").Add<TopPlayersController>();
            },
            new HarnessSettings { BeforeScene = static () => TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.MULTIPLAYER });
        // ToList creates the cars here and once. A lazy Select would have made none before the
        // frames run, and a new set at each later pass.
        var cars = scores.Select(score =>
        {
            var stats = new SceneObject("Car").Spawn().Add(new PhotonVehicleStatistics());
            // The car itself takes no part: the board only needs the car to have been set up.
            stats.Init(new SceneObject("Controller").Add(new VehicleController()));
            stats.Exchange(new StateStream([score]));
            return stats;
        }).ToList();
        game.Frames(2);

        var top = TopPlayersController.Instance!;
        // Scores of 500, 900 and 500 give the second car, then the first, then the third.
        var expected = cars.Select((car, index) => (car, index)).OrderByDescending(static it => it.car.BestScoreInOne).ThenBy(static it => it.index)
            .Select(static it => it.car).ToList();
        var shown = expected.Take(top.MaxPlayersInTop).Select(car => top.m_PlayerItems[car]!).ToList();
        Assert.Equal(Enumerable.Range(1, shown.Count), shown.Select(static row => row.Rank));
        Assert.All(shown, static row => Assert.True(row.SceneObject.IsActive));
        // Cars past the limit still have a row, but a hidden one. With a limit of five, the room
        // of eight hides 300, 50 and 10.
        Assert.All(expected.Skip(top.MaxPlayersInTop), car => Assert.True(top.m_PlayerItems[car]!.IsHide));
        Assert.Equal(expected.Take(shown.Count).Select(static car => $"{car.BestScoreInOne}"), shown.Select(static row => row.m_TextScore.Text));

        // Each row is its height and the spacing below the one before, and the plate behind them ends under the last.
        var step = board.SizeItem.Y + board.Spacing;
        // Y grows upwards, so lower ranks are subtracted: with rows of 40 and a spacing of 5, the
        // third row sits 90 below the first.
        Assert.Equal(shown.Select((_, rank) => board.FirstPostion - new Vector2(0, rank * step)), shown.Select(static row => row.Rect.AnchoredPosition));
        var areas = shown.Select(static row => row.Rect.ScreenArea).ToList();
        var plate = board.Rect.ScreenArea;
        // Screen units for one unit of the board, taken from the first row's height. Sizes given
        // in board units need this factor before they are compared with screen areas.
        var scale = areas[0].Height / board.SizeItem.Y;
        for (var rank = 1; rank < areas.Count; rank++)
            Assert.Equal(areas[rank - 1].Min.Y - board.Spacing * scale, areas[rank].Max.Y, 0.01f);
        Assert.All(areas, area => Assert.True(area.Min.Y >= plate.Min.Y && area.Max.Y <= plate.Max.Y && area.Min.X >= plate.Min.X && area.Max.X <= plate.Max.X));
        // The plate may reach at most 20 board units below the last row, so it has to shrink when
        // few cars are shown.
        Assert.InRange(areas[^1].Min.Y - plate.Min.Y, 0, 20 * scale);

        // Each row is as wide as the board's rows, with its rank, name and score side by side.
        Assert.All(areas, area => Assert.Equal(board.SizeItem.X * scale, area.Width, 0.01f));
        Assert.All(shown, static row =>
        {
            var (rank, name, score) = (row.m_TextRank.Rect.ScreenArea, row.m_TextNickname.Rect.ScreenArea, row.m_TextScore.Rect.ScreenArea);
            // The width is checked too, since a score label collapsed to nothing would still pass
            // the comparison of edges.
            Assert.True(rank.Max.X <= name.Min.X && name.Max.X <= score.Min.X && score.Width > 0, $"{rank} {name} {score}");
        });
    }
}
