namespace Veilmoore.Engine;

/// <summary>Shares one sprite among all the panels that look alike.</summary>
internal sealed class SurfaceCache(Screen screen) : IDisposable
{
    private const int MostSprites = 200;

    private readonly Dictionary<SurfaceShape, SurfaceSprite> sprites = [];

    public SurfaceSprite SpriteFor(Surface surface, Vector2 size, SurfaceSprite? last)
    {
        var shape = SurfaceShape.Of(surface, size, screen.PixelScale);
        if (last is { IsDisposed: false } && last.Shape == shape)
        {
            return last;
        }

        if (!sprites.TryGetValue(shape, out var sprite))
        {
            if (sprites.Count == MostSprites)
            {
                Dispose();
            }

            sprites[shape] = sprite = new SurfaceSprite(shape, screen.Pictures.Upload);
        }

        return sprite;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
        {
            sprite.Dispose();
        }

        sprites.Clear();
    }
}
