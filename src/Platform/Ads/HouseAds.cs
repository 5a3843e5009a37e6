namespace Countersteer.Platform.Ads;

/// <summary>The game's own advertisements, which earn nothing. This keeps their state; a screen draws the card and the banner.</summary>
public sealed class HouseAds : IAdService
{
    public const float CardSeconds = 3;

    internal const string NoStock = "NoFill";

    public HouseAds()
    {
        Interstitials = new HouseCards(this, isRewarded: false);
        Rewarded = new HouseCards(this, isRewarded: true);
        Banner = new HouseBanner(this);
    }

    public event Action? Started;
    public event Action<AdInfo>? RevenuePaid;

    public string PlatformName => "house";
    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds Rewarded { get; }
    public HouseBanner Banner { get; }
    IBannerAds IAdService.Banners => Banner;

    /// <summary>Clear it to have every load and showing fail, as they do at times with a real service.</summary>
    public bool HasStock { get; set; } = true;

    public bool IsCardShown => Showing is not null;
    public bool IsCardRewarded => Showing is { IsRewarded: true };
    public float SecondsLeft { get; private set; }

    private HouseCards? Showing { get; set; }

    public void Start(string key, string userId) => World.Current.Post(() => Started?.Invoke());

    public void ShowTestScreen() => Log.Info($"Advertisements: house cards of {CardSeconds} s, {(HasStock ? "in" : "out of")} stock.");

    /// <summary>Before its time is up, this forfeits the reward.</summary>
    public void CloseCard()
    {
        if (Showing is not { } cards)
            return;

        Showing = null;
        GameTime.IsSuspended = Mixer.Current.IsPaused = false;
        cards.End(wasWatched: SecondsLeft <= 0);
    }

    internal bool TryShowCard(HouseCards cards, string unit)
    {
        if (IsCardShown || !HasStock)
            return false;

        (Showing, SecondsLeft) = (cards, CardSeconds);
        GameTime.IsSuspended = Mixer.Current.IsPaused = true;
        World.Current.Post(() => RevenuePaid?.Invoke(new AdInfo(unit, cards.IsRewarded ? "REWARDED" : "INTER", PlatformName, 0)));
        return true;
    }

    internal void Advance(float realSeconds)
    {
        if (IsCardShown && (SecondsLeft -= realSeconds) <= 0)
            CloseCard();
    }
}
