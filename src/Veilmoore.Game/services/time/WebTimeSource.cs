using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Asks a web endpoint that answers "day/month/year/hour/minute/second", six hours behind UTC.</summary>
internal sealed class WebTimeSource(string url) : TimeSource
{
    private const int HoursBehindUtc = 6;

    // Only so that a server which accepts the request and never answers cannot hold start-up for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override IEnumerable<Wait> Fetch()
    {
        var request = PlatformServices.Current.Network.GetAsync(url, Patience);
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            Report(request.FailureMessage());
        }
        else if (request.Result.StatusCode >= 400)
        {
            Report($"HTTP status {request.Result.StatusCode}");
        }
        else
        {
            Result = Parse(request.Result.Body);
        }
    }

    private static DateTime? Parse(string body)
    {
        try
        {
            var parts = body.Split('/').Take(6).Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();

            // The last year of the calendar is refused, because the clock and its timers must be able to run on from here.
            return parts is [var day, var month, var year and < 9999, var hour, var minute, var second]
                ? new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc).AddHours(HoursBehindUtc)
                : throw new FormatException();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Report("The reply is not a date and time.");
            return null;
        }
    }

    private static void Report(string problem) => Log.Error($"ERROR - Network error: {problem}");
}
