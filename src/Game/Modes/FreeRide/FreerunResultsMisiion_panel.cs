/*
 * Opens one of two results screens, chosen by the caller's isAds, and resumes the game's time when
 * it closes.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.FreeRide;

/// <summary>Holds the two kinds of results. The game stands still while they show.</summary>
public sealed class FreerunResultsMisiion_panel : Panel
{
    public required FreerunResultAds_panel Ads { get; init; }
    public required FreerunResultNoAds_panel NoAds { get; init; }

    public void Open(bool isAds, bool isWin, string header, int money)
    {
        base.Open();
        Ads.Close();
        NoAds.Close();
        if (isAds)
            Ads.Open(isWin, header, money);
        else
            NoAds.Open(isWin, header, money);
    }

    public override void Close()
    {
        Ads.Close();
        NoAds.Close();
        // Read before the base call ends the open state; without it, closing a panel already shut
        // would resume a game paused for another reason.
        var wasOpen = IsOpen;
        base.Close();
        if (wasOpen)
            TimeManager.Instance.SetTimeStage(TimeManager.stage.RESUME);
    }
}
