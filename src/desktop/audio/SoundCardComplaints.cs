using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gunwagon.Desktop;

/// <summary>Linux's sound library prints a page of complaints when there is no sound card, where the game only has to run silent.</summary>
internal static unsafe class SoundCardComplaints
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library passes more arguments after these, which a handler that reads none of them may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
