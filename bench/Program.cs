using Countersteer.Bench;

(string Name, Action Run)[] benches =
[
    ("scenes", SceneBench.Run),
    ("relay", RelayBench.Run),
    ("driving", DrivingBench.Run),
];

if (args.Except(benches.Select(static bench => bench.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". There are: {string.Join(", ", benches.Select(static bench => bench.Name))}.");
    return 2;
}

foreach (var (name, run) in benches.Where(bench => args.Length == 0 || args.Contains(bench.Name)))
{
    Console.WriteLine(name);
    run();
}

return 0;
