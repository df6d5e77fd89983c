namespace Veilmoore.Game;

/// <summary>Points at a node and stays on it, wherever that moves. Its own node lies on the target's centre.</summary>
public sealed class TutorialArrow : Component
{
    public const float Side = 150;

    private Routine? following;

    /// <summary>Holds the picture, which points down, and the animator with its state "Bob".</summary>
    public required Node body { get; init; }

    /// <param name="target">What to point at.</param>
    /// <param name="from">The side of the target that the arrow is on: <see cref="Place.Top"/>, or any other edge.</param>
    public void PointAt(Node target, Vector2 from)
    {
        Node.Active = true;
        following?.Stop();
        following = StartRoutine(Follow(target, outwards: (from - Place.Center) * 2));
        body.Get<Animator>()?.Play("Bob");
    }

    private IEnumerable<Wait> Follow(Node target, Vector2 outwards)
    {
        body.Rotation = float.RadiansToDegrees(MathF.Atan2(outwards.X, -outwards.Y));
        while (target.IsAlive)
        {
            // Scrolled out of a list that is itself under the dimming, the target could never be brought back.
            if (target.Closest<ScrollView>() is { SortOrder: null } list)
            {
                list.Reveal(target);
            }

            var bounds = target.WorldBounds;
            Node.WorldPosition = bounds.Center;
            body.Offset = outwards * ((bounds.Size / 2) + new Vector2(Side * 0.38f));
            yield return Wait.Until(() => Vector2.Distance(target.WorldPosition, bounds.Center) > 0.5f);
        }
    }
}
