/*
 * Chooses what this process does from its arguments. The flags that benches pass to their child
 * processes are handled first and end the program; otherwise the arguments name benches, which run
 * one after another.
 */
using Countersteer.Bench;

if (args is [RelayBench.PlayersFlag, .. var fleet])
    return RelayBench.Drive(fleet);
if (args is [RelayBench.RelayFlag, .. var relay])
    return RelayBench.Serve(relay);

if (args is [Child.Flag, var inChild])
{
    if (inChild == LaunchBench.WarmDriver)
        return LaunchBench.Warm();
    (inChild == "launch" ? (Action)LaunchBench.Play : FrameRateBench.Draw)();
    return 0;
}

(string Name, Action Run)[] benches =
[
    // First, while nothing is built yet: each scene's first load is the one that counts.
    ("scenes", SceneBench.Run),
    ("physics", PhysicsBench.Run),
    ("race", RaceBench.Run),
    ("screens", ScreenBench.Run),
    ("relay", static () => RelayBench.Run()),
    ("relay-one-lane", static () => RelayBench.Run(lanes: 1)),
    ("relay-500", static () => RelayBench.Run(mostRooms: 500)),
    ("driving", DrivingBench.Run),
    ("launch", LaunchBench.Run),
    ("frames", FrameRateBench.Run),
];

// Names are checked before anything runs, so one misspelt name ends the program with code 2 and no
// partial results.
if (args.Except(benches.Select(static bench => bench.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". There are: {string.Join(", ", benches.Select(static bench => bench.Name))}.");
    return 2;
}

// No arguments means every bench; the order is the table's, whatever order the names were given
// in.
foreach (var (name, run) in benches.Where(bench => args.Length == 0 || args.Contains(bench.Name)))
{
    Console.WriteLine(name);
    run();
}

return 0;
