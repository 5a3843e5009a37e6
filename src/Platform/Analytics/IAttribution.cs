namespace Countersteer.Platform.Analytics;

/// <summary>The service that sets what a player earns the game against where the player came from.</summary>
public interface IAttribution
{
    void Start(string appToken);

    void TrackAdRevenue(AdRevenue revenue);
}
