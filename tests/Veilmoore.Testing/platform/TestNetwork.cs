using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Veilmoore.Testing;

/// <summary>A network without sockets, where every host answers at once and every UDP server is a time server.</summary>
public sealed class TestNetwork : INetwork
{
    /// <summary>While false, every request fails, the connection check's included.</summary>
    public bool Online { get; set; } = true;

    /// <summary>How far the time server is ahead of the device's clock.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>The replies to GET requests by address. Any other address answers 200.</summary>
    public Dictionary<string, HttpReply> Pages { get; } = [];

    /// <summary>The addresses of the GET requests made so far.</summary>
    public List<string> Requests { get; } = [];

    public Task<IPAddress[]> LookUpAsync(string host, TimeSpan timeout) => Answer<IPAddress[]>([IPAddress.Loopback]);

    public Task<byte[]> ExchangeAsync(IPEndPoint server, byte[] request, TimeSpan timeout)
    {
        var sinceEpoch = Time.UtcNow + ClockOffset - new DateTime(1900, 1, 1);
        var reply = new byte[48];
        BinaryPrimitives.WriteUInt64BigEndian(
            reply.AsSpan(40), (ulong)(((UInt128)sinceEpoch.Ticks << 32) / TimeSpan.TicksPerSecond));
        return Answer(reply);
    }

    public Task<HttpReply> GetAsync(string url, TimeSpan timeout)
    {
        Requests.Add(url);
        return Answer(Pages.GetValueOrDefault(url) ?? new(200, "ok"));
    }

    public Task<bool> PingAsync(string host, TimeSpan timeout) => Answer(true);

    private Task<T> Answer<T>(T reply) =>
        Online ? Task.FromResult(reply) : Task.FromException<T>(new SocketException((int)SocketError.NetworkUnreachable));
}
