namespace Veilmoore.Engine;

/// <summary>One play of a clip as the device hears it. It only reads its source, and tells the game nothing.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double delay) : IDisposable
{
    // A gain that jumps is heard as a click, so each takes 10 ms to cross its whole range.
    private const float GainStep = 1f / (AudioMixer.SampleRate / 100);

    private ISampleReader? reader;
    private long framesToWait = (long)(delay * AudioMixer.SampleRate);
    private long framesLeft = clip.Frames;
    private StereoFrame? gain;
    private StereoFrame previous;
    private StereoFrame next;

    // 0 is the previous frame and 1 the next; the first is read on reaching past that.
    private double phase = 2;

    public int Priority { get; } = source.Priority;

    public bool IsStopping { get; set; }

    public bool IsSilent => gain.GetValueOrDefault() == default;

    public ISampleReader Open() => reader ??= clip.OpenReader();

    public void Dispose() => reader?.Dispose();

    /// <summary>Adds the next samples to the buffer; false once there will be no more.</summary>
    public bool MixInto(Span<float> samples, bool isHeld, bool isAudible)
    {
        var isHalting = IsStopping || isHeld || source.IsPaused;
        if (isHalting && IsSilent)
        {
            return !IsStopping;
        }

        var waited = (int)Math.Min(framesToWait, samples.Length / 2);
        framesToWait -= waited;
        var target = isHalting || !isAudible ? default : source.Gain;
        var step = (double)source.Pitch * clip.SampleRate / AudioMixer.SampleRate;
        for (var i = waited * 2; i + 1 < samples.Length; i += 2)
        {
            // The first sample is at full gain, so that a sound keeps its attack.
            var now = gain is { } last ? new(Approach(last.Left, target.Left), Approach(last.Right, target.Right)) : target;
            gain = now;
            if (isHalting && now == default)
            {
                return !IsStopping;
            }

            if (!CatchUp())
            {
                return false;
            }

            samples[i] += now.Left * float.Lerp(previous.Left, next.Left, (float)phase);
            samples[i + 1] += now.Right * float.Lerp(previous.Right, next.Right, (float)phase);
            phase += step;
        }

        return true;
    }

    private static float Approach(float value, float target) => Math.Clamp(target, value - GainStep, value + GainStep);

    /// <summary>Reads on until the moment being played lies between two frames; false at the clip's end.</summary>
    private bool CatchUp()
    {
        for (; phase > 1; phase--)
        {
            if (framesLeft == 0 && !source.Loop)
            {
                return false;
            }

            framesLeft = (framesLeft == 0 ? clip.Frames : framesLeft) - 1;
            (previous, next) = (next, Open().Next());
        }

        return true;
    }
}
