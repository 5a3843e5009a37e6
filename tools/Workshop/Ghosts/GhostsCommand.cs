using System.CommandLine;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Countersteer.Content.Cars;
using Countersteer.Content.Maps;
using Countersteer.Content.Scenes;
using Countersteer.Game.Core;
using Countersteer.Game.Online.Duels;
using Countersteer.Harness;
using Countersteer.Server.Ghosts;

namespace Countersteer.Workshop.Ghosts;

/// <summary>Records the server's seed ghosts: the test driver, at every skill, drives each town through the game's own recorder.</summary>
internal static class GhostsCommand
{
    private const int FramesPerSecond = 50;

    private const int Attempts = 40;
    private const int MostAttempts = 120;

    // The last league's ghost is the best of many wild runs: the driver's everyday run is well below it, so beating it takes
    // long, linked slides through most of the minute.
    private const int LegendAttempts = 60;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the seeds: the server's Ghosts/Seeds folder." };
        var town = new Option<string?>("--town") { Description = "Records this town's seeds only and leaves the others be, so that towns can be recorded side by side." };
        var again = new Option<bool>("--again")
        {
            Description = "Drives no new runs: writes the seeds there again as the game writes a record now, each in its own league.",
        };
        var command = new Command("ghosts", "Records a seed ghost for each league in each town, through the game's recorder.") { folder, town, again };
        command.SetAction(parsed => Run(Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName, parsed.GetValue(town), parsed.GetValue(again)));
        return command;
    }

    private static void Run(string folder, string? town, bool again)
    {
        Map[] towns = [MapList.BusinessCity, MapList.Province, MapList.PortCity, MapList.SnowCity];
        towns = [.. towns.Where(map => town is null || map.SceneName == town)];
        if (towns.Length == 0)
            throw new ArgumentException($"No town with duels is called {town}.");

        // The seeds there are compete with the new runs, so that recording again never leaves a league easier than it was.
        var earlier = Directory.EnumerateFiles(folder, "*.json.gz")
            .Select(static path => (Path: path, Map: int.Parse(Path.GetFileName(path).Split('-')[0], CultureInfo.InvariantCulture)))
            .Where(seed => towns.Any(map => map.Index == seed.Map)).Select(static seed => (seed.Map, Json: Unpack(seed.Path), seed.Path)).ToList();
        foreach (var old in earlier)
            File.Delete(old.Path);
        foreach (var map in towns)
        {
            // Skill shows in the score only roughly, so runs of every skill are recorded until each band has one, and filed by score.
            var attempts = earlier.Where(seed => seed.Map == map.Index).Select(static seed => Scored(seed.Json)).ToList();
            for (var attempt = 0; !again && attempt < MostAttempts && (attempt < Attempts || League.All.Any(band => !attempts.Any(run => band.DistanceTo(run.Score) == 0))); attempt++)
                attempts.Add(Record(map, attempt, Skill(attempt)));
            for (var attempt = 0; !again && attempt < LegendAttempts; attempt++)
                attempts.Add(Record(map, MostAttempts + attempt, 0.75f + attempt % 10 / 40f));
            Console.WriteLine($"{map.SceneName}: {string.Join(", ", attempts.Select(static run => run.Score).Order())}");
            foreach (var (league, band) in League.All.Index())
            {
                // Towards the middle of the band: an easy rookie and a hard legend.
                var middle = (band.Lowest + (long)band.Highest) / 2;
                var best = attempts.OrderBy(run => band.DistanceTo(run.Score)).ThenBy(run => Math.Abs(run.Score - middle)).First();
                var name = string.Create(CultureInfo.InvariantCulture, $"{map.Index}-{best.Score}.json.gz");
                File.WriteAllBytes(Path.Combine(folder, name), Pack(best.Json));
                Console.WriteLine($"{map.SceneName}, league {league}: {best.Score} points in car {best.Car}");
            }
        }
    }

    private static string Unpack(string path)
    {
        using var zip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        return new StreamReader(zip, Encoding.UTF8).ReadToEnd();
    }

    // Written again by the game, so that an earlier seed's text is the record's as it stands.
    private static (int Score, int Car, string Json) Scored(string json) =>
        RecordsSaveData.FromJson(json) is { } record ? (record.recordInfo.driftScore[^1], record.InfoCarModernise.id, record.ToJson()) : throw new InvalidDataException("A seed that is no ghost.");

    private static byte[] Pack(string json)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.SmallestSize))
            zip.Write(Encoding.UTF8.GetBytes(json));
        return packed.ToArray();
    }

    // From tidy to wild in four steps, each tried at ten shades.
    private static float Skill(int attempt) => (attempt % 4 + attempt / 4 % 10 / 10f) / 4;

    private static (int Score, int Car, string Json) Record(Map map, int attempt, float skill)
    {
        var random = new Random(map.Index * 1000 + attempt);
        var car = random.Next(CarCatalog.Designs.Count);
        ReplayManager.ModeOfNewScenes = ReplayManager.Modes.RECORD;
        using var game = HeadlessGame.Start(new HarnessSettings
        {
            Scene = DrivingScene.Of(map),
            FramesPerSecond = FramesPerSecond,
            Seed = random.Next(),
            BeforeScene = () =>
            {
                TemporarySettings.instance.ModeLoad = TemporarySettings.TypeModeGame.FRERUN;
                Wardrobe.Dress(car, random);
            },
        });
        ReplayManager.ModeOfNewScenes = ReplayManager.Modes.DEFAULT;
        game.Seconds(1).Tap(Key.Digit1);
        var recorder = game.PlayerCar.Require<Recorder>();
        game.Drive(TestDriver.AlongLine(map).With(pace: 50 + 70 * skill, aggression: skill, laps: 10, links: true), seconds: 70, until: () => !recorder.IsRecord);
        game.WaitUntil(() => !recorder.IsRecord, 10);

        return Scored(File.ReadAllText(game.PathOf("test.json")));
    }
}
