/*
 * Reports the player's yes or no to analytics and closes the whole popup through feetBack, going
 * on to the store page only after a yes.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.RateUs;

/// <summary>Whether to go and say it on the store page too.</summary>
public sealed class FeetBackGoToGp_panel : Panel
{
    public required Button btnNo { get; init; }
    public required Button btnAccept { get; init; }
    public FeetBack_panel? feetBack { get; set; }

    protected override void WhenCreated()
    {
        btnNo.Clicked += () =>
        {
            feetBack?.Close();
            Metrica.instance.Report_FeedbackGotoGp("No");
        };
        btnAccept.Clicked += () =>
        {
            Metrica.instance.Report_FeedbackGotoGp("Yes");
            // Closing feetBack closes this panel too, so the popup is gone before the store page
            // is asked for.
            feetBack?.Close();
            feetBack?.OpenStorePage();
        };
    }
}
