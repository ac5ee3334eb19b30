using System.Runtime.InteropServices;

namespace Brassmoor.Desktop.Platform;

/// <summary>
/// Hands memory that native code has freed back to the system. Painting the art on several threads
/// leaves tens of megabytes freed but still held by the C allocator's per-thread pools; glibc only
/// returns them when asked. Elsewhere (another C library, another system) this does nothing.
/// </summary>
public static unsafe class NativeMemoryTrim
{
    private static readonly delegate* unmanaged<nuint, int> Trim = Find();

    /// <summary>Asks the C allocator to return what it can; true if there was such an allocator to ask.</summary>
    public static bool ReturnFreed()
    {
        if (Trim == null) return false;
        Trim(0);
        return true;
    }

    private static delegate* unmanaged<nuint, int> Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libc.so.6", out IntPtr libc)) return null;
        return NativeLibrary.TryGetExport(libc, "malloc_trim", out IntPtr trim) ? (delegate* unmanaged<nuint, int>)trim : null;
    }
}
