using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// Shares one sprite among all the panels that look alike. A sprite can be started ahead, on another thread, in the
/// frame that lays its panel out, so that the frame that paints it finds it drawn.
/// </summary>
internal sealed class SurfaceCache(Screen screen) : IDisposable
{
    private const int MostSprites = 200;

    private readonly Dictionary<SurfaceShape, SurfaceSprite> sprites = [];
    private readonly Dictionary<SurfaceShape, Task<SKImage>> drawing = [];

    /// <summary>Starts drawing the sprite of a panel that is about to be painted, unless it is drawn already.</summary>
    public void DrawAhead(Surface surface, Vector2 size)
    {
        var shape = SurfaceShape.Of(surface, size, screen.PixelScale);
        if (!sprites.ContainsKey(shape) && !drawing.ContainsKey(shape) && drawing.Count < MostSprites)
        {
            drawing[shape] = Task.Run(shape.Rasterize);
        }
    }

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

            var image = drawing.Remove(shape, out var ahead) ? ahead.Result : shape.Rasterize();
            sprites[shape] = sprite = new SurfaceSprite(shape, image, screen.Pictures.Upload);
        }

        return sprite;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
        {
            sprite.Dispose();
        }

        foreach (var ahead in drawing.Values)
        {
            ahead.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        sprites.Clear();
        drawing.Clear();
    }
}
