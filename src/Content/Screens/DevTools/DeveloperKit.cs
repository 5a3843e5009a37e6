/*
 * Keeps a table of named tools, each with a description and an action that adds components under a
 * scene's root, and finds them by name. Simple tools add one component to a new child object.
 * Tools for the car go through OnCar, which leaves a CarToolFitter to attach them, and others pair
 * a component with a CommandKey that runs it on a key press.
 */
using Countersteer.Game.DevTools;
using Countersteer.Game.DevTools.DebugTools;
using Countersteer.Game.Online.Duels;
using Countersteer.Game.Vehicle.Tools;
using Countersteer.Game.Vehicle.Torvik;

namespace Countersteer.Content.Screens.DevTools;

/// <summary>The developer tools that the Workshop can put into any scene, by name.</summary>
public static class DeveloperKit
{
    /// <summary>
    /// Find returns the first match and ignores case, so names must differ by more than case.
    /// ghost-record has null where the others have an action on the root, which a caller must allow
    /// for; its own action takes no root and sets a static mode that outlives a single scene.
    /// </summary>
    public static IReadOnlyList<DeveloperTool> All { get; } =
    [
        new("free-camera", "fly the scene's camera: W/A/S/D, E and C up and down, Shift to hurry, right mouse button to look", FreeCamera),
        new("fps", "the frame rate in the top left corner", static root => root.AddChild("Frame rate").Add<FpsCounter>()),
        new("capture", "F12 saves the camera's view as ScreenShots/ScreenShot_N.png in the data folder; press twice to overwrite", Capture),
        new("lod", "F5 switches every level-of-detail group off (finest models everywhere) and on again", Lod),
        new("sprites", "F6 replaces every money icon of the scene with the gold one", Sprites),
        new("ghost-record", "records a run as a ghost: 1 starts and stops, 2 saves it, 3 loads it, 4 replays it, 5 uploads it", null,
            static () => ReplayManager.ModeOfNewScenes = ReplayManager.Modes.RECORD),
        new("telemetry", "each tyre's figures on screen; Y shows and hides them, Shift+Y switches their data", OnCar(static _ => new VehicleTelemetry())),
        new("damage", "dents the car on impact; R mends it", OnCar(Damage)),
        new("nitro", "N pushes the car forward", OnCar(static _ => new VehicleNitro())),
        new("pause", "P freezes the car in mid-motion and lets it go on", OnCar(static _ => new RigidbodyPause())),
        new("impulse", "E kicks the car upwards", OnCar(static _ => new RigidbodyImpulse())),
        new("random-driver", "the car drives itself at random", OnCar(static _ => new VehicleRandomInput())),
        new("follow-heading", "steers the car towards its heading at the start", OnCar(static car => new FollowHeading { heading = car.Transform.EulerAngles.Y })),
        new("traffic-paths", "the town's traffic paths: arrows the way the cars drive, lines to the paths that follow",
            static root => root.AddChild("Traffic paths").Add<TrafficPathsView>()),
        new("scene-tools", "T slows time, R reloads the first scene", static root => root.AddChild("Scene tools").Add<SceneTools>()),
    ];

    /// <summary>None for an unknown name.</summary>
    public static DeveloperTool? Find(string name) => All.FirstOrDefault(tool => tool.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Works in two steps: the action puts a fitter in the scene, and the fitter calls make with
    /// the car. The component is therefore built anew for each fitting and can read the car as it
    /// is then: a car facing 90 degrees gives follow-heading a heading of 90.
    /// </summary>
    private static Action<SceneObject> OnCar(Func<VehicleController, Component> make) =>
        root => root.AddChild("Car tool").Add(new CarToolFitter { Fit = car => car.SceneObject.Add(make(car)) });

    /// <summary>
    /// The fitter is used for its moment and not for its car, which Fit ignores. F4 runs the same
    /// method by hand.
    /// </summary>
    private static void FreeCamera(SceneObject root) => root.AddChild("Free camera").Add(new CarToolFitter
    {
        Fit = _ => Fly(),
    }).SceneObject.Add(new CommandKey { Key = Key.F4, Run = Fly });

    // The driving camera would pull it back each frame: the scene's own camera scripts stand aside.
    private static void Fly()
    {
        // Does nothing without a main camera, or when the camera already flies, so pressing F4
        // again does not add a second CameraMove.
        if (Camera.Main is not { } camera || camera.SceneObject.Get<CameraMove>() is not null)
            return;
        // Components from the assembly that defines Camera, the camera itself among them, stay on;
        // those from other assemblies are switched off.
        foreach (var script in camera.SceneObject.Components.Where(static part => part.GetType().Assembly != typeof(Camera).Assembly))
            script.Enabled = false;
        // Has to come after the loop, which could otherwise switch the new component off with the
        // rest.
        camera.SceneObject.Add<CameraMove>();
    }

    private static void Capture(SceneObject root)
    {
        var capture = root.AddChild("Capture").Add(new CameraCapture { width = 1280, heidht = 720 });
        capture.SceneObject.Add(new CommandKey
        {
            Key = Key.F12,
            Run = () =>
            {
                // Keeps the camera of an earlier press and takes the main one only when OrNull
                // gives null.
                capture.Camera = capture.Camera.OrNull() ?? Camera.Main;
                capture.Capture();
            },
        });
    }

    private static void Lod(SceneObject root)
    {
        // Starts as false because Click comes before the flip: the first F5 applies false and
        // turns the groups off, the second applies true.
        var lod = root.AddChild("Levels of detail").Add(new LodControl { IsEnabled = false });
        lod.SceneObject.Add(new CommandKey
        {
            Key = Key.F5,
            Run = () =>
            {
                lod.Click();
                // Flipped after the click, ready for the next press. Flipping first would make the
                // first press apply true.
                lod.IsEnabled = !lod.IsEnabled;
            },
        });
    }

    private static void Sprites(SceneObject root)
    {
        // Disabled objects count too, so icons on screens that are hidden at the time are replaced
        // as well.
        var replacer = root.AddChild("Sprite replacer").Add(new SpriteReplacer
        {
            spriteForSearch = Icons.Money,
            replacementSprite = Icons.Gold,
            ConsiderDisabledObjects = true,
        });
        replacer.SceneObject.Add(new CommandKey
        {
            Key = Key.F6,
            Run = () =>
            {
                // Searches again on each press, so icons created since the last one are found;
                // Replace has to follow it.
                replacer.Search();
                replacer.Replace();
                // Logs the images replaced over the images found, for example 3/40.
                Log.Info($"{replacer.replacedImages.Count}/{replacer.imagesInScene.Count}");
            },
        });
    }

    /// <summary>
    /// A car with no "body" object, or one without a mesh renderer, gets an empty list instead of
    /// an exception.
    /// </summary>
    private static VehicleDamage Damage(VehicleController car) =>
        new() { meshes = car.SceneObject.FindDeep("body")?.Get<MeshRenderer>() is { } body ? [body] : [] };
}
