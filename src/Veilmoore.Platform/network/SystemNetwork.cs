/*
 * Runs name lookups, UDP exchanges, HTTP requests and pings, each under its own deadline. What
 * touches the network goes through Within, which starts it on the thread pool, stops waiting when
 * time is up and reports that as a TimeoutException in the returned task. Calls share no state:
 * each opens its own socket, client or ping and disposes it.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Veilmoore.Platform;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork
{
    /// <summary>
    /// 1,048,576 bytes; a longer body fails the request instead of being cut short.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    public Task<IPAddress[]> LookUpAsync(string host, TimeSpan timeout) =>
        Within(timeout, cancel => Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, cancel));

    public Task<byte[]> ExchangeAsync(IPEndPoint server, byte[] request, TimeSpan timeout) => Within(timeout, async cancel =>
    {
        using var socket = new UdpClient(server.AddressFamily);
        // Connecting makes the socket drop datagrams from other senders, so what is received comes
        // from this server.
        socket.Connect(server);
        await socket.SendAsync(request, cancel);
        return (await socket.ReceiveAsync(cancel)).Buffer;
    });

    public Task<HttpReply> GetAsync(string url, TimeSpan timeout)
    {
        if (url == INetwork.EmbeddedServicesUrl)
        {
            return Task.FromResult(new HttpReply(200, "ok"));
        }

        return Within(timeout, async cancel =>
        {
            // Requests are rare, and a kept connection would say nothing about whether a new one can be made.
            using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes };
            using var response = await client.GetAsync(url, cancel);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancel));
        });
    }

    public Task<bool> PingAsync(string host, TimeSpan timeout) => Within(timeout, async cancel =>
    {
        using var ping = new Ping();
        // The ping and Within have the same limit, so a silent host gives false or a
        // TimeoutException, whichever comes first.
        return (await ping.SendPingAsync(host, timeout, cancellationToken: cancel)).Status == IPStatus.Success;
    });

    // The wait is cut short here as well as cancelled, because a name lookup cannot always be interrupted.
    private static async Task<T> Within<T>(TimeSpan timeout, Func<CancellationToken, Task<T>> request)
    {
        using var deadline = new CancellationTokenSource(timeout);
        var cancel = deadline.Token;
        try
        {
            // Task.Run also turns an exception thrown before the request's first await into a
            // faulted task.
            return await Task.Run(() => request(cancel), cancel).WaitAsync(cancel).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"No answer within {(long)timeout.TotalMilliseconds} ms.");
        }
    }
}
