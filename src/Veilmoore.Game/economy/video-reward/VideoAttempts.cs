using System.Globalization;

namespace Veilmoore.Game;

/// <summary>How many videos of one placement are left in the present cycle, kept in saved state.</summary>
internal sealed class VideoAttempts
{
    private readonly string name;

    /// <summary>Takes up the saved cycle and fits it to the remote maximum. A full cycle stays full.</summary>
    public VideoAttempts(string name)
    {
        this.name = name;
        Maximum = RemoteNumber.Amount(name + RemoteConfigKeys.VideoRewardMaxAttemptsSuffix, typeof(TimeLimitedVideoRewardItem));
        Set(ReadSaved() is var (left, maximum) && left != maximum ? left : Maximum);
    }

    public int Left { get; private set; }

    public int Maximum { get; }

    public void UseOne() => Set(Left - 1);

    public void RefillIfEmpty() => Set(Left == 0 ? Maximum : Left);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Left}/{Maximum}");

    private void Set(int left)
    {
        Left = Math.Clamp(left, 0, Maximum);
        PersistenceWrapper.SetVideoRewardCurrentAndMaxAttempts(name, Left, Maximum);
    }

    private (int Left, int Maximum)? ReadSaved()
    {
        var saved = PersistenceWrapper.GetVideoRewardCurrentAndMaxAttempts(name);
        if (saved.Split('#') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var left)
            && int.TryParse(second, CultureInfo.InvariantCulture, out var maximum))
        {
            return (left, maximum);
        }

        if (saved.Length > 0)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, $"Saved attempts {saved} for {name} are unreadable - starting a full cycle!", this);
        }

        return null;
    }
}
