/*
 * Builds free ride's layer and hangs it under the given parent. AddTo puts the minimap, the
 * mission offer with its hint, the progress and the results on one canvas, and returns the
 * MissionControllerUI that holds the offer, progress and results. Those three start hidden. The
 * results are nested: a group with an offer of a reward and a group without one, each with a
 * dialog for a win and one for a failure.
 */
using Countersteer.Content.Maps;
using Countersteer.Content.Screens.Driving;
using Countersteer.Content.Sounds;
using Countersteer.Game.Modes.FreeRide;
using Countersteer.Game.Modes.Hub;

namespace Countersteer.Content.Screens.FreeRide;

/// <summary>Free ride's layer over the town: the minimap, the offer of a mission, its time and progress, and its results.</summary>
public static class FreeRideScreens
{
    /// <summary>
    /// One below the duel layer's 5, so the two layers never share an order.
    /// </summary>
    public const int Order = 4;

    /// <summary>
    /// The controller is added to the canvas's own object and returned, so the caller can drive the
    /// panels without searching for them.
    /// </summary>
    public static MissionControllerUI AddTo(SceneObject parent, Map map)
    {
        // Arguments are evaluated from left to right, so Offer must stay ahead of OfferHint, which
        // takes the panel it yields. The minimap gets a function rather than a transform: it looks
        // the car up at each call and gives null while there is no game manager or no car, so the
        // layer can be built before the car is there.
        var canvas = Ui.Canvas("Free ride", Order,
            Ui.Minimap(map.Minimap, map.MinimapArea).Set(static it => it.FindTarget = static () => GameManager.Instance?.CarInScene?.Transform)
                .Dock(Anchor.TopRight, Space.Edge, DrivingHud.BelowButtons),
            Offer().As(out var offer),
            OfferHint(offer),
            Progress().As(out var progress),
            Results().As(out var results));
        parent.AddChild(canvas.SceneObject);
        return canvas.SceneObject.Add(new MissionControllerUI { panelMissionSelection = offer, panelGamePlay = progress, panelsResults = results });
    }

    /// <summary>
    /// The key is named twice, once as the button's shortcut and once on the key cap beside it;
    /// change them together, or the screen will show the wrong key.
    /// </summary>
    private static FreerunMissionSelection_panel Offer() => Ui.Screen("Mission offer",
            Ui.Panel(
                Ui.Text("Mission", TextStyle.Caption).Tint(Theme.Accent),
                Ui.Value("", TextStyle.Heading).As(out var header),
                Ui.Value("", TextStyle.Body).Wrapped().Tint(Theme.Muted).As(out var description),
                Ui.Row(Ui.Button("Accept", Style.Primary, Key.E, Icons.Play).Grow().As(out var accept), Ui.KeyCap("E")).Items(Align.Center))
            .Width(520).Dock(Anchor.Left, Space.Edge, 40).Entering(Anchor.Left))
        .Hidden().SceneObject.Add(new FreerunMissionSelection_panel { textHeader = header, textDiscription = description, btnAccept = accept });

    // Under the offer at the left, clear of its text, so that the eye finds it where the offer stands or would stand.
    private static Component OfferHint(FreerunMissionSelection_panel offer) => Ui.Screen("Mission offer hint",
            Ui.Chip(Ui.Icon(Icons.Info, 36).Tint(Theme.Accent), Ui.Text("mission_slow_down", TextStyle.Subheading))
                .Dock(Anchor.Left, Space.Edge, -110).Hidden().As(out var line))
        .SceneObject.Add(new MissionOfferHint { Offer = offer, Line = line.SceneObject });

    /// <summary>
    /// Hangs from the same corner as the minimap, so the 448 has to clear the map's lower edge. If
    /// the map is moved or resized, check this offset as well.
    /// </summary>
    private static FreeranGamePlay_panel Progress() => Ui.Screen("Mission under way",
            Ui.Column(
                Ui.Chip(Ui.Icon(Icons.Clock, 40).Tint(Theme.Accent), Ui.Value("00:00", TextStyle.Title).As(out var timer)),
                Ui.Chip(Ui.Icon(Icons.Flag, 36).Tint(Theme.Accent), Ui.Text("Progress", TextStyle.Caption), Ui.Value("0/0", TextStyle.Heading).As(out var progress)))
            .Gap(Space.Small).Items(Align.End).Dock(Anchor.TopRight, Space.Edge, 448).Entering(Anchor.Right))
        .Hidden().SceneObject.Add(new FreeranGamePlay_panel { textTimer = timer, textProgress = progress });

