using System.Runtime.InteropServices;

namespace Tarnaval.Desktop;

/// <summary>Steers the GNU C library's allocator, whose own guesses suit neither bitmaps nor drawing. With any other it does nothing.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    public static void Tune()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (mallopt == null)
            return;
        // Skia takes and frees megabytes in a frame of many pictures. Handing them back to the system each time made frames four times slower.
        mallopt(TrimThreshold, 64 << 20);
        // Large bitmaps get pages of their own, which do go back when they are freed.
        mallopt(MmapThreshold, 256 << 10);
        // With an arena for each thread, what one has freed is of no use to the others.
        mallopt(MostArenas, 2);
    }

    /// <summary>Hands the free pages between the used ones back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
        if (trim != null)
            trim(0);
    }

    static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address) ? address : 0;
}
