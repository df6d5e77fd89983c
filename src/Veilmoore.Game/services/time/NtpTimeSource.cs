/*
 * Looks up the configured host, sends one 48-byte request to its first address and turns the
 * reply's transmit timestamp into a UTC time. Fetch waits for each step in turn; HasFailed logs a
 * step that went wrong, and Result then stays null, which tells the time manager that this source
 * has no answer.
 */
using System.Buffers.Binary;
using System.Net;

namespace Veilmoore.Game;

/// <summary>Asks the NTP server named in the settings.</summary>
internal sealed class NtpTimeSource : TimeSource
{
    private const int PacketLength = 48;
    private const int TransmitTimestampOffset = 40;
    private const byte Version3Client = 0x1B;

    /// <summary>
    /// Given to the lookup and to the exchange separately, so the two together may take about two
    /// seconds.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public override IEnumerable<Wait> Fetch()
    {
        var network = PlatformServices.Current.Network;
        var lookup = network.LookUpAsync(Settings.Current.Get("ntpHost", ""), Timeout);
        yield return Wait.For(lookup);
        if (HasFailed(lookup) || lookup.Result is not [var address, ..])
        {
            yield break;
        }

        var request = new byte[PacketLength];
        request[0] = Version3Client;
        var exchange =
            network.ExchangeAsync(new IPEndPoint(address, Settings.Current.Get<ushort>("ntpPort", 123)), request, Timeout);
        yield return Wait.For(exchange);
        if (!HasFailed(exchange))
        {
            Result = ReadTransmitTime(exchange.Result);
        }
    }

    private static DateTime? ReadTransmitTime(byte[] reply)
    {
        // A reply that is too short is read as zero, the same as an empty timestamp, so both end
        // in the report below.
        var timestamp =
            reply.Length < PacketLength ? 0 : BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTimestampOffset));
        if (timestamp == 0)
        {
            Report("The reply carries no time.");
            return null;
        }

        var seconds = (long)(timestamp >> 32);
        var fraction = (long)(uint)timestamp;

        // The 32-bit count of seconds starts again in 2036, so a count that would fall before 1968 belongs after that.
        var era = seconds <= int.MaxValue ? 1L << 32 : 0;
        // The fraction counts 2^32 parts of a second: 2^31, half of them, gives (2^31 * 1000) >>
        // 32 = 500 milliseconds.
        return Epoch + TimeSpan.FromSeconds(era + seconds, milliseconds: (fraction * 1000) >> 32);
    }

    private static bool HasFailed(Task step)
    {
        if (!step.IsCompletedSuccessfully)
        {
            Report(step.FailureMessage());
        }

        return !step.IsCompletedSuccessfully;
    }

    private static void Report(string problem) => Log.Error($"Failed to get ntp server time exception: {problem}");
}
