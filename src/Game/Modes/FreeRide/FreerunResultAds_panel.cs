namespace Countersteer.Game.Modes.FreeRide;

/// <summary>The results while a rewarded advertisement can be offered.</summary>
public sealed class FreerunResultAds_panel : FreerunResultPages<FreerunResultAdsWin_panel, FreerunResultAdsFail_panel>;
