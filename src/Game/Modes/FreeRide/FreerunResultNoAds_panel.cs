namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The results when there is no advertisement to offer.</summary>
public sealed class FreerunResultNoAds_panel : FreerunResultPages<FreerunResultNoAdsWin_panel, FreerunResultNoAdsFail_panel>;
