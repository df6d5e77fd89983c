namespace Veilmoore.Game;

/// <summary>One place whose answer shows that the device is online, with the result of its last check.</summary>
public sealed class EndpointCheckDefinition
{
    /// <summary>A host for a ping, a URL for the other methods.</summary>
    public string endpointUrl { get; init; } = "";

    public EndpointCheckMethod method { get; init; }

    /// <summary>Seconds.</summary>
    public float timeout { get; init; }

    /// <summary>The exact body that <see cref="EndpointCheckMethod.GETCheckReturnData"/> counts as success.</summary>
    public string expectedReturnData { get; init; } = "";

    public bool isSuccess { get; internal set; }
}

/// <summary>How an endpoint is checked.</summary>
public enum EndpointCheckMethod
{
    Ping,
    GET,
    GETCheckReturnData,
}
