using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The results when there is no advertisement to offer.</summary>
public sealed class FreerunResultNoAds_panel : Panel
{
    public required FreerunResultNoAdsWin_panel Win { get; init; }
    public required FreerunResultNoAdsFail_panel Fail { get; init; }

    public void Open(bool isWin, string header, int money)
    {
        base.Open();
        if (isWin)
            Win.Open(header, money);
        else
            Fail.Open(header);
    }

    public override void Close()
    {
        Win.Close();
        Fail.Close();
        base.Close();
    }
}
