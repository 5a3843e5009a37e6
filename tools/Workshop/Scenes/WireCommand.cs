/*
 * Puts one car's model into another car's template and drives the outcome in the desktop game. Run
 * checks both ids and the scene before starting, then replaces the template's entry in the shared
 * car list, selects that car and loads the scene, in that order.
 */
using System.CommandLine;
using Countersteer.Content.Cars;
using Countersteer.Content.Scenes;
using Countersteer.Content.Screens.DevTools;
using Countersteer.Desktop;
using Countersteer.Game.Core;
using Countersteer.Platform;

namespace Countersteer.Workshop.Scenes;

internal static class WireCommand
{
    public static Command Create()
    {
        var template = new Argument<int>("TEMPLATE") { Description = "The id of the car whose template takes the new model." };
        var model = new Argument<int>("MODEL") { Description = "The id of the car whose model goes under the template's \"View\"." };
        var scene = new Option<string>("--scene") { Description = "Where to drive it.", DefaultValueFactory = static _ => "2", HelpName = "SCENE" };
        var options = new LaunchOptions();
        var command = new Command("wire", "Lays one car's model into another car's template, runs the wiring tool's commands and drives the result.")
        {
            template, model, scene,
        };
        options.AddTo(command);
        command.SetAction(parsed => Run(parsed.GetRequiredValue(template), parsed.GetRequiredValue(model), parsed.GetValue(scene)!, options.Read(parsed)));
        return command;
    }

    private static void Run(int templateId, int modelId, string sceneText, Launch launch)
    {
        foreach (var id in (int[])[templateId, modelId])
        {
            // The cast turns a negative id into a huge number, so one comparison covers both ends:
            // -1 becomes 4294967295.
            if ((uint)id >= CarCatalog.Designs.Count)
                throw new StartupException($"There is no car {id}. The cars are 0 to {CarCatalog.Designs.Count - 1}.");
        }

        var scene = SceneCommand.SceneOf(sceneText);
        DesktopGame.Run(launch, game =>
        {
            game.SkipSplash();
            // Only the recipe is stored here; fitting and wiring happen when the template's
            // function is called. The entry keeps the template car's name and index.
            GameResources.Instance.Cars.allCars[templateId] = new Template(CarCatalog.Designs[templateId].Name, () =>
            {
                var helper = ModelFitting.Prepare(templateId, modelId);
                helper.SetAll();
                return helper.SceneObject;
            });
            // Selects the entry just replaced, before the load, so that the scene starts with the
            // fitted car.
            PlayerProfile.SelectedCarInGarage = templateId;
            game.World.Scenes.Load(scene);
        });
    }
}