    /// <summary>
    /// Builds four dialogs and nests them two levels deep, with each level hidden. To show one, its
    /// whole chain has to be switched on: for a win without an offer that is the results screen,
    /// then the plain group, then plainWin.
    /// </summary>
    private static FreerunResultsMisiion_panel Results()
    {
        // Escape always takes the button that declines or closes, here "No thanks", so the key
        // never starts the video. Each dialog carries its own Fanfare, with the winning or the
        // losing clip.
        var adsWin = Ui.Dialog("Mission complete",
                Ui.Value("", TextStyle.Subheading).Tint(Theme.Muted).As(out var adsWinHeader),
                Ui.Value("", TextStyle.Hero).Tint(Theme.Gain).Centered().As(out var adsWinMoney),
                Ui.Row(
                    Ui.Button("No thanks", key: Key.Escape).As(out var adsWinClose),
                    Ui.Button("Double it", Style.Reward, icon: Icons.Video).Grow().As(out var adsDouble)))
            .Hidden().With(new Fanfare { Clip = GameSounds.Win }).SceneObject.Add(new FreerunResultAdsWin_panel { textHeader = adsWinHeader, textMoney = adsWinMoney, btnX2 = adsDouble, btnCancel = adsWinClose });
        // A failure has no money label; what the video offers here is another try, through
        // btnAgain.
        var adsFail = Ui.Dialog("Mission failed",
                Ui.Value("", TextStyle.Subheading).Tint(Theme.Muted).As(out var adsFailHeader),
                Ui.Paragraph("mission_fail_hint").Tint(Theme.Muted),
                Ui.Row(
                    Ui.Button("Close", key: Key.Escape).As(out var adsFailClose),
                    Ui.Button("Try again", Style.Reward, icon: Icons.Video).Grow().As(out var again)))
            .Hidden().With(new Fanfare { Clip = GameSounds.Lose }).SceneObject.Add(new FreerunResultAdsFail_panel { textHeader = adsFailHeader, btnClose = adsFailClose, btnAgain = again });
        // Without an offer there is a single button, and so one way out, which Escape presses too.
        var plainWin = Ui.Dialog("Mission complete",
                Ui.Value("", TextStyle.Subheading).Tint(Theme.Muted).As(out var plainWinHeader),
                Ui.Value("", TextStyle.Hero).Tint(Theme.Gain).Centered().As(out var plainWinMoney),
                Ui.Button("Continue", Style.Primary, Key.Escape).As(out var plainWinClose))
            .Hidden().With(new Fanfare { Clip = GameSounds.Win }).SceneObject.Add(new FreerunResultNoAdsWin_panel { textHeader = plainWinHeader, textMoney = plainWinMoney, btnClose = plainWinClose });
        // Explains the failure with a different text from the dialog above, since it has no button
        // for trying again.
        var plainFail = Ui.Dialog("Mission failed",
                Ui.Value("", TextStyle.Subheading).Tint(Theme.Muted).As(out var plainFailHeader),
                Ui.Paragraph("mission_fail_closed").Tint(Theme.Muted),
                Ui.Button("Close", Style.Primary, Key.Escape).As(out var plainFailClose))
            .Hidden().With(new Fanfare { Clip = GameSounds.Lose }).SceneObject.Add(new FreerunResultNoAdsFail_panel { textHeader = plainFailHeader, btnClose = plainFailClose });

        // Each group's component gets its two dialogs as Win and Fail, the same names in both
        // groups, so that the outcome can be picked in the same way whether or not there is an
        // offer.
        var ads = Ui.Screen("With an offer", adsWin, adsFail).Hidden().SceneObject.Add(new FreerunResultAds_panel { Win = adsWin, Fail = adsFail });
        var plain = Ui.Screen("Without an offer", plainWin, plainFail).Hidden().SceneObject.Add(new FreerunResultNoAds_panel { Win = plainWin, Fail = plainFail });
        return Ui.Screen("Mission results", ads, plain).Hidden().SceneObject.Add(new FreerunResultsMisiion_panel { Ads = ads, NoAds = plain });
    }
}
