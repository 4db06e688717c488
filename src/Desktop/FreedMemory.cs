using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C library's allocator on Linux keeps the blocks that the drawing libraries free, for their next allocations, and
/// hands back to the system only what lies at the very end of its heap. The pictures of a scene leave it holes of
/// hundreds of megabytes that stay resident for the rest of the run unless it is asked to give them back.
/// </summary>
internal static unsafe class FreedMemory
{
    /// <summary>Null where the allocator cannot be asked.</summary>
    public static Action? Returner()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            return null;
        return () => Trim(trim);
    }

    /// <summary>
    /// Has the allocator give every large block (a picture's pixels, a texture) memory of its own, which goes back to the
    /// system the moment it is freed. Otherwise the allocator raises that size as large blocks are freed, after which they
    /// are cut from its heap and their holes stay resident until the next scene change.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        const int MmapThreshold = -3, LargeBlockBytes = 1 << 20;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }

    // Keeps no spare room at the top of the heap; the return value says only whether anything was handed back.
    private static void Trim(nint trim) => ((delegate* unmanaged<nuint, int>)trim)(0);
}
