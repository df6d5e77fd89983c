using System.Runtime.InteropServices;

namespace Veilmoore.Desktop;

/// <summary>
/// Left alone, glibc keeps a heap for each thread and stops returning blocks the size of a picture to the system, so
/// every thread that ever rasterized one would hold on to that memory. Other systems need nothing.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(MapThreshold, 128 << 10);
            mallopt(MostArenas, 2);
        }
    }
}
