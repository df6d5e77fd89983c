namespace Veilmoore.Game;

/// <summary>Points at a node and stays on it, wherever that moves. Its own node lies on the target's centre.</summary>
public sealed class TutorialArrow : Component
{
    public const float Side = 150;

    /// <summary>On a tall target, the tip goes no further than this from the centre.</summary>
    private const float LongestReach = 110;

    private Routine? following;

    /// <summary>Holds the picture, which points down, and the animator with its state "Bob".</summary>
    public required Node body { get; init; }

    public void PointAt(Node target)
    {
        Node.Active = true;
        following?.Stop();
        following = StartRoutine(Follow(target));
        body.Get<Animator>()?.Play("Bob");
    }

    private IEnumerable<Wait> Follow(Node target)
    {
        while (target.IsAlive)
        {
            // A target that could be scrolled out of its list could never be pressed again.
            target.Closest<ScrollView>()?.Reveal(target);
            var bounds = target.WorldBounds;
            var reach = Math.Min(bounds.Height / 2, LongestReach) + (Side * 0.35f);
            var isFromBelow = bounds.Center.Y - reach - Side < 0;
            Node.WorldPosition = bounds.Center;
            (body.Offset, body.Rotation) = isFromBelow ? (new Vector2(0, reach), 180) : (new Vector2(0, -reach), 0);
            yield return Wait.Until(() => Vector2.Distance(target.WorldPosition, bounds.Center) > 0.5f);
        }
    }
}
