namespace Countersteer.Platform.Ads;

/// <summary>What the advertisement service tells of an advertisement that it showed. The revenue is in US dollars.</summary>
public sealed record AdInfo(string Unit, string Format, string Network, double Revenue, string Placement = "");
