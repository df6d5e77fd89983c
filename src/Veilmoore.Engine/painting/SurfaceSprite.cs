using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// A surface's shadow, gradient and lines, drawn once. Copying pixels costs a fraction of working them out in every
/// frame, which matters wherever OpenGL runs on the processor.
/// </summary>
internal sealed class SurfaceSprite : IDisposable
{
    private readonly SKImage image;

    /// <param name="drawn">The shape rasterized, which the sprite owns from now on.</param>
    public SurfaceSprite(SurfaceShape shape, SKImage drawn, Func<SKImage, SKImage?>? upload)
    {
        (Shape, image) = (shape, drawn);
        if (upload?.Invoke(image) is { } copy)
        {
            image.Dispose();
            image = copy;
        }
    }

    public SurfaceShape Shape { get; }

    public bool IsDisposed { get; private set; }

    public void Paint(Painter painter, Vector2 size)
    {
        var source = new Box(0, 0, image.Width, image.Height);
        var place = new Box(Vector2.Zero, Vector2.Round(size * Shape.Scale) / Shape.Scale)
            .Inset(Edges.All(-Shape.Bleed / Shape.Scale));
        var paint = painter.Plain(Color.White);
        if (!Shape.Stretches)
        {
            painter.Copy(image, source, place, paint);
            return;
        }

        var end = (image.Width / 2) - 1;
        var reach = end / Shape.Scale;
        Strip(0, end, place.X, place.X + reach);
        Strip(end, image.Width - end, place.X + reach, place.End.X - reach);
        Strip(image.Width - end, image.Width, place.End.X - reach, place.End.X);

        void Strip(float fromLeft, float fromRight, float left, float right) => painter.Copy(
            image, new Box(fromLeft, 0, fromRight - fromLeft, image.Height),
                new Box(left, place.Y, right - left, place.Height), paint);
    }

    public void Dispose()
    {
        IsDisposed = true;
        image.Dispose();
    }
}
