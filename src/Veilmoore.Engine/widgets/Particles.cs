namespace Veilmoore.Engine;

/// <summary>Sparkles. They play when the node becomes active or on <see cref="Play"/>, and then come to rest.</summary>
public sealed class Particles : Node
{
    private readonly (Image Spark, Vector2 Start, Vector2 Travel, float Delay)[] sparks;
    private readonly Animator animator;
    private readonly bool lingers;

    private Particles(
        string picture, Color tint, int count, float size, float seconds, bool lingers, Func<Random, (Vector2, Vector2)> path)
    {
        // The pattern is only decoration, so it must not draw on the run's chance and change the game's.
        var random = new Random(count);
        this.lingers = lingers;
        sparks = new (Image, Vector2, Vector2, float)[count];
        for (var i = 0; i < count; i++)
        {
            var (start, travel) = path(random);
            var spark = new Image(picture) { Tint = tint, Alpha = 0 }.Sized(size * (1 - (i % 3 * 0.25f))).Pinned(Place.Center);
            sparks[i] = (spark, start, travel, random.NextSingle() * 0.3f);
            Add(spark);
        }

        animator = Add(new Animator(new Motion("Play", seconds).Drive(Show)) { PlaysOnEnable = "Play" });
    }

    /// <summary>Sparks that fly out from the centre and fade.</summary>
    public static Particles Burst(
        string picture, Color tint, float radius, int count = 14, float size = 44, float seconds = 0.8f) =>
        new(picture, tint, count, size, seconds, lingers: false, random =>
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            return (Vector2.Zero, new Vector2(cos, sin) * radius * (0.5f + (random.NextSingle() / 2)));
        });

    /// <summary>Motes that fade in all over an area, drift up, and stay.</summary>
    public static Particles Drift(string picture, Color tint, Vector2 area, int count = 24, float size = 40, float seconds = 3) =>
        new(picture, tint, count, size, seconds, lingers: true, random =>
            ((new Vector2(random.NextSingle(), random.NextSingle()) - Place.Center) * area,
                new Vector2(random.Next(-30, 30), -random.Next(40, 140))));

    /// <summary>Scraps that tumble down into an area from above it, and stay.</summary>
    public static Particles Shower(string picture, Color tint, Vector2 area, int count, float size = 52, float seconds = 2.5f) =>
        new(picture, tint, count, size, seconds, lingers: true, random =>
        {
            var rest = (new Vector2(random.NextSingle(), random.NextSingle()) - Place.Center) * area;
            var fall = new Vector2(random.Next(-120, 120), random.Next(300, 700));
            return (rest - fall, fall);
        })
        { Tumbles = true };

    private bool Tumbles { get; init; }

    public void Play() => animator.Play("Play");

    private void Show(float time)
    {
        foreach (var (spark, start, travel, delay) in sparks)
        {
            var life = Math.Clamp((time - delay) / (1 - delay), 0, 1);
            spark.Offset = start + (travel * Ease.Out(life));
            spark.Rotation = Tumbles ? spark.Offset.Y + travel.X : 0;
            spark.Alpha = lingers ? Math.Min(life * 3, 1 - (delay * 2)) : Math.Min(life * 8, (1 - life) * 2);
        }
    }
}
