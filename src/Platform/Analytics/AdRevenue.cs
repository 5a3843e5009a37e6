/*
 * Carries one advertisement's earnings to the revenue reports; optional details left null are
 * omitted from the journal.
 */
namespace Countersteer.Platform.Analytics;

/// <summary>What one advertisement earned.</summary>
public sealed record AdRevenue(double Amount, string Currency, string Network, string Unit)
{
    public AdRevenueType? Type { get; init; }
    public string? Source { get; init; }
    public string? Placement { get; init; }
}
