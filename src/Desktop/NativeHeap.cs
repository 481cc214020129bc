using System.Runtime.InteropServices;

namespace Quendrix.Desktop;

/// <summary>The C allocator, which holds the pixels of every picture.</summary>
static class NativeHeap
{
    const int M_TRIM_THRESHOLD = -1;
    const int M_MMAP_THRESHOLD = -3;

    /// <summary>Just under one map tile.</summary>
    const int LARGE_BLOCK = 250 * 1024;

    /// <summary>More than a frame takes and frees, which would otherwise be asked of the system anew each time.</summary>
    const int KEPT_FREE = 16 << 20;

    /// <summary>Gives freed large blocks back to the system: tiles come and go, and would leave the heap full of holes.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(M_MMAP_THRESHOLD, LARGE_BLOCK);
        setOption(M_TRIM_THRESHOLD, KEPT_FREE);
    }
}
