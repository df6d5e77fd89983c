/*
 * Probes one endpoint by the method its definition names and reports through that same definition:
 * isSuccess is written first, then the callback runs. Ping needs no host, while both GET variants
 * run the Request routine on the host component and differ only in the predicate that judges the
 * body. CorvantaConnectionCheck counts the callbacks down to zero, so a check has to call back
 * exactly once.
 */
namespace Veilmoore.Game;

/// <summary>
/// The ways to check one endpoint. Each sets its result and calls back, also when the request could not be made.
/// </summary>
public static class CorvantaConnectionCheckMethods
{
    private const float LongestTimeout = 3600;

    private static INetwork Network => PlatformServices.Current.Network;

    public static void Check(Component host, EndpointCheckDefinition endpoint, Action<EndpointCheckDefinition> callback)
    {
        switch (endpoint.method)
        {
            case EndpointCheckMethod.Ping:
                Ping(endpoint, callback);
                break;
            case EndpointCheckMethod.GETCheckReturnData:
                GetCheckWithDataTest(host, endpoint, callback);
                break;
            default:
                GetCheck(host, endpoint, callback);
                break;
        }
    }

    public static void Ping(EndpointCheckDefinition endpoint, Action<EndpointCheckDefinition> callback)
    {
        // A timeout of 0 or less becomes 1000 ms and 2.5 becomes 2500. The cap turns 5000 seconds
        // into 3,600,000 ms, which keeps the product within an int.
        var milliseconds = endpoint.timeout > 0 ? (int)(Math.Min(endpoint.timeout, LongestTimeout) * 1000) : 1000;
        Network.PingAsync(endpoint.endpointUrl, TimeSpan.FromMilliseconds(milliseconds)).OnMainThread(ping =>
        {
            endpoint.isSuccess = ping is { IsCompletedSuccessfully: true, Result: true };
            callback(endpoint);
        });
    }

    public static void GetCheck(Component host, EndpointCheckDefinition endpoint, Action<EndpointCheckDefinition> callback) =>
        host.StartRoutine(Request(endpoint, _ => true, callback));

    public static void GetCheckWithDataTest(
        Component host, EndpointCheckDefinition endpoint, Action<EndpointCheckDefinition> callback) =>
        host.StartRoutine(Request(endpoint, body => body == endpoint.expectedReturnData, callback));

    private static IEnumerable<Wait> Request(
        EndpointCheckDefinition endpoint, Predicate<string> isExpected, Action<EndpointCheckDefinition> callback)
    {
        // Whole seconds, and never none: a check that did not end would block every later one.
        var seconds = Math.Max(1, (int)Math.Min(endpoint.timeout, LongestTimeout));
        // A timeout of 0.5 truncates to 0 and is raised to 1 second; 2.9 becomes 2.
        var request = Network.GetAsync(endpoint.endpointUrl, TimeSpan.FromSeconds(seconds));
        yield return Wait.For(request);
        // Only status 200 passes, so a 204 counts as failed. The body is judged last, once the
        // request is known to have a result.
        endpoint.isSuccess =
            request is { IsCompletedSuccessfully: true, Result.StatusCode: 200 } && isExpected(request.Result.Body);
        callback(endpoint);
    }
}
