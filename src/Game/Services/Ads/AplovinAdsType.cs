namespace Countersteer.Game.Services.Ads;

/// <summary>What can be switched off. The numbers end the stored keys.</summary>
public enum AplovinAdsType { Inter, Banner, Reward, AMax, AllTypes }
