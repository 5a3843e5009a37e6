/*
 * Fits a bare car model into a playable template and checks the result from two sides: one test
 * wires everything and drives the car, the other calls single commands twice or with parts
 * missing. Both get their helper from ModelFitting.Prepare, and the helper's SceneObject is the
 * template being worked on. The first test hands that object to the game through the car table, so
 * its checks run on the car found in the scene. The second works in a bare scene and judges each
 * command by the object tree and the log.
 */
using Countersteer.Content.Screens.DevTools;
using Countersteer.Game.Core;
using Countersteer.Game.DevTools.Korvane.Utility;
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Harness;

namespace Countersteer.Game.Tests.DevTools;

public sealed class CarWiringTests
{
    private const int TemplateId = 0;
    private const int ModelId = 9;

    [Fact]
    public void A_new_model_is_wired_into_a_template_and_the_car_drives()
    {
        using var game = TestGround.Start(TemplateId, dress: static _ => GameResources.Instance.Cars.allCars[TemplateId] = new Template("Wired", static () =>
        {
            var helper = ModelFitting.Prepare(TemplateId, ModelId);
            helper.SetAll();
            // SetAll must end by removing the helper itself, so the finished car carries no
            // fitting component; the check on the spawned car below relies on this.
            Assert.False(helper.IsAlive);
            return helper.SceneObject;
        }));

        var car = game.Find<Countersteer.Game.Modes.Hub.GameManager>().CarInScene!;
        Assert.Equal("Wired", car.SceneObject.Name);
        Assert.Null(car.SceneObject.Get<Car_Whl_Helper>());
        Assert.DoesNotContain(car.SceneObject.Subtree(), static node => node.Name.StartsWith("Old_Whi_", StringComparison.Ordinal));
        Assert.All(car.wheels, wheel => Assert.Equal("Wheels", wheel.wheelTransform!.Parent!.SceneObject.Name));
        // Exactly one match is needed: none would mean the new caliper was not moved over, two
        // that a second one was left beside it.
        Assert.All(car.wheels, static wheel => Assert.Single(wheel.caliperTransform!.SceneObject.Children, static part => part.Name.StartsWith("Caliper ", StringComparison.Ordinal)));
        Assert.Equal(car.SceneObject.FindDeep("body")!.Get<MeshRenderer>(), car.SceneObject.Require<VehicleVisualEffects>().brakesRenderer);

        game.Seconds(1).Hold(Key.W).Seconds(4);
        // The range is wide because the point is that the wired car moves under power, not how
        // fast this model is.
        Assert.InRange(car.SpeedInKm, 40, 300);
    }

    [Fact]
    public void Commands_run_twice_or_short_of_parts_change_nothing_they_should_not()
    {
        using var game = HeadlessGame.StartIn(static _ => { });
        var helper = ModelFitting.Prepare(TemplateId, ModelId);
        var template = helper.SceneObject;
        // The reference is taken while the wheel still hangs under View, so the later checks
        // follow this same object wherever the commands move it.
        var newWheel = template.Find("View")!.FindDeep("steering wheel")!;
        helper.Search();
        helper.SetSteerWheel();
        // The second call meets a wheel that already sits in its mount. It must neither destroy it
        // as the old one nor add another child.
        helper.SetSteerWheel();
        Assert.True(newWheel.IsAlive);
        Assert.Equal("SteeringWheel_Parrent", newWheel.Parent!.Name);
        Assert.Single(newWheel.Parent.Children);

        // One new caliper missing: the old ones all stay where they are.
        template.Find("View/Caliper RL")!.Destroy();
        var oldCaliper = template.Find("Wheels/Pivot_FL")!.Children[0];
        // Calipers are swapped all or none: the front left pair is complete, yet the missing rear
        // left one keeps it from being touched or marked as done.
        helper.SetColliper();
        Assert.True(oldCaliper.IsAlive);
        Assert.False(helper.IsDone_Caliper_FL);
        Assert.Contains(game.Log.Problems, static line => line.StartsWith("НЕ ХВАТАЕТ: новые суппорта", StringComparison.Ordinal));

        // No wheel mount: the wheels stay put. Without old wheels the command is content.
        var mount = template.Find("Wheels")!;
        mount.Name = "Elsewhere";
        // Renaming the mount does not undo a reference already held, so Parent is cleared to make
        // Search look it up by name.
        helper.Parent = null;
        helper.Search();
        var wheelBefore = template.Find("View/Whl HD FL")!;
        helper.SetWhl();
        Assert.Equal("View", wheelBefore.Parent!.Name);
        mount.Name = "Wheels";
        foreach (var corner in Car_Whl_Helper.Corners)
            template.Find("Wheels/Old_Whi_" + corner)!.Destroy();
        // Search runs again because the mount is back under its name and the old wheels are gone;
        // SetWhl then moves the new wheels in.
        helper.Search();
        helper.SetWhl();
        Assert.Equal("Wheels", wheelBefore.Parent!.Name);
        Assert.Contains("СТАРЫЕ КОЛЕСА УДАЛЕНЫ!", game.Log.Lines);
    }
}
