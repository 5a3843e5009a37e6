/*
 * Checks the tools that can be added to a car while it runs (damage, nitro, pause, telemetry and a
 * heading to follow), along with what a car without wheels reports, colour parsing and the drawing
 * canvas. The car tests add components to a live car and work them by key, then compare its state
 * before and after. The colour and canvas tests need no game.
 */
using Countersteer.Game.Vehicle.Tools;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

public sealed class DeveloperToolTests
{
    [Fact]
    public void Damage_dents_only_its_own_car_within_bounds_and_the_key_repairs_it()
    {
        using var game = TestGround.Start();
        var body = game.Car.Require<VehicleVisualEffects>().brakesRenderer!;
        // The mesh is kept by reference and its vertices as a copy. The renderer's mesh is read
        // again later, since the dents must land in a mesh of this car's own and leave the shared
        // one as it was.
        var (shared, rest) = (body.Mesh, body.Mesh.Vertices.ToArray());
        var damage = game.Car.SceneObject.Add(new VehicleDamage { meshes = [body], maxDisplacement = 0.1f, damageRadius = 1.5f, vertexRepairRate = 1 });
        TestGround.AddWall(game.World.Roots[^1], new Vector3(0, 1, 20), new Vector3(20, 2, 1));

        game.Hold(Key.W).WaitUntil(() => damage.meshDamage > 0).Release(Key.W).Seconds(2);
        // Vertices are paired by index, so denting must keep their order. The upper bound leaves a
        // little room for rounding above the 0.1 m limit.
        Assert.InRange(body.Mesh.Vertices.Zip(rest).Max(static pair => Vector3.Distance(pair.First.Position, pair.Second.Position)), 0.05f, 0.1001f);
        Assert.Equal(rest, shared.Vertices);

        game.Tap(Key.R).Seconds(0.5f);
        Assert.Equal((false, 0f), (damage.isRepairing, damage.meshDamage));
        Assert.Equal(rest, body.Mesh.Vertices);
    }

    [Fact]
    public void The_tools_boost_freeze_describe_and_steer_a_car()
    {
        using var game = TestGround.Start().Seconds(1);
        var (car, telemetry) = (game.Car, new VehicleTelemetry { gizmos = true });
        car.SceneObject.With(new VehicleNitro { mode = VehicleNitro.Mode.Impulse }, new RigidbodyPause(), telemetry);
        // The car stood still, so nearly all of this speed comes from the one impulse.
        Assert.InRange(game.Tap(Key.N).Frames().Car.speed, 9.5f, 10);
        Assert.Contains("Rigidbody mass: 1180.0", telemetry.TelemetryText);

        var frozenAt = game.Tap(Key.P).Car.cachedRigidbody.Position;
        Assert.Equal(frozenAt, game.Seconds(1).Car.cachedRigidbody.Position);
        // The pause has to give back the speed that it took away, not let the car go from rest.
        Assert.InRange(game.Tap(Key.P).Frames().Car.speed, 9.4f, 10);

        // A heading of 350 lies 10 degrees left of the start, across the point where angles wrap.
        car.SceneObject.Add(new FollowHeading { heading = 350 });
        Assert.InRange(game.Seconds(4).Car.Transform.EulerAngles.Y, 347, 353);
    }

    [Fact]
    public void A_car_without_wheels_says_so_and_stays_off()
    {
        var controller = new VehicleController();
        using var game = HeadlessGame.StartIn(root => root.With(new Body(), controller));

        Assert.False(controller.Enabled);
        Assert.Contains(game.Log.Problems, static problem => problem.StartsWith("The wheels property is empty."));
    }

    /// <summary>
    /// Three digits are doubled, a missing alpha becomes FF, and text of a length that fits no form
    /// gives opaque black.
    /// </summary>
    [Theory]
    [InlineData("red", "FF0000FF")]
    [InlineData("#f00", "FF0000FF")]
    [InlineData("#1A2b3c80", "1A2B3C80")]
    [InlineData("#12", "000000FF")]
    public void Colours_are_parsed(string text, string hex) => Assert.Equal(hex, CommonTools.ParseColor(text).ToHex());

    [Fact]
    public void The_canvas_clips_dashes_and_restores()
    {
        // Ten pixels span 100 units, so one column is 10 units wide.
        var canvas = new TextureCanvas(10, 10, 100, 100) { lineType = TextureCanvas.LineType.Dashed, dashInterval = 2 };
        canvas.Save();
        canvas.clipArea = new Rect(20, 0, 50, 100);
        canvas.Line(-1e6f, 0, 1e6f, 0);
        // The clip from 20 to 70 leaves columns 2 to 7, and dashes of two pixels fill 2, 3, 6 and
        // 7 of them.
        Assert.Equal("..##..##..", BottomRow());

        canvas.Restore();
        canvas.FillRect(40, -5, 500, 20);
        // Restoring brings back the blank pixels, so the dash in columns 2 and 3 is gone, but the
        // clip stays: the fill starts at 40 and still ends at column 7.
        Assert.Equal("....####..", BottomRow());

        // The picture's rows run from the top down, so y = 0 on the canvas is row 9.
        string BottomRow() => string.Concat(Enumerable.Range(0, 10).Select(x => canvas.texture.Picture[x, 9].A > 0 ? '#' : '.'));
    }
}
