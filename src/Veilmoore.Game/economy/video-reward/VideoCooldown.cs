/*
 * Keeps the end of a wait in saved state and works out the time left from it on each read; nothing
 * is cached, so Start takes effect at the next read of TimeLeft.
 */
namespace Veilmoore.Game;

/// <summary>The wait between two cycles of one placement's videos, saved as a point of the network clock.</summary>
internal sealed class VideoCooldown(string name)
{
    /// <summary>
    /// LeftUntil is also handed the configured length and Save, so reading this property can write
    /// a new ready time.
    /// </summary>
    public TimeSpan TimeLeft =>
        Cooldowns.LeftUntil(ReadyTime(), () => RemoteNumber.Wait(name + RemoteConfigKeys.VideoRewardTimerSuffix), Save);

    public void Start() => Save(Cooldowns.EndAfter(Length()));

    private void Save(DateTime ready) => PersistenceWrapper.SetVideoRewardReadyTimeString(name, ready.ToUniversalSortableString());

    private DateTime ReadyTime()
    {
        var saved = PersistenceWrapper.GetVideoRewardReadyTimeString(name);
        // An empty text means that no wait has been saved yet and goes unreported. Only a text
        // that fails to parse is logged, and ready is returned either way.
        if (!DateTimeHelpers.TryParseUniversalSortableString(saved, out var ready) && !string.IsNullOrWhiteSpace(saved))
        {
            Report($"TimeLimitedVideoRewardItem - Tried to parse time left for {name} as DateTime from saved string {saved} "
                + $"but parse failed - setting to {ready:u}!");
        }

        return ready;
    }

    private TimeSpan Length() => RemoteNumber.Wait(
        name + RemoteConfigKeys.VideoRewardTimerSuffix,
        typeof(TimeLimitedVideoRewardItem),
        LogSubSystem.UILogic,
        (text, length) => $"Tried to parse wait time for {name} from RemoteConfig as TimeSpan from saved string {text} "
            + $"but parse failed - returning {length}!");

    private static void Report(string message) =>
        DebugHelpers.Error(LogSubSystem.UILogic, message, typeof(TimeLimitedVideoRewardItem));
}
