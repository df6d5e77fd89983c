using SkiaSharp;

namespace Veilmoore.Benchmarks;

/// <summary>The yardstick: a window on the same libraries that shows one colour and waits.</summary>
internal static class EmptyWindow
{
    public static void Show()
    {
        using var window = new GameWindow(new SKSizeI(540, 960));
        using var run = new Run(ContentStore.Shipped, TimeProvider.System, new Random());
        run.Scenes.Keep(new Panel(new Surface(Color.White)).Fill());
        window.Show(run.Screen);
        while (true)
        {
            window.Present(run.Screen);
            unsafe
            {
                SDL.SDL_Event e;
                SDL.SDL3.SDL_WaitEvent(&e);
            }
        }
    }
}
