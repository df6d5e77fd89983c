using System.Runtime.InteropServices;

namespace Veilmoore.Desktop;

/// <summary>Makes the process hand back the memory that the game has finished with.</summary>
public static unsafe class Footprint
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread and stops returning blocks the size of a picture to the system, so
    /// every thread that ever rasterized one would hold on to that memory. Other systems need nothing.
    /// </summary>
    public static void LimitNativeHeap()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Glibc("mallopt");
        if (mallopt is not null)
        {
            mallopt(MapThreshold, 64 << 10);
            mallopt(MostArenas, 2);
        }
    }

    /// <summary>A scene's end leaves the most garbage, and the loading screen hides the pause of collecting it.</summary>
    public static void TidyBetweenScenes(SceneManager scenes) => scenes.SceneUnloaded.AddListener(scene =>
    {
        if (scenes.ActiveScene != "")
        {
            Tidy();
        }
    });

    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Glibc("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Glibc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address)
            ? address : 0;
}
