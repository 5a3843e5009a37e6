/*
 * Runs one kind of full-screen card through load, show and end, while HouseAds holds the card on
 * screen and calls End when it closes. One successful load allows one call of Show, and the
 * outcomes are posted as events.
 */
namespace Countersteer.Platform.Ads;

internal sealed class HouseCards(HouseAds house, bool isRewarded) : IFullScreenAds
{
    private bool isLoaded;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;

    public bool IsRewarded => isRewarded;

    public bool IsReady(string unit) => isLoaded;

    // The cards are the same for everyone, so targeting hints go unused.
    public void SetExtra(string unit, string name, string value) { }

    public void Load(string unit) => World.Current.Post(() =>
    {
        // Stock is read when the posted action runs, not when Load is called.
        isLoaded = house.HasStock;
        if (isLoaded)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(HouseAds.NoStock);
    });

    public void Show(string unit)
    {
        if (!isLoaded || !house.TryShowCard(this, unit))
            World.Current.Post(() => DisplayFailed?.Invoke());
        // Cleared even if showing failed, so another Load is needed before the next try.
        isLoaded = false;
    }

    public void End(bool wasWatched)
    {
        // Posted ahead of Hidden, to keep the order that IFullScreenAds promises.
        if (isRewarded && wasWatched)
            World.Current.Post(() => RewardEarned?.Invoke());
        World.Current.Post(() => Hidden?.Invoke());
    }
}
