/*
 * Drives a car through a headless game with simulated keys and mouse, and checks what arrives at
 * the car's inputs, the dial, the brake lamps and the camera. Each test starts its own game, and
 * the calls on it chain: they press, release or let time pass and hand the game back, so a value
 * read at the end of a chain is read after that time has run. A held key stays held until it is
 * released, which several tests rely on across asserts. Layouts are switched directly on the input
 * manager in one test and through the settings menu in another.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables.Progression;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hud;
using Countersteer.Game.Vehicle.Controls;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.Vehicle;

public sealed class ControlTests
{
    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it_and_the_dial_follows()
    {
        // The same key brakes while the car rolls forwards and reverses it once it has stopped, so
        // the steps have to run in this order on one car.
        using var game = TestGround.Start();
        var (car, dial) = (game.Car, game.Find<Speedometer>());
        var lamps = car.Require<VehicleVisualEffects>();
        // Tuple elements are evaluated left to right, so the second that the first one lets pass
        // also comes before the gear and the unit are read.
        Assert.Equal(("000", "N", "KMH"), (game.Seconds(1).Find<Speedometer>().m_Speed.PlainText, dial.m_Gear.Text, dial.m_SpeedDiscription.Text));

        // Stopping just above 65 km/h leaves two digits, which is why one zero is put in front:
        // 66.4 km/h must read 066. The extra frame lets the dial catch up with the car.
        game.Hold(Key.Up).WaitUntil(() => car.SpeedInKm > 65).Frames();
        Assert.Equal(($"0{(int)car.SpeedInKm}", "2"), (dial.m_Speed.PlainText, dial.m_Gear.Text));

        game.Release(Key.Up).Hold(Key.Down).Frames(3);
        Assert.Same(lamps.brakesOnMaterial, lamps.brakesRenderer!.Materials[lamps.brakesMaterialIndex]);

        // The lamps must be off again by now, although the key is still down: at -20 km/h it works
        // as the throttle in reverse.
        game.WaitUntil(() => car.SpeedInKm < -20, 6);
        Assert.Equal("R", dial.m_Gear.Text);
        Assert.Same(lamps.brakesOffMaterial, lamps.brakesRenderer.Materials[lamps.brakesMaterialIndex]);
        Assert.Equal(0, game.Release(Key.Down).Frames(3).Car.throttleInput);
    }

    // Nose against a wall in Snow City with the throttle down, the dial once read N: wheels that grip stand still there.
    [Theory]
    [InlineData("Tarmac")]
    [InlineData("Snow")]
    public void A_car_held_by_a_wall_shows_the_gear_that_its_pedal_asks_for(string surface)
    {
        // The wall is 1 m thick and centred at z = 4, so its near face stands at 3.5, just ahead
        // of the car at the origin.
        using var game = TestGround.Start(surface: surface == "Snow" ? Surfaces.Snow : Surfaces.Tarmac, dress: scene => TestGround.AddWall(scene.Root, new Vector3(0, 1, 4), new Vector3(20, 2, 1)));
        Assert.Equal("1", game.Seconds(1).Hold(Key.W).Seconds(3).Find<Speedometer>().m_Gear.Text);
        Assert.Equal("N", game.Release(Key.W).Seconds(1).Find<Speedometer>().m_Gear.Text);
    }

    [Fact]
    public void Keys_do_nothing_while_the_controls_are_hidden_or_the_gate_is_closed()
    {
        // Filled in by the dress callback while the game starts, so it may only be used after
        // that.
        DrivingScene scene = null!;
        using var game = TestGround.Start(dress: built => scene = built).Hold(Key.W, Key.A, Key.Space).Seconds(0.1f);
        // The order is throttle, steering, handbrake. Each call of Inputs first lets a second
        // pass, so a change has time to take effect.
        Assert.Equal((1, -1, 1), Inputs());

        scene.Hud.Controls.Close();
        Assert.Equal((0, 0, 0), Inputs());
        // The keys have been down all along, so opening the controls must bring the inputs back
        // without a new press.
        scene.Hud.Controls.Open();
        Assert.Equal((1, -1, 1), Inputs());
        // Here the controls on screen stay open and only the car's own gate shuts, which alone
        // must bring the inputs to zero.
        game.Car.canControll = false;
        Assert.Equal((0, 0, 0), Inputs());

        (float, float, float) Inputs() => (game.Seconds(1).Car.throttleInput, MathF.Round(game.Car.steerInput, 3), game.Car.handbrakeInput);
    }

    [Fact]
    public void Keys_tilt_the_sensor_and_the_mouse_turns_the_wheel()
    {
        using var game = TestGround.Start();
        var controls = game.Find<MobileInput_Manager>();
        controls.ChangeControlType(GameOptions.Control_Type.ACCELEROMETER);
        // Tilt builds up over time: four frames in it is under way but short of full lock, and 0.3
        // s later it is exactly 1.
        Assert.InRange(game.Hold(Key.D).Frames(4).Car.steerInput, 0.05f, 0.9f);
        Assert.Equal(1, game.Seconds(0.3f).Car.steerInput);
        Assert.Equal(0, game.Release(Key.D).Seconds(0.3f).Car.steerInput);

        controls.ChangeControlType(GameOptions.Control_Type.STEERWEEL);
        var wheel = game.Frames().Find<SteerWheel_Controll>();
        var hub = wheel.Centre.Position;
        // Grabbed straight above the hub and dragged to its left, the wheel makes a quarter turn
        // to the left. The input is that angle over the wheel's limit, so a limit of 180 would
        // give -0.5.
        game.MoveMouse(hub + new Vector2(0, 50)).Hold(Key.MouseLeft).Frames().MoveMouse(hub + new Vector2(-50, 0)).Frames(4);
        Assert.Equal(-90 / wheel.steeringWheelMaximumsteerAngle, game.Car.steerInput, 0.01f);

        // Caught on its way back, and let go without a drag.
        game.Release(Key.MouseLeft).Frames().Tap(Key.MouseLeft, 0.2f).Seconds(0.5f);
        Assert.Equal(0, game.Car.steerInput);

        // A key turns the wheel on screen, as far as a thumb would, and the wheel springs back when it is let go.
        game.Hold(Key.Right).Seconds(0.3f);
        // Steering right turns the wheel by a negative angle, and Euler angles are read from 0 to
        // 360, so a turn of -120 would read 240.
        Assert.Equal((1, 360 - wheel.steeringWheelMaximumsteerAngle), (game.Car.steerInput, MathF.Round(wheel.steeringWheelRect.LocalEulerAngles.Z)));
        Assert.Equal(0, game.Release(Key.Right).Seconds(0.3f).Car.steerInput);
        // The wheel must still be there after a restart, so the chosen layout has to outlive the
        // scene.
        Assert.True(game.Restart().Frames().CanClick("Steering wheel"));
    }

    // A player who picked the wheel once drove straight on with A and D held: the keys had nowhere to sit in that layout.
    [Theory]
    [InlineData(0, "Steer left", "Steer right")]
    [InlineData(1, "Tilt left", "Tilt right")]
    [InlineData(2, "Turn left", "Turn right")]
    public void In_every_layout_chosen_in_settings_the_steering_keys_turn_the_car_in_a_free_ride(int presses, string leftCap, string rightCap)
    {
        using var game = HeadlessGame.Start(new HarnessSettings { BeforeScene = static () => PlayerProfile.TutorialSetCmplete(FirstRun.Id) }).WaitForGarage().Frames(3);
        game.Click("Settings").Frames(2);
        // The number of presses picks the layout: none keeps the steering buttons, one gives the
        // tilt and two the wheel, as the captions show.
        for (var press = 0; press < presses; press++)
            game.Click("Controls next").Frames(2);
        game.Click("Back").Frames(2).Click("Play").Click("Freerun").Click("Business City").WaitForLevel(2).Seconds(1);
        Assert.True(game.CanClick(leftCap) && game.CanClick(rightCap));

        var car = game.Hold(Key.W).Seconds(2).PlayerCar;
        // Each round pairs a letter with the arrow of the opposite side, so two rounds try both
        // letters and both arrows.
        foreach (var (key, side, other) in (ReadOnlySpan<(Key, int, Key)>)[(Key.D, 1, Key.Left), (Key.A, -1, Key.Right)])
        {
            var heading = car.Transform.EulerAngles.Y;
            game.Hold(key).Seconds(0.6f);
            Assert.Equal(side, car.steerInput, 0.05f);
            // Headings wrap at a full turn: from 350 to 10 a plain subtraction gives -340 and the
            // wrong sign, where the car has turned 20 to the right.
            Assert.Equal(side, MathF.Sign(Scalar.DeltaAngle(heading, car.Transform.EulerAngles.Y)));
            game.Release(key).Hold(other).Seconds(0.6f);
            Assert.Equal(-side, car.steerInput, 0.05f);
            // The steering returns to the middle before the next round takes its starting heading.
            game.Release(other).Seconds(0.6f);
        }
    }

    [Fact]
    public void The_camera_key_goes_round_all_six_views_and_a_wall_pulls_the_chase_camera_in()
    {
        using var game = TestGround.Start().Seconds(1);
        var rig = game.Find<VehicleCameraController>();
        var chase = rig.Transform.Position;

        // Nothing in the way: the camera stands off by its whole distance, not short of it by the near plane.
        var (follow, aim) = (rig.dynamicFollow, game.Car.cachedRigidbody.WorldCenterOfMass);
        // The camera looks at a point above the centre of mass, raised by a share of its own
        // height.
        aim += Vector3.UnitY * follow.height * follow.viewHeightRatio;
        // The rest of the height and the distance behind are the two legs of a right triangle.
        // With 5 m behind, 2 m of height and a ratio of 0.5, the camera stands √(25 + 1) = 5.1 m
        // from its aim.
        Assert.Equal(new Vector2(follow.distance, follow.height * (1 - follow.viewHeightRatio)).Length(), Vector3.Distance(aim, chase), 0.05f);

        Assert.Equal(game.Tap(Key.C).Car.cachedVehicleViewConfig!.driverView!.Position, rig.Transform.Position);
        // Two more taps reach a view that the mouse can turn and the wheel can move back. The car
        // stands at the origin, so the length of the camera's position is roughly its distance
        // from the car.
        game.Tap(Key.C).Tap(Key.C).Seconds(1).Drag(new Vector2(640, 400), new Vector2(900, 400)).TurnWheel(-3).Seconds(2);
        Assert.InRange(rig.Transform.EulerAngles.Y, 5, 90);
        Assert.True(rig.Transform.Position.Length() > chase.Length() + 1);

        // With the three taps above, these three make six and bring back the chase view. The last
        // wait is longer so that position and field of view can settle.
        game.Tap(Key.C).Seconds(1).Tap(Key.C).Seconds(1).Tap(Key.C).Seconds(4);
        Assert.InRange(Vector3.Distance(chase, rig.Transform.Position), 0, 0.05f);
        Assert.Equal(rig.dynamicFollow.baseFieldOfView, rig.GetFieldOfView(), 0.1f);

        // Added only now, since it would have pushed the views before it about. Its near face is
        // at z = -3.5, and the camera has two frames to get in front of it.
        TestGround.AddWall(game.World.Roots[^1], new Vector3(0, 2, -4), new Vector3(20, 4, 1));
        Assert.InRange(game.Frames(2).Find<VehicleCameraController>().Transform.Position.Z, -3.5f, -3);
    }
}
