/*
 * Runs the connection check against real sockets and gathers what it reports. LoopbackServer plays
 * the endpoint, and Outcomes builds the check, starts it and returns its success and failure
 * signals as a list of booleans. Comparing with a list of one also proves that a check reports
 * once.
 */
using static Veilmoore.Game.ConnectionResolutionMethod;
using static Veilmoore.Game.EndpointCheckMethod;

namespace Veilmoore.Tests;

[Collection(nameof(RealSockets))]
public sealed class ConnectionCheckTests
{
    /// <summary>
    /// GET goes by the status and ignores the body, while GETCheckReturnData compares the body with
    /// "ok" and minds upper case. A null body keeps the server silent, so the half-second limit
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(GET, 200, "anything", 10, true)]
    [InlineData(GET, 404, "", 10, false)]
    [InlineData(GETCheckReturnData, 200, "ok", 10, true)]
    [InlineData(GETCheckReturnData, 200, "OK", 10, false)]
    [InlineData(GET, 200, null, 0.5f, false)]
    public void AnEndpointMustAnswerAsExpectedAndInTime(
        EndpointCheckMethod method, int status, string? body, float timeout, bool up)
    {
        using var server = LoopbackServer.Http(status, body);
        Assert.Equal([up], Outcomes(() => new()
        {
            endpointsToCheck =
                [new() { endpointUrl = server.Url, method = method, timeout = timeout, expectedReturnData = "ok" }],
        }));
    }

    /// <summary>
    /// The first two addresses cannot be asked and count as down, while the embedded one is up. One
    /// of three satisfies OneUp but not AllUp.
    /// </summary>
    [Theory]
    [InlineData(OneUp, true)]
    [InlineData(AllUp, false)]
    public void EndpointsThatCannotEvenBeAskedCountAsDown(ConnectionResolutionMethod resolution, bool online) =>
        Assert.Equal([online], Outcomes(() => new()
        {
            resolutionMethod = resolution,
            endpointsToCheck =
            [
                new() { endpointUrl = "", method = Ping },
                new() { endpointUrl = "not an address", method = GET },
                new() { endpointUrl = INetwork.EmbeddedServicesUrl, method = GET },
            ],
        }));

    [Fact]
    public void AsShippedTheCheckNeedsNoNetwork() => Assert.Equal([true], Outcomes(CorvantaConnectionCheck.FromSettings));

    // Asks for a second check while the first is running, which must leave no trace.
    private static List<bool> Outcomes(Func<CorvantaConnectionCheck> make)
    {
        using var game = new PlatformRun();
        game.Services.Network = new SystemNetwork();
        var outcomes = new List<bool>();
        // Made after the network is replaced, so that a check built from the settings also works
        // with the real one.
        var check = make();
        check.InternetConnectionResolutionSuccess.AddListener(() => outcomes.Add(true));
        check.InternetConnectionResolutionFailed.AddListener(() => outcomes.Add(false));
        game.Start(check).CheckConnection();
        // Must outlast the half-second time-out above, or a failure would be missed.
        game.Wait(5);
        return outcomes;
    }
}
