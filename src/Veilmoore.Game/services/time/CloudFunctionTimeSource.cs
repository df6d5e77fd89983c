namespace Veilmoore.Game;

/// <summary>The cloud has no function that tells the time, so this link of the chain always fails at once.</summary>
internal sealed class CloudFunctionTimeSource : TimeSource
{
    public override IEnumerable<Wait> Fetch()
    {
        Log.Error("GetTime by cloud function not supported yet");
        return [];
    }
}
