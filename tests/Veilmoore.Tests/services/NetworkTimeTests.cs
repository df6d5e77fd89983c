/*
 * Tests where the game's clock gets its time and how it keeps it. Sources are tried in turn, so a
 * failing NTP server or web address is followed by the document store, and by further rounds if
 * that fails too. Some tests use SystemNetwork with a LoopbackServer, others the test platform's
 * network with its ClockOffset and Online switches. CurrentTime is static, so it is read without
 * holding the manager.
 */
using System.Buffers.Binary;
using System.Globalization;
using static Veilmoore.Game.CorvantaGamesTimeManager;

namespace Veilmoore.Tests;

[Collection(nameof(RealSockets))]
public sealed class NetworkTimeTests
{
    /// <summary>
    /// NTP counts seconds from 1900, with the fraction in units of 2^-32, so 0x80000000 is half a
    /// second. The 32-bit count wraps on 2036-02-07 at 06:28:16, so a small value such as 10
    /// belongs after that moment.
    /// </summary>
    [Theory]
    [InlineData(3_913_056_000, 0x8000_0000, "2024-01-01 00:00:00.5")]
    [InlineData(10, 0, "2036-02-07 06:28:26")]
    public void AnNtpServerSetsTheClock(uint seconds, uint fraction, string expected)
    {
        var reply = new byte[48];
        // The transmit time takes the last eight of the 48 bytes, in big-endian order.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), ((ulong)seconds << 32) | fraction);
        using var server = LoopbackServer.Udp(reply);
        using var game = AskingNtp(server);

        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), CurrentTime);
        // 0x1B marks a client request of NTP version 3.
        Assert.Equal([0x1B, .. new byte[47]], server.Request);
    }

    [Theory]
    [InlineData(48, "carries no time")]
    [InlineData(20, "carries no time")]
    [InlineData(null, "No answer within 1000 ms")]
    public void AnEmptyShortOrMissingNtpReplyHandsOverToTheDocumentStore(int? replyLength, string error)
    {
        // A reply of 48 zero bytes has an empty time, and one of 20 bytes ends before the time at
        // byte 40.
        using var server = LoopbackServer.Udp(replyLength is { } length ? new byte[length] : null);
        using var game = AskingNtp(server);

        Assert.Equal(Time.UtcNow, CurrentTime, TimeSpan.FromSeconds(1));
        game.ExpectError(error);
        game.ExpectError("cloud function");
    }

    /// <summary>
    /// The order is day, month, year, hour, minute, second, and a seventh part is ignored. 30/2 has
    /// enough numbers but is no date, and a status of 500 spoils a good body.
    /// </summary>
    [Theory]
    [InlineData(200, "1/2/2024/10/0/0/ignored", true)]
    [InlineData(500, "1/2/2024/10/0/0", false)]
    [InlineData(200, "30/2/2024/10/0/0", false)]
    [InlineData(200, "1/2/2024", false)]
    [InlineData(200, "<html>", false)]
    public void TheWebSourceNeedsSixNumbersThatMakeADate(int status, string body, bool works)
    {
        using var server = LoopbackServer.Http(status, body);
        using var game = new PlatformRun();
        game.Services.Network = new SystemNetwork();
        game.Start(new CorvantaGamesTimeManager { useCustomApi = true, customApiURL = server.Url });
        game.WaitUntil(() => IsInitialized || game.Errors.Count > 0);

        // The source's 10:00 becomes 16:00, so six hours are added to reach UTC. On failure
        // CurrentTime falls back to the device's time.
        Assert.Equal(works ? new DateTime(2024, 2, 1, 16, 0, 0) : Time.UtcNow, CurrentTime);
        Assert.Equal(works ? 0 : 1, game.IgnoreErrors("ERROR - Network error: "));
    }

    [Fact]
    public void TheClockIgnoresTheDeviceAndTicksWithoutWakingTheLoop()
    {
        using var game = new PlatformRun().StartServices();
        var start = CurrentTime;
        // Moves the device's clock by 30 days, of which the game's clock must show nothing. It
        // advances in whole seconds, so 90.5 seconds count as 90.
        game.Calendar.Now += TimeSpan.FromDays(30);
        game.Wait(90.5);

        Assert.Equal(start.AddSeconds(90), CurrentTime);
        Assert.Equal(double.PositiveInfinity, game.Run.SecondsUntilNextStep);
    }

    [Fact]
    public void ComingBackFromTheBackgroundCorrectsTheClock()
    {
        using var game = new PlatformRun().StartServices();
        game.Run.Input.Send(new InputEvent.Pause(true));
        // Lets the pause be handled before the offset changes, so that the correction can come
        // from the return alone.
        game.Step();
        game.Platform.Network.ClockOffset = TimeSpan.FromHours(3);
        game.Run.Input.Send(new InputEvent.Pause(false));
        game.Wait(1);

        Assert.Equal(Time.UtcNow.AddHours(3), CurrentTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheChainRestartsThreeTimesInARunAndNoMore()
    {
        using var game = new PlatformRun(new() { Network = { Online = false } });
        var clock = game.Start(new CorvantaGamesTimeManager { useCustomApi = true, customApiURL = "https://time.example.com" });
        var failedAt = new List<int>();
        clock.eventTimeFetchFailed.AddListener(() => failedAt.Add((int)Time.Now));
        game.Wait(100);
        clock.GetTime();
        game.Wait(100);

        // The first attempt and three restarts fail by second 31. GetTime at second 100 fails at
        // once, with no restarts left, which makes five network errors in all.
        Assert.Equal([31, 100], failedAt);
        Assert.Equal(5, game.IgnoreErrors("Network error"));
        game.ExpectError("cloud function");
        game.ExpectError("from all sources");
    }

    [Fact]
    public void WithNoNetworkAndADamagedDocumentStoreTheClockStillStartsPromptly()
    {
        using var game = new PlatformRun(new() { Network = { Online = false } });
        game.Platform.Files.Write("documents.json", "{ torn");
        game.StartServices();

        // The upper bound shows that a damaged store is passed over without the restarts seen
        // above.
        Assert.InRange(Time.Now, 1, 1.5);
        Array.ForEach(["ntp server", "cloud function", "documents.json is damaged"], game.ExpectError);
    }

    /// <summary>
    /// The host and port must be overridden before FromSettings reads them. The caller owns the
    /// returned run and disposes it.
    /// </summary>
    private static PlatformRun AskingNtp(LoopbackServer server)
    {
        var game = new PlatformRun();
        game.Services.Network = new SystemNetwork();
        game.Services.Settings.Override("ntpHost", "127.0.0.1");
        game.Services.Settings.Override("ntpPort", server.Port);
        game.Start(FromSettings());
        game.WaitUntil(() => IsInitialized);
        return game;
    }
}
