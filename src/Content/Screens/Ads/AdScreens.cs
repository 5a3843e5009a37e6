/*
 * Lays out the advertising widgets on two canvases. Pacing makes the small warning chip with its
 * timers, and Build makes the banner and the full card, both hidden at first. Build's widgets are
 * handed to a HouseAdsView, which sits on the canvas and not on the card, so that hiding the card
 * does not switch off the component that has to show it again. Poster and Banner share the wheel
 * and the label badge.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Services.Ads;

namespace Countersteer.Content.Screens.Ads;

/// <summary>The advertisement card, the banner, and the warning before a timed interstitial.</summary>
public static class AdScreens
{
    /// <summary>What the banner takes from the bottom of the screen.</summary>
    public const float BannerHeight = 88;

    /// <summary>Over everything, the loading screen included.</summary>
    private const int Order = 1000;

    /// <summary>
    /// Far below Order, so a card that opens covers the warning.
    /// </summary>
    private const int WarningOrder = 50;
    private const float BannerWidth = 800;
    /// <summary>
    /// The poster's width is derived from this, less the card's padding of Space.Large on both
    /// sides, so the two stay matched.
    /// </summary>
    private const float CardWidth = 1360;
    /// <summary>
    /// The slanted plates take this height too, so that they cross the whole poster.
    /// </summary>
    private const float PosterHeight = 640;

    /// <summary>For the free-ride and room scenes: the timed interstitials with their warning.</summary>
    public static SceneObject Pacing() => Ui.Canvas("Ad pacing", WarningOrder,
        Ui.Chip(
            Ui.Icon(Icons.Video, 32).Tint(Theme.Accent),
            Ui.Text("ad_break", TextStyle.Caption),
            Ui.Value("", TextStyle.Subheading).As(out var time))
            // Below the middle of the right edge: clear of the showroom's arrow, a race's notices and its dial.
            .Dock(Anchor.Right, Space.Edge, -160).Entering(Anchor.Right).With(new GameplayAdsTimer { m_TextTimer = time }).Hidden())
        .With(new AdDisplayTimer()).SceneObject;

    internal static SceneObject Build() => Ui.Canvas("Advertisements", Order,
        Banner().As(out var banner).Hidden(),
        Ui.Screen("Advertisement",
            Ui.Veil(),
            Ui.Veil(),
            Ui.Column(
                Poster(out var poster, out var slogan),
                Ui.Bar(Theme.Accent, Space.Small).As(out var progress),
                Ui.Row(
                    Ui.Icon(Icons.Video, 48).Tint(Theme.Accent),
                    Ui.Column(Ui.Value().As(out var countdown), Ui.Text("ad_forfeit", TextStyle.Note).As(out var forfeit)).Gap(0).Grow(),
                    Ui.Button("Close", key: Key.Escape, icon: Icons.Close).Named("Close advertisement").As(out var close)).Gap(Space.Large))
                .Gap(Space.Large).Pad(Space.Large).Backed(Theme.Dialog).Outlined(Theme.Line, 1.5f)
                .Width(CardWidth).Dock(Anchor.Center).Entering(Anchor.Bottom)).As(out var card).Hidden())
        .With(new HouseAdsView
        {
            Card = card.SceneObject,
            Poster = poster,
            Slogan = slogan,
            Countdown = countdown,
            ForfeitNote = forfeit.SceneObject,
            Progress = progress,
            Close = close,
            Banner = banner,
        }).SceneObject;

    /// <summary>
    /// The backdrop and the slogan are handed out because HouseAdsView sets them for each new card;
    /// until then the slogan is empty. The wheel, at 660, is taller than the 640 of the poster and
    /// is docked past its right edge, so Clipped is needed to trim it.
    /// </summary>
    private static WidgetGroup Poster(out Image backdrop, out Label slogan) => Ui.Box(
        Ui.Plate(Theme.Text).Fill().As(out backdrop),
        Ui.Plate(Theme.Line).Slanted(0.4f).Size(220, PosterHeight).Dock(Anchor.Right, 330),
        Ui.Plate(Theme.Line).Slanted(0.4f).Size(56, PosterHeight).Dock(Anchor.Right, 590),
        Ui.Glow(Theme.Text.WithAlpha(0.55f), 900).Dock(Anchor.BottomRight, 60, -500),
        Wheel(660, degreesPerSecond: 110).Dock(Anchor.Right, -90, -70),
        Ui.Column(
            Ui.Text("ad_product", TextStyle.Subheading with { Tracking = 6 }),
            Ui.Value(Sponsor.Name, TextStyle.Banner).Shadowed(),
            Ui.Value("", TextStyle.Title).Tint(Theme.Gold).Wrapped().As(out slogan)).Gap(0).Width(680).Dock(Anchor.Left, Space.Edge + Space.Medium),
        Mark().Dock(Anchor.TopLeft, Space.Large, Space.Large)).Size(CardWidth - 2 * Space.Large, PosterHeight).Clipped();

    /// <summary>
    /// HouseAdsView requires an Image on this object and paints it with the banner's background, so
    /// the backing must stay. The slogan is always the first campaign's and does not follow the
    /// card's. The zero speed keeps this wheel still.
    /// </summary>
    private static Button Banner() => Ui.Row(
        Wheel(BannerHeight - Space.Medium, degreesPerSecond: 0),
        Ui.Value(Sponsor.Name),
        Ui.Text(Sponsor.Campaigns[0].Slogan, TextStyle.Strong).Tint(Theme.Gold).Grow(),
        Mark()).Named("Banner").Pad(Space.Medium, 0).Backed(Theme.Ink, radius: 0).Outlined(Theme.Line, 1.5f)
        .Size(BannerWidth, BannerHeight).Dock(Anchor.Bottom).SceneObject.Add<Button>();

    // The box is what gets docked: docking moves a widget's pivot, and the wheel must turn about its middle.
    private static WidgetGroup Wheel(float size, float degreesPerSecond) =>
        Ui.Box(Ui.Icon(Sponsor.Wheel, size).With(new Spinning { DegreesPerSecond = degreesPerSecond })).Size(size);

    /// <summary>
    /// Both the poster and the banner carry this badge, so a change here shows on both.
    /// </summary>
    private static LineLayout Mark() => Ui.Badge(Ui.Text("ad_label", TextStyle.Caption with { Size = 15 }), Theme.Text);
}
