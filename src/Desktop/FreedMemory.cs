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

    // Keeps no spare room at the top of the heap; the return value says only whether anything was handed back.
    private static void Trim(nint trim) => ((delegate* unmanaged<nuint, int>)trim)(0);
}
