/*
 * Carries one impression's earnings to IAttribution; EmbeddedAttribution serializes the public
 * properties by name, so renaming one changes its journal.
 */
namespace Veilmoore.Platform;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(string Platform, string Currency, double Revenue)
{
    public string? AdUnitId { get; init; }

    public string? AdUnitName { get; init; }

    public string? ImpressionId { get; init; }

    public string? NetworkName { get; init; }

    public string? PlacementName { get; init; }

    public string? AdType { get; init; }
}
