using System.Net;

namespace Veilmoore.Platform;

/// <summary>Network primitives. None blocks or throws: every failure, a time-out included, is a faulted task.</summary>
public interface INetwork
{
    /// <summary>The address at which the embedded services answer a GET, with or without a network.</summary>
    const string EmbeddedServicesUrl = "embedded://services";

    /// <summary>The IPv4 addresses of a host.</summary>
    Task<IPAddress[]> LookUpAsync(string host, TimeSpan timeout);

    /// <summary>Sends one UDP datagram and returns the one that answers it.</summary>
    Task<byte[]> ExchangeAsync(IPEndPoint server, byte[] request, TimeSpan timeout);

    Task<HttpReply> GetAsync(string url, TimeSpan timeout);

    /// <summary>Whether the host answered a ping in time.</summary>
    Task<bool> PingAsync(string host, TimeSpan timeout);
}

/// <summary>The answer to an HTTP request, whatever its status.</summary>
public sealed record HttpReply(int StatusCode, string Body);
