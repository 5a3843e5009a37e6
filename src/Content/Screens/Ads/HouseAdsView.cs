/*
 * Polls the advertisement service after each frame and copies its state to the widgets that
 * AdScreens built. Clicks go the other way, from the buttons straight to the service, and their
 * effect shows at the next poll.
 */
using Countersteer.Platform;
using Countersteer.Platform.Ads;
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Screens.Ads;

/// <summary>Keeps the card and the banner on screen in step with the advertisement service.</summary>
internal sealed class HouseAdsView : Component
{
    private int cardsShown;

    public required SceneObject Card { get; init; }
    public required Image Poster { get; init; }
    public required Label Slogan { get; init; }
    public required Label Countdown { get; init; }
    public required SceneObject ForfeitNote { get; init; }
    public required Slider Progress { get; init; }
    public required Button Close { get; init; }
    public required Button Banner { get; init; }

    private static HouseAds Ads => PlatformServices.Current.HouseAds;

    protected override void WhenCreated()
    {
        Close.Clicked += Ads.CloseCard;
        Banner.Clicked += Ads.Banner.Click;
    }

    protected override void LateFrame()
    {
        Banner.SceneObject.SetActive(Ads.Banner.IsShown);
        Banner.Require<Image>().Color = Ads.Banner.Background;

        // A card that is wanted but still inactive has just opened. The test must come before
        // SetActive, or the poster would never change.
        if (Ads.IsCardShown && !Card.IsActiveSelf)
            PutUpNextPoster();
        Card.SetActive(Ads.IsCardShown);
        if (!Ads.IsCardShown)
            return;

        // The bar fills as time runs out: with a quarter of CardSeconds left it stands at 0.75.
        // Rounding up shows 1 until no time is left.
        Progress.Value = 1 - Ads.SecondsLeft / HouseAds.CardSeconds;
        Countdown.Text = Localizer.Format(Ads.IsCardRewarded ? "ad_reward_in" : "ad_closes_in", MathF.Ceiling(Ads.SecondsLeft));
    }

    private void PutUpNextPoster()
    {
        // The count goes up after use, so three campaigns run 0, 1, 2, 0.
        var (slogan, backdrop) = Sponsor.Campaigns[cardsShown++ % Sponsor.Campaigns.Length];
        (Slogan.Text, Poster.Gradient) = (Localizer.Translate(slogan), backdrop);
        ForfeitNote.SetActive(Ads.IsCardRewarded);
    }
}
