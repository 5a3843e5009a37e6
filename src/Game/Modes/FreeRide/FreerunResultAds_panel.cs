using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The results while a rewarded advertisement can be offered.</summary>
public sealed class FreerunResultAds_panel : Panel
{
    public required FreerunResultAdsWin_panel Win { get; init; }
    public required FreerunResultAdsFail_panel Fail { get; init; }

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
