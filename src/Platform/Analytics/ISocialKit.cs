namespace Countersteer.Platform.Analytics;

/// <summary>The social network's kit, which only counts starts of the game.</summary>
public interface ISocialKit
{
    bool IsInitialized { get; }

    /// <param name="ended">On a later frame, whether or not it worked.</param>
    /// <param name="gameShown">False when the kit covers the game, true when it uncovers it.</param>
    void Initialize(Action ended, Action<bool> gameShown);

    void ReportActivation();
}
