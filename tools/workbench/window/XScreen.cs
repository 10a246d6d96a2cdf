using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Workbench;

/// <summary>
/// Reads what another program's window shows on the X display, over one connection of its own: looking for a window and reading
/// a few of its pixels costs a handful of round trips to the server, and no program started for it.
/// </summary>
internal sealed unsafe partial class XScreen : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int IsViewable = 2;

    // Where map_state lies in the server's window attributes, and room enough for all of them.
    private const int MapStateOffset = 92;
    private const int AttributesSize = 256;

    private readonly nint display = XOpenDisplay(0);

    public XScreen()
    {
        if (display == 0)
        {
            throw new InvalidOperationException("There is no X display to read.");
        }

        // A window that goes while it is read is an error the server reports, which by default ends the reader.
        XSetErrorHandler(&Overlook);
    }

    /// <summary>The first window shown on the screen with that name, or none.</summary>
    public long? FindShown(string name)
    {
        var stack = new Stack<long>();
        stack.Push(XDefaultRootWindow(display));
        while (stack.TryPop(out var window))
        {
            if (IsShown(window) && NameOf(window) == name)
            {
                return window;
            }

            if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
            {
                continue;
            }

            for (var i = (int)count - 1; i >= 0; i--)
            {
                stack.Push(((long*)children)[i]);
            }

            if (children != 0)
            {
                _ = XFree(children);
            }
        }

        return null;
    }

    /// <summary>The size of the window's inside.</summary>
    public Xna.Point SizeOf(long window) =>
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? new Xna.Point((int)width, (int)height)
            : Xna.Point.Zero;

    /// <summary>
    /// The pixels of the window at the given points that lie inside it, as 0xRRGGBB, row by row rather than in the points' order;
    /// none while it shows nothing. Each row of points is read as one line of pixels from its leftmost point to its rightmost, not
    /// the whole window.
    /// </summary>
    public uint[] PixelsAt(long window, IEnumerable<Xna.Point> points)
    {
        var (width, height) = SizeOf(window);
        var pixels = new List<uint>();
        foreach (var row in points.Where(point => point.X >= 0 && point.X < width && point.Y >= 0 && point.Y < height).GroupBy(point => point.Y))
        {
            var left = row.Min(point => point.X);
            var image = XGetImage(display, window, left, row.Key, (uint)(row.Max(point => point.X) - left + 1), 1, ulong.MaxValue, ZPixmap);
            if (image == 0)
            {
                return [];
            }

            try
            {
                pixels.AddRange(row.Select(point => (uint)XGetPixel(image, point.X - left, 0) & 0xffffff));
            }
            finally
            {
                _ = XDestroyImage(image);
            }
        }

        return [.. pixels];
    }

    public void Dispose() => XCloseDisplay(display);

    private bool IsShown(long window)
    {
        var attributes = stackalloc byte[AttributesSize];
        return XGetWindowAttributes(display, window, attributes) != 0 && *(int*)(attributes + MapStateOffset) == IsViewable;
    }

    private string? NameOf(long window)
    {
        if (XFetchName(display, window, out var name) == 0 || name == 0)
        {
            return null;
        }

        try
        {
            return Marshal.PtrToStringUTF8(name);
        }
        finally
        {
            _ = XFree(name);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overlook(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial long XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, long window, out long root, out long parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, long window, byte* attributes);

    [LibraryImport(Library)]
    private static partial int XFetchName(nint display, long window, out nint name);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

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
