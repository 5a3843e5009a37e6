/*
 * Turns clicks on five star buttons into a rating and reports it to analytics when the player
 * accepts. ClickStars stores the count and repaints the row, and ClickAccept later reads that
 * stored count. A rating below Everything ends the popup through feetBack, while a full one swaps
 * this panel for goToGp.
 */
using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.RateUs;

/// <summary>The five stars, three of them lit to begin with.</summary>
public sealed class FeetBackRequest_panel : Panel
{
    /// <summary>
    /// The rating from which ClickAccept goes on to the store question; it matches the number of
    /// buttons wired in WhenCreated.
    /// </summary>
    private const int Everything = 5;

    /// <summary>The picture of a chosen star, and the colour it is shown in.</summary>
    public required Sprite SelectedStars { get; init; }

    public Color SelectedStarsColor { get; init; } = Color.White;

    /// <summary>The picture of a star left out, and its colour.</summary>
    public required Sprite NotSelectedStars { get; init; }

    public Color NotSelectedStarsColor { get; init; } = Color.White;

    public required Button btnStars1 { get; init; }
    public required Button btnStars2 { get; init; }
    public required Button btnStars3 { get; init; }
    public required Button btnStars4 { get; init; }
    public required Button btnStars5 { get; init; }

    /// <summary>The star picture on each star button, from the first.</summary>
    public required IReadOnlyList<Image> StarImages { get; init; }
    public required Button btnNo { get; init; }
    public required Button btnAccept { get; init; }
    public int defaultCountSelectedStars { get; init; } = 3;
    public int UserCountSelectedStars { get; private set; }
    public FeetBack_panel? feetBack { get; set; }

    public void ClickStars(int count)
    {
        UserCountSelectedStars = count;
        for (var star = 0; star < StarImages.Count; star++)
        {
            // Indices start at 0, so a count of 3 lights stars 0, 1 and 2.
            var isSelected = star < count;
            StarImages[star].Sprite = isSelected ? SelectedStars : NotSelectedStars;
            StarImages[star].Color = isSelected ? SelectedStarsColor : NotSelectedStarsColor;
        }
    }

    public void ClickNo()
    {
        feetBack?.Close();
        // A refusal is reported as -1, which no star button can produce, as their counts run from
        // 1 to 5.
        Metrica.instance.Report_FeedbackRequest("-1");
    }

    public void ClickAccept()
    {
        Metrica.instance.Report_FeedbackRequest(UserCountSelectedStars.ToString(CultureInfo.InvariantCulture));
        if (UserCountSelectedStars < Everything)
        {
            feetBack?.Close();
            return;
        }

        // Only this panel closes here, because feetBack.Close would take goToGp down with it.
        feetBack?.goToGp.Open();
        Close();
        UserCountSelectedStars = 0;
    }

    protected override void WhenCreated()
    {
        Button[] stars = [btnStars1, btnStars2, btnStars3, btnStars4, btnStars5];
        for (var star = 0; star < stars.Length; star++)
        {
            // Each handler needs a variable of its own: capturing star would give all the buttons
            // the loop's final value, 5.
            var count = star + 1;
            stars[star].Clicked += () => ClickStars(count);
        }

        btnNo.Clicked += ClickNo;
        btnAccept.Clicked += ClickAccept;
    }

    /// <summary>
    /// Replaces an earlier choice, or the 0 that ClickAccept leaves behind, with the default each
    /// time the panel is enabled.
    /// </summary>
    protected override void WhenEnabled() => ClickStars(defaultCountSelectedStars);
}
