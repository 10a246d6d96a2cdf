using System.Runtime.InteropServices;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// What MonoGame's window library offers and MonoGame does not pass on: raw events, the clipboard, the displays' work areas, the
/// screen saver, and waiting for the drawing to be done.
/// </summary>
internal static unsafe class Sdl
{
    private const uint Video = 0x20;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Xna.Game).Assembly,
        null);

    /// <summary>False when there is no display. The library would happily draw into memory then.</summary>
    public static bool StartVideo()
    {
        // Asked first, since the library's own search prints complaints of its own.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            return false;
        }

        SetHint("SDL_NO_SIGNAL_HANDLERS\0"u8, "1\0"u8);
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH\0"u8, "1\0"u8);
        // The screen may sleep until the game asks to keep it awake.
        SetHint("SDL_VIDEO_ALLOW_SCREENSAVER\0"u8, "1\0"u8);
        SetHint("SDL_WINDOWS_DPI_AWARENESS\0"u8, "permonitorv2\0"u8);
        if (((delegate* unmanaged[Cdecl]<uint, int>)Export("SDL_Init"))(Video) != 0)
        {
            return false;
        }

        var driver = ((delegate* unmanaged[Cdecl]<nint>)Export("SDL_GetCurrentVideoDriver"))();
        return Marshal.PtrToStringUTF8(driver) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>Every display without its task bars, the first display first.</summary>
    public static Xna.Rectangle[] WorkAreas()
    {
        var count = Math.Max(((delegate* unmanaged[Cdecl]<int>)Export("SDL_GetNumVideoDisplays"))(), 1);
        var areas = new Xna.Rectangle[count];
        for (var display = 0; display < count; display++)
        {
            var area = new Xna.Rectangle(0, 0, 1280, 720);
            ((delegate* unmanaged[Cdecl]<int, Xna.Rectangle*, int>)Export("SDL_GetDisplayUsableBounds"))(display, &area);
            areas[display] = area;
        }

        return areas;
    }

    /// <summary>Puts the window on the screen.</summary>
    public static void ShowWindow(nint window) => ((delegate* unmanaged[Cdecl]<nint, void>)Export("SDL_ShowWindow"))(window);

    public static void SetMinimumSize(nint window, int width, int height) =>
        ((delegate* unmanaged[Cdecl]<nint, int, int, void>)Export("SDL_SetWindowMinimumSize"))(window, width, height);

    /// <summary>Takes RGBA pixels that are not premultiplied.</summary>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        const uint Rgba = 0x16762004;
        var create = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, uint, nint>)Export("SDL_CreateRGBSurfaceWithFormatFrom");
        var surface = create(pixels, side, side, 32, side * 4, Rgba);
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export("SDL_SetWindowIcon"))(window, surface);
        ((delegate* unmanaged[Cdecl]<nint, void>)Export("SDL_FreeSurface"))(surface);
    }

    /// <summary>Holds off the screen saver and the blanking of the display, through the system's own inhibit where it has one.</summary>
    public static void KeepScreenAwake(bool awake) =>
        ((delegate* unmanaged[Cdecl]<void>)Export(awake ? "SDL_DisableScreenSaver" : "SDL_EnableScreenSaver"))();

    public static bool IsScreenKeptAwake() => ((delegate* unmanaged[Cdecl]<int>)Export("SDL_IsScreenSaverEnabled"))() == 0;

    public static string ClipboardText()
    {
        var text = ((delegate* unmanaged[Cdecl]<nint>)Export("SDL_GetClipboardText"))();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        ((delegate* unmanaged[Cdecl]<nint, void>)Export("SDL_free"))(text);
        return copy;
    }

    /// <summary>Returns once the window's OpenGL context has carried out every command given to it.</summary>
    public static void FinishDrawing()
    {
        fixed (byte* name = "glFinish\0"u8)
        {
            var finish = ((delegate* unmanaged[Cdecl]<byte*, nint>)Export("SDL_GL_GetProcAddress"))(name);
            if (finish != 0)
            {
                ((delegate* unmanaged[Cdecl]<void>)finish)();
            }
        }
    }

    public static void Watch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watcher) =>
        ((delegate* unmanaged[Cdecl]<void*, nint, void>)Export("SDL_AddEventWatch"))(watcher, 0);

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void SetHint(ReadOnlySpan<byte> name, ReadOnlySpan<byte> value)
    {
        fixed (byte* namePointer = name, valuePointer = value)
        {
            ((delegate* unmanaged[Cdecl]<byte*, byte*, int>)Export("SDL_SetHint"))(namePointer, valuePointer);
        }
    }

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
