/*
 * Opens a socket on a free loopback port and answers from a background task, so a test can go on
 * to make the request itself. Udp and Http create the server and start the matching answer method,
 * or none when there is no reply to give. Disposing closes the socket and so ends a server that is
 * still waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veilmoore.Tests;

/// <summary>A real server on loopback for one request. Given no reply, it takes the request and stays silent.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly Socket socket;

    private LoopbackServer(SocketType type, ProtocolType protocol)
    {
        socket = new Socket(AddressFamily.InterNetwork, type, protocol);
        // Port 0 lets the system pick a free port, which Port then reads back.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public int Port => (socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    public string Url => $"http://127.0.0.1:{Port}/";

    /// <summary>
    /// Filled by the datagram path alone; an HTTP request is read and discarded.
    /// </summary>
    public byte[] Request { get; private set; } = [];

    public static LoopbackServer Udp(byte[]? reply)
    {
        var server = new LoopbackServer(SocketType.Dgram, ProtocolType.Udp);
        if (reply is not null)
        {
            _ = Task.Run(() => server.AnswerDatagram(reply));
        }

        return server;
    }

    public static LoopbackServer Http(int status, string? body)
    {
        var server = new LoopbackServer(SocketType.Stream, ProtocolType.Tcp);
        // Listening is enough for a client to connect, even if nothing accepts it. With a null
        // body the client therefore waits until its own time-out.
        server.socket.Listen();
        if (body is not null)
        {
            // The character count can stand for the byte count because the reply is sent as ASCII.
            var reply = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            _ = Task.Run(() => server.AnswerConnection(reply));
        }

        return server;
    }

    public void Dispose() => socket.Dispose();

    private async Task AnswerDatagram(byte[] reply)
    {
        var buffer = new byte[512];
        var received = await socket.ReceiveFromAsync(buffer, new IPEndPoint(IPAddress.Any, 0));
        // Stored before the reply goes out, so a test that has its answer can already read the
        // request.
        Request = buffer[..received.ReceivedBytes];
        await socket.SendToAsync(reply, received.RemoteEndPoint);
    }

    private async Task AnswerConnection(string reply)
    {
        using var client = await socket.AcceptAsync();
        await client.ReceiveAsync(new byte[4096]);
        await client.SendAsync(Encoding.ASCII.GetBytes(reply));
    }
}
