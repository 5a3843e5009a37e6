/*
 * Runs a town's free ride without a window and prints what the traffic tools make of it. Create
 * passes the town found by TownOf to Run, which works on a single TrafficManager in a fixed order:
 * count what is there, relink the paths if asked, list dead ends, then place, drive and remove
 * extra cars if asked. Each step sees what the one before it left, so with both options the dead
 * ends and the trial drive come after the relinking.
 */
using System.CommandLine;
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Content.Tables;
using Countersteer.Game.Core;
using Countersteer.Game.Modes.Traffic;
using Countersteer.Harness;
using Countersteer.Platform;

namespace Countersteer.Workshop.Scenes;

/// <summary>
/// The traffic tools of a town, run on its free ride without a window: the path linker and the car placer, with a report of
/// what each did. Towns are built in code, so nothing is saved; the report says what the authored links and cars should be.
/// </summary>
internal static class TrafficCommand
{
    /// <summary>
    /// Game seconds, not real ones; at the 10 frames per second set in Run this is 600 frames.
    /// </summary>
    private const float TrialSeconds = 60;

    public static Command Create()
    {
        var town = new Argument<string>("TOWN") { Description = "The town's scene index or name: " + TownNames + "." };
        var connect = new Option<bool>("--connect") { Description = "Link every path to those that begin near its end, and list where that differs from the authored links." };
        var cars = new Option<int>("--cars") { Description = "Place so many more cars on the first points of the paths in turn (10 is the placer's button), drive them a minute and take them away again.", HelpName = "N" };
        var command = new Command("traffic", "Runs the traffic tools on a town and reports its paths, links, dead ends and cars.") { town, connect, cars };
        command.SetAction(parsed => Run(TownOf(parsed.GetRequiredValue(town)), parsed.GetValue(connect), parsed.GetValue(cars)));
        return command;
    }

    private static string TownNames => string.Join(", ", MapList.Towns.Select(static map => $"{map.Index} {map.SceneName}"));

    /// <summary>
    /// The index is compared as text, so "7" finds town 7 but "07" does not; names match in any
    /// case.
    /// </summary>
    private static Map TownOf(string text) =>
        MapList.Towns.FirstOrDefault(map => map.Index.ToString(System.Globalization.CultureInfo.InvariantCulture) == text
            || map.SceneName.Equals(text, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartupException($"There is no town \"{text}\". The towns are {TownNames}.");

    private static void Run(Map map, bool connect, int cars)
    {
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            Scene = DrivingScene.Of(map),
            FramesPerSecond = 10,
            BeforeScene = () =>
            {
                // Mode and level are set in BeforeScene because the driving scene needs them in
                // place when it loads.
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
                TemporarySettings.instance.SelectedSceneConfigure = FreeRideLevels.Find(map.Index);
            },
        });
        var traffic = game.Find<TrafficManager>();
        // Copies the names of each path's links into sets of their own before ConnectPath runs, so
        // that relinking cannot alter what it is compared with.
        var authored = traffic.Paths.ToDictionary(static way => way, static way => way.nextWay.Select(static next => next.Name).ToHashSet());
        Console.WriteLine($"{map.SceneName}: {traffic.Paths.Count} paths, {traffic.Crossings.Count} crossings, {traffic.Cars.Count()} cars.");

        if (connect)
        {
            traffic.ConnectPath();
            // Sets ignore order and repeats: links B, A agree with authored A, B, while A alone or
            // A, B, C counts as a change.
            var changed = traffic.Paths.Where(way => !way.nextWay.Select(static next => next.Name).ToHashSet().SetEquals(authored[way])).ToList();
            foreach (var way in changed)
                Console.WriteLine($"  {way.SceneObject.Name}: authored {Names(authored[way])}, linked {Names(way.nextWay.Select(static next => next.Name))}");
            Console.WriteLine(changed.Count == 0 ? "The linker agrees with every authored link." : $"The linker differs on {changed.Count} paths.");
        }

        // Reads the links as they now stand: the authored ones, or the linker's when --connect was
        // given.
        foreach (var way in traffic.Paths.Where(static way => way.nextWay.Count == 0))
            Console.WriteLine($"  {way.SceneObject.Name} leads nowhere: a car that takes it stops at its end.");

        // Without --cars the value is 0 and the report ends here; a negative number does the same.
        if (cars <= 0)
            return;
        var placed = traffic.CreateCars(cars);
        Console.WriteLine($"Placed {placed.Count} cars, {traffic.CarsTrafficInSceneRepitionPath.Count} of them on a first point that had one already.");
        // Taken before the clock runs, as the starting points for the distances measured after the
        // trial.
        var start = placed.ToDictionary(static car => car, static car => car.Transform.Position);
        game.Seconds(TrialSeconds);
        // IsAlive is tested first, so a removed car's transform is not read. The distance is a
        // straight line: a car that drove a long loop and ended 30 m from its start is not
        // counted.
        var moved = placed.Count(car => car.IsAlive && Vector3.Distance(start[car], car.Transform.Position) > 50);
        Console.WriteLine($"After {TrialSeconds:0} s, {placed.Count(static car => car.IsAlive)} are left and {moved} have gone more than 50 m.");
        traffic.RemoveCarsBtn();
        // Lets two frames pass so that the removal can take effect before the cars are counted.
        game.Frames(2);
        Console.WriteLine($"Took them away: {traffic.Cars.Count()} cars are left in the town.");
    }

    private static string Names(IEnumerable<string> names) => names.Any() ? string.Join(", ", names.Order()) : "none";
}
