using System.Text.Json.Nodes;
using Countersteer.Game.Core.Startup;
using Countersteer.Platform;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Analytics;

namespace Countersteer.Harness;

public sealed partial class HeadlessGame
{
    public HouseAds Ads => PlatformServices.Current.HouseAds;

    /// <summary>The events sent to the first analytics service, each as its name followed by any parameters in JSON.</summary>
    public IEnumerable<string> Events => Reports("first");

    public IEnumerable<string> Reports(string service, string kind = "event") =>
        from line in File.Exists(PathOf(AnalyticsJournal.FileName)) ? File.ReadAllLines(PathOf(AnalyticsJournal.FileName)) : []
        let report = JsonNode.Parse(line)!
        where (string?)report["service"] == service && (string?)report["kind"] == kind
        select $"{report["name"]} {report["parameters"]?.ToJsonString()}".Trim();

    /// <summary>Through the splash or a loading screen, until the garage has had its first frame.</summary>
    public HeadlessGame WaitForGarage(float seconds = 30) => WaitForLevel(Loader.GarageIndex, seconds);

    /// <summary>Until a scene runs and no loading screen covers it.</summary>
    public HeadlessGame WaitForLevel(int index, float seconds = 30) =>
        WaitForScene(index, seconds).WaitUntil(static () => !Loader.instance.IsLoading, seconds);

    /// <summary>Sits through the advertisement that is on screen, until its caller has heard and the next is loaded.</summary>
    public HeadlessGame WatchAd() => ExpectAd().WaitUntil(() => !Ads.IsCardShown).Frames(2);

    /// <summary>Closes the advertisement that is on screen before its end.</summary>
    public HeadlessGame SkipAd() => ExpectAd().Click("Close advertisement").Frames(2);

    private HeadlessGame ExpectAd() => Ads.IsCardShown ? Frames() : throw new InvalidOperationException("No advertisement is being shown.");
}
