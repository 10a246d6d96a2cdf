using System.Runtime.InteropServices;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Workbench;

/// <summary>Reads what another program's window shows on the X display.</summary>
internal sealed partial class XScreen : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    private readonly nint display = XOpenDisplay(0);

    public XScreen()
    {
        if (display == 0)
        {
            throw new InvalidOperationException("There is no X display to read.");
        }
    }

    /// <summary>The size of the window's inside.</summary>
    public Xna.Point SizeOf(long window) =>
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? new Xna.Point((int)width, (int)height)
            : Xna.Point.Zero;

    /// <summary>The pixels of the window at the given points, as 0xRRGGBB; none while it shows nothing.</summary>
    public uint[] PixelsAt(long window, IEnumerable<Xna.Point> points)
    {
        var (width, height) = SizeOf(window);
        var image = width > 0 && height > 0 ? XGetImage(display, window, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap) : 0;
        if (image == 0)
        {
            return [];
        }

        try
        {
            return [.. points.Select(point => (uint)XGetPixel(image, point.X, point.Y) & 0xffffff)];
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XGetGeometry(
        nint display, long drawable, out long root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, long drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library)]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(nint image);
}
