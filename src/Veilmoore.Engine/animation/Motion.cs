namespace Veilmoore.Engine;

/// <summary>
/// One named state of an <see cref="Animator"/>: tracks and cues over a length in seconds. A track runs from
/// <c>start</c> to <c>end</c> (the whole motion by default) and holds its first value before and its last after.
/// </summary>
public sealed class Motion(string name, float length = 0)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Call)> cues = [];

    public string Name { get; } = name;

    public float Length { get; } = length;

    internal string Trigger { get; private set; } = name;

    internal int Loops { get; private set; } = 1;

    internal string? Next { get; private set; }

    /// <summary>The trigger that enters this state, when it is not the state's own name.</summary>
    public Motion On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Plays several times and then rests. Only what shows that the game is busy should loop for ever.</summary>
    public Motion Looping(int times = int.MaxValue)
    {
        Loops = times;
        return this;
    }

    /// <summary>Goes on to another state at the end, instead of holding the last frame.</summary>
    public Motion Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Calls back when the motion passes a moment; at 0, as it is entered.</summary>
    public Motion At(float seconds, Action call)
    {
        cues.Add((seconds, call));
        return this;
    }

    public Motion AtEnd(Action call) => At(Length, call);

    public Motion Tween(
        Action<float> apply, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null)
    {
        tracks.Add(new Track(apply, from, to, ease ?? Ease.Out, start, end ?? Length));
        return this;
    }

    /// <summary>A track that is handed the motion's progress, from 0 to 1.</summary>
    public Motion Drive(Action<float> apply) => Tween(apply, 0, 1, Ease.Linear);

    public Motion Fade(Node node, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null) =>
        Tween(value => node.Alpha = value, from, to, ease, start, end);

    public Motion Zoom(Node node, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null) =>
        Tween(value => node.Scale = new Vector2(value), from, to, ease, start, end);

    public Motion SlideX(Node node, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null) =>
        Tween(value => node.Offset = node.Offset with { X = value }, from, to, ease, start, end);

    public Motion SlideY(Node node, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null) =>
        Tween(value => node.Offset = node.Offset with { Y = value }, from, to, ease, start, end);

    public Motion Turn(Node node, float from, float to, Func<float, float>? ease = null, float start = 0, float? end = null) =>
        Tween(value => node.Rotation = value, from, to, ease, start, end);

    internal void Show(float time)
    {
        // Where tracks share a property, the last one begun wins; before any has begun, the first.
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            if (time < tracks[i].Start)
            {
                tracks[i].Show(time);
            }
        }

        foreach (var track in tracks)
        {
            if (time >= track.Start)
            {
                track.Show(time);
            }
        }
    }

    internal void CallCues(float after, float upTo)
    {
        foreach (var (time, call) in cues)
        {
            if (time > after && time <= upTo)
            {
                Log.Guard(call);
            }
        }
    }

    private sealed record Track(Action<float> Apply, float From, float To, Func<float, float> Curve, float Start, float End)
    {
        public void Show(float time)
        {
            var progress = time >= End ? 1 : Math.Max(0, (time - Start) / (End - Start));
            Apply(float.Lerp(From, To, Curve(progress)));
        }
    }
}
