namespace Countersteer.Platform.Ads;

/// <summary>Advertisements that cover the game. One is loaded, shown and used up.</summary>
public interface IFullScreenAds
{
    event Action? Loaded;

    /// <summary>With the name of the error.</summary>
    event Action<string>? LoadFailed;

    event Action? DisplayFailed;

    /// <summary>Before <see cref="Hidden"/>, when a rewarded advertisement was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    bool IsReady(string unit);

    void SetExtra(string unit, string name, string value);

    void Load(string unit);

    void Show(string unit);
}
