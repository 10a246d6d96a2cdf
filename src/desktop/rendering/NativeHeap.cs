using System.Runtime.InteropServices;

namespace Gunwagon.Desktop;

/// <summary>The C library's heap, where Skia and the vector art's reader keep their memory.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>
    /// Gives the room that freed memory left back to the system. Reading the art leaves some megabytes free in the heap of the
    /// thread that read it, which the C library on Linux would otherwise keep for the process.
    /// </summary>
    public static void GiveBackFreeRoom()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
