using Newtonsoft.Json;

namespace Veilmoore.Platform;

/// <summary>One ad that reached the screen, and what it earned in US dollars.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string Placement, double Revenue)
{
    public string InstanceId { get; init; } = "";

    public string InstanceName { get; init; } = "";

    public string AuctionId { get; init; } = "";

    public string ToRawData() => JsonConvert.SerializeObject(this);
}
