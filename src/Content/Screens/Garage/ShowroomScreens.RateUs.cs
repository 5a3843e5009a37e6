/*
 * Builds the request for a rating: a dialog with five stars and a second one that asks about going
 * to the store. Both sit hidden under one hidden screen, whose FeetBack_panel holds them and the
 * popup's id.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Game.Garage.RateUs;

namespace Countersteer.Content.Screens.Garage;

// The request for a rating, which the popup scheduler brings up once.
public static partial class ShowroomScreens
{
    /// <summary>Stored with the viewed mark: never change it.</summary>
    private const int RateUsPopupId = 1;

    public static FeetBack_panel RateUs()
    {
        // ToArray matters: the stars are read several times below, and a lazy sequence would build
        // new tiles at each reading. Names count from 1 but indexes from 0, so "Star 1" is
        // stars[0].
        var stars = Enumerable.Range(1, 5).Select(static count => Ui.Tile($"Star {count}", Style.Quiet,
            Ui.Icon(Icons.StarOutline, 72).Tint(Theme.Muted).Dock(Anchor.Center)).Size(96)).ToArray();
        // StarImages takes the last child of each tile, which has to be the star's icon; content
        // added after that icon would be picked up in its place.
        var request = Ui.Dialog("rate_title",
                Ui.Paragraph("rate_question").Tint(Theme.Muted),
                Ui.Row(stars).Gap(Space.Small).Justify(Align.Center),
                Ui.Row(Ui.Button("Not now", key: Key.Escape).As(out var no), Ui.Spacer(), Ui.Button("Rate", Style.Primary).As(out var rate)))
            .Hidden().SceneObject.Add(new FeetBackRequest_panel
            {
                SelectedStars = Icons.Star,
                SelectedStarsColor = Theme.Accent,
                NotSelectedStars = Icons.StarOutline,
                NotSelectedStarsColor = Theme.Muted,
                btnStars1 = stars[0],
                btnStars2 = stars[1],
                btnStars3 = stars[2],
                btnStars4 = stars[3],
                btnStars5 = stars[4],
                StarImages = [.. stars.Select(static star => star.SceneObject.Children[^1].Require<Image>())],
                btnNo = no,
                btnAccept = rate,
            });
        var store = Ui.Dialog("rate_thanks",
                Ui.Paragraph("rate_store_question").Tint(Theme.Muted),
                Ui.Row(Ui.Button("No", key: Key.Escape).As(out var stay), Ui.Spacer(), Ui.Button("Yes", Style.Primary).As(out var go)))
            .Hidden().SceneObject.Add(new FeetBackGoToGp_panel { btnNo = stay, btnAccept = go });
        return Ui.Screen("Rate us", request, store).Hidden().SceneObject.Add(new FeetBack_panel { id = RateUsPopupId, request = request, goToGp = store });
    }
}
