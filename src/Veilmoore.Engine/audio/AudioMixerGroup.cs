namespace Veilmoore.Engine;

/// <summary>A fader that sources, and other groups, are sent through.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At this level and below, nothing at all gets through.</summary>
    public const float SilentDecibels = -80;

    private readonly AudioMixerGroup? parent;

    internal AudioMixerGroup(AudioMixerGroup? parent) => this.parent = parent;

    internal float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1) : 0;
}
