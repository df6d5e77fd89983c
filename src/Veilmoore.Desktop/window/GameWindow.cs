using SkiaSharp;

namespace Veilmoore.Desktop;

/// <summary>A resizable window in which the canvas is scaled to fit and centred, painted by Skia on OpenGL.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 180;

    private const int StencilBits = 8;
    private const long ScratchBytes = 2 << 20;
    private const float ShareOfScreenHeight = 0.9f;

    private static readonly SKColor Letterbox = new(0x12, 0x0e, 0x33);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private (SKSizeI Size, GRBackendRenderTarget Target, SKSurface Surface)? framebuffer;

    // The canvas's last picture. What a swap leaves in the window is undefined, so it is kept here and changed in place.
    private (SKSizeI Size, SKSurface Surface)? picture;
    private int framesShown;

    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public GameWindow(SKSizeI? size)
    {
        SDL_SetAppMetadata("Veilmoore", new DesktopHost().AppVersion, "com.CorvantaGames.Veilmoore");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Probing for a Wayland session that is not there prints a complaint of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back to drivers that show nothing, where the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("Veilmoore needs a display, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size is { } asked ? (asked.Width, asked.Height) : SizeForScreen();
        window = SDL_CreateWindow("Veilmoore", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);

        // Asked for EGL's names, a GLX context hands back functions that crash when they are called.
        skia = (context is null ? null : GRContext.CreateGl(GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))))
            ?? throw new WindowException($"Veilmoore needs OpenGL, which could not be started. {SDL_GetError()}");
        skia.SetResourceCacheLimit(ScratchBytes);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Device pixels to a canvas unit.</summary>
    private float PixelScale => Math.Min(PixelSize.Width / Screen.Width, PixelSize.Height / Screen.Height);

    /// <summary>While on, the system's input method delivers typed text.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            }
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    private SKSizeI CanvasPixels =>
        new((int)MathF.Round(Screen.Width * PixelScale), (int)MathF.Round(Screen.Height * PixelScale));

    private Vector2 CanvasOrigin =>
        Vector2.Round((new Vector2(PixelSize.Width, PixelSize.Height) - (Screen.Bounds.Size * PixelScale)) / 2);

    public Vector2 ToCanvas(float x, float y) =>
        ((new Vector2(x, y) * SDL_GetWindowPixelDensity(window)) - CanvasOrigin) / PixelScale;

    /// <summary>Makes the screen rasterize for this window at its present size, and keep its pictures with OpenGL.</summary>
    public void Show(Screen screen)
    {
        screen.PixelScale = PixelScale;
        screen.Pictures.Upload = image => image.ToTextureImage(skia, mipmapped: false, budgeted: false);
        screen.OutOfSight = (keeps, paint) => PaintOutOfSight(keeps, paint);
        screen.ReadAhead();
    }

    public void Present(Screen screen)
    {
        // Behind the first picture, the splash, which stands until the maps open.
        if (framesShown == 1)
        {
            screen.RehearseDrawing();
        }

        var shown = SurfaceOfSize(PixelSize).Canvas;
        var origin = CanvasOrigin;
        var size = CanvasPixels;

        // The picture covers the whole window unless the window's shape differs from the canvas's.
        if (origin != Vector2.Zero || size != PixelSize)
        {
            shown.Clear(Letterbox);
        }

        // A list that scrolls is cheapest from the kept picture, in which only the strip that comes into view is painted.
        // Anything else is painted whole straight into the window, which software OpenGL does in less than half the time
        // that changing the kept picture and copying it takes: the stage, where the camera and the figures move, most of
        // all, and a screen with a list in the frames in which it changes all over, as it rises into place. The kept
        // picture is left as it was meanwhile, and catches up with all that changed when next used.
        if (screen.ShowsScrollViews && !screen.ChangedAllOver)
        {
            shown.DrawSurface(Kept(screen, size), origin.X, origin.Y);
        }
        else
        {
            screen.Paint(shown, origin, clears: true);
        }

        skia.Flush();
        SDL_GL_SwapWindow(window);
        framesShown = Math.Min(framesShown + 1, 2);
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = icon.PeekPixels();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        picture?.Surface.Dispose();
        ReleaseFramebuffer();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) SizeForScreen()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfScreenHeight : 960;

        // A whole number of 9×16 steps leaves no sliver of letterbox.
        var steps = (int)(height / 16);
        return (steps * 9, steps * 16);
    }

    /// <summary>
    /// Paints where nobody looks, on a canvas like the one that the frame showing it will paint on, so that the software
    /// renderer makes the programs for that canvas now: the kept picture's kind, or the window's own picture, which no
    /// swap shows before the next frame has painted it whole.
    /// </summary>
    private void PaintOutOfSight(bool keeps, Action<SKCanvas, Vector2> paint)
    {
        var size = CanvasPixels;
        if (keeps)
        {
            using var surface = SKSurface.Create(skia, budgeted: false, KeptInfo(size));
            if (surface is not null)
            {
                paint(surface.Canvas, Vector2.Zero);
                skia.Flush();
            }

            return;
        }

        var shown = SurfaceOfSize(PixelSize).Canvas;
        paint(shown, CanvasOrigin);
        shown.Clear(SKColors.Transparent);
        skia.Flush();
    }

    private static SKImageInfo KeptInfo(SKSizeI size) => new(size.Width, size.Height);

    /// <summary>The kept picture, brought up to date with the screen.</summary>
    private SKSurface Kept(Screen screen, SKSizeI size)
    {
        var isKept = picture?.Size == size;
        if (picture is not { } kept || !isKept)
        {
            picture?.Surface.Dispose();
            kept = (size, SKSurface.Create(skia, budgeted: true, KeptInfo(size))
                ?? throw new WindowException($"OpenGL could not hold a picture of {size}. {SDL_GetError()}"));
            picture = kept;
        }

        screen.Paint(kept.Surface.Canvas, Vector2.Zero, keepsLastPicture: isKept, clears: true);
        return kept.Surface;
    }

    private SKSurface SurfaceOfSize(SKSizeI size)
    {
        if (framebuffer is not { } current || current.Size != size)
        {
            ReleaseFramebuffer();
            var target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            framebuffer = current =
                (size, target, SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return current.Surface;
    }

    private void ReleaseFramebuffer()
    {
        framebuffer?.Surface.Dispose();
        framebuffer?.Target.Dispose();
    }
}
