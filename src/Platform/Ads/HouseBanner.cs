/*
 * Shows the banner only while it both exists and is wanted. Create takes its success from the
 * stock of HouseAds, and the events are posted so that none is raised inside the call that causes
 * it.
 */
namespace Countersteer.Platform.Ads;

/// <summary>The state of the game's own banner.</summary>
public sealed class HouseBanner(HouseAds house) : IBannerAds
{
    private bool exists;
    private bool isWanted;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    public bool IsShown => exists && isWanted;
    public Color Background { get; private set; }

    public void Create(string unit, Color background)
    {
        (exists, isWanted, Background) = (house.HasStock, false, background);
        // The outcome is settled now, so a later change of stock does not alter the posted answer.
        World.Current.Post(exists ? () => Loaded?.Invoke() : () => LoadFailed?.Invoke(HouseAds.NoStock));
    }

    /// <summary>
    /// Create clears this wish, so showing must be asked for after it.
    /// </summary>
    public void SetShown(string unit, bool isShown) => isWanted = isShown;

    public void Destroy(string unit) => exists = false;

    public void Click() => World.Current.Post(() => Clicked?.Invoke());
}
