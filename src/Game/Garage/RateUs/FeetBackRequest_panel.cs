using System.Globalization;
using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.RateUs;

/// <summary>The five stars, three of them lit to begin with.</summary>
public sealed class FeetBackRequest_panel : Panel
{
    private const int Everything = 5;

    /// <summary>The lit part of each star button, from the first.</summary>
    public required IReadOnlyList<SceneObject> SelectedStars { get; init; }

    public required IReadOnlyList<Button> btnStars { get; init; }
    public required Button btnNo { get; init; }
    public required Button btnAccept { get; init; }
    public int defaultCountSelectedStars { get; init; } = 3;
    public int UserCountSelectedStars { get; private set; }
    public FeetBack_panel? feetBack { get; set; }

    public void ClickStars(int count)
    {
        UserCountSelectedStars = count;
        for (var star = 0; star < SelectedStars.Count; star++)
            SelectedStars[star].SetActive(star < count);
    }

    public void ClickNo()
    {
        feetBack?.Close();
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

        feetBack?.goToGp.Open();
        Close();
        UserCountSelectedStars = 0;
    }

    protected override void WhenCreated()
    {
        for (var star = 0; star < btnStars.Count; star++)
        {
            var count = star + 1;
            btnStars[star].Clicked += () => ClickStars(count);
        }

        btnNo.Clicked += ClickNo;
        btnAccept.Clicked += ClickAccept;
    }

    protected override void WhenEnabled() => ClickStars(defaultCountSelectedStars);
}
